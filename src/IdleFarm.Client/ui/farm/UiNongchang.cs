/*
 * Connects the farm screen's controls to UiModeNongChang and redraws the land rows when the model
 * asks. SetVm binds the buttons, texts and requests, starts a one-second tick and collects the
 * rows already in the scene. From then on the model's ReqUpdataList request leads to UpdataList,
 * which matches rows to lands by index. ShowEffectCoin and ShowEffectStar are separate entry
 * points that share Fly, which moves pictures between an idle and a work pool.
 */
using System.Numerics;
using IdleFarm.Engine.Assets;
using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using Vk;

namespace IdleFarm.Client;

/// <summary>
/// The farm screen: the header, the nine page buttons, the land list and the coin and star flights.
/// </summary>
public partial class UiNongchang : UiBase
{
    public Text TxtUserCoin = null!;
    public Text TxtUserScore = null!;
    public Text TxtUserLv = null!;
    public Text TxtTotalSpeed = null!;
    public Slider SliderExp = null!;
    public Text TxtuserFodder = null!;
    public Text TxtCountDownAddSpeed = null!;
    public Image ImgTouXiang = null!;
    public AsyncSpriteLoader AsyncImgHead = null!;
    public Button BtnJump2Lv = null!;
    public Button BtnJump2DoubleTime = null!;
    public Button BtnShouGe = null!;
    public Button BtnTouZi = null!;
    public Button BtnMuBiao = null!;
    public Button BtnKuaiDi = null!;
    public Button BtnBaoLan = null!;
    public Button BtnZhongZhi = null!;
    public Button BtnDailyRecord = null!;
    public UiItemLand[] ArrItem = [];
    /// <summary>
    /// Parent of the coins in flight; PoolIdleCoin holds those ready for reuse.
    /// </summary>
    public SceneObject PoolWorkCoin = null!;
    public SceneObject PoolIdleCoin = null!;

    /// <summary>Template path of a flying coin.</summary>
    public string PrefabCoin = "";
    public SceneObject PoolWorkExp = null!;
    public SceneObject PoolIdleExp = null!;

    /// <summary>Template path of a flying star.</summary>
    public string PrefabExp = "";
    public SceneObject PosEndCoin = null!;
    public SceneObject PosEndStar = null!;
    public Image ImgDoubleSpeed = null!;
    public RawImage ImgSpeedMove = null!;
    public EffectSuoFang mEffectSuoFang = null!;
    public ScrollView mScrollRect = null!;

    /// <summary>Template path of a land row.</summary>
    public string GoPrefabItem = "";
    public SceneObject TranListRoot = null!;
    /// <summary>
    /// Row i shows land i of the model's mlist, so the order here must follow the children of
    /// TranListRoot.
    /// </summary>
    public List<UiItemLand> mLis = [];
    public BindingSet<UiModeNongChang>? bindingSet;

    /// <summary>Raised once a second; bound to the view model's countdown.</summary>
    public event Action? mDelTime;

