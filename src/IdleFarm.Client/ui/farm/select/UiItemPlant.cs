using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;

namespace IdleFarm.Client;

/// <summary>One crop cell: the unlocked or the locked look, and the button that plants it.</summary>
public class UiItemPlant : Behaviour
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
    }

    public void myInit(ItemPlant item)
    {
    }
}
