/*
 * Fills and runs the one shared dialog. Callers enter through myInit, which resets the rows and
 * buttons, shows the screen through the view model when it is hidden, and lets a switch fill the
 * rows for the type. BaolanDialogInit turns the stored quiz question into button options and goes
 * through myInit as well. The widgets are reused between openings, so a text, picture or listener
 * that a type shows but does not set is still the one from the dialog before.
 */
using System.Globalization;
using IdleFarm.Engine.Assets;
using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using Vk;

namespace IdleFarm.Client;

/// <summary>
/// The one general dialog: every notice, confirmation, quiz and short message. Each <see cref="myInit"/>
/// hides every row of <see cref="DialogRoot"/>, then shows and fills the rows its type needs.
/// </summary>
public partial class UiDialog : UiBase
{
    public Button BtnMaskClose = null!;
    public SceneObject DialogRoot = null!;
    public Button BtnCloseDialog = null!;
    public Image ImgReward = null!;
    public Text TxtRewardTitle = null!;
    public Image ImgRewardIcon = null!;
    public Text TxtRewardName = null!;
    public Text TxtDialogName = null!;
    public Text TxtRewardDetail = null!;
    public Button BtnWatchAds = null!;
    public Text TxtBtnAdsTip = null!;
    public Button BtnAccept = null!;
    public Text TxtBtnAcceptTip = null!;
    public Button BtnCancel = null!;
    public Text TxtBtnCancelTip = null!;
    public BindingSet<VmDialog>? bindingSet;

    // The actions of the fixed types are made once and reused on every later opening of that type.
    Action? offlineAction;
    Action? rewardAction;
    Action? teachAction;
    Action? shougeAction;

    static VmDialog Vm => UiModeMng.Instance.mDialog;

    /// <summary>
    /// The rows have no fields of their own: each is found as the parent of a widget inside it.
    /// Wrapping such a widget in another node would make these properties hide or show the wrong
    /// object.
    /// </summary>
    SceneObject CloseRow => BtnCloseDialog.Object.Parent!;

    SceneObject PictureRow => ImgReward.Object.Parent!;

    SceneObject TitleRow => TxtRewardTitle.Object.Parent!;

    SceneObject RewardRow => TxtRewardName.Object.Parent!;

    SceneObject MessageRow => TxtDialogName.Object.Parent!;

    SceneObject DetailRow => TxtRewardDetail.Object.Parent!;

    SceneObject ButtonRow => BtnAccept.Object.Parent!;

    public override void MyAwakeForMode(params object[] objs)
    {
        base.MyAwakeForMode(objs);
        // Binds to the view model handed over by the show call; opened without arguments, it falls
        // back to the shared one.
        bindingSet = new BindingSet<VmDialog>(objs.Length > 0 ? objs[0] as VmDialog : Vm);
        // The mask lies outside DialogRoot, so myInit does not hide it, and it closes the dialog
        // even for a type that leaves out the close row.
        bindingSet.Click(BtnCloseDialog, vm => vm.HideUi)
            .Click(BtnMaskClose, vm => vm.HideUi);
        bindingSet.Build();
    }

