using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using Vk;

namespace IdleFarm.Client;

/// <summary>The crop selection page: two tabs with their counts and one cell per crop.</summary>
public partial class UiSelectPage : UiBase
{
    public Toggle TogBtnWhite = null!;
    public Toggle TogBtnOrange = null!;
    public Text TxtBtnWhite = null!;
    public Text TxtBtnOrange = null!;

    /// <summary>Template path of a crop cell.</summary>
    public string GoPrefabItem = "";
    public SceneObject TranListRoot = null!;
    public List<UiItemPlant> mLisItem = [];
    public BindingSet<UiModeSelectPage>? bindingSet;

    public override void SetVm(UiModeBase vm)
    {
        base.SetVm(vm);
        if (vm is not UiModeSelectPage page)
            return;
        bindingSet = new BindingSet<UiModeSelectPage>(page)
            .Click(BtnClose!, v => v.Hide)
            .Request(v => v.OpenUiUpdataList, UpdataList)
            .Call<bool>(TogBtnWhite.OnValueChanged.AddListener, TogBtnWhite.OnValueChanged.RemoveListener, v => v.TogWhite)
            .Call<bool>(TogBtnOrange.OnValueChanged.AddListener, TogBtnOrange.OnValueChanged.RemoveListener, v => v.TogOrange)
            .Text(TxtBtnWhite, v => v.BtnTxtWhite)
            .Text(TxtBtnOrange, v => v.BtnTxtOrange);
        bindingSet.Build();
    }

    /// <summary>Shows one cell per crop of the list shown, making the cells it lacks; the tabs follow the list.</summary>
    public void UpdataList(object? sender, InteractionEventArgs args)
    {
        if (sender is not UiModeSelectPage page || page.mInfo is not { } info)
            return;
        var count = UiModeSelectPage.Shown(info).Count;
        for (var i = 0; i < count; i++)
        {
            if (i >= mLisItem.Count)
            {
                var cell = Templates.Instantiate(GoPrefabItem, TranListRoot).GetComponent<UiItemPlant>()!;
                mLisItem.Add(cell);
                cell.BindVm(page.mListVmItem[i]);
            }
            mLisItem[i].Object.SetActive(true);
            mLisItem[i].myInit(page.mListVmItem[i].mItem);
        }
        for (var i = count; i < mLisItem.Count; i++)
            mLisItem[i].Object.SetActive(false);
        // The tab that is on always names the list shown, also when a new answer brings the other one.
        TogBtnOrange.SetIsOnWithoutNotify(info.isOrange != 0);
        TogBtnWhite.SetIsOnWithoutNotify(info.isOrange == 0);
    }
}
