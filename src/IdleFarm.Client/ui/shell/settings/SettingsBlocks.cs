using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using static IdleFarm.Client.Blocks;

namespace IdleFarm.Client;

/// <summary>
/// Pieces of the pages under the navigation bar: a sheet of cream paper over the whole screen, a strip
/// of meadow at its foot, its content between the bar and the meadow, and the rows of a settings list.
/// </summary>
public static class SettingsBlocks
{
    /// <summary>A page object: paper that catches every tap, a meadow at its foot, content between the title bar and the meadow.</summary>
    public static T Page<T>(Func<T, IEnumerable<SceneObject>> build)
        where T : Vk.UiBase, new()
    {
        var view = Item<T>(v =>
        [
            Paper(),
            Meadow(),
            Node("Content", build(v)).Fill(0, UiNavigation.BarHeight, 0, 0).Above(Theme.Size.MeadowShare),
        ]);
        view.Object.Fill();
        return view;
    }

    /// <summary>
    /// The pieces of a page that shows a few things rather than a list, placed from the block's top: the block is
    /// as tall as they reach and stands midway down the page, so a taller window frames it instead of leaving
    /// the page's lower half bare.
    /// </summary>
    public static SceneObject Midway(float height, params IEnumerable<SceneObject> pieces) =>
        Node("Block", pieces).Midway(height, 0, 0, 0, 0);

    /// <summary>The same page as a screen of its own on the popup layer.</summary>
    public static T Screen<T>(Func<T, IEnumerable<SceneObject>> build)
        where T : Vk.UiBase, new()
    {
        var view = Page(build);
        view.Type = (int)Layer.Popup;
        return view;
    }

    static SceneObject Paper()
    {
        var o = Picture("Sprites/profile/paper").Fill();
        o.GetComponent<Image>()!.RaycastTarget = true;
        return o;
    }

    /// <summary>Grass, the fence and two grazing pigs along the bottom of the page; it takes no taps.</summary>
    static SceneObject Meadow() =>
        Picture("Sprites/profile/meadow").Below(Theme.Size.MeadowShare).Named("Meadow").Add(
            Picture("Sprites/pasture/pig_china", keepAspect: true).At(Place.BottomLeft, Theme.Gap.Large * 2, -Theme.Gap.Small, Theme.Size.MeadowPig, Theme.Size.MeadowPig),
            Picture("Sprites/pasture/pig_bama", keepAspect: true).At(Place.BottomRight, -Theme.Gap.Large * 3, -Theme.Gap.Medium, Theme.Size.MeadowPig * 0.8f, Theme.Size.MeadowPig * 0.8f));

    /// <summary>A cream card in a settings list: an icon, a label and, at its right, whatever the row holds.</summary>
    public static SceneObject Row(string icon, string label, params IEnumerable<SceneObject> right) =>
        Card(
            Picture(icon, keepAspect: true).At(Place.Left, 28, 0, 96, 96),
            Label(label, Theme.Type.Body, Theme.Colors.Ink, Alignment.Left, bold: true).Fill(150, 0, 360, 0))
        .Add(right);

    /// <summary>A row that is one button: the whole card presses and an arrow points on.</summary>
    public static SceneObject LinkRow(out Button button, string icon, string label)
    {
        var row = Row(icon, label, Label("›", Theme.Type.Huge, Theme.Colors.InkSoft, Alignment.Center, bold: true).At(Place.Right, -20, 0, 80, 120));
        row.GetComponent<Shape>()!.RaycastTarget = true;
        button = row.AddComponent<Button>();
        return row;
    }

    /// <summary>An on-off switch: the grey groove with its knob left, the green face with its knob right on top.</summary>
    public static SceneObject Switch(out Toggle toggle)
    {
        var groove = Picture("Sprites/profile/switch_off").Named("Switch");
        groove.GetComponent<Image>()!.RaycastTarget = true;
        var on = Picture("Sprites/profile/switch_on").Named("On").Fill();
        groove.Add(on);
        toggle = groove.AddComponent(new Toggle { Checkmark = on.GetComponent<Image>() });
        return groove;
    }

    /// <summary>A framed field for a line of text; its text is plain, never markup.</summary>
    public static SceneObject Field(out InputField input, string placeholder)
    {
        var frame = Box(out var back, "Field", Theme.Colors.White, Theme.Radius.Small, null, Theme.Colors.WoodLight, 4);
        back.RaycastTarget = true;
        var hint = Label(out var hintText, placeholder, Theme.Type.Small, Theme.Colors.Grey, Alignment.Left).Fill(24, 0, 24, 0);
        var typed = PlainLabel(out var text, Theme.Type.Body, Theme.Colors.Ink).Fill(24, 0, 24, 0);
        frame.Add(hint, typed);
        input = frame.AddComponent(new InputField { TextComponent = text, Placeholder = hintText, CharacterLimit = 32 });
        return frame;
    }

    /// <summary>A long text on the page, wrapped, starting at the top, at reading size with airy lines, as tall as its lines.</summary>
    public static SceneObject Prose(string text)
    {
        var o = Label(out var label, text, Theme.Type.Body, Theme.Colors.Ink, Alignment.TopLeft);
        label.LineSpacing = ProseLineSpacing;
        label.FitHeight = true;
        return o;
    }

    /// <summary>
    /// A text page: its picture at the top and its words below it, a row for each paragraph, scrolling when
    /// they outgrow the page.
    /// </summary>
    public static IEnumerable<SceneObject> Document(string picture, string text)
    {
        var layout = new Column { Spacing = Theme.Gap.Medium, StretchChildren = true, FitHeight = true, Padding = new(0, Theme.Gap.Large) };
        var list = ScrollList(out var content, out _, layout, name: "Document").Fill(Theme.Gap.Large + Theme.Gap.Medium, 0, Theme.Gap.Large + Theme.Gap.Medium, 0);
        content.Add(Picture(picture, keepAspect: true).Named("Picture").At(Place.Top, 0, 0, 0, Theme.Size.DocumentPicture));
        content.Add(text.Split('\n').Select(Prose));
        return [list];
    }

    /// <summary>The scroll that heads the agreement and the policy.</summary>
    public const string DocumentPicture = "Sprites/pages/target_scroll";

    const float ProseLineSpacing = 1.7f;
}
