/*
 * Fills the dialog screen through myInit or BaolanDialogInit and checks which rows and buttons are
 * active, what they say and when the dialog closes. Every test makes a ShellGame of its own, takes
 * the UiDialog from it and disposes of the game at the end. Several tests fill the same dialog
 * twice, because what the first filling leaves behind, such as a title, a row order or a running
 * timer, is the point of the check. Rows gives the visible rows by name for these comparisons.
 */
using IdleFarm.Client;
using IdleFarm.Engine.Scene;
using Xunit;

namespace IdleFarm.Tests.Shell;

public class DialogTests
{
    /// <summary>
    /// Lists the root's direct children in the order they stand. It reads each row's own active
    /// flag, so the names do not tell whether the dialog itself is open.
    /// </summary>
    static string[] Rows(UiDialog dialog) =>
        [.. dialog.DialogRoot.Children.Where(r => r.ActiveSelf).Select(r => r.Name)];

    /// <summary>
    /// Options with only empty texts still show the button row, though no button in it; null
    /// options hide the row itself. A text left unset hides its button just as an empty one does.
    /// </summary>
    public static TheoryData<DialogBtnOptions?, string[], string[]> OptionCases => new()
    {
        { new DialogBtnOptions { strCancelBtn = "取消" }, ["CloseRow", "MessageRow", "ButtonRow"], ["BtnCancel"] },
        { new DialogBtnOptions { strAcceptBtn = "", strCancelBtn = "", strAdsBtn = "" }, ["CloseRow", "MessageRow", "ButtonRow"], [] },
        { null, ["CloseRow", "MessageRow"], [] },
    };

    [Theory]
    [MemberData(nameof(OptionCases))]
    public void AYesOrNoShowsOnlyTheRowsAndButtonsItIsGiven(DialogBtnOptions? options, string[] rows, string[] buttons)
    {
        using var game = new ShellGame();
        var dialog = game.Screen<UiDialog>();
        dialog.myInit(DialogType.PromptYesOrNo, "", "确定吗？", "", "", "", options);
        game.Game.Driver.Frame();
        Assert.Equal(rows, Rows(dialog));
        // The order here is that of the expected names. ActiveInHierarchy leaves out a button
        // whose own flag is on but whose row is hidden.
        SceneObject[] all = [dialog.BtnWatchAds.Object, dialog.BtnAccept.Object, dialog.BtnCancel.Object];
        Assert.Equal(buttons, all.Where(b => b.ActiveInHierarchy).Select(b => b.Name));
    }

    [Fact]
    public void OptionButtonsRunTheirActionsAndTheMaskClosesWithoutOne()
    {
        using var game = new ShellGame();
        var dialog = game.Screen<UiDialog>();
        var pressed = new List<string>();
        dialog.myInit(DialogType.PromptYesOrNo, "提示", "确定吗？", "", "", "", new DialogBtnOptions
        {
            strAcceptBtn = "确定",
            acceptBtnDelegate = () => pressed.Add("ok"),
            strCancelBtn = "取消",
            cancelBtnDelegate = () => pressed.Add("cancel"),
        });
        game.Game.Driver.Tap(dialog.BtnAccept.Object);
        Assert.Equal(["ok"], pressed);
        // Accepting runs the action and leaves the dialog open, so an action that wants it closed
        // has to do that itself.
        Assert.True(dialog.Object.ActiveSelf);

        // This point lies on the mask outside the dialog's box. The tap closes the dialog and runs
        // neither the accept nor the cancel action.
        game.Game.Driver.TapAt(540, 120);
        Assert.False(dialog.Object.ActiveSelf);
        Assert.Equal(["ok"], pressed);
    }

    /// <summary>
    /// The title row belongs to each of these types even when the title is empty.
    /// </summary>
    public static TheoryData<DialogType, string, string[]> TitledCases => new()
    {
        { DialogType.OfflineBack, "", ["CloseRow", "PictureRow", "TitleRow", "RewardRow", "DetailRow", "ButtonRow"] },
        { DialogType.PromptTips, "", ["CloseRow", "TitleRow", "MessageRow", "DetailRow"] },
        { DialogType.PromptTips, "提示", ["CloseRow", "TitleRow", "MessageRow", "DetailRow"] },
        { DialogType.PromptToast, "", ["CloseRow", "TitleRow", "MessageRow", "DetailRow"] },
        { DialogType.PromptAuthWechatQr, "", ["CloseRow", "PictureRow", "TitleRow", "DetailRow"] },
    };

