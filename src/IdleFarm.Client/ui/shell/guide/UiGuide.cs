using System.Globalization;
using System.Numerics;
using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Rendering;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using SkiaSharp;
using Vk;

namespace IdleFarm.Client;

/// <summary>
/// The first-play guide: dims the screen with a hole over the step's target, points at it with a hand
/// and explains it in a bubble. Which step comes when is the progress's business; this only places.
/// </summary>
public partial class UiGuide : UiBase
{
    public const string FirstText = "咱们农场的小猪正在努力生产金币，点击小猪来收取吧！";

    public HollowOutMask OutMask = null!;
    public SceneObject Tips = null!;
    public SceneObject Hand = null!;
    public Text TxtTips = null!;
    public Button BtnPass = null!;
    public SceneObject?[] Steps = new SceneObject?[10];

    /// <summary>The bubble's tail, turned to the lit target.</summary>
    public SceneObject TipsTail = null!;

    // The step last placed; step 7 hides the guide while the crop list is open, and the guide goes on after it.
    int shownStep;

    // What the hand points at, and where on it in parts of its width and height; it stays there while a popup
    // settles or the window changes shape, and the bubble keeps clear of it.
    SceneObject? handTarget;
    SKPoint handAt = Centre;

    // The land row whose height the bubble takes and the hole it keeps clear of; no row: the bubble is not placed.
    int bubbleRow = -1;
    SceneObject? bubbleHole;

    // A page under the hole that the bubble keeps clear of as well, so it hides none of its rows or buttons.
    SceneObject? bubblePage;

    static readonly SKPoint Centre = new(0.5f, 0.5f);

    // A locked land's lock, at its left: the price and 开垦 stay readable beside the hand.
    static readonly SKPoint LockSide = new(0.12f, 0.5f);

    public override int GetUiType() => 2;

    /// <summary>Whether the guide is on screen, or stands aside for the crop list and comes back.</summary>
    public bool Running => Object.ActiveSelf || shownStep == 7;

    /// <summary>Whether a guide has been made and is running.</summary>
    public static bool IsRunning() =>
        UiMng.Instance._UIDict.TryGetValue(UiMng.KeyOf(typeof(UiGuide)), out var screen) && screen is UiGuide { IsDestroyed: false, Running: true };

    protected override void MyAwake()
    {
        base.MyAwake();
        TxtTips.Content = FirstText;
        Tips.SetActive(false);
        OutMask.Object.SetActive(false);
        Hand.SetActive(false);
        Invoke(nameof(later), later, 0.3f);
        BtnPass.OnClick.RemoveAllListeners();
        BtnPass.OnClick.AddListener(OnPass);
    }

    /// <summary>The first placement: the hole and the hand on the first land, before any step.</summary>
    public void later()
    {
        // Skipped before it was placed: a hidden guide has nothing to point at.
        if (!Object.ActiveSelf)
            return;
        Tips.SetActive(true);
        OutMask.Object.SetActive(true);
        Hand.SetActive(true);
        Steps[0] = ShellLinks.LandPicture(0);
        OutMask.SetTarget(Steps[0]);
        PointAtPig(Steps[0]);
        BubbleAtRow(2, Steps[0]);
    }

    /// <summary>Where the bubble and the hand of a step stand, as paths into the guide's template.</summary>
    internal static string TipsAnchor(int step) => StepAnchors(step) + "/Tips";

    internal static string HandAnchor(int step) => StepAnchors(step) + "/Hand";

    static string StepAnchors(int step) => string.Format(CultureInfo.InvariantCulture, "PosStep0{0}", step);

