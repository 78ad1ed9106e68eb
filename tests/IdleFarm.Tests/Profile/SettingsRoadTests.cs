/*
 * Plays the settings, privacy, social account, agreement and help pages by taps, checking the page
 * on screen, the stored player in AppData and, for saved values, what the server holds. The tests
 * sign in and skip the guide first, open the profile through ProfilePlay and reach the other pages
 * by the buttons on the way, so the order of taps matters. Answers and pictures arrive in later
 * frames, and the tests wait for them with StepUntil before asserting. Whether a request went out
 * is read from the game's log, by looking for a form field's name.
 */
using IdleFarm.Client;
using IdleFarm.Tests.Core;
using IdleFarm.Tests.Startup;
using Vk;
using Xunit;

namespace IdleFarm.Tests.Profile;

/// <summary>The settings-style pages under the navigation bar, played by taps against the local server.</summary>
[Collection(GameStateCollection.Name)]
public sealed class SettingsRoadTests : PlayTest
{
    /// <summary>
    /// Returns the profile page and not the settings page, because the sub-pages the tests need are
    /// all members of UiMine. It signs in, so a test calls it once, at its start.
    /// </summary>
    UiMine OpenSettings()
    {
        play.SignInAndSkipGuide();
        var mine = ProfilePlay.OpenProfile(play);
        play.Game.Driver.Tap(mine.BtnSetting.Object);
        return mine;
    }

    /// <summary>The player's information as the server holds it now.</summary>
    DataMyInformation OnServer()
    {
        // Send only captures the answer's text for the caller and does not pass it to the game's
        // own handler. The stored player can therefore be compared with the server's copy.
        var body = ProfilePlay.Send(play, AppData.API.ReqMyinformation, null);
        return JsonSetup.Read<InfoMyInformation>(body)!.data;
    }

    [Fact]
    public void SettingsShowsThePlayerSwitchesSoundAndAnswersTheVersionCheck()
    {
        var mine = OpenSettings();
        var settings = mine.CompUiViewSetting;
        var bar = ProfilePlay.Bar;
        Assert.True(settings.Object.ActiveInHierarchy);
        Assert.Equal("设置", bar.TxtViewTitle.Content);
        // Settings has no next step, so the bar's next button must not react here.
        Assert.False(bar.BtnNext.Interactable);
        Assert.Equal(AppData.Instance.mInfoMyInfomation!.data.user_nickname, settings.TxtNickname.Content);
        Assert.Equal("声音：开", settings.TxtMusicStatus.Content);
        play.StepUntil(() => settings.SetImgUserIcon.Sprite != null, "the head picture");
        play.Game.Screenshot("profile-settings");

        // The sound is on at this point, as the label above shows, so a single tap switches it
        // off. The label and the music player both have to follow.
        play.Game.Driver.Tap(settings.TogMusic.Object);
        Assert.Equal("声音：关", settings.TxtMusicStatus.Content);
        Assert.False(AppData.Instance.musicUtil!.IsPlayMusic);

        play.Game.Driver.Tap(settings.BtnCheckVersion.Object);
        Assert.Equal("当前为最新版本", play.Toasts[^1]);

        // Closing and opening again installs every action once: one tap, one toast.
        play.Game.Driver.Tap(bar.BtnBack.Object);
        // Opening the page again has to show the sound as it was left. Filling in the toggle must
        // not switch the sound back on.
        play.Game.Driver.Tap(mine.BtnSetting.Object);
        Assert.False(settings.TogMusic.IsOn);
        Assert.Equal("声音：关", settings.TxtMusicStatus.Content);
        // Counted from here, a version check handler installed a second time by the reopening
        // would add two toasts instead of one.
        var toasts = play.Toasts.Count;
        play.Game.Driver.Tap(settings.BtnCheckVersion.Object);
        Assert.Equal(toasts + 1, play.Toasts.Count);

        play.Game.Driver.Tap(settings.BtnOpenUserArgu.Object);
        Assert.Equal("服务协议", bar.TxtViewTitle.Content);
        Assert.True(mine.CompUiViewUserArgu.Object.ActiveInHierarchy);
        play.Game.Screenshot("profile-agreement");
        // Going back from the agreement uncovers the settings page, whose policy button is tapped
        // next.
        play.Game.Driver.Tap(bar.BtnBack.Object);
        play.Game.Driver.Tap(settings.BtnOpenPolicy.Object);
        Assert.Equal("隐私政策", bar.TxtViewTitle.Content);
        play.Game.Driver.Tap(bar.BtnBack.Object);
        Assert.Equal("设置", bar.TxtViewTitle.Content);
    }

