using System.Numerics;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using static IdleFarm.Client.Blocks;
using static IdleFarm.Client.ShellBlocks;

namespace IdleFarm.Client;

public partial class UiGuide
{
    // Where each step's bubble and hand start, as offsets from the screen's top centre; the steps then move them
    // onto their targets. The bubble is held by its middle, which the steps put on a land row's middle line.
    static readonly (int Step, Vector2 Tips, Vector2 Hand)[] Anchors =
    [
        (2, new(0, 900), new(300, 760)),
        (3, new(0, 900), new(380, 980)),
        (4, new(0, 700), new(0, 1560)),
        (5, new(0, 900), new(-120, 700)),
        (6, new(0, 900), new(-120, 1000)),
        (7, new(0, 800), new(0, 1000)),
        (8, new(0, 1200), new(380, 1500)),
        (9, new(0, 700), new(340, 700)),
    ];

    // The bubble's picture: the body's border runs 12 units inside its top and its bottom edge, and the tail,
    // 52 units long, overlaps it by 16 so that it covers the border where they meet.
    const float BubbleWidth = 760;
    const float BubbleHeight = 210;
    const float BodyTop = 16;
    const float BodyBottom = BubbleHeight - 16;
    const float TailReach = 52 - 16;

    // The tail keeps this far from the bubble's sides, clear of its round corners.
    const float TailMargin = 70;

    static SceneObject BubbleAnchor(Vector2 at)
    {
        var anchor = Node("Tips").At(Place.Top, at.X, at.Y, BubbleWidth, BubbleHeight);
        anchor.Pivot = new Vector2(0.5f, 0.5f);
        return anchor;
    }

    internal static UiGuide Build() => Screen<UiGuide>(Layer.Guide, view =>
    {
        var mask = new SceneObject("OutMask") { CoversWindow = true };
        view.OutMask = mask.AddComponent<HollowOutMask>();

        var bubble = Picture("Sprites/shell/guide_bubble").Named("Tips").At(Place.Top, 0, 900, BubbleWidth, BubbleHeight).Keep(out view.Tips);
        var tail = Picture("Sprites/shell/guide_bubble_tail").Named("Tail").At(Place.TopLeft, 0, 0, 80, 56).Keep(out view.TipsTail);
        tail.Pivot = new Vector2(0.5f, 0);
        bubble.Add(tail, Lines(out view.TxtTips, "", Theme.Type.Body, Alignment.Left).Named("TxtTips").Fill(44, 30, 44, 30));
        view.TxtTips.Overflow = TextOverflow.Shrink;
        view.TxtTips.KeepPhrases = true;
        // Both flip about their middle line, so a mirrored bubble stays in place and its flipped-back text reads inside it.
        view.TxtTips.Object.Pivot = new Vector2(0.5f, 0);
        view.TxtTips.Object.Position = new Vector2(0, 30);

        // The fingertip is the hand's pivot, so putting the hand on a target puts the fingertip there.
        var hand = Picture("Sprites/shell/guide_hand", keepAspect: true).Named("Hand").At(Place.Top, 0, 700, 150, 182).Keep(out view.Hand);
        hand.Pivot = new Vector2(0.3f, 0.06f);

        // In the farm header's bare stretch between the level bar and the diamonds, above where the pages' title
        // boards reach, so it hides no figure at any step.
        var pass = RoundButton(out view.BtnPass, "跳过引导", ButtonStyle.Wood, Theme.Type.Tiny).Named("BtnPass").At(Place.TopRight, -290, 66, 176, 64);

        var anchors = Anchors.Select(a => Node(StepAnchors(a.Step),
            BubbleAnchor(a.Tips),
            Node("Hand").At(Place.Top, a.Hand.X, a.Hand.Y, 10, 10)).Fill());

        // Steps 1 and 7 have no target of their own: the first opens nothing, the seventh hides the guide.
        view.Steps[1] = Node("Step01").Center(0, 0);
        view.Steps[7] = Node("Step07").Center(0, 0);
        return [mask, .. anchors, view.Steps[1]!, view.Steps[7]!, bubble, hand, pass];
    });
}
