/*
 * Fills the pig screen's widgets from the records in AppData and turns taps into view-model
 * commands or server requests. MyAwakeForMode binds the fixed buttons; myInit then redraws the
 * main page, while the methods ending in Init or Failed each fill one panel. Those methods mostly
 * leave showing the panel to others, so filling and opening are separate steps. Cards, slots and
 * prize cells are thrown away and instantiated again at each fill, so references to them do not
 * outlast the next one. The widget fields must have been assigned by the template builder before
 * any of this runs.
 */
using System.Globalization;
using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using Vk;

namespace IdleFarm.Client;

/// <summary>
/// The pig screen: the farm pig's way to the next catch, today's dividend, up to four dividend-pig cards
/// and the five breed-pig slots, and the panels of the pig game (full list, detail, feeding, composing,
/// breaking up, the lottery grid and its result). It draws only what the stored answers hold.
/// </summary>
public partial class UiPigWorker : UiBase
{
    // Main page.
    public Text TxtFeedCondition = null!;
    public Slider SliderFeed = null!;
    public Button BtnCatch = null!;
    public Text TxtCarveMoney = null!;
    public Text TxtFenhongPigNum = null!;
    public Text TxtCommonPigNum = null!;
    public Button BtnFenhongDetail = null!;
    public Button BtnFenhongPigData = null!;
    public Button BtnWuguoPigData = null!;
    /// <summary>
    /// Parent of both the cards and the breed panel. Clearing it destroys every child, so the panel
    /// has to be moved out first.
    /// </summary>
    public SceneObject TranFenhongRoot = null!;
    public SceneObject TranCommonRoot = null!;
    /// <summary>
    /// Holds the breed panel for the length of a redraw, while TranFenhongRoot is cleared.
    /// </summary>
    public SceneObject TranPigField = null!;

    /// <summary>Template path of a dividend-pig card.</summary>
    public string PrefabFenhongPig = "";

    /// <summary>Template path of a breed-pig slot.</summary>
    public string PrefabCommonPig = "";

    // Dividend detail.
    public SceneObject FenhongDetailGo = null!;
    /// <summary>
    /// Differs from the main page's TxtCarveMoney by the case of one letter; this one belongs to
    /// the detail popup, and both show today_award.
    /// </summary>
    public Text TxtCarvemoney = null!;
    public Text TxtNeedFeed = null!;
    public Button BtnBackFenhongPig = null!;
    public Button BtnMoreDetail = null!;

    // Full dividend list.
    public SceneObject FenhongPigListGo = null!;
    /// <summary>
    /// The scrolled content inside the popup, not the popup itself; showing and hiding goes through
    /// FenhongPigListGo.
    /// </summary>
    public SceneObject TranFenhongPigList = null!;
    public Button BtnBack = null!;

    // Compose dialog.
    public SceneObject PigComposeGo = null!;
    public SceneObject TranPigCompose = null!;

    /// <summary>Template path of a compose-dialog slot.</summary>
    public string PrefabComposePig = "";
    public Text TxtComposeTip = null!;
    public Button BtnComposeGoClose = null!;
    public Button BtnConfirmCompose = null!;

    // Decompose dialog.
    public SceneObject PigDecomposeGo = null!;
    public Text TxtDecomposeTip = null!;
    public Button BtnConfirmDecompose = null!;
    public Button BtnDecomposeGoClose = null!;

    // Lottery grid.
    public SceneObject CatchPigGo = null!;
    public SceneObject TranLotteryPig = null!;

    /// <summary>Template paths of a prize cell and of the draw button.</summary>
    public string ItemLotteryGo = "";
    public string ItemLotteryBtnGo = "";
    public Button BtnCloseLotteryGo = null!;

    // Lottery result.
    public SceneObject DialogPigLottery = null!;
    /// <summary>
    /// Has two sources, a Sprite and a SpritePath; the result methods clear the first before
    /// setting the second, so a picture from an earlier draw does not stay.
    /// </summary>
    public Image ImgReward = null!;

    /// <summary>The dividend detail's picture of the kind of dividend pig the player holds.</summary>
    public Image ImgDetailPig = null!;
    public Text TxtRewardName = null!;
    public Text TxtRewardDetail = null!;
    public Text TxtBtnConfirmName = null!;
    public Button BtnCloseDialogPigLottery = null!;
    public Button BtnConfirmReward = null!;

