using System.Globalization;
using System.Numerics;
using IdleFarm.Engine.Input;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using SkiaSharp;

namespace IdleFarm.Desktop.Testing;

/// <summary>
/// An input field and a button, so a test can click, type and read back what reached the widgets through
/// the host and the input system. Each observation is one line on standard output, starting "test-scene: ".
/// </summary>
public sealed class InputEchoScene : Behaviour
{
    public static readonly SKRect FieldRect = new(140, 760, 940, 960);
    public static readonly SKRect ButtonRect = new(240, 1060, 840, 1220);
    public static readonly SKColor FieldColor = new(0xFF, 0xF6, 0xE0);

    InputField field = null!;
    SKPoint pointer;
    bool focused;

    public static TextWriter Output { get; set; } = Console.Out;

    public static void Build(World world)
    {
        // Roots cover the canvas; the widgets sit at fixed design positions under one.
        var root = world.CreateObject("InputEcho");
        var scene = root.AddComponent<InputEchoScene>();

        var box = Box(root, "Field", FieldRect);
        var fieldShape = box.AddComponent<Shape>();
        fieldShape.Color = FieldColor;
        fieldShape.OutlineColor = new SKColor(0x8B, 0x5A, 0x2B);
        fieldShape.OutlineWidth = 8;
        scene.field = box.AddComponent<InputField>();
        scene.field.TextComponent = Label(box, "");
        var placeholder = Label(box, "点这里输入");
        placeholder.Color = new SKColor(0xA0, 0x86, 0x6A);
        scene.field.Placeholder = placeholder;
        scene.field.OnValueChanged.AddListener(v => Say("text " + v));
        scene.field.OnEndEdit.AddListener(v => Say("end " + v));

        var button = Box(root, "Submit", ButtonRect);
        var buttonShape = button.AddComponent<Shape>();
        buttonShape.Color = new SKColor(0x6A, 0xB8, 0x3A);
        buttonShape.CornerRadius = 80;
        button.AddComponent<Button>().OnClick.AddListener(() => Say("submit " + scene.field.Content));
        var caption = Label(button, "确定");
        caption.Alignment = Alignment.Center;
        caption.Color = SKColors.White;

        InputSystem.For(world).BackPressed += () => Say("back");
    }

    static SceneObject Box(SceneObject parent, string name, SKRect r) =>
        parent.AddChild(name).Place(Vector2.Zero, new Vector2(r.Left, r.Top), new Vector2(r.Width, r.Height));

    static Text Label(SceneObject parent, string content)
    {
        var label = parent.AddChild("Label").Stretch(40, 0, 40, 0).AddComponent<Text>();
        label.FontSize = 64;
        label.Alignment = Alignment.Left;
        label.RaycastTarget = false;
        label.Content = content;
        return label;
    }

    static void Say(string line)
    {
        Output.WriteLine("test-scene: " + line);
        Output.Flush();
    }

    // Reports where the input system saw the pointer and whether the field holds the keyboard, as they change.
    protected override void OnLateTick()
    {
        var input = InputSystem.For(World);
        if (input.PointerPosition != pointer)
        {
            pointer = input.PointerPosition;
            Say(string.Create(CultureInfo.InvariantCulture, $"pointer {pointer.X:0} {pointer.Y:0}"));
        }
        if (field.IsFocused != focused)
        {
            focused = field.IsFocused;
            Say(focused ? "focus" : "blur");
        }
    }
}