    /// <summary>After a dialog with a title, each of these shows its title row with its own title, or none.</summary>
    [Theory]
    [MemberData(nameof(TitledCases))]
    public void TheTitleRowShowsTheTypesOwnTitleAndNotTheOneBefore(DialogType type, string title, string[] rows)
    {
        using var game = new ShellGame();
        var dialog = game.Screen<UiDialog>();
        // This type brings its own title although an empty one is passed. It gives the next
        // filling something to clear away.
        dialog.myInit(DialogType.CompleteTeach, "", "", "", "", "", null);
        Assert.Contains("恭喜完成游戏教学", dialog.TxtRewardTitle.PlainText);

        dialog.myInit(type, title, "金币不足", "", "", "", null);

        // Both sides are sorted, as only the set of rows counts here and not their order.
        Assert.Equal(rows.Order(), Rows(dialog).Order());
        Assert.Equal(title, dialog.TxtRewardTitle.Content);
        // The row is shown as the type says; its ribbon only with words on it.
        Assert.Equal(title.Length > 0, dialog.TxtRewardTitle.Object.Parent!.GetComponent<IdleFarm.Engine.Widgets.Shape>()!.IsVisible);
    }

    [Fact]
    public void AnIconWithoutANameKeepsTheRewardRowHidden()
    {
        using var game = new ShellGame();
        var dialog = game.Screen<UiDialog>();
        // The third argument, the name, is empty while the icon is given; the icon alone must not
        // bring up the reward row.
        dialog.myInit(DialogType.PromptYesOrNo, "", "", "", "", "icon_coin", null);
        Assert.DoesNotContain("RewardRow", Rows(dialog));
    }

    [Fact]
    public void TheToastDialogClosesTwoSecondsAfterItOpenedEvenWhenRefilled()
    {
        using var game = new ShellGame();
        var dialog = game.Screen<UiDialog>();
        dialog.myInit(DialogType.PromptToast, "", "金币不足", "", "", "", null);
        Assert.Contains("金币不足", game.Game.Driver.VisibleTexts());
        game.Game.Driver.Step(1);
        dialog.myInit(DialogType.PromptTips, "提示", "还在这里", "", "", "", null);
        // 1.9 seconds have passed since the first filling, so the dialog is still open; the step
        // to 2.1 closes it. The refill as another type neither stops the timer nor starts it
        // again, which would have kept the dialog open until 3.
        game.Game.Driver.Step(0.9);
        Assert.True(dialog.Object.ActiveSelf);
        game.Game.Driver.Step(0.2);
        Assert.False(dialog.Object.ActiveSelf);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(11)]
    [InlineData(99)]
    public void TypesWithoutContentShowAnEmptyDialog(int type)
    {
        using var game = new ShellGame();
        var dialog = game.Screen<UiDialog>();
        // Every argument is filled in, so the missing rows come from the type and not from empty
        // texts. The cast lets any number through, so myInit has to cope with types it has no
        // content for.
        dialog.myInit((DialogType)type, "t", "n", "d", "img_renwu", "icon_coin", new DialogBtnOptions { strAcceptBtn = "x" });
        Assert.True(dialog.Object.ActiveSelf);
        Assert.Empty(Rows(dialog));
    }

    [Fact]
    public void TheQuizPutsItsDetailLastAndTheNextDialogPutsItBack()
    {
        using var game = new ShellGame();
        DataMng.Instance.mInfoBaolan.data = new DataBaolan
        {
            question = "小猪爱吃什么？",
            option = [new OptionItem { option = "石头", type = "0" }, new OptionItem { option = "玉米", type = "1" }],
        };
        var dialog = game.Screen<UiDialog>();
        dialog.BaolanDialogInit();
        Assert.Equal("DetailRow", dialog.DialogRoot.Children[^1].Name);
        // Sorted because either answer may be on either button.
        Assert.Equal(new[] { "玉米", "石头" }.Order(), new[] { dialog.TxtBtnAcceptTip.Content, dialog.TxtBtnCancelTip.Content }.Order());
        dialog.myInit(DialogType.PromptTips, "", "x", "", "", "", null);
        // The refill has to undo the quiz's row order, putting the detail row back to last but
        // one.
        Assert.Equal("DetailRow", dialog.DialogRoot.Children[^2].Name);
    }

    [Fact]
    public void TheAuthorisationDialogShowsTheConfiguredQrPicture()
    {
        using var game = new ShellGame();
        const string url = "http://pictures.invalid/qr/oauth.png";
        var file = Path.Combine(game.Game.Folder, "download", CacheKey.FileName(url));
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // The picture is placed in the download folder under its cache name beforehand, as the
        // address itself cannot be reached. The folder has to exist before the file is written.
        File.WriteAllBytes(file, IdleFarm.Engine.Assets.Texture.Solid(64, 64, SkiaSharp.SKColors.Black).EncodePng());
        DataMng.Instance.mInfoGameConfig.data.oauth_qr = url;
        var dialog = game.Screen<UiDialog>();

        dialog.myInit(DialogType.PromptAuthWechatQr, "", "", "", "", "", null);
        // The picture is not there at once after myInit, so the game settles before the sprite is
        // checked.
        game.Game.Settle();

        Assert.Equal(new[] { "CloseRow", "TitleRow", "PictureRow", "DetailRow" }.Order(), Rows(dialog).Order());
        Assert.Equal(CacheKey.Of(url), dialog.ImgReward.Sprite?.Name);
        Assert.Contains("（请使用微信扫描授权二维码来继续提现）", game.Game.Driver.VisibleTexts());
        game.Game.Screenshot("dialog-wechat-qr");
    }
}
