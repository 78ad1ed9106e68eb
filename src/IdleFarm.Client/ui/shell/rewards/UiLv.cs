using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Scene;
using Vk;

namespace IdleFarm.Client;

/// <summary>The level page: a ladder of rows with two rewards each, left and right.</summary>
public partial class UiLv : UiBase
{
    public BindingSet<VmLv>? bindingSet;
    public string GoPrefabItem = UiItemLv.Template;
    public SceneObject TranListRoot = null!;
    public List<UiItemLv> mLisLv = [];

    public override void SetVm(UiModeBase vm)
    {
        base.SetVm(vm);
        bindingSet = new BindingSet<VmLv>(vm as VmLv);
        if (BtnClose != null)
            bindingSet.Click(BtnClose, v => v.Hide);
        bindingSet.Request(v => v.OpenShougeReq, UpdataList);
        bindingSet.Build();
    }

    /// <summary>Redraws every reward: entry i in row i / 2, even entries on the left.</summary>
    public void UpdataList(object? sender, InteractionEventArgs e)
    {
        if (sender is not VmLv vm)
            return;
        var level = AppData.Instance.mInfoMyInfomation?.data.user_level ?? 0;
        for (var i = 0; i < vm.mlist.Count; i++)
        {
            var r = i / 2;
            if (r >= mLisLv.Count)
            {
                var row = Templates.Instantiate(GoPrefabItem, TranListRoot).GetComponent<UiItemLv>()!;
                mLisLv.Add(row);
                row.BindVm(vm.mlist[i]);
            }
            mLisLv[r].Draw(i % 2 == 0, vm.mlist[i], level);
        }
    }

    /// <summary>Removes the rows of the account that signed out.</summary>
    public void ForgetAccount()
    {
        foreach (var row in mLisLv)
            World.DestroyNow(row.Object);
        mLisLv.Clear();
    }
}
