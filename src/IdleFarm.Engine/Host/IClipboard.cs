namespace IdleFarm.Engine.Host;

public interface IClipboard
{
    string? GetText();

    void SetText(string text);
}

/// <summary>A clipboard of the process alone, for tests and headless runs.</summary>
public sealed class MemoryClipboard : IClipboard
{
    string? text;

    public string? GetText() => text;

    public void SetText(string value) => text = value;
}
