using IdleFarm.Engine.Binding;
using Vk;

namespace IdleFarm.Client;

/// <summary>The level page: one row view model per reward by index, which only grows.</summary>
public class VmLv : UiModeBase
{
    public List<VmItemLv> mlist = [];
    public InteractionRequest openShougeReq;

    public VmLv() => openShougeReq = new InteractionRequest(this);

    public IInteractionRequest OpenShougeReq => openShougeReq;

    public override void ShowUiActive(bool active)
    {
        base.ShowUiActive(active);
        if (UiMng.Instance.GetUI<UiLv>() is not { } page)
            return;
        page.Object.SetActive(active);
        if (page.bBind)
            return;
        page.bBind = true;
        page.SetVm(this);
    }

    public void UpdataVm(InfoLv info)
    {
        for (var i = 0; i < info.data.list.Count; i++)
        {
            if (i >= mlist.Count)
                mlist.Add(new VmItemLv());
            mlist[i].mItem = info.data.list[i];
        }
        openShougeReq.Raise();
    }

    /// <summary>Drops the rows of the account that signed out.</summary>
    public void ForgetAccount() => mlist.Clear();
}
