using IdleFarm.Engine.Host;
using SDL;

namespace IdleFarm.Desktop.Window;

/// <summary>The system clipboard, through SDL; call on the thread that runs the window.</summary>
public sealed class SdlClipboard : IClipboard
{
    public string? GetText() => SDL3.SDL_HasClipboardText() ? SDL3.SDL_GetClipboardText() : null;

    public void SetText(string text) => SDL3.SDL_SetClipboardText(text);
}
