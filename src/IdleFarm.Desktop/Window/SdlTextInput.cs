using IdleFarm.Engine.Host;
using SDL;
using SkiaSharp;

namespace IdleFarm.Desktop.Window;

/// <summary>
/// Turns the system's text input on while a field has focus and tells the input method where the caret is,
/// so that its candidate window opens beside the field rather than in a corner of the screen.
/// </summary>
public sealed unsafe class SdlTextInput(SDL_Window* window, Func<WindowGeometry> geometry) : ITextInputHost
{
    /// <summary>A field has asked for text and not yet let go.</summary>
    public bool IsActive { get; private set; }

    public void Begin(SKRect caretCanvasRect)
    {
        IsActive = true;
        var r = geometry().ToWindow(caretCanvasRect);
        var area = new SDL_Rect { x = r.Left, y = r.Top, w = Math.Max(r.Width, 1), h = Math.Max(r.Height, 1) };
        SDL3.SDL_SetTextInputArea(window, &area, 0);
        SDL3.SDL_StartTextInput(window);
    }

    public void End()
    {
        IsActive = false;
        SDL3.SDL_StopTextInput(window);
    }
}
