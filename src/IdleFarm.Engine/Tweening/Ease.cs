namespace IdleFarm.Engine.Tweening;

/// <summary>The curve a tween follows from its start to its end.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    OutCubic,
    OutBack,
}
