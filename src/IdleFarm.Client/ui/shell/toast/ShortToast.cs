using IdleFarm.Engine.Host;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using static IdleFarm.Client.Blocks;

namespace IdleFarm.Client;

/// <summary>
/// The platform's short toast, drawn in the window: a dark pill near the bottom that fades out after
/// two seconds. A newer toast replaces the one showing.
/// </summary>
public sealed class ShortToast : Behaviour
{
    const float ShowSeconds = 2f;
    const float FadeSeconds = 0.3f;

    Text label = null!;
    CanvasGroup group = null!;
    SceneObject pill = null!;
    float left;
    DesktopJavaBridge? source;

    /// <summary>Places the toast on top of <paramref name="canvas"/> and routes the bridge's toasts to it.</summary>
    public static ShortToast Attach(SceneObject canvas, DesktopJavaBridge? bridge)
    {
        var root = canvas.AddChild("ShortToast").Fill();
        var toast = root.AddComponent<ShortToast>();
        toast.pill = Box("Pill", Theme.Colors.Shade.WithAlpha(0xE0), Theme.Radius.Pill).At(Place.Bottom, 0, -300, 820, 110);
        toast.pill.Add(Label(out toast.label, "", Theme.Type.Small, Theme.Colors.White).Fill(36, 6, 36, 6));
        toast.label.RichText = false;
        toast.label.Overflow = TextOverflow.Shrink;
        toast.group = toast.pill.AddComponent(new CanvasGroup { BlocksRaycasts = false, Interactable = false });
        root.Add(toast.pill);
        toast.pill.SetActive(false);
        toast.source = bridge;
        if (bridge != null)
            bridge.ToastShown += toast.Show;
        return toast;
    }

    public string Shown => pill.ActiveSelf ? label.Content : "";

    public void Show(string text)
    {
        label.Content = text;
        left = ShowSeconds;
        group.Alpha = 1;
        pill.SetActive(true);
        Object.SetAsLastSibling();
    }

    protected override void OnDestroy()
    {
        if (source != null)
            source.ToastShown -= Show;
    }

    protected override void OnTick()
    {
        if (!pill.ActiveSelf)
            return;
        left -= World.Time.DeltaTime;
        if (left <= 0)
            pill.SetActive(false);
        else if (left < FadeSeconds)
            group.Alpha = left / FadeSeconds;
    }
}
