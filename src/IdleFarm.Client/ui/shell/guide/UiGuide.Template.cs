using System.Numerics;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using static IdleFarm.Client.Blocks;
using static IdleFarm.Client.ShellBlocks;

namespace IdleFarm.Client;

public partial class UiGuide
{
    // Where each step's bubble and hand start, as offsets from the screen's top centre; the steps then move them
    // onto their targets. Hanging is the point of the bubble that the anchor holds, in parts of its width and
    // height: most steps hang it a little below the top of a land row, clear of a hand on the row above; step 8
    // holds it by a point under its tail, so that at the height of land row 4 it stands clear above the
    // investment button and the hand on it.
    static readonly Vector2 BelowRow = new(0.5f, -0.25f);

    static readonly (int Step, Vector2 Tips, Vector2 Hanging, Vector2 Hand)[] Anchors =
    [
        (2, new(40, 900), BelowRow, new(300, 760)),
        (3, new(40, 900), BelowRow, new(380, 980)),
        (4, new(40, 700), BelowRow, new(0, 1560)),
        (5, new(40, 900), BelowRow, new(-120, 700)),
        (6, new(-40, 900), BelowRow, new(-120, 1000)),
        (7, new(0, 800), BelowRow, new(0, 1000)),
        (8, new(40, 1200), new(0.5f, 1.3f), new(380, 1500)),
        (9, new(40, 700), BelowRow, new(340, 700)),
    ];

    static SceneObject BubbleAnchor(Vector2 at, Vector2 hanging)
    {
        var anchor = Node("Tips").At(Place.Top, at.X, at.Y, 640, 280);
        anchor.Pivot = hanging;
        return anchor;
    }

    internal static UiGuide Build() => Screen<UiGuide>(Layer.Guide, view =>
    {
        var mask = new SceneObject("OutMask") { CoversWindow = true };
        view.OutMask = mask.AddComponent<HollowOutMask>();

        var bubble = Picture("Sprites/shell/guide_bubble").Named("Tips").At(Place.Top, 40, 900, 640, 280).Keep(out view.Tips);
        bubble.Add(Lines(out view.TxtTips, "", Theme.Type.Body, Alignment.Left).Named("TxtTips").Fill(44, 34, 44, 70));
        view.TxtTips.Overflow = TextOverflow.Shrink;
        // Both flip about their middle line, so a mirrored bubble stays in place and its flipped-back text reads inside it.
        view.TxtTips.Object.Pivot = new Vector2(0.5f, 0);
        view.TxtTips.Object.Position = new Vector2(0, 34);

        // The fingertip is the hand's pivot, so putting the hand on a target puts the fingertip there.
        var hand = Picture("Sprites/shell/guide_hand", keepAspect: true).Named("Hand").At(Place.Top, 0, 700, 150, 182).Keep(out view.Hand);
        hand.Pivot = new Vector2(0.3f, 0.06f);

        var pass = RoundButton(out view.BtnPass, "跳过引导", ButtonStyle.Wood, Theme.Type.Small).Named("BtnPass").At(Place.TopRight, -30, 60, 230, Theme.Size.SmallButton);

        var anchors = Anchors.Select(a => Node(StepAnchors(a.Step),
            BubbleAnchor(a.Tips, a.Hanging),
            Node("Hand").At(Place.Top, a.Hand.X, a.Hand.Y, 10, 10)).Fill());

        // Steps 1 and 7 have no target of their own: the first opens nothing, the seventh hides the guide.
        view.Steps[1] = Node("Step01").Center(0, 0);
        view.Steps[7] = Node("Step07").Center(0, 0);
        return [mask, .. anchors, view.Steps[1]!, view.Steps[7]!, bubble, hand, pass];
    });
}