    // Feed dialog.
    public SceneObject PigFeedGo = null!;
    public Text TxtSiliaoNum = null!;
    public Text TxtSiliaoCost = null!;
    public Button BtnClosePigFeed = null!;
    /// <summary>
    /// This button, BtnConfirmFeed and BtnGoShop are missing from the binding set:
    /// FenhongPigFeedInit gives them fresh listeners at each fill.
    /// </summary>
    public Button BtnCancelFeed = null!;
    public Button BtnConfirmFeed = null!;
    public Button BtnGoShop = null!;

    /// <summary>
    /// The main page's cards, four at most; cards made for the full list are not added.
    /// </summary>
    public List<UiItemFenhongPig> mFenhongListItem = [];
    /// <summary>
    /// One slot per entry of AppData.pigStr, in that order.
    /// </summary>
    public List<UiItemCommonPig> mCommonListItem = [];
    public InfoFenhongPig? fenhongPig;
    /// <summary>
    /// Set by myInit and again by ComposeGOInit, which can leave it null when no breed record is
    /// stored.
    /// </summary>
    public InfoCommonPig? commonPig;

    /// <summary>The five-kind panel, kept across redraws.</summary>
    public SceneObject? WuguoPigList;

    /// <summary>Composing allowed: all five kinds are held.</summary>
    public bool isOk = true;
    public BindingSet<UiModePigWorker>? bindingSet;

    /// <summary>
    /// Looked up on each use. MyAwakeForMode binds to the model it is handed and falls back on this
    /// one when it gets no arguments.
    /// </summary>
    static UiModePigWorker Vm => UiModeMng.Instance.mPigWorker;

    /// <summary>
    /// Formats a server amount to two decimals whatever the device's locale: "3" becomes "3.00".
    /// Null, empty or unreadable text gives "0.00", and so does "1,234", since NumberStyles.Float
    /// takes no thousands separators.
    /// </summary>
    static string Money(string text) =>
        (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : 0).ToString("0.00", CultureInfo.InvariantCulture);

    /// <summary>
    /// A sign without a name gives an empty string, so a label then shows its count alone.
    /// </summary>
    static string NameOf(string sign) => AppData.Instance.pign.GetValueOrDefault(sign, "");

    /// <summary>
    /// Wires the buttons whose action never changes. The feed dialog's three lower buttons and the
    /// draw button are wired where they are filled, because their action depends on the pig or the
    /// fodder, or because the button does not exist yet.
    /// </summary>
    public override void MyAwakeForMode(params object[] objs)
    {
        base.MyAwakeForMode(objs);
        bindingSet = new BindingSet<UiModePigWorker>(objs.Length > 0 ? objs[0] as UiModePigWorker : Vm);
        bindingSet.Click(BtnCatch, vm => vm.OpenCatchPigGo)
            .Click(BtnFenhongDetail, vm => vm.OpenFenhongDetail)
            .Click(BtnFenhongPigData, vm => vm.OpenFenhongPigData)
            .Click(BtnCloseDialogPigLottery, vm => vm.CloseCatchResultGO)
            .Click(BtnConfirmReward, vm => vm.CloseCatchResultGO)
            .Click(BtnComposeGoClose, vm => vm.CloseComposePigGo)
            .Click(BtnConfirmCompose, vm => vm.OnConfirmCompose)
            .Click(BtnDecomposeGoClose, vm => vm.CloseDecomposeGo)
            .Click(BtnConfirmDecompose, vm => vm.OnConfirmDecompose)
            .Click(BtnBackFenhongPig, vm => vm.CloseFenhongDetail)
            .Click(BtnMoreDetail, vm => vm.FenhongMoreDetailWeb)
            .Click(BtnBack, vm => vm.OnBackFenhong)
            .Click(BtnCloseLotteryGo, vm => vm.CloseCatchPigGo)
            .Click(BtnClosePigFeed, vm => vm.ClosePigFeed);
        bindingSet.Build();
    }

