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

    // What the hand points at; it stays on it while a popup settles or the window changes shape.
    SceneObject? handTarget;

    public override int GetUiType() => 2;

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
        Tips.SetActive(true);
        OutMask.Object.SetActive(true);
        Hand.SetActive(true);
        Steps[0] = ShellLinks.LandPicture(0);
        OutMask.SetTarget(Steps[0]);
        BubbleAtRow(2);
        PointAt(Steps[0]);
    }

    /// <summary>Where the bubble and the hand of a step stand, as paths into the guide's template.</summary>
    internal static string TipsAnchor(int step) => StepAnchors(step) + "/Tips";

    internal static string HandAnchor(int step) => StepAnchors(step) + "/Hand";

    static string StepAnchors(int step) => string.Format(CultureInfo.InvariantCulture, "PosStep0{0}", step);

    public void SetStep(int step)
    {
        Log.Info("SetStep" + new string(' ', 9) + step.ToString(CultureInfo.InvariantCulture));
        PutBubbleAt(Object.Find(TipsAnchor(step)));
        handTarget = null;
        PutAt(Hand, Object.Find(HandAnchor(step)));
        Object.SetActive(step != 7);
        switch (step)
        {
            case 2:
                Steps[2] = ShellLinks.LandPicture(0);
                PointAt(ShellLinks.LandWeightButton(0));
                BubbleAtRow(2);
                TxtTips.Content = "想要获得更多金币？点击斤数来喂养小猪吧。";
                break;
            case 3:
                Steps[3] = ShellLinks.LandPicture(0);
                PointAt(ShellLinks.FeedButton());
                BubbleAtRow(2);
                TxtTips.Content = "点击这里的按钮，消耗一定的金币，就能提升小猪的斤数了。";
                break;
            case 4:
                Steps[4] = ShellLinks.FeedOkButton();
                PointAt(Steps[4]);
                Tips.SetActive(false);
                break;
            case 5:
                Steps[5] = ShellLinks.LandPicture(0);
                PointAt(Steps[5]);
                BubbleAtRow(2);
                break;
            case 6:
                Steps[6] = ShellLinks.LandPicture(1);
                PointAt(Steps[6]);
                BubbleAtRow(2);
                Tips.SetActive(true);
                Mirror(-1);
                TxtTips.Content = "现在有了足够的金币，快来解锁 第二块土地。";
                break;
            case 8:
                Steps[8] = ShellLinks.TouziButton();
                PointAt(Steps[8]);
                BubbleAtRow(4);
                Mirror(1);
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
        var gap = Middle(handTarget) - WorldPosition(Hand);
        if (Math.Abs(gap.X) + Math.Abs(gap.Y) > 0.5f)
            SetWorldPosition(Hand, Middle(handTarget));
    }

    /// <summary>Puts the fingertip on the middle of <paramref name="target"/>, where a tap on it lands.</summary>
    void PointAt(SceneObject? target)
    {
        handTarget = target;
        if (target != null)
            SetWorldPosition(Hand, Middle(target));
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
    void BubbleAtRow(int row)
    {
        if (ShellLinks.LandPicture(row) is not { } land)
            return;
        var at = WorldPosition(Tips);
        SetWorldPosition(Tips, new SKPoint(at.X, WorldPosition(land).Y));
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