    /// <summary>Clears the dialog, shows it when it is hidden, and fills it for <paramref name="type"/>.</summary>
    public void myInit(DialogType type, string? title, string? name, string? detail, string? imgName, string? iconName, DialogBtnOptions? options)
    {
        Object.SetAsLastSibling();
        foreach (var row in DialogRoot.Children)
            row.SetActive(false);
        // Undoes the quiz type, which moves this row to the end. With seven rows the index is 5,
        // between the message row and the button row.
        DetailRow.SetSiblingIndex(DialogRoot.Children.Count - 2);
        // The buttons and the icon sit one level below the rows, so the loop above does not reach
        // them; each type switches on the ones it needs.
        BtnWatchAds.Object.SetActive(false);
        BtnAccept.Object.SetActive(false);
        BtnCancel.Object.SetActive(false);
        ImgRewardIcon.Object.SetActive(false);
        // An open dialog is refilled in place. Showing comes before the filling, since the first
        // show also builds the close bindings.
        if (!Object.ActiveInHierarchy)
            Vm.ShowUi();

        // A type without a case leaves all rows hidden, so a new type needs its own branch that
        // shows its rows and sets every text in them.
        switch (type)
        {
            case DialogType.OfflineBack:
                Show(CloseRow, PictureRow, ButtonRow, TitleRow, RewardRow, DetailRow);
                // It sets no title of its own: the words of the dialog before must not stay in its ribbon.
                TxtRewardTitle.Content = "";
                ImgRewardIcon.Object.SetActive(true);
                // The income is coins: it follows the guide's diamond reward, whose bag and icon must not stay.
                SetSprite(ImgRewardIcon, "icon_coin");
                SetReward("img_coinbox");
                SetRewardName(AppData.Instance.offlineProduct ?? "");
                var away = (AppData.Instance.landsInfo?.time ?? 0) - AppData.Instance.offlineTimel;
                TxtRewardDetail.Content = "离线时间" + VkMath.GetSpanTime(away);
                SetOnly(BtnWatchAds, TxtBtnAdsTip, "收益翻倍", offlineAction ??= OnOfflineDouble);
                break;
            // The button just closes the dialog and requests nothing; the caller passes the words
            // of the reward in name.
            case DialogType.ConfirmReward:
                Show(CloseRow, RewardRow, PictureRow, ButtonRow);
                ImgRewardIcon.Object.SetActive(true);
                SetRewardName(name ?? "");
                SetSprite(ImgRewardIcon, "icon_coin");
                SetReward("img_coinbox");
                SetOnly(BtnAccept, TxtBtnAcceptTip, "领取", rewardAction ??= OnCloseWithSound);
                break;
            case DialogType.CompleteTeach:
                Show(TitleRow, RewardRow, PictureRow, ButtonRow);
                ImgRewardIcon.Object.SetActive(true);
                TxtRewardTitle.Content = "<size=130>恭喜完成游戏教学</size>";
                // Must agree with the 100 diamonds that OnTeachReward asks for when the button is
                // pressed.
                SetRewardName("   x100");
                SetSprite(ImgRewardIcon, "icon_diamond");
                SetReward("img_diamondbag");
                SetOnly(BtnAccept, TxtBtnAcceptTip, "领取", teachAction ??= OnTeachReward);
                break;
            case DialogType.BaolanQues:
                // The title argument is not used here, and the button row appears through
                // SetOptions.
                Show(CloseRow);
                if (!string.IsNullOrEmpty(imgName))
                {
                    PictureRow.SetActive(true);
                    SetReward(imgName);
                }
                ShowIf(MessageRow, name);
                ShowIf(DetailRow, detail);
                // Puts the reward note below the answer buttons; the next myInit moves it back
                // above them.
                DetailRow.SetAsLastSibling();
                TxtDialogName.Content = name ?? "";
                TxtRewardDetail.Content = detail ?? "";
                SetOptions(options);
                break;
            case DialogType.PromptTips:
                // Uses title and name alone: detail, pictures and options are ignored. An empty
                // title leaves the ribbon undrawn.
                Show(CloseRow, TitleRow, MessageRow, DetailRow);
                TxtRewardTitle.Content = title ?? "";
                TxtDialogName.Content = "<size=120>" + name + "</size>";
                TxtRewardDetail.Content = "";
                break;
            case DialogType.PromptToast:
                Show(CloseRow, TitleRow, MessageRow, DetailRow);
                TxtRewardTitle.Content = "";
                TxtDialogName.Content = "<size=120>" + name + "</size>";
                TxtRewardDetail.Content = "";
                // Not remembered: a later dialog within the two seconds is closed by it as well.
                if (AppData.Instance.timeUtil is { } timer)
                    timer.AddSchedule(Vm.HideUi, 2000);
                else
                    Log.Warning("No task scheduler: the toast dialog stays until closed");
                break;
            case DialogType.PromptYesOrNo:
                Show(CloseRow);
                ShowIf(TitleRow, title);
                TxtRewardTitle.Content = title ?? "";
                if (!string.IsNullOrEmpty(imgName))
                {
                    PictureRow.SetActive(true);
                    SetReward(imgName);
                }
                ShowIf(DetailRow, detail);
                TxtRewardDetail.Content = detail ?? "";
                // The icon decides where name goes: beside the icon in the reward row, or, without
                // one, as wrapped text in the message row.
                if (string.IsNullOrEmpty(iconName))
                {
                    ShowIf(MessageRow, name);
                    TxtDialogName.Content = name ?? "";
                }
                else
                {
                    ShowIf(RewardRow, name);
                    SetRewardName(name ?? "");
                    ImgRewardIcon.Object.SetActive(true);
                    SetSprite(ImgRewardIcon, iconName);
                }
                SetOptions(options);
                break;
            case DialogType.PromptShougeSuccess:
                Show(CloseRow, TitleRow, RewardRow, DetailRow, ButtonRow);
                ImgRewardIcon.Object.SetActive(true);
                // Without harvest data both numbers below come out blank, because joining a null
                // to a string adds nothing.
                var harvest = AppData.Instance.mShougeData?.data;
                TxtRewardTitle.Content = "<size=180>恭喜收割成功</size>";
                SetRewardName(" +" + harvest?.add_manure);
                SetSprite(ImgRewardIcon, "icon_feiliao");
                TxtRewardDetail.Content = "全体收益翻<color=red>" + harvest?.current_ratio + "</color>倍";
                SetOnly(BtnAccept, TxtBtnAcceptTip, "知道了", shougeAction ??= OnCloseWithSound);
                break;
            case DialogType.PromptAuthWechatQr:
                Show(CloseRow, TitleRow, PictureRow, DetailRow);
                TxtRewardTitle.Content = "";
                // A missing configuration passes null, which leaves just the frame on the board.
                ShowQrPicture(DataMng.Instance.mInfoGameConfig.data?.oauth_qr);
                TxtRewardDetail.Content = "（请使用微信扫描授权二维码来继续提现）";
                break;
        }
    }

