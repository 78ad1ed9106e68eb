using System.Numerics;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Tweening;

namespace IdleFarm.Client;

/// <summary>Flies its object from one canvas point to another, then hands it back to an idle parent.</summary>
public class EffectFlyTo : Behaviour
{
    public void FlyTo(SceneObject idle, Vector3 startPos, Vector3 endPos, float speed)
    {
        var o = Object.PinByCentre();
        var parent = o.Parent;
        o.Position = parent?.LocalPositionOf(startPos) ?? new Vector2(startPos.X, startPos.Y);
        var end = parent?.LocalPositionOf(endPos) ?? new Vector2(endPos.X, endPos.Y);
        Tweener.Of(World).Move(o, end, speed).SetEase(Ease.InSine).OnComplete(() =>
        {
            o.SetParent(idle);
            o.Position = idle.LocalPositionOf(endPos);
        });
    }
}
