/*
 * Shows one crop in a cell and sends its taps to a view model. UiSelectPage.UpdataList calls
 * BindVm once, when it makes the cell, and myInit on every redraw. Locked cells take taps too:
 * VmItemPlant.OnItemClick chooses between planting and the unlock tip.
 */
using System.Globalization;
using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;

namespace IdleFarm.Client;

/// <summary>One crop cell: the unlocked or the locked look, and the button that plants it.</summary>
public partial class UiItemPlant : Behaviour
{
    public SceneObject GoUnlock = null!;
    public SceneObject GoLock = null!;
    public Text TxtName = null!;
    public Button BtnPlant = null!;
    public bool isBlind;
    public Image Icon = null!;
    public Image IconLock = null!;
    public Text TxtTips = null!;
    public int crop_id;
    public BindingSet<VmItemPlant>? bindingSet;

    public void BindVm(VmItemPlant viewmode)
    {
        bindingSet = new BindingSet<VmItemPlant>(viewmode).Click(BtnPlant, v => v.OnItemClick);
        bindingSet.Build();
    }

    public void myInit(ItemPlant item)
    {
        Log.Info("444444" + item.crop_id.ToString(CultureInfo.InvariantCulture));
        TxtTips.Object.SetActive(false);
        // Only the look about to be shown gets a new picture; the hidden one keeps what it had
        // until a later fill needs it.
        if (item.isLock)
            ResManager.Instance.ChangeImageSprite(IconLock, item.lock_pic);
        else
            ResManager.Instance.ChangeImageSprite(Icon, item.unlock_pic);
        GoUnlock.SetActive(!item.isLock);
        GoLock.SetActive(item.isLock);
    }
}