    /// <summary>Redraws the main page from the stored pig records; does nothing while either is missing.</summary>
    public void myInit()
    {
        var data = AppData.Instance;
        // Both records are checked before anything is touched, so an early call leaves the page as
        // it was.
        if (data.mInfoFenhongPig is not { } fenhong || data.mInfoCommondPig is not { } common)
            return;
        fenhongPig = fenhong;
        commonPig = common;
        PigComposeGo.SetActive(false);
        PigDecomposeGo.SetActive(false);
        // The full list alone keeps its state here: it stays open if it is showing, and is
        // switched off if it or a parent is hidden. DialogPigLottery is not in this run, so a
        // redraw leaves an open result standing.
        FenhongPigListGo.SetActive(FenhongPigListGo.ActiveInHierarchy);
        CatchPigGo.SetActive(false);
        PigFeedGo.SetActive(false);
        FenhongDetailGo.SetActive(false);

        var d = fenhong.data;
        TxtFeedCondition.Content = "小猪喂养到" + d.condition + "斤就可以捕捉";
        var condition = float.TryParse(d.condition, NumberStyles.Float, CultureInfo.InvariantCulture, out var c) ? c : 0;
        // The bar never drops below 0.04: an output of 30 against a condition of 100 gives 0.3,
        // while 1 against 100 gives 0.01 and is drawn as 0.04.
        SliderFeed.Value = Math.Max(0.04f, d.output / condition);
        TxtCarveMoney.Content = Money(d.today_award) + "元";
        // Counts the whole list, though at most four cards follow: six pigs read "6只" above four
        // cards.
        TxtFenhongPigNum.Content = d.list.Count.ToString(CultureInfo.InvariantCulture) + "只";
        // Adds up the pigs, not the kinds: counts of 2, 0 and 3 read "5只".
        TxtCommonPigNum.Content = common.data.list.Sum(p => p.num).ToString(CultureInfo.InvariantCulture) + "只";
        Vm.IsTimeCount = false;

        // Lifts the breed panel out before the clearing below, which would destroy it and the
        // slots' parent inside it. A count of 1 means the panel is still under TranFenhongRoot;
        // the end of this method puts it back, so the next redraw starts from the same state.
        if (TranPigField.Children.Count == 1 && TranFenhongRoot.Find(WuguoPanelName) is { } wuguo)
        {
            WuguoPigList = wuguo;
            wuguo.SetParent(TranPigField);
        }
        Clear(TranFenhongRoot);
        mFenhongListItem.Clear();
        // The grid has two columns, so four cards fill two rows; the remaining pigs appear in the
        // full list.
        for (var i = 0; i < d.list.Count && i < 4; i++)
            mFenhongListItem.Add(Card(TranFenhongRoot, i, d.list[i]));

        Clear(TranCommonRoot);
        mCommonListItem.Clear();
        // The order of the slots comes from here and not from the server's list, so a breed keeps
        // its place whatever the answer's order.
        var kinds = data.pigStr;
        for (var i = 0; i < kinds.Length; i++)
        {
            var slot = Templates.Instantiate(PrefabCommonPig, TranCommonRoot).GetComponent<UiItemCommonPig>()!;
            // Null for a breed the player's record lacks; the slot is still made and is handed the
            // null. With a duplicated sign the first entry counts here, while the total above adds
            // both.
            var entry = common.data.list.FirstOrDefault(p => p.sign == kinds[i]);
            slot.myInit(i, entry);
            mCommonListItem.Add(slot);
            if (slot.Object.Find(ComposeFieldName) is { ActiveInHierarchy: true } field && field.Find(SlotNameText)?.GetComponent<Text>() is { } name)
                name.Content = NameOf(kinds[i]) + " * " + (entry?.num ?? 0).ToString(CultureInfo.InvariantCulture);
        }

        if (WuguoPigList != null)
        {
            // Going back under TranFenhongRoot restores the single child that the test above
            // relies on, and the last place puts the panel after the new cards.
            WuguoPigList.SetParent(TranFenhongRoot);
            WuguoPigList.SetAsLastSibling();
        }
    }

    /// <summary>
    /// Shared by the main page and the full list; the caller decides whether to remember the card.
    /// It relies on the template's root carrying UiItemFenhongPig, as the one built in
    /// PigCardTemplates does.
    /// </summary>
    UiItemFenhongPig Card(SceneObject parent, int index, ItemFenhongPig item)
    {
        var card = Templates.Instantiate(PrefabFenhongPig, parent).GetComponent<UiItemFenhongPig>()!;
        card.myInit(index, item);
        return card;
    }

    static void Clear(SceneObject root)
    {
        // ToArray takes a snapshot, because destroying a child alters the collection being walked.
        foreach (var child in root.Children.ToArray())
            child.World.DestroyNow(child);
    }

    /// <summary>Every dividend pig, in the full-list panel.</summary>
    public void FenhongPigListInit()
    {
        Vm.IsTimeCount = false;
        Clear(TranFenhongPigList);
        // A missing record leaves the panel empty, unlike myInit, which then keeps what was drawn
        // before.
        var list = AppData.Instance.mInfoFenhongPig?.data.list ?? [];
        for (var i = 0; i < list.Count; i++)
            Card(TranFenhongPigList, i, list[i]);
    }

