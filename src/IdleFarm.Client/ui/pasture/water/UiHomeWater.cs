using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using Vk;

namespace IdleFarm.Client;

/// <summary>
/// The water scene: a garden picture with its water drops, the tip sign, the back-home and watering
/// buttons of a friend's garden, the visit messages, the water friends and the invite button.
/// </summary>
public partial class UiHomeWater : UiBase
{
    public const string HomeSprite = "Sprites/social/garden_home";
    public const string FriendSprite = "Sprites/social/garden_friend";

    public Image ImgBg = null!;
    public Button[] ArrWaterDrop = [];
    public PointerTrigger[] etWater = [];
    public Text TxtTips = null!;
    public Button BtnBackHome = null!;
    public Button BtnWater = null!;
    public string ItemFriendMsg = UiItemFriendMsg.Template;
    public SceneObject TranRootItem = null!;
    public List<UiItemFriendMsg> mListItem;
    public Button BtnGetMoreMsg = null!;
    public SceneObject layout = null!;
    public string ItemFriendList = UiItemFriend.Template;
    public SceneObject TranRootItemFriendList = null!;
    public List<UiItemFriend> mLisItemFriend;
    public Button BtnGetFriendMsg = null!;
    public Button BtnInvite = null!;
    public CUiList mLisFriendMsg = null!;
    public CUiList mlisFriendLis = null!;
    public BindingSet<UiModeHomeWater>? bindingSet;

    /// <summary>Seconds left of the ready drop under the pointer; below zero while no drop's time shows.</summary>
    public long diff = -1;

    /// <summary>The garden drawn last is the player's own; a visit still on its way does not change it.</summary>
    public bool ShowsHome { get; private set; } = true;

    public UiHomeWater()
    {
        mListItem = [];
        mLisItemFriend = [];
    }

    SceneObject TipPanel => TxtTips.Object.Parent!;

    public override void InitVm(UiModeBase vm) => base.InitVm(vm);

    public override void BindVm(UiModeBase vm)
    {
        bindingSet = new BindingSet<UiModeHomeWater>(vm as UiModeHomeWater);
        bindingSet.OneWay<List<UiModeBase>, List<UiModeBase>>(v => v.ListVm, rows => mLisFriendMsg.ListVm = rows)
            .OneWay<List<UiModeBase>, List<UiModeBase>>(v => v.ListVm, rows => ReviewList = rows)
            .Click(BtnGetMoreMsg, v => v.BtnGetMoreMsg)
            .OneWay<List<UiModeBase>, List<UiModeBase>>(v => v.ListFriendList, rows => mlisFriendLis.ListVm = rows)
            .OneWay<List<UiModeBase>, List<UiModeBase>>(v => v.ListFriendList, rows => ReviewList = rows)
            .Click(BtnGetFriendMsg, v => v.BtnGetMoreFriend)
            .Click(BtnInvite, v => v.OnBtnInvite)
            .OneWay<int, int>(v => v.CountDropWater, n => CountDropWater = n);
        for (var i = 0; i < etWater.Length; i++)
        {
            var trigger = etWater[i];
            var index = i;
            bindingSet.Command(a => trigger.OnEnter.AddListener(_ => a()), _ => trigger.OnEnter.RemoveAllListeners(), null, v => v.PointEnter, index)
                .Command(a => trigger.OnExit.AddListener(_ => a()), _ => trigger.OnExit.RemoveAllListeners(), null, v => v.PointExit, index);
        }
        foreach (var drop in ArrWaterDrop)
            bindingSet.Click(drop, v => v.GetWater);
        bindingSet.Click(BtnBackHome, v => v.BtnBackHome)
            .Click(BtnWater, v => v.BtnWater);
        bindingSet.Build();
        TipPanel.SetActive(false);
        InvokeRepeating("CountDown", CountDown, 1, 1);
    }

