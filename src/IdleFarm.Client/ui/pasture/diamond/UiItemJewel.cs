using System.Globalization;
using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;

namespace IdleFarm.Client;

/// <summary>One invited player's slot: position, avatar, diamonds and claim button, or the blocked look of an empty slot.</summary>
public class UiItemJewel : Behaviour
{
    public bool isBlind;
    public Text TxtTitle = null!;
    public Text TxtCost = null!;
    public Button BtnBuy = null!;
    public Button BtnCanotBuy = null!;
    public Image Icon = null!;

    /// <summary>The avatar, diamonds and count of an invited player.</summary>
    public SceneObject Invited = null!;

    /// <summary>The dashed seat of a slot no friend has taken yet.</summary>
    public SceneObject EmptySeat = null!;
    public BindingSet<VmItemJewel>? bindingSet;

    public void myInit(ItemInvitedUserInfo? item, int index, int page)
    {
        TxtTitle.Content = string.Format(CultureInfo.InvariantCulture, "第{0}位", (page - 1) * UiModeDiamond.PageSize + index + 1);
        BtnBuy.Object.SetActive(item != null);
        BtnCanotBuy.Object.SetActive(item == null);
        Invited.SetActive(item != null);
        EmptySeat.SetActive(item == null);
        if (item == null)
        {
            TxtCost.Content = "";
            return;
        }
        TxtCost.Content = item.score.ToString(CultureInfo.InvariantCulture);
        ResManager.Instance.ChangeImageSprite(Icon, item.head_img);
        // The server says with a non-zero is_received that this invitee's diamonds can be claimed.
        BtnBuy.Interactable = item.is_received != 0;
    }

    public void BindVm(VmItemJewel vm)
    {
        bindingSet = new BindingSet<VmItemJewel>(vm);
        bindingSet.Build();
    }
}