    public void SetStep(int step)
    {
        Log.Info("SetStep" + new string(' ', 9) + step.ToString(CultureInfo.InvariantCulture));
        shownStep = step;
        PutBubbleAt(Object.Find(TipsAnchor(step)));
        handTarget = null;
        PutAt(Hand, Object.Find(HandAnchor(step)));
        Object.SetActive(step != 7);
        bubbleRow = -1;
        switch (step)
        {
            case 2:
                Steps[2] = ShellLinks.LandPicture(0);
                PointAt(ShellLinks.LandWeightButton(0));
                BubbleAtRow(2, Steps[2]);
                TxtTips.Content = "想要获得更多金币？点击斤数来喂养小猪吧。";
                break;
            case 3:
                // The whole row the hand is on, its pig and its figures.
                Steps[3] = ShellLinks.FeedRow();
                PointAt(ShellLinks.FeedButton());
                BubbleAtRow(2, Steps[3], ShellLinks.FeedBoard());
                TxtTips.Content = "点击这里的按钮，消耗一定的金币，就能提升小猪的斤数了。";
                break;
            case 4:
                Steps[4] = ShellLinks.FeedOkButton();
                PointAt(Steps[4]);
                Tips.SetActive(false);
                break;
            case 5:
                Steps[5] = ShellLinks.LandPicture(0);
                PointAtPig(Steps[5]);
                BubbleAtRow(2, Steps[5]);
                break;
            case 6:
                Steps[6] = ShellLinks.LandPicture(1);
                PointAt(Steps[6], LockSide);
                Tips.SetActive(true);
                Mirror(-1);
                BubbleAtRow(2, Steps[6]);
                TxtTips.Content = "现在有了足够的金币，快来解锁 第二块土地。";
                break;
            case 8:
                Steps[8] = ShellLinks.TouziButton();
                PointAt(Steps[8]);
                // Shown again: after a restart the guide comes here from step 5, whose bubble is hidden.
                Tips.SetActive(true);
                Mirror(1);
                BubbleAtRow(4, Steps[8]);
                TxtTips.Content = "赚了钱，要积极投资扩大生产。";
                break;
            case 9:
                Steps[9] = ShellLinks.InvestButton();
                PointAt(Steps[9]);
                Tips.SetActive(false);
                break;
        }
        OutMask.SetTarget(step is >= 0 and < 10 ? Steps[step] : null);
    }

    protected override void MyLateUpdate()
    {
        if (handTarget is not { ActiveInHierarchy: true })
            return;
        var gap = PointOn(handTarget) - WorldPosition(Hand);
        if (Math.Abs(gap.X) + Math.Abs(gap.Y) <= 0.5f)
            return;
        SetWorldPosition(Hand, PointOn(handTarget));
        PlaceBubble();
    }

    /// <summary>Puts the fingertip on <paramref name="target"/>, by default its middle, where a tap on it lands.</summary>
    void PointAt(SceneObject? target, SKPoint? at = null)
    {
        handTarget = target;
        handAt = at ?? Centre;
        if (target != null)
            SetWorldPosition(Hand, PointOn(target));
    }

    /// <summary>
    /// On the first land, planted, the hand points at the pig, which takes the land's tap: pointing at the
    /// middle its fingers would hide the land's coin amount.
    /// </summary>
    void PointAtPig(SceneObject? land)
    {
        if (ShellLinks.LandCrop(0) is { ActiveInHierarchy: true } pig && land != null)
        {
            var to = land.CanvasBounds;
            var middle = Middle(pig);
            PointAt(land, new SKPoint((middle.X - to.Left) / to.Width, (middle.Y - to.Top) / to.Height));
        }
        else
        {
            PointAt(land);
        }
    }

    SKPoint PointOn(SceneObject o)
    {
        SceneRenderer.RebuildLayout(o.World);
        return o.WorldMatrix.MapPoint(o.Width * handAt.X, o.Height * handAt.Y);
    }

    static SKPoint Middle(SceneObject o)
    {
        SceneRenderer.RebuildLayout(o.World);
        return o.WorldMatrix.MapPoint(o.Width / 2, o.Height / 2);
    }

    /// <summary>The anchor gives the bubble its place and which point of the bubble sits there.</summary>
    void PutBubbleAt(SceneObject? anchor)
    {
        if (anchor == null)
            return;
        Tips.Pivot = anchor.Pivot;
        PutAt(Tips, anchor);
    }

    /// <summary>The skip button: ends the guide on the server, hides it and lets the farm list scroll again at once.</summary>
    void OnPass()
    {
        ShellLinks.FinishGuide();
        Object.SetActive(false);
        ShellLinks.SetFarmScrolling(true);
    }