    /// <summary>The quiz: one option gives a "see the answer" button, more give the right and one wrong answer.</summary>
    public void BaolanDialogInit()
    {
        var data = DataMng.Instance.mInfoBaolan.data;
        var options = new DialogBtnOptions();
        if (data.option.Count == 1)
        {
            options.strAdsBtn = "查看答案";
            // Sends the code of a right answer directly, past Answer, so no right-or-wrong sound
            // is played from here.
            options.adsBtnDelegate = () => SendQuizResult("1");
            myInit(DialogType.BaolanQues, "", data.question, "查看答案后获得<color=red>一个小时收益</color>", "img_renwu", "", options);
            return;
        }
        if (data.option.Count == 0)
        {
            // A question without answers cannot be asked; say so instead of failing.
            Log.Warning("Quiz question without options");
            myInit(DialogType.PromptTips, "", "题目暂时无法作答", "", "", "", null);
            return;
        }
        // Copies the texts so that the right one can be moved to index 0 while the stored options
        // keep their order.
        var texts = data.option.Select(o => o.option).ToArray();
        for (var i = 0; i < data.option.Count; i++)
        {
            // Type "1" marks the right option. With texts A, B, C and B right, i = 1 swaps to B,
            // A, C; a right option already at 0 swaps with itself.
            if (data.option[i].type == "1")
                (texts[0], texts[i]) = (texts[i], texts[0]);
        }
        // The seed is the low 32 bits of the clock's ticks; unchecked lets the larger number wrap
        // instead of throwing.
        var random = new Random(unchecked((int)VkMath.Clock.GetUtcNow().Ticks));
        // Gives 0 or 1, as the upper bound is left out: 1 puts the right answer on the accept
        // button, 0 on the cancel button.
        var answerId = random.Next(0, 2);
        // Starts at 1 to skip the right answer. Two texts always give 1, four give 1 to 3; the
        // returns above ensure at least two.
        var wrongId = random.Next(1, texts.Length);
        Log.Info(string.Format(CultureInfo.InvariantCulture, "answerId = {0}答案：{1}, wrongAnswerId = {2}, 答案：{3}", answerId, texts[0], wrongId, texts[wrongId]));
        Action right = () => Answer(true);
        Action wrong = () => Answer(false);
        // Label and action must follow the same test. With answerId 0, wrongId 2 and texts B, A,
        // C, accept shows C and counts as wrong, while cancel shows B and counts as right.
        options.strAcceptBtn = answerId == 1 ? texts[0] : texts[wrongId];
        options.acceptBtnDelegate = answerId == 1 ? right : wrong;
        options.strCancelBtn = answerId == 1 ? texts[wrongId] : texts[0];
        options.cancelBtnDelegate = answerId == 1 ? wrong : right;
        myInit(DialogType.BaolanQues, "", data.question, "答对获得<color=red>一个小时收益</color>\n答错获得<color=red>半个小时收益</color>", "img_renwu", "", options);
    }

