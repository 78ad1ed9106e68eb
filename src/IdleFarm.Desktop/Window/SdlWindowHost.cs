using System.Globalization;
using IdleFarm.Desktop.Hosting;
using IdleFarm.Desktop.Settings;
using IdleFarm.Desktop.Testing;
using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Host;
using SDL;
using SkiaSharp;

namespace IdleFarm.Desktop.Window;

/// <summary>
/// The game in a desktop window. The world is drawn into a Skia raster surface kept at the window's real
/// pixel size, where each frame paints only what changed; those pixels alone are uploaded to a streaming
/// texture, which is presented only when some changed or the window needs repainting. Between frames the
/// thread sleeps in SDL's event wait.
/// </summary>
public sealed unsafe class SdlWindowHost : IDisposable
{
    public const int NoDisplayExitCode = 3;

    readonly DesktopSettings settings;
    readonly GameSession session;
    readonly SdlInputTranslator input = new();
    readonly FramePacer pacer = new(TimeProvider.System);
    readonly uint wakeEventType;
    SDL_Window* window;
    SDL_Renderer* renderer;
    SDL_Texture* texture;
    SKSizeI textureSize;
    SKSizeI failedSize;
    SKSurface? surface;
    SdlAudioOutput? audio;
    SdlTextInput? textInput;
    ScreenReport? report;
    WindowGeometry geometry;
    int wakePending;
    bool running = true;
    bool hidden;
    bool repaint = true;
    bool inputArrived;
    bool texturePending;
    long presented;

    SdlWindowHost(DesktopSettings settings, GameSession session, uint wakeEventType)
    {
        this.settings = settings;
        this.session = session;
        this.wakeEventType = wakeEventType;
    }

