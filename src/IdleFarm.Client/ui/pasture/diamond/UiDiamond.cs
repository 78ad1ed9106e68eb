using System.Globalization;
using IdleFarm.Engine.Assets;
using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using Vk;

namespace IdleFarm.Client;

/// <summary>
/// The invitation rewards tab: a page of eight invited players with their diamonds, the number
/// invited, the invitation gift, the page buttons and the invite button.
/// </summary>
public partial class UiDiamond : UiBase
{
    public Text TxtCountInvite = null!;
    public Text TxtCountJewel = null!;
    public SceneObject TranListRoot = null!;
    public Button BtnReward = null!;
    public Button BtnInvitation = null!;
    public Button BtnPageLeft = null!;
    public Button BtnPageRight = null!;
    public Slider mSlider = null!;
    public Text TxtPage = null!;
    public Image mIcon = null!;
    public BindingSet<UiModeDiamond>? bindingSet;
    public List<UiItemJewel> mLisItem = [];

    /// <summary>The gift's icon by reward kind; other kinds leave the icon as it is.</summary>
    public static string? GiftIcon(string type) => type switch
    {
        "virtual_money" or "fodder" => "Texture/收益翻倍",
        "add_speed" => "Texture/闹钟",
        "score" => "Texture/钻石",
        "bonus" or "bonus_time" => "Texture/分红猪",
        _ => null,
    };

    UiModeDiamond Vm => bindingSet?.DataContext ?? UiModeMng.Instance.mDiamond;

    public override void MyAwakeForMode(params object[] objs)
    {
        base.MyAwakeForMode(objs);
        bindingSet = new BindingSet<UiModeDiamond>(objs.Length > 0 ? objs[0] as UiModeDiamond : UiModeMng.Instance.mDiamond);
        bindingSet.Click(BtnReward, vm => vm.OnClickReward)
            .Click(BtnInvitation, vm => vm.OnClickInvitation)
            .Click(BtnPageLeft, vm => vm.OnClickLeft)
            .Click(BtnPageRight, vm => vm.OnClickRight)
            .Text(TxtPage, vm => vm.TxtPage);
        bindingSet.Build();
        foreach (var child in TranListRoot.Children)
        {
            if (child.GetComponent<UiItemJewel>() is { } slot)
                mLisItem.Add(slot);
        }
    }

    /// <summary>Draws page <paramref name="page"/>: slot i shows and claims entry (page - 1) * 8 + i of the whole list.</summary>
    public void myInit(int page, InfoDiamond info)
    {
        var offset = (page - 1) * UiModeDiamond.PageSize;
        var list = info.data.list;
        for (var i = 0; i < mLisItem.Count; i++)
        {
            var slot = mLisItem[i];
            var e = offset + i;
            slot.BtnBuy.OnClick.RemoveAllListeners();
            if (e >= 0 && e < list.Count)
            {
                slot.BtnBuy.OnClick.AddListener(() => Vm.ClickBtn.Execute(e));
                slot.myInit(list[e], i, page);
            }
            else
            {
                slot.myInit(null, i, page);
            }
        }
        var gift = info.data.gift;
        TxtCountJewel.Content = gift.additional_reward.number.ToString(CultureInfo.InvariantCulture);
        // The server says with a non-zero is_received that the gift can be claimed.
        BtnReward.Interactable = gift.is_received != 0;
        TxtCountInvite.Content = string.Format(CultureInfo.InvariantCulture, "邀请玩家总人数 {0}", info.data.invited);
        if (GiftIcon(gift.additional_reward.type) is { } icon)
            mIcon.Sprite = ResManager.Instance.GetRes<Sprite>(icon);
    }
}
