using IdleFarm.Engine.Diagnostics;
using Vk;

namespace IdleFarm.Client;

/// <summary>
/// The first-play guide's progress: the player's <c>hobby</c> value (0 not begun, minus the step while
/// under way, 1 done). The answer callbacks of the actions call these once their answer is stored.
/// </summary>
public partial class GameMng
{
    /// <summary>The guide's progress, or null while no player information is stored.</summary>
    public static int? GuideProgress => AppData.Instance.mInfoMyInfomation?.data.hobby;

    static void SetGuide(int progress, int step)
    {
        AppData.Instance.mInfoMyInfomation!.data.hobby = progress;
        UiMng.Instance.GetUI<UiGuide>()?.SetStep(step);
    }

    /// <summary>
    /// A coin answer with code 1: the first collection gives step 2, the one after feeding step 6. A second land
    /// planted in an earlier run has nothing left to unlock or plant, so the guide goes on to investing.
    /// </summary>
    public void GuideOnAddCoin()
    {
        switch (GuideProgress)
        {
            case 0:
                SetGuide(-2, 2);
                break;
            case -5 when SecondLandStatus() == LandStatus.Planted:
                SetGuide(-8, 8);
                break;
            case -5 when SecondLandStatus() is { } status && status != 1:
                SetGuide(-6, 6);
                break;
        }
    }

    /// <summary>A feeding-list answer with code 1.</summary>
    public void GuideOnInfoAddFood()
    {
        if (GuideProgress < 0)
            SetGuide(-3, 3);
    }

    /// <summary>A feed answer with code 1.</summary>
    public void GuideOnAddFood()
    {
        if (GuideProgress < 0)
            SetGuide(-4, 4);
    }

    /// <summary>The feeding page's OK button, after it has started the farm reload.</summary>
    public void GuideOnFeedingOk()
    {
        if (GuideProgress == -4)
            SetGuide(-5, 5);
    }

    /// <summary>The crop list is shown, from a list that came or the earlier one: the guide hides while it is open.</summary>
    public void GuideOnSelectPage()
    {
        if (GuideProgress == -6)
            SetGuide(-7, 7);
    }

    /// <summary>The crop list closed; without a planting the guide points at the land to unlock again.</summary>
    public static void GuideOnSelectPageClosed()
    {
        if (GuideProgress == -7)
            SetGuide(-6, 6);
    }

    /// <summary>A planting answer, whatever its code.</summary>
    public void GuideOnPlantOnLand()
    {
        if (GuideProgress == -7)
            SetGuide(-8, 8);
    }

    /// <summary>An investment-page answer with code 1.</summary>
    public void GuideOnTouziPage()
    {
        if (GuideProgress == -8)
            SetGuide(-9, 9);
    }

    /// <summary>
    /// Places step <paramref name="step"/> again when it is the one under way: its target is a row of the
    /// page that the answer's redraw has only now made, on the page's first opening.
    /// </summary>
    public static void GuideReplace(int step)
    {
        if (GuideProgress == -step)
            UiMng.Instance.GetUI<UiGuide>()?.SetStep(step);
    }

    /// <summary>
    /// Whether a page shown before its answer waits for its first list instead: while the guide runs, a
    /// page shown empty under the guide's veil would have no row to tap and no way out.
    /// </summary>
    public static bool WaitsForFirstList(object? stored) => GuideProgress < 0 && stored == null;

    /// <summary>A single-investment answer, whatever its code: the guide is complete.</summary>
    public void GuideOnTouziItem()
    {
        if (GuideProgress != -9)
            return;
        Log.Info("新手引导完成");
        UiMng.Instance.HideUi<UiGuide>();
        ShellLinks.SetFarmScrolling(true);
        ShellLinks.FinishGuide();
        UiMng.Instance.GetUI<UiDialog>()?.myInit(DialogType.CompleteTeach, "", "", "", "", "", null);
    }

    /// <summary>The guide's reward: asks the server to add diamonds to the player.</summary>
    public void AsyncReqAddDiamond(int dia_num) => Act(async () =>
        await Form(AppData.API.ReqAddDiamond, Body("score={0}", dia_num), AwaitAddDiamond));

    public void AwaitAddDiamond(HttpAnswer answer)
    {
        if (answer.Read<InfoAddDiamond>() is not { code: 1 } info)
            return;
        if (AppData.Instance.mInfoMyInfomation is { } me)
            me.data.score = info.data.score;
        ShellLinks.SetFarmDiamonds(info.data.score);
    }

    // The status of the farm's second land, which must be unlockable for the unlock step.
    static int? SecondLandStatus() => UiModeMng.Instance.mNongChang.mlist.ElementAtOrDefault(1)?.mItem?.status;
}
