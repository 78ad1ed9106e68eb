using SkiaSharp;

namespace IdleFarm.Engine.Host;

/// <summary>Lets a focused input field ask the host for text input and place the input method's window.</summary>
public interface ITextInputHost
{
    void Begin(SKRect caretCanvasRect);

    void End();
}

public sealed class NoTextInputHost : ITextInputHost
{
    public void Begin(SKRect caretCanvasRect)
    {
    }

    public void End()
    {
    }
}