    [Fact]
    public void PrivacySwitchesAsTheyStandAreKeptEvenWhenTheRequestFails()
    {
        var mine = OpenSettings();
        var privacy = mine.CompUiViewPrivacy;
        // This reference is kept for the whole test, so the checks at the end pass only if the
        // switches are written into this same object.
        var me = AppData.Instance.mInfoMyInfomation!.data;
        play.Game.Driver.Tap(mine.CompUiViewSetting.BtnOpenPrivacy.Object);
        var wasUp = me.is_visible_to_up;

        // The server stops only after signing in and opening the page, which both need it; the
        // privacy request is then the one that fails.
        play.StopServer();
        play.Game.Driver.Tap(privacy.TogMaster.Object);
        play.StepUntil(() => play.Toasts.Contains(WebUtil.FailedToast), "the failed privacy request");
        play.StepUntilAnswered();

        var up = privacy.TogMaster.IsOn ? 1 : 0;
        // Proves that the tap moved the switch. Without it the next check could pass with nothing
        // changed.
        Assert.NotEqual(wasUp, up);
        Assert.Equal(up, me.is_visible_to_up);
        // The friend switch was not tapped, yet its stored value must still agree with what the
        // page shows.
        Assert.Equal(privacy.TogFriend.IsOn ? 1 : 0, me.is_visible_to_down);
    }

    [Fact]
    public void PrivacySwitchesAreKeptOnlyOnceTheServerTookThemAndShowingThemSendsNothing()
    {
        var mine = OpenSettings();
        var privacy = mine.CompUiViewPrivacy;
        var me = AppData.Instance.mInfoMyInfomation!.data;
        var before = (me.is_visible_to_up, me.is_visible_to_down);

        play.Game.Driver.Tap(mine.CompUiViewSetting.BtnOpenPrivacy.Object);
        Assert.Equal("隐私", ProfilePlay.Bar.TxtViewTitle.Content);
        Assert.Equal(before.is_visible_to_up == 1, privacy.TogMaster.IsOn);
        Assert.Equal(before.is_visible_to_down == 1, privacy.TogFriend.IsOn);
        // Showing the page sets both toggles from the stored player. If that ran their change
        // action, the form field would already be in the log.
        Assert.DoesNotContain("is_visible_to_up=", play.Game.LogText());
        play.Game.Screenshot("profile-privacy");

        play.Game.Driver.Tap(privacy.TogMaster.Object);
        var up = privacy.TogMaster.IsOn ? 1 : 0;
        // The stored value may change some frames after the tap, so it is waited for before the
        // server is asked.
        play.StepUntil(() => me.is_visible_to_up == up, "the accepted switch");
        Assert.Equal(up, OnServer().is_visible_to_up);
        // Only one switch was tapped; the other setting must come through the save unchanged on
        // the server.
        Assert.Equal(before.is_visible_to_down, OnServer().is_visible_to_down);

        // Opening the page again shows the kept switches and sends nothing.
        var sent = play.Game.LogText().Split("is_visible_to_up=").Length;
        play.Game.Driver.Tap(ProfilePlay.Bar.BtnBack.Object);
        play.Game.Driver.Tap(mine.CompUiViewSetting.BtnOpenPrivacy.Object);
        Assert.Equal(up == 1, privacy.TogMaster.IsOn);
        // Split gives one piece more than there are matches, which does not matter when two such
        // counts are compared. The equals sign limits the match to form bodies, since JSON writes
        // a quote and a colon after the name.
        Assert.Equal(sent, play.Game.LogText().Split("is_visible_to_up=").Length);
    }

    [Fact]
    public void SocialAccountsAreKeptWhateverTheAnswerButSavedIsSaidOnlyWhenTheServerTakesThem()
    {
        var mine = OpenSettings();
        var accounts = mine.CompUiViewSocicalAccount;
        var bar = ProfilePlay.Bar;
        play.Game.Driver.Tap(mine.CompUiViewSetting.BtnOpenPrivacy.Object);
        play.Game.Driver.Tap(mine.CompUiViewPrivacy.BtnSetSocicalAccount.Object);
        Assert.Equal("社交信息", bar.TxtViewTitle.Content);

        // Both empty: a tip, nothing sent, the page stays.
        play.Game.Driver.Tap(accounts.BtnSaveAccount.Object);
        Assert.Equal("社交信息不能都设置为空", UiModeMng.Instance.GetVm<VmTinyTips>()!.Tips);
        Assert.DoesNotContain("wechat_account=", play.Game.LogText());
        Assert.Equal("社交信息", bar.TxtViewTitle.Content);
        play.Game.Screenshot("profile-social-empty");
        // The tip stands above the pages, so it is put away before the taps on the fields go on.
        UiModeMng.Instance.GetVm<VmTinyTips>()!.Hide();

        // A QQ number with letters: the server refuses and says why; the texts are kept all the same, and the page stays.
        play.Game.Driver.Tap(accounts.InputQQ.Object);
        play.Game.Driver.Type("12ab");
        play.Game.Driver.Tap(accounts.BtnSaveAccount.Object);
        play.StepUntil(() => play.Toasts.Count > 0, "the refusal");
        Assert.Equal("账号格式不正确", play.Toasts[^1]);
        Assert.DoesNotContain("保存成功", play.Toasts);
        // The two copies differ after a refusal: the game keeps 12ab while the server still holds
        // an empty account.
        Assert.Equal("12ab", AppData.Instance.mInfoMyInfomation!.data.qq_account);
        Assert.Equal("", OnServer().qq_account);
        Assert.Equal("社交信息", bar.TxtViewTitle.Content);

        // A WeChat account with the form's own signs goes as one field; only the QQ field is filled otherwise.
        accounts.InputQQ.Content = "12345678";
        play.Game.Driver.Tap(accounts.InputWechat.Object);
        // The ampersand and the equals sign have to be escaped in the form body. Unescaped, the
        // server would read an account named farm and a separate field x with the value 1.
        play.Game.Driver.Type("farm&x=1");
        play.Game.Screenshot("profile-social-account");
        play.Game.Driver.Tap(accounts.BtnSaveAccount.Object);
        // The refusal's toast is already in the list, so reading the last entry cannot fail while
        // the answer is awaited.
        play.StepUntil(() => play.Toasts[^1] == "保存成功", "the saved accounts");
        // A successful save closes the page by itself and uncovers the privacy page beneath; the
        // refusal above left it open.
        Assert.Equal("隐私", bar.TxtViewTitle.Content);
        var server = OnServer();
        Assert.Equal("farm&x=1", server.wechat_account);
        Assert.Equal("12345678", server.qq_account);
        Assert.Equal("farm&x=1", AppData.Instance.mInfoMyInfomation!.data.wechat_account);
    }

