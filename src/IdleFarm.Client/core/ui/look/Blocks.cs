using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using SkiaSharp;

namespace IdleFarm.Client;

/// <summary>
/// The shared pieces every template is made of: screens, boards, cards, buttons, labels, bars and badges.
/// Templates use them through <c>using static IdleFarm.Client.Blocks;</c>.
/// </summary>
public static class Blocks
{
    /// <summary>
    /// A clipped list that scrolls vertically: rows go under <paramref name="content"/>, a node held to the
    /// top edge at zero size that <paramref name="layout"/> grows to fit them.
    /// </summary>
    public static SceneObject ScrollList(out SceneObject content, out ScrollView scroll, LayoutGroup layout, string contentName = "Content", string name = "List") =>
        ScrollView.List(out content, out scroll, layout, contentName, name);

    public static SceneObject ScrollList(out SceneObject content, LayoutGroup layout, string contentName = "Content") =>
        ScrollList(out content, out _, layout, contentName);

    /// <summary>Registers a screen template under "VkUI/" and the screen's class name.</summary>
    public static void RegisterScreen<T>(Func<T> build)
        where T : UiBase => RegisterItem(UiMng.PathUi + typeof(T).Name, build);

    /// <summary>Registers a row, card or piece template whose root carries <typeparamref name="T"/>.</summary>
    public static void RegisterItem<T>(string path, Func<T> build)
        where T : Component => Templates.Register(path, () => build().Object);

    /// <summary>A screen: a root over the whole canvas with the view on it, then its pieces.</summary>
    public static T Screen<T>(Layer layer, Func<T, IEnumerable<SceneObject>> build)
        where T : UiBase, new()
    {
        var view = Item<T>(build);
        view.Type = (int)layer;
        view.Object.Fill();
        return view;
    }

    /// <summary>A template whose root carries a view: a list row, a card, a page.</summary>
    public static T Item<T>(Func<T, IEnumerable<SceneObject>> build)
        where T : Component, new()
    {
        var root = new SceneObject(typeof(T).Name);
        var view = new T();
        root.AddComponent(view);
        root.Add(build(view));
        return view;
    }

    public static SceneObject Node(string name, params IEnumerable<SceneObject> children) =>
        new SceneObject(name).Add(children);

    /// <summary>A picture from the assets, such as "Sprites/farm/sky".</summary>
    public static SceneObject Picture(string path, bool keepAspect = false) => Picture(out _, path, keepAspect);

    public static SceneObject Picture(out Image image, string path, bool keepAspect = false)
    {
        var o = new SceneObject(path[(path.LastIndexOf('/') + 1)..]);
        image = o.AddComponent(new Image { SpritePath = path, PreserveAspect = keepAspect, RaycastTarget = false });
        return o;
    }

    /// <summary>A screen's background over its whole rectangle; a wide picture reaches on into a wide window's sides.</summary>
    public static SceneObject Backdrop(out Image image, string path)
    {
        var o = Picture(out image, path);
        image.Backdrop = true;
        return o.Fill();
    }

    /// <summary>A picture filled from a web address later; blank until then.</summary>
    public static SceneObject Photo(out Image image, string name = "Photo")
    {
        var o = new SceneObject(name);
        image = o.AddComponent(new Image { PreserveAspect = true, RaycastTarget = false });
        return o;
    }

    public static SceneObject Label(string text, float size = Theme.Type.Body, SKColor? color = null, Alignment align = Alignment.Center, bool bold = false) =>
        Label(out _, text, size, color, align, bold);

    public static SceneObject Label(out Text label, string text, float size = Theme.Type.Body, SKColor? color = null, Alignment align = Alignment.Center, bool bold = false)
    {
        var o = new SceneObject("Text");
        label = o.AddComponent(new Text
        {
            Content = text,
            FontSize = size,
            Color = color ?? Theme.Colors.Ink,
            Alignment = align,
            Bold = bold,
            RaycastTarget = false,
            // A text that shrinks to fit stops at a size that still reads, and then ends with "…".
            MinFontSize = Theme.Type.Readable(size),
        });
        return o;
    }

    /// <summary>
    /// A text that players wrote (names, accounts): shown as typed, never read as markup; a long one
    /// shrinks only down to a readable size and then ends with "…".
    /// </summary>
    public static SceneObject PlainLabel(out Text label, float size = Theme.Type.Body, SKColor? color = null, Alignment align = Alignment.Left)
    {
        var o = Label(out label, "", size, color, align);
        label.RichText = false;
        label.Wrap = false;
        label.Overflow = TextOverflow.Shrink;
        return o;
    }

