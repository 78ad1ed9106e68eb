using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using Vk;

namespace IdleFarm.Client;

/// <summary>The daily sign-in window: a calendar of the round's days, the signed-day count and today's speed-up progress.</summary>
public partial class UiDailyRecord : UiBase
{
    public SceneObject? GoPrefabItem;
    public SceneObject TranListRoot = null!;
    public Text TxtCountSign = null!;
    public Text TxtCountAddSpeed = null!;
    public Slider SldCountAddSpeed = null!;
    public List<UiItemDailyRecord> mListItem = [];
    public BindingSet<VmDialyRecord>? bindingSet;

    public override void InitVm(UiModeBase vm) => base.InitVm(vm);

    public override void BindVm(UiModeBase vm)
    {
        bindingSet = new BindingSet<VmDialyRecord>(vm as VmDialyRecord);
        bindingSet.Request(v => v.OpenUiUpdataList, UpdataList);
        if (BtnClose != null)
            bindingSet.Click(BtnClose, v => v.Hide);
        bindingSet.Text(TxtCountSign, v => v.TxtCountSign)
            .Text(TxtCountAddSpeed, v => v.TxtCountAddSpeed)
            .Value(SldCountAddSpeed, v => v.SliderVal);
        bindingSet.Build();
    }

    /// <summary>Redraws every day; a round shorter than the calendar hides the days it lacks, a longer one shows its first days.</summary>
    public void UpdataList(object? sender, InteractionEventArgs e)
    {
        if (sender is not VmDialyRecord vm)
            return;
        var data = vm.mInfo.data;
        for (var i = 0; i < mListItem.Count; i++)
        {
            var row = mListItem[i];
            var shown = i < data.list.Count && i < vm.mListVm.Count;
            row.Object.SetActive(shown);
            if (!shown)
                continue;
            row.BindVm(vm.mListVm[i]);
            vm.mListVm[i].UpdataItem();
            row.Draw(data.list[i], data.today, data.add_speed_num);
        }
    }
}