    /// <summary>Runs the game in a window until it is closed; returns the process exit code.</summary>
    public static int Run(DesktopSettings settings, TextWriter errors)
    {
        if (!DisplayCheck.HasDisplay(Environment.GetEnvironmentVariable))
        {
            errors.WriteLine(DisplayCheck.NoDisplayMessage);
            return NoDisplayExitCode;
        }
        SDL3.SDL_SetAppMetadata("IdleFarm", "0.1", "io.idlefarm.desktop");
        if (!SDL3.SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_EVENTS))
        {
            errors.WriteLine($"IdleFarm cannot open the graphical display: {SDL3.SDL_GetError()}");
            return NoDisplayExitCode;
        }
        try
        {
            var session = GameSession.Start(settings, TimeProvider.System);
            using var host = new SdlWindowHost(settings, session, SDL3.SDL_RegisterEvents(1));
            if (!host.Open(errors))
                return 1;
            host.Loop();
            return 0;
        }
        finally
        {
            SDL3.SDL_Quit();
        }
    }

    bool Open(TextWriter errors)
    {
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL3.SDL_CreateWindow("IdleFarm", settings.Width, settings.Height, flags);
        if (window == null)
        {
            errors.WriteLine($"IdleFarm cannot open a window: {SDL3.SDL_GetError()}");
            return false;
        }
        SDL3.SDL_SetWindowMinimumSize(window, SettingOptions.MinSize, SettingOptions.MinSize);
        renderer = SDL3.SDL_CreateRenderer(window, (byte*)null);
        if (renderer == null)
            renderer = SDL3.SDL_CreateRenderer(window, "software");
        if (renderer == null)
        {
            errors.WriteLine($"IdleFarm cannot draw into its window: {SDL3.SDL_GetError()}");
            return false;
        }
        Log.Info($"Window on {SDL3.SDL_GetCurrentVideoDriver()}, drawn by {SDL3.SDL_GetRendererName(renderer)}.");
        UpdateGeometry();

        HostServices.Clipboard = new SdlClipboard();
        HostServices.Screen = new SdlScreenMode(window);
        textInput = new SdlTextInput(window, () => geometry);
        HostServices.TextInput = textInput;
        HostServices.Wake = Wake;
        session.World.Context.WorkPosted += Wake;
        // Text input stays off until a field asks for it, so typed keys are not also read as text.
        SDL3.SDL_StopTextInput(window);
        audio = SdlAudioOutput.TryOpen(session.Audio);
        if (settings.ReportFile is { } reportFile)
            report = new ScreenReport(reportFile);
        return true;
    }

    /// <summary>From any thread: makes the event wait return so the loop runs a frame.</summary>
    void Wake()
    {
        if (Interlocked.Exchange(ref wakePending, 1) == 1)
            return;
        var e = default(SDL_Event);
        e.type = wakeEventType;
        SDL3.SDL_PushEvent(&e);
    }

    void Loop()
    {
        while (running)
        {
            var wait = WaitMilliseconds();
            SDL_Event e;
            if (wait > 0 ? SDL3.SDL_WaitEventTimeout(&e, wait) : SDL3.SDL_PollEvent(&e))
            {
                do
                    Handle(e);
                while (running && SDL3.SDL_PollEvent(&e));
            }
            if (!running)
                break;
            // Events came early: the frame is still not due, so sleep on for the rest.
            if (WaitMilliseconds() > 0)
                continue;
            pacer.FrameRan();
            inputArrived = false;
            if (hidden)
                UpdateHidden();
            session.World.Frame();
            pacer.FrameUpdated(session.World);
            if (!hidden && (session.World.NeedsRedraw || repaint))
                Present();
        }
    }

    int WaitMilliseconds() => pacer.WaitMilliseconds(session.World, !hidden, repaint || inputArrived, textInput?.IsActive == true);

    void Handle(in SDL_Event e)
    {
        if (e.type == wakeEventType)
        {
            Interlocked.Exchange(ref wakePending, 0);
            inputArrived = true;
            return;
        }
        switch ((SDL_EventType)e.type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                running = false;
                return;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_HIDDEN or SDL_EventType.SDL_EVENT_WINDOW_OCCLUDED:
                UpdateHidden();
                return;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_SHOWN or SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                UpdateHidden();
                repaint = true;
                return;
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                UpdateGeometry();
                session.World.MarkLayoutDirty();
                repaint = true;
                return;
        }
        if (input.Translate(e) is { } translated)
        {
            session.Input.Enqueue(translated);
            inputArrived = true;
        }
    }

    // The window's own flags say whether anything of it shows; not every system reports each way back out.
    void UpdateHidden() =>
        hidden = (SDL3.SDL_GetWindowFlags(window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) != 0;

    void UpdateGeometry()
    {
        int w, h, pw, ph;
        SDL3.SDL_GetWindowSize(window, &w, &h);
        SDL3.SDL_GetWindowSizeInPixels(window, &pw, &ph);
        geometry = new WindowGeometry(w, h, pw, ph);
        input.Geometry = geometry;
    }

    void Present()
    {
        if (geometry.IsEmpty)
            return;
        var size = geometry.PixelSize;
        if ((surface == null || textureSize != size) && (size == failedSize || !MakeSurface(size)))
            return;
        var changed = FrameDrawing.DrawChanges(session.Renderer, session.World, surface!, size);
        report?.Update(session.World, geometry, X11Window);
        // The texture keeps the last frame: a frame that changed no pixel is not shown again.
        if (changed.IsEmpty && !repaint)
            return;
        using (var pixels = surface!.PeekPixels())
        {
            // A repaint after the window was covered or restored sends everything, in case the texture was lost;
            // otherwise each painted rectangle alone, not the box around them (crops apart on the screen).
            if (repaint || texturePending)
            {
                Upload(pixels, SKRectI.Create(size));
            }
            else
            {
                foreach (var rect in session.Renderer.LastChanges(session.World))
                    Upload(pixels, rect);
            }
        }
        texturePending = false;
        SDL3.SDL_RenderClear(renderer);
        SDL3.SDL_RenderTexture(renderer, texture, null, null);
        SDL3.SDL_RenderPresent(renderer);
        repaint = false;
        if (presented++ == 0)
            FirstPresent();
        if (FrameProbe.Enabled)
            FrameProbe.Presented(session.World, presented, X11Window);
    }

    void Upload(SKPixmap pixels, SKRectI area)
    {
        var rect = new SDL_Rect { x = area.Left, y = area.Top, w = area.Width, h = area.Height };
        var first = pixels.GetPixels() + (area.Top * pixels.RowBytes) + (area.Left * pixels.BytesPerPixel);
        SDL3.SDL_UpdateTexture(texture, &rect, first, pixels.RowBytes);
    }

    /// <summary>Makes the surface and texture for a new pixel size; false, logged once per size, when either cannot be had.</summary>
    bool MakeSurface(SKSizeI size)
    {
        surface?.Dispose();
        if (texture != null)
            SDL3.SDL_DestroyTexture(texture);
        textureSize = size;
        texturePending = true;
        surface = SKSurface.Create(FrameDrawing.SurfaceInfo(size));
        // Skia's BGRA in memory is what SDL calls ARGB8888 on a little-endian machine.
        texture = SDL3.SDL_CreateTexture(renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STREAMING, size.Width, size.Height);
        if (surface != null && texture != null)
            return true;
        Log.Error($"Cannot draw a {size.Width}x{size.Height} window: {(surface == null ? "no raster surface" : SDL3.SDL_GetError())}.");
        surface?.Dispose();
        surface = null;
        if (texture != null)
            SDL3.SDL_DestroyTexture(texture);
        texture = null;
        failedSize = size;
        return false;
    }

    long X11Window => SDL3.SDL_GetNumberProperty(SDL3.SDL_GetWindowProperties(window), "SDL.window.x11.window", 0);

    void FirstPresent()
    {
        if (settings.TestScene == null)
            return;
        // Tests drive the window with X events and need to know which window and how large it is.
        Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture, $"test-scene: ready window={X11Window} size={geometry.Width}x{geometry.Height} pixels={geometry.PixelWidth}x{geometry.PixelHeight}"));
        Console.Out.Flush();
    }

    public void Dispose()
    {
        session.World.Context.WorkPosted -= Wake;
        HostServices.Wake = static () => { };
        HostServices.TextInput = new NoTextInputHost();
        HostServices.Clipboard = new MemoryClipboard();
        HostServices.Screen = new MemoryScreenMode();
        audio?.Dispose();
        surface?.Dispose();
        if (texture != null)
            SDL3.SDL_DestroyTexture(texture);
        if (renderer != null)
            SDL3.SDL_DestroyRenderer(renderer);
        if (window != null)
            SDL3.SDL_DestroyWindow(window);
    }
}