    public void FenhongDetailInit()
    {
        // Without a record the popup keeps its earlier texts and picture.
        if (AppData.Instance.mInfoFenhongPig is not { } fenhong)
            return;
        TxtCarvemoney.Content = Money(fenhong.data.today_award) + "元";
        TxtNeedFeed.Content = "小猪喂养到" + fenhong.data.condition + "斤\n可捕捉分红猪";
        // The pig that pays: a permanent one when the player has one, else the time-limited one held.
        var pigs = fenhong.data.list;
        var time = AppData.Instance.pigs.GetValueOrDefault(AppData.PIG.Time, "bonus_time");
        // TrueForAll is true for an empty list, hence the count test: no pigs give "bonus". Two
        // time-limited pigs give the time-limited picture, and one of each gives "bonus".
        var paying = pigs.Count > 0 && pigs.TrueForAll(p => p.sign == time) ? time : "bonus";
        ImgDetailPig.SpritePath = PastureArt.PigPicture(paying);
    }

    /// <summary>Rebuilds the lottery grid from the stored prizes; the draw button stands after the fourth.</summary>
    public void LotteryPigInit()
    {
        Clear(TranLotteryPig);
        var prizes = AppData.Instance.mInfoLotteryPig?.data.list ?? [];
        for (var i = 0; i < prizes.Count; i++)
        {
            var cell = Templates.Instantiate(ItemLotteryGo, TranLotteryPig);
            if (cell.Find(PrizeNameText)?.GetComponent<Text>() is { } name)
                name.Content = prizes[i].name;
            // Unlike the name, the picture is handed to ResManager by its path from the prize
            // record.
            ResManager.Instance.ChangeImageSprite(cell.Find(PrizeIcon)?.GetComponent<Image>(), prizes[i].path);
            // The button is added right after the prize at index 3, making it the fifth child and
            // the middle of a three by three grid when there are eight prizes. With fewer than
            // four prizes no button is made.
            if (i != 3)
                continue;
            // The button sits on a child of the template's root, so a search of the root alone
            // would miss it.
            var draw = Templates.Instantiate(ItemLotteryBtnGo, TranLotteryPig).GetComponentInChildren<Button>(true)!;
            draw.OnClick.RemoveAllListeners();
            draw.OnClick.AddListener(Draw);
        }
    }

    /// <summary>
    /// Sends the request, then swaps the grid for the result panel without waiting for the answer.
    /// The panel's content comes separately, through DialogPigLotteryInit or
    /// DialogPigLotteryFailed.
    /// </summary>
    void Draw()
    {
        var store = DataMng.Instance;
        GameMng.Instance.AsyncPigLottery(store.GetLotteryType(), store.GetLotteryLandId(), store.GetLotteryCropId());
        CatchPigGo.SetActive(false);
        Vm.OpenCatchResultGo();
    }

    /// <summary>Fills the result panel from a draw's answer.</summary>
    public void DialogPigLotteryInit(InfoRespLotteryPig info)
    {
        var yes = info.data.result.yes;
        // The bonus prize starts a new round, so its fixed texts announce the reset in place of a
        // prize name. Other prizes show their own name, or nothing when it is null.
        if (yes.sign == AppData.Instance.pigs.GetValueOrDefault(AppData.PIG.Bonus))
        {
            TxtRewardName.Content = "大地回春，春暖花开";
            TxtRewardDetail.Content = "所有的动植物已重置";
            TxtBtnConfirmName.Content = "开启下一轮养殖 >";
        }
        else
        {
            TxtRewardName.Content = yes.name ?? "";
            TxtRewardDetail.Content = "";
            TxtBtnConfirmName.Content = "知道了";
        }
        // The prize's own cartoon stands until the server's picture arrives, or when it names none.
        ImgReward.Sprite = null;
        ImgReward.SpritePath = PastureArt.PigPicture(yes.sign ?? "");
        ResManager.Instance.ChangeImageSprite(ImgReward, yes.thumb);
    }

    /// <summary>A draw that failed or was refused: no prize, the server's reason when it gave one.</summary>
    public void DialogPigLotteryFailed(string reason)
    {
        TxtRewardName.Content = "这次没有抽中";
        TxtRewardDetail.Content = reason;
        TxtBtnConfirmName.Content = "知道了";
        // Drops a picture left by an earlier draw, so that the one for no prize is what shows.
        ImgReward.Sprite = null;
        ImgReward.SpritePath = PastureArt.Folder + "prize_none";
    }

