namespace IdleFarm.Engine.Scene;

/// <summary>Where a ticker runs within one frame, in frame order.</summary>
public enum FramePhase
{
    Input,
    Tweens,
    Layout,
}
