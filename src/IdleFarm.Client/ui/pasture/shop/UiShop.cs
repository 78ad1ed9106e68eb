using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Scene;
using Vk;

namespace IdleFarm.Client;

/// <summary>The shop tab: one slot per item the server sells; slots only grow in number.</summary>
public partial class UiShop : UiBase
{
    /// <summary>Template path of a slot.</summary>
    public string GoPrefabItem = "";
    public SceneObject TranListRoot = null!;
    public List<UiItemShop> mLisItem = [];
    public BindingSet<UiModeShop>? bindingSet;

    public override void MyAwakeForMode(params object[] objs)
    {
        base.MyAwakeForMode(objs);
        bindingSet = new BindingSet<UiModeShop>(objs.Length > 0 ? objs[0] as UiModeShop : UiModeMng.Instance.mShop);
        bindingSet.Build();
        foreach (var child in TranListRoot.Children)
        {
            if (child.GetComponent<UiItemShop>() is { } slot)
                mLisItem.Add(slot);
        }
    }

    /// <summary>Fills one slot per item, making slots as needed, and binds each new slot's buy button once.</summary>
    public void myInit(InfoAllShop info)
    {
        Log.Info("shop items: " + info.data.Count);
        for (var i = 0; i < info.data.Count; i++)
        {
            if (i >= mLisItem.Count)
                mLisItem.Add(Templates.Instantiate(GoPrefabItem, TranListRoot).GetComponent<UiItemShop>()!);
            mLisItem[i].myInit(info.data[i]);
        }
        if (bindingSet == null)
            return;
        for (var i = 0; i < mLisItem.Count; i++)
        {
            var slot = mLisItem[i];
            if (slot.isBlind)
                continue;
            slot.isBlind = true;
            bindingSet.Click(slot.BtnBuy, vm => vm.ClickBtn, i);
        }
        bindingSet.Build();
    }
}