    /// <summary>
    /// Needs the template's fields filled, since the bindings take the controls themselves. A model
    /// of another type gets no bindings, but the tick and the row list are still set up.
    /// </summary>
    public override void SetVm(UiModeBase vm)
    {
        base.SetVm(vm);
        if (vm is UiModeNongChang farm)
        {
            bindingSet = new BindingSet<UiModeNongChang>(farm)
                .Click(BtnShouGe, v => v.OnClickBtnShouGe)
                .Click(BtnTouZi, v => v.OnClickBtnTouZi)
                .Click(BtnMuBiao, v => v.OnClickBtnMuBiao)
                .Click(BtnKuaiDi, v => v.OnClickBtnKuaiDi)
                .Click(BtnBaoLan, v => v.OnClickBtnBaoLan)
                .Click(BtnZhongZhi, v => v.OnClickBtnZhongZhi)
                .Click(BtnJump2Lv, v => v.OnBtnJump2Lv)
                .Click(BtnJump2DoubleTime, v => v.OnBtnJump2DoubleTime)
                .Click(BtnDailyRecord, v => v.OnBtnJump2DailyRecord)
                .Text(TxtUserCoin, v => v.user_virtual_money)
                .Text(TxtUserScore, v => v.score)
                .Text(TxtUserLv, v => v.user_level)
                .Text(TxtCountDownAddSpeed, v => v.AddSpeedTime)
                .Text(TxtuserFodder, v => v.fodder)
                .OneWay<float, float>(v => v.SliderLv, SliderExp.SetValueWithoutNotify)
                .Text(TxtTotalSpeed, v => v.speed_total)
                .OneWay<string, string>(v => v.head_img, p => AsyncImgHead.SpriteName = p)
                .Call(a => mDelTime += a, a => mDelTime -= a, v => v.mDelUpdataTips is { } tick ? () => tick() : null)
                .Request(v => v.ReqUpdataList, UpdataList);
            bindingSet.Build();
        }
        // Stops the tick of an earlier call; otherwise a second SetVm would leave two running and
        // the countdown would be raised twice a second.
        CancelInvoke();
        InvokeRepeating(nameof(CoutDown), CoutDown, 0, 1);
        // Rebuilt from the scene so that a repeated call does not list a row twice. Inactive
        // children and those without a UiItemLand are left out.
        mLis.Clear();
        mLis.AddRange(TranListRoot.Children.Where(c => c.ActiveSelf).Select(c => c.GetComponent<UiItemLand>()).OfType<UiItemLand>());
    }

    /// <summary>
    /// Called by name through InvokeRepeating; with no subscriber the tick does nothing.
    /// </summary>
    public void CoutDown() => mDelTime?.Invoke();

    /// <summary>Binds and fills one row per land view model, making rows the list lacks.</summary>
    public void UpdataList(object? sender, InteractionEventArgs args)
    {
        if (sender is not UiModeNongChang farm)
            return;
        for (var i = 0; i < farm.mlist.Count; i++)
        {
            // The list grows by at most one row per pass, which is enough for mLis[i] below to
            // exist.
            if (i >= mLis.Count)
                mLis.Add(Templates.Instantiate(GoPrefabItem, TranListRoot).GetComponent<UiItemLand>()!);
            var row = mLis[i];
            var vm = farm.mlist[i];
            row.BindVm(vm);
            var land = vm.mItem;
            // A planted land keeps its status. For the others it is worked out anew from the
            // player's money at each update: with 500 coins, a land priced 300 becomes Affordable
            // and one priced 800 TooDear. It is written to the land record before myInit, which
            // draws from that record.
            if (land.status != LandStatus.Planted)
                land.status = BigVal.isACanSubB(BigVal.Amount(farm.user_virtual_money), BigVal.Amount(land.land_price)) ? LandStatus.Affordable : LandStatus.TooDear;
            row.myInit(land);
        }
    }

    public void ShowEffectCoin(Vector3 PosStart) => Fly(PoolIdleCoin, PoolWorkCoin, PrefabCoin, PosStart, PosEndCoin, 1.0f);

    public void ShowEffectStar(Vector3 PosStart) => Fly(PoolIdleExp, PoolWorkExp, PrefabExp, PosStart, PosEndStar, 0.8f);

    /// <summary>
    /// Takes a waiting picture if there is one and makes a new one only when the idle pool is
    /// empty, so the number of pictures follows the number of flights that overlap.
    /// </summary>
    static void Fly(SceneObject idle, SceneObject work, string prefab, Vector3 start, SceneObject end, float seconds)
    {
        SceneObject picture;
        if (idle.Children.Count > 0)
        {
            picture = idle.Children[0];
        }
        else
        {
            picture = Templates.Instantiate(prefab, idle);
            picture.SetActive(true);
        }
        // Leaving the idle pool makes the picture visible and also keeps the next call from
        // picking the same one while it flies.
        picture.SetParent(work);
        var fly = picture.GetComponent<EffectFlyTo>() ?? picture.AddComponent<EffectFlyTo>();
        // The target is read once here, so a flight under way does not follow a counter that
        // moves. FlyTo is given the idle pool too, as a picture can be reused only once it is a
        // child there again.
        fly.FlyTo(idle, start, end.WorldPosition(), seconds);
    }
}