    void Mirror(float x)
    {
        Tips.Scale = new Vector2(x, Tips.Scale.Y);
        TxtTips.Object.Scale = new Vector2(x, TxtTips.Object.Scale.Y);
    }

    /// <summary>Keeps the bubble's horizontal place and takes the height of land row <paramref name="row"/>.</summary>
    void BubbleAtRow(int row, SceneObject? hole, SceneObject? page = null)
    {
        bubbleRow = row;
        bubbleHole = hole;
        bubblePage = page;
        PlaceBubble();
    }

    /// <summary>
    /// The bubble's middle on the row's middle line, as far as the land list shows it (on a short window row 4
    /// lies behind the buttons); where that would cover the lit target, the hand or the page they are on, it
    /// moves off them on the row's side. Its tail points at the target.
    /// </summary>
    void PlaceBubble()
    {
        if (bubbleRow < 0 || ShellLinks.LandPicture(bubbleRow) is not { } land)
            return;
        var rowMiddle = RowMiddle(land);
        SetWorldPosition(Tips, new SKPoint(WorldPosition(Tips).X, rowMiddle + ((Tips.Pivot.Y - 0.5f) * Tips.CanvasBounds.Height)));
        if (bubbleHole is not { } hole)
            return;
        SceneRenderer.RebuildLayout(Object.World);
        var target = hole.CanvasBounds;
        var below = target.MidY < rowMiddle;
        var bubble = Tips.CanvasBounds;
        var units = bubble.Height / Tips.Height;
        var clear = (TailReach + Theme.Gap.Small) * units;
        var shift = 0f;
        var clearOf = bubblePage is { ActiveInHierarchy: true } page ? new[] { target, Hand.CanvasBounds, page.CanvasBounds } : [target, Hand.CanvasBounds];
        foreach (var r in clearOf)
        {
            if (r.Right <= bubble.Left || r.Left >= bubble.Right)
                continue;
            shift = below ? Math.Max(shift, r.Bottom + clear - bubble.Top) : Math.Min(shift, r.Top - clear - bubble.Bottom);
        }
        if (shift != 0)
        {
            var at = WorldPosition(Tips);
            SetWorldPosition(Tips, new SKPoint(at.X, at.Y + shift));
        }
        AimTail(target, up: below);
    }

    /// <summary>Where land row <paramref name="land"/>'s middle line is seen: inside the land list's view.</summary>
    static float RowMiddle(SceneObject land)
    {
        var middle = Middle(land).Y;
        return ShellLinks.LandListView() is { } view ? Math.Clamp(middle, view.CanvasBounds.Top, view.CanvasBounds.Bottom) : middle;
    }

    /// <summary>The tail on the edge that faces the target, as near above or below its middle as the bubble allows.</summary>
    void AimTail(SKRect target, bool up)
    {
        SceneRenderer.RebuildLayout(Object.World);
        // A bubble that was never laid out (its guide hidden) has no edge to carry the tail.
        if (Tips.Width < 2 * TailMargin || !Tips.WorldMatrix.TryInvert(out var toBubble))
            return;
        var x = Math.Clamp(toBubble.MapPoint(new SKPoint(target.MidX, target.MidY)).X, TailMargin, Tips.Width - TailMargin);
        TipsTail.Scale = new Vector2(1, up ? -1 : 1);
        SetWorldPosition(TipsTail, Tips.WorldMatrix.MapPoint(x, up ? BodyTop : BodyBottom));
    }

    static void PutAt(SceneObject o, SceneObject? target)
    {
        if (target != null)
            SetWorldPosition(o, WorldPosition(target));
    }

    /// <summary>Where an object's pivot is on the canvas.</summary>
    public static SKPoint WorldPosition(SceneObject o) => o.PivotOnCanvas();

    /// <summary>Moves an object so that its pivot lands on a canvas point.</summary>
    public static void SetWorldPosition(SceneObject o, SKPoint at) => o.MovePivotTo(at);
}