    [Fact]
    public void ATipThatWasShownBeforeStandsAboveThePagesWhenEmptyAccountsAreSaved()
    {
        play.SignInAndSkipGuide();
        // An earlier tip made the small tip screen; the player closed it.
        UiCenter.Instance.ShowTinyTips("提现成功", 0);
        // The same tip object is held to the end, so the later checks are about this earlier
        // screen being shown again and not about a new one.
        var tip = UiMng.Instance.GetUI<UiGlobalPopup>()!;
        play.Game.Driver.Tap(tip.BtnClose!.Object);
        Assert.False(tip.Object.ActiveSelf);

        var mine = ProfilePlay.OpenProfile(play);
        play.Game.Driver.Tap(mine.BtnSetting.Object);
        play.Game.Driver.Tap(mine.CompUiViewSetting.BtnOpenPrivacy.Object);
        play.Game.Driver.Tap(mine.CompUiViewPrivacy.BtnSetSocicalAccount.Object);
        var bar = ProfilePlay.Bar;
        Assert.Equal("社交信息", bar.TxtViewTitle.Content);

        play.Game.Driver.Tap(mine.CompUiViewSocicalAccount.BtnSaveAccount.Object);

        Assert.True(tip.Object.ActiveInHierarchy);
        Assert.Equal("社交信息不能都设置为空", tip.TxtTips.Content);
        // Later siblings are drawn on top. The tip existed before these pages were opened, so it
        // has to move in front of the bar when it is shown again.
        Assert.True(tip.Object.SiblingIndex > bar.Object.SiblingIndex, "the tip is drawn above the pages");
        // Being drawn on top is not enough: the touch test must also find the close mark, or the
        // player could not dismiss the tip.
        Assert.True(play.Game.Driver.IsUnderFinger(tip.BtnClose.Object), "the tip's close mark is under the finger");
        play.Game.Screenshot("profile-social-empty-again");

        play.Game.Driver.Tap(tip.BtnClose.Object);
        Assert.False(tip.Object.ActiveSelf);
        Assert.Equal("社交信息", bar.TxtViewTitle.Content);
    }

    [Fact]
    public void HelpAndHowToPlayOpenUnderTheBar()
    {
        play.SignInAndSkipGuide();
        var mine = ProfilePlay.OpenProfile(play);
        var bar = ProfilePlay.Bar;
        play.Game.Driver.Tap(mine.BtnHelp.Object);
        Assert.Equal("客服微信", bar.TxtViewTitle.Content);
        // The service is a picture address of the server's: its QR picture goes into the page's one image.
        var help = mine.CompUiViewHelp;
        play.StepUntil(() => help.ImgHelp.Sprite != null, "the customer-service picture");
        // The sprite is named by the cache key of its address, which ties the picture on the page
        // to the configured one.
        Assert.Equal(CacheKey.Of(DataMng.Instance.mInfoGameConfig.data.service), help.ImgHelp.Sprite!.Name);
        Assert.DoesNotContain(play.Game.Driver.VisibleTexts(), t => t.Contains("二维码", StringComparison.Ordinal));
        play.Game.Screenshot("profile-help");
        play.Game.Driver.Tap(bar.BtnBack.Object);
        // Help was the only page on the stack, so one step back closes the bar too.
        Assert.False(bar.Object.ActiveSelf);

        play.Game.Driver.Tap(mine.BtnHowToPlay.Object);
        Assert.Equal("玩法介绍", bar.TxtViewTitle.Content);
        // The page greys the next button out; the bar leaves it where it is, shown.
        Assert.False(bar.BtnNext.Interactable);
        Assert.True(bar.BtnNext.Object.ActiveSelf);
        play.Game.Screenshot("profile-howtoplay");
    }
}
