using IdleFarm.Engine.Host;
using SDL;

namespace IdleFarm.Desktop.Window;

/// <summary>The window's full-screen mode, through SDL; call on the thread that runs the window.</summary>
public sealed unsafe class SdlScreenMode(SDL_Window* window) : IScreenMode
{
    public bool FullScreen
    {
        get => (SDL3.SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
        set => SDL3.SDL_SetWindowFullscreen(window, value);
    }
}
