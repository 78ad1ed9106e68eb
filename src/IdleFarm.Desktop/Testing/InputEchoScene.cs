using System.Globalization;
using System.Numerics;
using IdleFarm.Engine.Host;
using IdleFarm.Engine.Input;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using SkiaSharp;

namespace IdleFarm.Desktop.Testing;

/// <summary>
/// A text field and a button made of the engine's widgets, so a test can click, type and read back what
/// reached them through the host and the input system. Each reaction is one line on standard output,
/// starting "test-scene: ".
/// </summary>
public sealed class InputEchoScene : Behaviour, IFocusable, IPressHandler
{
    public static readonly SKRect Field = new(140, 760, 940, 960);
    public static readonly SKRect ButtonRect = new(240, 1060, 840, 1220);
    public static readonly SKColor FieldColor = new(0xFF, 0xF6, 0xE0);
    const string Placeholder = "点这里输入";

    string text = "";
    Text? shown;

    public static TextWriter Output { get; set; } = Console.Out;

    public bool CanFocus => true;

    public static void Build(World world)
    {
        // Roots cover the canvas; the widgets sit at fixed design positions under one.
        var root = world.CreateObject("InputEcho");
        var field = Box(root, "Field", Field);
        var fieldShape = field.AddComponent<Shape>();
        fieldShape.Color = FieldColor;
        fieldShape.OutlineColor = new SKColor(0x8B, 0x5A, 0x2B);
        fieldShape.OutlineWidth = 8;
        var scene = field.AddComponent<InputEchoScene>();
        scene.shown = Label(field, Placeholder, Alignment.Left);

        var button = Box(root, "Submit", ButtonRect);
        var buttonShape = button.AddComponent<Shape>();
        buttonShape.Color = new SKColor(0x6A, 0xB8, 0x3A);
        buttonShape.CornerRadius = 80;
        button.AddComponent<Button>().OnClick.AddListener(() => Say("submit " + scene.text));
        Label(button, "确定", Alignment.Center).Color = SKColors.White;

        InputSystem.For(world).BackPressed += () => Say("back");
    }

    static SceneObject Box(SceneObject parent, string name, SKRect r) =>
        parent.AddChild(name).Place(Vector2.Zero, new Vector2(r.Left, r.Top), new Vector2(r.Width, r.Height));

    static Text Label(SceneObject parent, string content, Alignment alignment)
    {
        var label = parent.AddChild("Label").Stretch(40, 0, 40, 0).AddComponent<Text>();
        label.FontSize = 64;
        label.Alignment = alignment;
        label.RaycastTarget = false;
        label.Content = content;
        return label;
    }

    static void Say(string line)
    {
        Output.WriteLine("test-scene: " + line);
        Output.Flush();
    }

    void SetText(string value)
    {
        text = value;
        shown!.Content = text + "|";
        Say("text " + text);
    }

    public void OnPointerDown(PointerInfo pointer) =>
        Say(string.Create(CultureInfo.InvariantCulture, $"down {pointer.Position.X:0} {pointer.Position.Y:0}"));

    public void OnPointerUp(PointerInfo pointer)
    {
    }

    public void OnPointerClick(PointerInfo pointer)
    {
    }

    public void OnFocus()
    {
        HostServices.TextInput.Begin(Object.CanvasBounds);
        shown!.Content = text + "|";
        Say("focus");
    }

    public void OnBlur()
    {
        HostServices.TextInput.End();
        shown!.Content = text.Length == 0 ? Placeholder : text;
        Say("blur");
    }

    public bool OnKey(KeyEvent key)
    {
        var ctrl = key.Mods.HasFlag(KeyMods.Ctrl);
        switch (key.Key)
        {
            case Key.Backspace when text.Length > 0:
                SetText(text[..^(char.IsLowSurrogate(text[^1]) ? 2 : 1)]);
                return true;
            case Key.Enter:
                Say("submit " + text);
                return true;
            case Key.V when ctrl:
                SetText(text + HostServices.Clipboard.GetText());
                return true;
            case Key.C when ctrl:
                HostServices.Clipboard.SetText(text);
                Say("copied " + text);
                return true;
            default:
                return false;
        }
    }

    public void OnText(string value) => SetText(text + value);

    public void OnComposition(string value, int cursor) => shown!.Content = text + value + "|";
}
