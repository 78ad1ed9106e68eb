using System.Globalization;
using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Widgets;
using SkiaSharp;
using Vk;

namespace IdleFarm.Client;

/// <summary>One rung of the level ladder: two rewards side by side over one bar.</summary>
public partial class UiItemLv : UiBase
{
    public const string Template = "VkUI/Items/UiItemLv";

    static readonly SKColor Faded = new(0xFF, 0xFF, 0xFF, 0x99);

    public Text TxtLvLeft = null!;
    public Text TxtLvRight = null!;
    public Text TxtRewardLeft = null!;
    public Text TxtRewardRight = null!;
    public Image ImgIconLeft = null!;
    public Image ImgIconRight = null!;

    /// <summary>What a gift of coins or feed holds, on the gift's corner; hidden for rewards with a picture of their own.</summary>
    public Image ImgKindLeft = null!;
    public Image ImgKindRight = null!;
    public Image ImgSlider = null!;
    public Button BtnRewardLeft = null!;
    public Button BtnRewardRight = null!;

    public bool bBtnLeft;
    public bool bBtnRight;
    public BindingSet<VmItemLv>? bindingSet;

    public void BindVm(VmItemLv vm)
    {
        bindingSet = new BindingSet<VmItemLv>(vm);
        bindingSet.Build();
    }

    /// <summary>Binds a half's button once, to the row view model of the entry it shows, with that entry's id.</summary>
    public void BindBtn(bool bLeft, int level_id, VmItemLv vm)
    {
        if (bLeft ? bBtnLeft : bBtnRight)
        {
            bindingSet?.Build();
            return;
        }
        var button = bLeft ? BtnRewardLeft : BtnRewardRight;
        // The half keeps the entry of its first binding; the binding set's context is the left entry's.
        button.OnClick.AddListener(() => vm.OnBtnReward(level_id));
        if (bLeft)
            bBtnLeft = true;
        else
            bBtnRight = true;
        bindingSet?.Build();
    }

    /// <summary>Draws one half: level, reward, picture, whether it can be taken, and the bar up to it.</summary>
    public void Draw(bool left, VmItemLv vm, int playerLevel)
    {
        var item = vm.mItem;
        var active = playerLevel >= item.user_level && item.is_received == 0;
        BindBtn(left, item.level_id, vm);
        (left ? TxtLvLeft : TxtLvRight).Content = item.user_level.ToString(CultureInfo.InvariantCulture);
        (left ? TxtRewardLeft : TxtRewardRight).Content = item.getReward();
        (left ? BtnRewardLeft : BtnRewardRight).Interactable = active;
        var icon = left ? ImgIconLeft : ImgIconRight;
        icon.Sprite = item.getSprite(active);
        var kind = left ? ImgKindLeft : ImgKindRight;
        var kindPicture = item.KindPicture();
        kind.Object.SetActive(kindPicture != null);
        kind.SpritePath = kindPicture;
        kind.Color = active ? SKColors.White : Faded;
        if (active || item.is_received != 0)
            ImgSlider.FillAmount = left ? 0.5f : 1f;
    }
}
