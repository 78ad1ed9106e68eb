using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using SkiaSharp;
using static IdleFarm.Client.Blocks;

namespace IdleFarm.Client;

/// <summary>Pieces the sign-in screens share: the game's logo, a tick box and a tappable agreement link.</summary>
static class LoginBlocks
{
    public const string GameName = "开心小农场";
    public const string Slogan = "喂猪养猪 · 轻松收金币";

    /// <summary>The wooden sign with the game's name over a green ribbon.</summary>
    public static SceneObject GameLogo()
    {
        var logo = Node("Logo", Picture("Sprites/login/logo").Fill());
        logo.Add(
            Title(out var name, GameName, 132).At(Place.Top, 0, 70, 820, 190),
            Label(out var slogan, Slogan, Theme.Type.Small, Theme.Colors.White, bold: true).At(Place.Bottom, 0, -70, 600, 70));
        name.OutlineWidth = 12;
        name.Color = Theme.Colors.Gold;
        slogan.OutlineColor = Theme.Colors.GreenDark;
        slogan.OutlineWidth = 5;
        return logo;
    }

    /// <summary>A white box that shows a green tick while on.</summary>
    public static SceneObject Tick(out Toggle toggle)
    {
        var o = Box(out var face, "TogAgree", Theme.Colors.White, 12, null, Theme.Colors.WoodDark, 5);
        face.RaycastTarget = true;
        o.Add(Picture(out var tick, "Sprites/login/check", keepAspect: true).Fill(-8));
        toggle = o.AddComponent<Toggle>();
        toggle.Checkmark = tick;
        return o;
    }

    /// <summary>A blue text that opens something when tapped.</summary>
    public static SceneObject Link(out Button button, string text, float size = Theme.Type.Tiny)
    {
        var o = Box(out var hit, "Btn", SKColors.Transparent, 0);
        hit.RaycastTarget = true;
        button = o.AddComponent<Button>();
        o.Add(Label(out var label, text, size, Theme.Colors.BlueDark, Alignment.Center, bold: true).Fill());
        label.Wrap = false;
        label.Overflow = TextOverflow.Shrink;
        return o;
    }
}