    /// <summary>Draws a scene record in the mode of <see cref="DataMng.isInHomeWater"/>; none draws an empty garden.</summary>
    public void myInit(InfoSceneWater? info)
    {
        var home = DataMng.Instance.isInHomeWater;
        ShowsHome = home;
        BtnBackHome.Object.SetActive(!home);
        BtnWater.Object.SetActive(!home);
        var scene = info == null ? null : home ? info.data.my_scene : info.data.friends_scene;
        ImgBg.Sprite = ResManager.Instance.GetRes<Engine.Assets.Sprite>(home ? HomeSprite : FriendSprite);
        if (!string.IsNullOrEmpty(scene?.scene.thumb))
            ResManager.Instance.ChangeImageSprite(ImgBg, scene.scene.thumb);
        // No friend scene ever came: there is no friend to name.
        if (home || info == null)
            ShowTips(false, "");
        else
            ShowTips(true, "好友" + info.data.friends_user_id + "的家园");
        var drops = scene?.scene_water ?? [];
        // A drop without an entry in the answer keeps its state of the drawing before; entries beyond the drops are not drawn.
        for (var i = 0; i < Math.Min(drops.Count, ArrWaterDrop.Length); i++)
            ArrWaterDrop[i].Interactable = drops[i].water_pick == 1;
        updateDropWater(info?.data.product_water ?? 0);
    }

    /// <summary>Shows the drops below <paramref name="value"/> and hides the rest; reads as 0.</summary>
    public int CountDropWater
    {
        get => 0;
        set => updateDropWater(value);
    }

    /// <summary>Rebuilds the lists' layout now and once more a moment later, when rows have their sizes.</summary>
    public List<UiModeBase>? ReviewList
    {
        get => null;
        set
        {
            Ui.RebuildLayout(World);
            Invoke("UpdateLayout", () => Ui.RebuildLayout(World), 0.1f);
        }
    }

    /// <summary>Shows drop i exactly when i is below <paramref name="count"/>.</summary>
    public void updateDropWater(int count)
    {
        for (var i = 0; i < ArrWaterDrop.Length; i++)
            ArrWaterDrop[i].Object.SetActive(i < count);
    }

    public void ShowTips(bool active, string tip)
    {
        diff = -1;
        TipPanel.SetActive(active);
        TxtTips.Content = tip;
    }

    /// <summary>The tip of a drop under the pointer: a ready drop counts down to its end, another says what it is for.</summary>
    public void ShowCountDownTips(bool active, long end_time)
    {
        ShowTips(true, UiModeHomeWater.DropTipNotReady);
        if (!active)
            return;
        diff = Math.Max(0, end_time - VkMath.GetUnixTime());
        TxtTips.Content = DropTime(diff);
        // Each drop's countdown steps a whole second after the pointer came over it.
        CancelInvoke("CountDown");
        InvokeRepeating("CountDown", CountDown, 1, 1);
    }

    static string DropTime(long seconds) => "消失时间" + VkMath.GetSpanTime(seconds);

    // The drop under the pointer keeps counting down while its tip shows, and stops at zero.
    void CountDown()
    {
        if (diff < 0 || !TipPanel.ActiveSelf)
            return;
        diff = Math.Max(0, diff - 1);
        TxtTips.Content = DropTime(diff);
    }

    /// <summary>Makes the rows of the older message list that it lacks, one per visit-message row view model, each bound once.</summary>
    public void ShowDongTai(UiModeHomeWater vm)
    {
        for (var i = mListItem.Count; i < vm.ListVm.Count; i++)
        {
            var row = Templates.Instantiate(ItemFriendMsg, TranRootItem).GetComponent<UiItemFriendMsg>()!;
            row.InitVm(vm.ListVm[i]);
            mListItem.Add(row);
        }
    }

    /// <summary>Removes the rows of the account that signed out; the next account's rows are made afresh.</summary>
    public void ForgetAccount()
    {
        foreach (var list in new[] { mLisFriendMsg, mlisFriendLis })
        {
            foreach (var row in list.mListItem)
                World.DestroyNow(row);
            list.mListItem.Clear();
            list.mListVm = [];
        }
        ShowTips(false, "");
        updateDropWater(0);
    }
}