    /// <summary>A white title with a dark outline, for boards and banners.</summary>
    public static SceneObject Title(out Text label, string text, float size = Theme.Type.Title)
    {
        var o = Label(out label, text, size, Theme.Colors.White, Alignment.Center, bold: true);
        label.OutlineColor = Theme.Colors.WoodDark;
        label.OutlineWidth = 8;
        return o;
    }

    public static SceneObject Title(string text, float size = Theme.Type.Title) => Title(out _, text, size);

    /// <summary>A rounded box of one colour, optionally shaded from top to bottom.</summary>
    public static SceneObject Box(string name, SKColor color, float radius = Theme.Radius.Medium, SKColor? bottom = null, SKColor? outline = null, float outlineWidth = 0) =>
        Box(out _, name, color, radius, bottom, outline, outlineWidth);

    public static SceneObject Box(out Shape shape, string name, SKColor color, float radius = Theme.Radius.Medium, SKColor? bottom = null, SKColor? outline = null, float outlineWidth = 0)
    {
        var o = new SceneObject(name);
        shape = o.AddComponent(new Shape
        {
            Color = color,
            CornerRadius = radius,
            GradientBottom = bottom,
            OutlineColor = outline ?? SKColors.Transparent,
            OutlineWidth = outlineWidth,
            RaycastTarget = false,
        });
        return o;
    }

    public static SceneObject Circle(string name, SKColor color, SKColor? outline = null, float outlineWidth = 0)
    {
        var o = Box(out var shape, name, color, 0, null, outline, outlineWidth);
        shape.Kind = ShapeKind.Ellipse;
        return o;
    }

    /// <summary>A dark veil over the whole window below a popup; it catches taps so nothing underneath fires.</summary>
    public static SceneObject Shade()
    {
        var o = new SceneObject("Shade") { CoversWindow = true };
        o.AddComponent(new Shape { Color = Theme.Colors.Shade, CornerRadius = 0 });
        o.AddComponent<Veil>();
        return o;
    }

    /// <summary>A wooden board with a cream face: the frame of every dialog and page.</summary>
    public static SceneObject Board(params IEnumerable<SceneObject> content) => Board(out _, content);

    /// <summary>A board that hands back its cream face, for a caller that lays the face out itself.</summary>
    public static SceneObject Board(out SceneObject face, params IEnumerable<SceneObject> content)
    {
        var board = Box("Board", Theme.Colors.WoodLight, Theme.Radius.Large, Theme.Colors.Wood, Theme.Colors.WoodDark, 6);
        board.GetComponent<Shape>()!.ShadowColor = new SKColor(0, 0, 0, 0x50);
        board.GetComponent<Shape>()!.RaycastTarget = true;
        face = Box("Face", Theme.Colors.Cream, Theme.Radius.Medium, Theme.Colors.CreamDark, Theme.Colors.WoodDark.WithAlpha(0x60), 3).Fill(22);
        face.Add(content);
        return board.Add(face);
    }

    /// <summary>A board with a ribbon title over its top edge.</summary>
    public static SceneObject TitledBoard(out Text title, string text, params IEnumerable<SceneObject> content)
    {
        var board = Board(content);
        var ribbon = Box("Ribbon", Theme.Colors.Orange, Theme.Radius.Medium, Theme.Colors.OrangeDark, Theme.Colors.WoodDark, 5)
            .At(Place.Top, 0, -50, 560, 116)
            .Add(Title(out title, text, Theme.Type.Large).Fill());
        DrawnWithWords(ribbon.GetComponent<Shape>()!, title);
        return board.Add(ribbon);
    }

    /// <summary>
    /// Draws <paramref name="box"/> (a ribbon, a pill) only while <paramref name="words"/> has any: an empty
    /// ribbon or pill reads as something broken. The object stays where it is, so the layout does not move.
    /// </summary>
    public static void DrawnWithWords(Shape box, Text words)
    {
        box.Enabled = words.Content.Length > 0;
        words.OnContentChanged.AddListener(text => box.Enabled = text.Length > 0);
    }

    /// <summary>A cream card with a soft edge: one row of a list.</summary>
    public static SceneObject Card(params IEnumerable<SceneObject> content)
    {
        var card = Box("Card", Theme.Colors.Cream, Theme.Radius.Medium, Theme.Colors.CreamDark, Theme.Colors.WoodLight, 4);
        card.GetComponent<Shape>()!.ShadowColor = new SKColor(0x5A, 0x3A, 0x1E, 0x30);
        return card.Add(content);
    }

    static (SKColor top, SKColor bottom) Colours(ButtonStyle style) => style switch
    {
        ButtonStyle.Orange => (Theme.Colors.Orange, Theme.Colors.OrangeDark),
        ButtonStyle.Blue => (Theme.Colors.Blue, Theme.Colors.BlueDark),
        ButtonStyle.Red => (Theme.Colors.Red, Theme.Colors.RedDark),
        ButtonStyle.Wood => (Theme.Colors.WoodLight, Theme.Colors.WoodDark),
        _ => (Theme.Colors.Green, Theme.Colors.GreenDark),
    };

