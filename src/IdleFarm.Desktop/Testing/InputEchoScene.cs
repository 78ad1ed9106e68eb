using System.Globalization;
using IdleFarm.Desktop.Hosting;
using IdleFarm.Engine.Host;
using IdleFarm.Engine.Input;
using IdleFarm.Engine.Rendering;
using IdleFarm.Engine.Scene;
using SkiaSharp;

namespace IdleFarm.Desktop.Testing;

/// <summary>
/// A text field and a button drawn straight from the input queue, so a test can click, type and read back
/// what the host delivered. Each reaction is one line on standard output, starting "test-scene: ".
/// </summary>
public sealed class InputEchoScene : Behaviour, IFrameRenderer
{
    public static readonly SKRect Field = new(140, 760, 940, 960);
    public static readonly SKRect Button = new(240, 1060, 840, 1220);

    string text = "";
    string composing = "";
    bool focused;
    SKTypeface? typeface;

    public static TextWriter Output { get; set; } = Console.Out;

    public static IFrameRenderer Build(World world)
    {
        var scene = world.CreateObject("InputEcho").AddComponent<InputEchoScene>();
        world.AddTicker(FramePhase.Input, scene.Drain);
        return scene;
    }

    static void Say(string line)
    {
        Output.WriteLine("test-scene: " + line);
        Output.Flush();
    }

    void Drain(World world)
    {
        var input = world.Service(static () => new InputQueue());
        while (input.TryDequeue(out var e))
            Handle(e);
    }

    void Handle(InputEvent e)
    {
        switch (e)
        {
            case PointerEvent { Action: PointerAction.Down } p:
                Say(string.Create(CultureInfo.InvariantCulture, $"down {p.X:0} {p.Y:0}"));
                if (Button.Contains(p.X, p.Y))
                    Say("submit " + text);
                SetFocus(Field.Contains(p.X, p.Y));
                break;
            case TextEvent t when focused:
                text += t.Text;
                composing = "";
                Say("text " + text);
                break;
            case CompositionEvent c when focused:
                composing = c.Text;
                break;
            case KeyEvent { Down: true } k:
                OnKey(k);
                break;
        }
        World.MarkRedraw();
    }

    void OnKey(KeyEvent k)
    {
        switch (k.Key)
        {
            case Key.Escape:
                Say("back");
                break;
            case Key.Backspace when focused && text.Length > 0:
                text = text[..^(char.IsLowSurrogate(text[^1]) ? 2 : 1)];
                Say("text " + text);
                break;
            case Key.Enter when focused:
                Say("submit " + text);
                break;
            case Key.V when focused && k.Mods.HasFlag(KeyMods.Ctrl):
                text += HostServices.Clipboard.GetText() ?? "";
                Say("text " + text);
                break;
            case Key.C when focused && k.Mods.HasFlag(KeyMods.Ctrl):
                HostServices.Clipboard.SetText(text);
                Say("copied " + text);
                break;
        }
    }

    void SetFocus(bool on)
    {
        if (on == focused)
            return;
        focused = on;
        if (on)
            HostServices.TextInput.Begin(Field);
        else
            HostServices.TextInput.End();
        Say(on ? "focus" : "blur");
    }

    public void Render(World world, SKCanvas canvas, SKSizeI pixelSize)
    {
        canvas.Clear(SkyRenderer.Sky);
        canvas.SetMatrix(CanvasScaler.CanvasToPixels(pixelSize));
        typeface ??= SKFontManager.Default.MatchCharacter('猪') ?? SKTypeface.Default;
        using var font = new SKFont(typeface, 64);
        using var fill = new SKPaint { IsAntialias = true };
        fill.Color = new SKColor(0xFF, 0xF6, 0xE0);
        canvas.DrawRoundRect(Field, 24, 24, fill);
        fill.Color = focused ? new SKColor(0xE0, 0x8A, 0x1E) : new SKColor(0x8B, 0x5A, 0x2B);
        fill.Style = SKPaintStyle.Stroke;
        fill.StrokeWidth = 8;
        canvas.DrawRoundRect(Field, 24, 24, fill);
        fill.Style = SKPaintStyle.Fill;
        fill.Color = new SKColor(0x6A, 0xB8, 0x3A);
        canvas.DrawRoundRect(Button, 80, 80, fill);
        fill.Color = new SKColor(0x4A, 0x2C, 0x12);
        var shown = text + composing + (focused ? "|" : "");
        canvas.DrawText(shown.Length == 0 ? "点这里输入" : shown, Field.Left + 40, Field.MidY + 22, SKTextAlign.Left, font, fill);
        fill.Color = SKColors.White;
        canvas.DrawText("确定", Button.MidX, Button.MidY + 22, SKTextAlign.Center, font, fill);
    }
}
