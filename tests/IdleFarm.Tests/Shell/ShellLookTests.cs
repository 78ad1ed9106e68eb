/*
 * Draws the shell's screens one after another in a single ShellGame and checks each picture
 * through LooksRight. The state is set on the view models or the window first, then drawn. All
 * screens share one scene, so the dialog, the tiny tip and the big tips are hidden once drawn, to
 * keep them off the next picture. A second test opens the union window, closes it by its button
 * and opens it again.
 */
using IdleFarm.Client;
using IdleFarm.Engine.Widgets;
using Xunit;
using static IdleFarm.Client.Blocks;

namespace IdleFarm.Tests.Shell;

/// <summary>Renders every shell screen over a farm-coloured backdrop, so the pictures can be looked at.</summary>
public class ShellLookTests
{
    /// <summary>
    /// Call it before any window opens: later children of a layer are drawn over earlier ones, so
    /// the backdrop has to go in first.
    /// </summary>
    static void Backdrop(ShellGame game) =>
        game.Game.World.Find("Canvas/Normal")!.Add(Box("Sky", Theme.Colors.Sky, 0, Theme.Colors.Grass).Fill());

    [Fact]
    public void EveryShellScreenDrawsItsPictures()
    {
        using var game = new ShellGame();
        Backdrop(game);
        var vms = game.Vms;
        vms.mMain.ShowUi();
        vms.mMain.IsNongchang = true;
        game.LooksRight("shell-tabbar", game.Screen<UiMain>().Object, "农场", "邀请", "商店", "分红猪", "我的");

        var dialog = game.Screen<UiDialog>();
        dialog.myInit(DialogType.CompleteTeach, "", "", "", "", "", null);
        game.LooksRight("shell-dialog-teach", dialog.Object, "恭喜完成游戏教学");
        // The same dialog is filled again without being hidden, so each myInit must replace the
        // type and texts of the one before.
        dialog.myInit(DialogType.PromptYesOrNo, "温馨提示", "确定花费10钻石加速吗？", "加速后立即到达", "", "", new DialogBtnOptions { strAcceptBtn = "确定", strCancelBtn = "取消" });
        game.LooksRight("shell-dialog-yesno", dialog.Object, "温馨提示", "确定花费10钻石加速吗？", "取消");
        dialog.myInit(DialogType.ConfirmReward, "", "+1.234K", "", "", "", null);
        game.LooksRight("shell-dialog-reward", dialog.Object, "+1.234K");
        vms.mDialog.HideUi();

        vms.mToast.Tips = "钻石*20";
        vms.mToast.BtnTips = "领取 >";
        vms.mToast.Icon = "Sprites/icon_diamond";
        vms.mToast.UiCollect = true;
        game.LooksRight("shell-toast", game.Screen<UiToast>().Object, "钻石*20", "领取 >");
        vms.mToast.UiCollect = false;

        // A time of 0 sets no timer, so the tiny tip is still up when it is drawn together with
        // the tip box.
        UiCenter.Instance.ShowTinyTips("提现成功", 0);
        game.Tips.OpenTipBox("图片已保存到相册");
        game.LooksRight("shell-tinytips", game.Screen<UiGlobalPopup>().Object, "提现成功", "图片已保存到相册");
        vms.GetVm<VmTinyTips>()!.Hide();

        vms.GetVm<VmTipsBig>()!.UiTipsGift = true;
        game.LooksRight("shell-gift", game.Screen<UiTipsBigGift>().Object, "神秘礼物", "看视频领取");
        vms.GetVm<VmTipsBig>()!.Hide();
        vms.GetVm<VmTipsBig>()!.Tips = "今日可领取钻石";
        vms.GetVm<VmTipsBig>()!.UiTipsJewel = true;
        game.LooksRight("shell-jewel", game.Screen<UiTipsBigJewel>().Object, "每日钻石", "今日可领取钻石");
        vms.GetVm<VmTipsBig>()!.Hide();

        Vk.UiMng.Instance.ShowUi<UiGuide>();
        // Half a second is past the delay after which the guide's hand appears, and the hand is
        // what is checked below.
        game.Game.Driver.Step(0.5);
        game.Screen<UiGuide>().SetStep(6);
        game.LooksRight("shell-guide", game.Screen<UiGuide>().Hand, "快来解锁 第二块土地");
    }

    [Fact]
    public void TheUnionScreenOpensFromTheHubAndItsCloseButtonHidesIt()
    {
        using var game = new ShellGame();
        Backdrop(game);
        UiCenter.Instance.ShowUiUnion();
        var union = game.Screen<UiUnion>();
        Assert.True(union.Object.ActiveInHierarchy);
        Assert.Contains("联盟即将开放，敬请期待", game.Game.Driver.VisibleTexts());
        game.Shot("shell-union");

        game.Game.Driver.Tap(union.BtnClose!.Object);
        Assert.False(union.Object.ActiveInHierarchy);
        // The same window object becomes active again, so closing must hide it and not destroy it.
        UiCenter.Instance.ShowUiUnion();
        Assert.True(union.Object.ActiveInHierarchy);
    }
}