    /// <summary>
    /// Reports "1" for right and "0" for wrong, then plays the matching sound if there is a player.
    /// It does not close the dialog itself.
    /// </summary>
    static void Answer(bool right)
    {
        SendQuizResult(right ? "1" : "0");
        AppData.Instance.musicUtil?.CommonAudioPlay(right ? AppData.AudioType.AnswerRight2 : AppData.AudioType.AnswerWrong);
    }

    static void SendQuizResult(string right) => GameMng.Instance.OnGetResule(right);

    static void OnOfflineDouble()
    {
        PlayClose();
        Vm.HideUi();
        // The total is read when the button is pressed, not when the dialog opened; without farm
        // data an empty string is sent.
        GameMng.Instance.AsyncAddOfflinProduct("1", AppData.Instance.landsInfo?.data.add_product_total ?? "");
    }

    static void OnTeachReward()
    {
        PlayClose();
        GameMng.Instance.AsyncReqAddDiamond(100);
        Vm.HideUi();
    }

    /// <summary>
    /// Shared by the confirmed reward and the harvest result, whose buttons have nothing to
    /// request.
    /// </summary>
    static void OnCloseWithSound()
    {
        PlayClose();
        Vm.HideUi();
    }

    static void PlayClose() => AppData.Instance.musicUtil?.CommonAudioPlay(AppData.AudioType.ClosePage);

    static void Show(params SceneObject[] rows)
    {
        foreach (var row in rows)
            row.SetActive(true);
    }

    /// <summary>
    /// Also hides the row when the text is null or empty, so it can overrule an earlier Show.
    /// </summary>
    static void ShowIf(SceneObject row, string? text) => row.SetActive(!string.IsNullOrEmpty(text));

    /// <summary>
    /// Does not hide the other buttons or show the button row: it relies on myInit having cleared
    /// the buttons and on the type listing ButtonRow.
    /// </summary>
    static void SetOnly(Button button, Text label, string text, Action action)
    {
        button.Object.SetActive(true);
        label.Content = text;
        // The buttons outlive each dialog; without this, one press would also run the actions of
        // earlier dialogs.
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(action);
    }

    void SetOptions(DialogBtnOptions? options)
    {
        // No options means no buttons, as myInit has already hidden them and their row.
        if (options == null)
            return;
        if (options.strAcceptBtn != null || options.strCancelBtn != null || options.strAdsBtn != null)
            ButtonRow.SetActive(true);
        // The wrapper looks up the delegate at the press, so a button with a label but no action
        // does nothing.
        SetOption(BtnWatchAds, TxtBtnAdsTip, options.strAdsBtn, () => options.adsBtnDelegate?.Invoke());
        SetOption(BtnAccept, TxtBtnAcceptTip, options.strAcceptBtn, () => options.acceptBtnDelegate?.Invoke());
        SetOption(BtnCancel, TxtBtnCancelTip, options.strCancelBtn, () => options.cancelBtnDelegate?.Invoke());
    }

    static void SetOption(Button button, Text label, string? text, Action action)
    {
        button.Object.SetActive(!string.IsNullOrEmpty(text));
        label.Content = text ?? "";
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(action);
    }

    static void SetSprite(Image image, string name) =>
        image.Sprite = ResManager.Instance.GetRes<Sprite>("Sprites/" + name);

    /// <summary>The amount beside its icon: the text box takes the width of its words, so the row centres the pair.</summary>
    void SetRewardName(string amount)
    {
        // The words go in first because the width is measured from them. A natural width of 200
        // gives a box of 216, 30 gives the minimum of 60, and 700 is held at 560, where the text
        // shrinks to fit.
        TxtRewardName.Content = amount;
        TxtRewardName.Object.Size = new(Math.Clamp(TxtRewardName.NaturalWidth + 16, 60, RewardNameWidth), RewardNameHeight);
    }

    void SetReward(string name)
    {
        SetSprite(ImgReward, name);
        // Follows the sprite change so that the image takes the new picture's own size; the
        // pictures differ in size between types.
        ImgReward.SetNativeSize();
    }

    void ShowQrPicture(string? url)
    {
        // The authorisation code is a web picture; until the picture cache has it, the board shows its frame.
        ImgReward.Sprite = ResManager.Instance.GetRes<Sprite>("Sprites/img_qr_frame");
        // The size is taken from the frame here, before the web picture is asked for.
        ImgReward.SetNativeSize();
        if (string.IsNullOrEmpty(url))
            Log.Warning("The game configuration names no authorisation picture");
        else
            ResManager.Instance.ChangeImageSprite(ImgReward, url);
    }
}
