namespace IdleFarm.Engine.Tweening;

public enum LoopMode
{
    /// <summary>Each loop runs again from the start value.</summary>
    Restart,

    /// <summary>Loops alternate direction: start to end, end to start.</summary>
    Yoyo,
}
