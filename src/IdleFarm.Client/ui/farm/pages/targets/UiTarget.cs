using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using Vk;

namespace IdleFarm.Client;

/// <summary>The daily targets page: the tasks with progress and rewards, check marks for the finished targets.</summary>
public partial class UiTarget : UiBase
{
    public Text TxtTotalTarget = null!;

    /// <summary>Parent of the check marks, one per target of the day.</summary>
    public SceneObject TranRootCheck = null!;

    /// <summary>The row template.</summary>
    public string GoPrefabItem = UiItemTarget.TemplatePath;

    public SceneObject TranListRoot = null!;
    public List<UiItemTarget> mLisLv = [];

    BindingSet<UiModeTarget>? bindingSet;
    UiModeTarget? vm;

    /// <summary>Asks the game for the day's targets, which opens and fills the page.</summary>
    public void AskForUpdata() => UiModeMng.Instance.mTarget.UpdataOnWeb();

    /// <summary>Shown with a targets answer, the check marks of the finished targets can be pressed.</summary>
    public override void Init(params object[] objs)
    {
        base.Init(objs);
        if (objs.FirstOrDefault() is not InfoTarget info)
            return;
        var j = 0;
        foreach (var check in TranRootCheck.GetComponentsInChildren<Toggle>())
            check.Interactable = j++ < info.data.finish_count;
    }

    public override void SetVm(UiModeBase model)
    {
        base.SetVm(model);
        if (model is not UiModeTarget target)
            return;
        vm = target;
        bindingSet = new BindingSet<UiModeTarget>(target);
        bindingSet.Click(BtnClose!, v => v.Hide);
        bindingSet.Request(v => v.OpenShougeReq, UpdataList);
        bindingSet.Text(TxtTotalTarget, v => v.TxtTotalTarget);
        bindingSet.Build();
    }

    /// <summary>Redraws the rows from the view model's list and the check marks from the finish count.</summary>
    public void UpdataList(object? sender, InteractionEventArgs args)
    {
        if (vm == null)
            return;
        var rows = vm.mlist;
        for (var i = 0; i < rows.Count; i++)
        {
            if (i >= mLisLv.Count)
            {
                var row = Templates.Instantiate(GoPrefabItem, TranListRoot).GetComponent<UiItemTarget>()!;
                mLisLv.Add(row);
                row.InitVm(rows[i]);
            }
            mLisLv[i].Object.SetActive(true);
            mLisLv[i].InitItem(rows[i].mItem);
        }
        for (var i = rows.Count; i < mLisLv.Count; i++)
            mLisLv[i].Object.SetActive(false);
        var finished = vm.mInfo?.data.finish_count ?? 0;
        var j = 0;
        foreach (var check in TranRootCheck.GetComponentsInChildren<Toggle>())
            check.IsOn = j++ < finished;
    }
}
