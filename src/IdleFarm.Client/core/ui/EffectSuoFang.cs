using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Tweening;

namespace IdleFarm.Client;

/// <summary>Pulses its object's size while switched on.</summary>
public class EffectSuoFang : Behaviour
{
    public Tween? mTween;

    public void Show(bool play)
    {
    }
}
