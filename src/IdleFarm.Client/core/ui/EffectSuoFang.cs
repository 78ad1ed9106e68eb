/*
 * Show builds one looped scale tween towards 80 % of the object's scale on its first call and
 * keeps it, so later calls only resume or pause it.
 */
using System.Numerics;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Tweening;

namespace IdleFarm.Client;

/// <summary>Pulses its object's size while switched on.</summary>
public class EffectSuoFang : Behaviour
{
    public Tween? mTween;

    public void Show(bool play)
    {
        if (mTween == null)
        {
            mTween = Tweener.Of(World).Scale(Object, Object.Scale * 0.8f, 1f).SetLoops(-1);
            mTween.Pause();
        }
        if (play && !mTween.IsPlaying)
            mTween.Play();
        else if (!play)
            mTween.Pause();
    }
}