    /// <summary>The feed dialog for one permanent pig; it always feeds one fodder.</summary>
    public void FenhongPigFeedInit(string award_id)
    {
        // A missing player record counts as no fodder and leads to the shop button.
        var fodder = AppData.Instance.mInfoMyInfomation?.data.fodder ?? 0;
        TxtSiliaoNum.Content = "x" + fodder.ToString(CultureInfo.InvariantCulture);
        TxtSiliaoCost.Content = "<size=160>将消耗<color=red>1</color>\t 提升饱食度<color=red>"
            + DataMng.Instance.mInfoGameConfig.data.fodder_proportion + "</color></size>";
        // One flag drives both layouts: with fodder the cost, cancel and confirm show; without it
        // the shop button takes their place.
        var has = fodder != 0;
        TxtSiliaoCost.Object.SetActive(has);
        BtnCancelFeed.Object.SetActive(has);
        BtnConfirmFeed.Object.SetActive(has);
        BtnGoShop.Object.SetActive(!has);
        // The dialog is filled again for each pig. Without this removal the confirm handler of an
        // earlier pig would still be attached, and one tap would send a feed request for that pig
        // too.
        BtnCancelFeed.OnClick.RemoveAllListeners();
        BtnConfirmFeed.OnClick.RemoveAllListeners();
        BtnGoShop.OnClick.RemoveAllListeners();
        if (has)
        {
            BtnCancelFeed.OnClick.AddListener(Vm.ClosePigFeed);
            // The handler captures award_id, so the request names the pig this fill was made for.
            // The dialog closes without waiting for the answer.
            BtnConfirmFeed.OnClick.AddListener(() =>
            {
                GameMng.Instance.AsyncFenhongFeed(award_id, "1");
                Vm.ClosePigFeed();
            });
        }
        else
        {
            BtnGoShop.OnClick.AddListener(() =>
            {
                PastureLinks.Tabs.IsFenhong = false;
                PastureLinks.Tabs.IsShop = true;
            });
        }
    }

    /// <summary>The compose dialog: one slot per breed; composing needs one of each.</summary>
    public void ComposeGOInit()
    {
        // Starts true on each fill; a single missing breed turns it false and nothing turns it
        // back.
        isOk = true;
        Clear(TranPigCompose);
        commonPig = AppData.Instance.mInfoCommondPig;
        // Without a record the list is empty, so every breed is treated as missing.
        var list = commonPig?.data.list ?? [];
        var kinds = AppData.Instance.pigStr;
        for (var i = 0; i < kinds.Length; i++)
        {
            var kind = kinds[i];
            var slot = Templates.Instantiate(PrefabComposePig, TranPigCompose).GetComponent<UiItemComposePig>()!;
            var entry = list.FirstOrDefault(p => p.sign == kind);
            // A breed without an entry cannot go through the slot's own myInit, so its icon is set
            // here and its name and tick further down.
            if (entry != null)
                slot.myInit(i, entry);
            else
                slot.PigIcon.SpritePath = PastureArt.PigPicture(kind);
            // An entry alone is not enough: the slot's tick must be on as well after its myInit.
            // Otherwise the breed is treated as missing and its label is overwritten with a zero
            // count.
            if (entry != null && slot.IsEnough.IsOn)
                continue;
            if (slot.Object.Find(SlotNameText)?.GetComponent<Text>() is { } name)
                name.Content = NameOf(kind) + " * 0只";
            // Turns the tick off without raising the toggle's change event.
            slot.Object.Find(SlotToggle)?.GetComponent<Toggle>()?.SetIsOnWithoutNotify(false);
            isOk = false;
        }
        // With four of five breeds held, the tip says the set is incomplete and the confirm button
        // is hidden, so composing cannot be started from this dialog.
        TxtComposeTip.Content = isOk ? "提示：需消耗五国小猪各一只" : "当前没有集齐，不可合成！";
        BtnConfirmCompose.Object.SetActive(isOk);
    }

    /// <summary>The break-up dialog for <paramref name="pigNum"/> pigs of one kind; the diamonds are only shown.</summary>
    public void DecomposeGoInit(string pigSign, int pigNum, int diaNum)
    {
        Vm.IsTimeCount = false;
        TxtDecomposeTip.Content = string.Format(CultureInfo.InvariantCulture, "消耗{0}*{1} 获得钻石*{2}", NameOf(pigSign), pigNum, diaNum);
        // The confirm button is bound to a command that gets no arguments from here, so the kind
        // and the count are left on the view model before it can be tapped.
        Vm.PigSign = pigSign;
        Vm.PigNum = pigNum;
    }
}
