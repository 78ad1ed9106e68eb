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
    public List<UiItemLand> mLis = [];
    public BindingSet<UiModeNongChang>? bindingSet;

    /// <summary>Raised once a second; bound to the view model's countdown.</summary>
    public event Action? mDelTime;

    public override void SetVm(UiModeBase vm)
    {
        base.SetVm(vm);
    }

    public void CoutDown() => mDelTime?.Invoke();

    public void UpdataList(object? sender, InteractionEventArgs args)
    {
    }

    public void ShowEffectCoin(Vector3 PosStart)
    {
    }

    public void ShowEffectStar(Vector3 PosStart)
    {
    }
}
