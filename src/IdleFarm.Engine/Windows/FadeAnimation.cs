/*
 * Sets the start pose, then runs an alpha tween and a move tween side by side and yields until
 * neither is active. The rest position is the fixed point of both directions, so repeated plays do
 * not drift.
 */
using System.Collections;
using System.Numerics;
using IdleFarm.Engine.Tweening;
using IdleFarm.Engine.Widgets;

namespace IdleFarm.Engine.Windows;

/// <summary>The window fades in while it rises a little into place, or fades out while it sinks.</summary>
public sealed class FadeAnimation(bool enter, float duration = 0.25f, float rise = 36) : IAnimation
{
    public static FadeAnimation In { get; } = new(enter: true);

    public static FadeAnimation Out { get; } = new(enter: false, duration: 0.18f);

    public IEnumerator Play(Window window)
    {
        var o = window.Object;
        var group = o.GetComponent<CanvasGroup>() ?? o.AddComponent(new CanvasGroup());
        var tweens = Tweener.Of(window.World);
        var rest = window.RestPosition;
        group.Alpha = enter ? 0 : 1;
        o.Position = enter ? rest + new Vector2(0, rise) : rest;
        var ease = enter ? Ease.OutQuad : Ease.InQuad;
        var fade = tweens.Fade(() => group.Alpha, v => group.Alpha = v, enter ? 1 : 0, duration, o).SetEase(ease);
        var move = tweens.Move(o, enter ? rest : rest + new Vector2(0, rise), duration).SetEase(ease);
        while (fade.IsActive || move.IsActive)
            yield return null;
        // Also after fading out: a later show without animation must find the window opaque and at
        // rest, not transparent and sunk.
        group.Alpha = 1;
        o.Position = rest;
    }
}