    /// <summary>A round-cornered button that presses in and greys out; its label is the child "Text".</summary>
    public static SceneObject RoundButton(out Button button, string label, ButtonStyle style = ButtonStyle.Green, float size = Theme.Type.Body) =>
        RoundButton(out button, out _, label, style, size);

    public static SceneObject RoundButton(out Button button, out Text text, string label, ButtonStyle style = ButtonStyle.Green, float size = Theme.Type.Body)
    {
        var (top, bottom) = Colours(style);
        var o = Box(out var shape, "Btn", top, Theme.Radius.Pill, bottom, Theme.Colors.White.WithAlpha(0xD0), 5);
        shape.RaycastTarget = true;
        shape.ShadowColor = bottom.WithAlpha(0x90);
        shape.ShadowOffset = new SKPoint(0, 8);
        shape.ShadowBlur = 2;
        button = o.AddComponent<Button>();
        o.Add(Label(out text, label, size, Theme.Colors.White, Alignment.Center, bold: true).Fill(16, 4, 16, 4));
        text.OutlineColor = bottom;
        text.OutlineWidth = 5;
        text.Overflow = TextOverflow.Shrink;
        text.Wrap = false;
        return o;
    }

    /// <summary>A button that is a picture, such as a tab or a tool icon.</summary>
    public static SceneObject IconButton(out Button button, string sprite, string? caption = null)
    {
        var o = new SceneObject("Btn");
        o.AddComponent(new Image { SpritePath = sprite, PreserveAspect = true });
        button = o.AddComponent<Button>();
        if (caption != null)
        {
            var label = Label(out var t, caption, Theme.Type.Small, Theme.Colors.White, Alignment.Center, bold: true).AtBottom(56, -40);
            t.OutlineColor = Theme.Colors.WoodDark;
            t.OutlineWidth = 6;
            o.Add(label);
        }
        return o;
    }

    /// <summary>The red round close button at a board's top-right corner.</summary>
    public static SceneObject CloseButton(out Button button)
    {
        var o = Circle("BtnClose", Theme.Colors.Red, Theme.Colors.White, 6);
        o.GetComponent<Shape>()!.GradientBottom = Theme.Colors.RedDark;
        o.GetComponent<Shape>()!.RaycastTarget = true;
        button = o.AddComponent<Button>();
        o.Add(Label(out var x, "✕", 52, Theme.Colors.White, Alignment.Center, bold: true).Fill());
        return o.At(Place.TopRight, 24, -24, Theme.Size.Close, Theme.Size.Close);
    }

    /// <summary>A progress bar: a dark groove with a green fill from the left; set <c>fill.Size</c>.</summary>
    public static SceneObject Bar(out Image fill, SKColor? color = null)
    {
        var groove = Box("Bar", Theme.Colors.WoodDark.WithAlpha(0xC0), Theme.Radius.Pill, null, Theme.Colors.White.WithAlpha(0xB0), 4);
        var inner = new SceneObject("Fill");
        fill = inner.AddComponent(new Image
        {
            SpritePath = "Sprites/ui/bar_fill",
            Type = ImageType.Filled,
            FillMethod = FillMethod.Horizontal,
            FillAmount = 0,
            Color = color ?? SKColors.White,
            RaycastTarget = false,
        });
        return groove.Add(inner.Fill(6));
    }

    /// <summary>A red dot with a number, for counts that want attention.</summary>
    public static SceneObject Badge(out Text count)
    {
        var o = Circle("Badge", Theme.Colors.Red, Theme.Colors.White, 4);
        o.Add(Label(out count, "", Theme.Type.Tiny, Theme.Colors.White, Alignment.Center, bold: true).Fill());
        return o.At(Place.TopRight, 10, -10, 56, 56);
    }

    /// <summary>A pill with an icon and a number, such as the coin and diamond counters of a header.</summary>
    public static SceneObject Counter(out Text value, string icon, string text = "0")
    {
        var pill = Box("Counter", Theme.Colors.WoodDark.WithAlpha(0xB0), Theme.Radius.Pill, null, Theme.Colors.White.WithAlpha(0x90), 3);
        pill.Add(
            Picture(icon, keepAspect: true).At(Place.Left, -14, 0, 84, 84),
            Label(out value, text, Theme.Type.Small, Theme.Colors.White, Alignment.Center, bold: true).Fill(70, 0, 14, 0));
        value.Wrap = false;
        // A huge amount stays readable: it shrinks to the smallest type and then ends with "…".
        value.Overflow = TextOverflow.Shrink;
        value.MinFontSize = Theme.Type.Tiny;
        return pill;
    }
}
