namespace IdleFarm.Engine.Host;

/// <summary>The screen's full-screen mode, as the host's window has it.</summary>
public interface IScreenMode
{
    bool FullScreen { get; set; }
}

/// <summary>A screen that only remembers its mode, for tests and headless runs.</summary>
public sealed class MemoryScreenMode : IScreenMode
{
    public bool FullScreen { get; set; }
}
