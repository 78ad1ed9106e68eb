/*
 * Turns a tween's linear progress into eased progress with one stateless formula per curve.
 */
namespace IdleFarm.Engine.Tweening;

public static class Easing
{
    /// <summary>Maps progress <paramref name="t"/> from 0 to 1 along the curve; 0 and 1 map to themselves.</summary>
    public static float Apply(Ease ease, float t)
    {
        // Progress past either end is held there, so 1.2 gives the end value.
        t = Math.Clamp(t, 0, 1);
        // OutBack overshoots before settling: 0.5 gives 1 - 0.338 + 0.425, about 1.088. Linear
        // takes the default arm.
        return ease switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
            Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1) / 2,
            Ease.InQuad => t * t,
            Ease.OutQuad => 1 - (1 - t) * (1 - t),
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - MathF.Pow(-2 * t + 2, 2) / 2,
            Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
            Ease.OutBack => 1 + 2.70158f * MathF.Pow(t - 1, 3) + 1.70158f * MathF.Pow(t - 1, 2),
            _ => t,
        };
    }
}
