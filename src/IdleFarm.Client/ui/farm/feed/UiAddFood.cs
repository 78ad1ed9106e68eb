using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using Vk;

namespace IdleFarm.Client;

/// <summary>The feeding page: mode toggles, one row per planted land, and OK back to the farm.</summary>
public partial class UiAddFood : UiBase
{
    /// <summary>Template path of a feeding row.</summary>
    public string GoPrefabItem = "";
    public SceneObject TranListRoot = null!;
    public Button BtnOK = null!;

    /// <summary>The board that holds the tabs, the rows and OK: what the guide's bubble keeps clear of.</summary>
    public SceneObject TranBoard = null!;
    public Toggle TogOne = null!;
    public Toggle TogTen = null!;
    public Toggle TogFit = null!;
    public Toggle TogMax = null!;
    public List<UiItemAddFood> mLisItem = [];
    public BindingSet<UiModeAddFood>? bindingSet;

    public override void SetVm(UiModeBase vm)
    {
        base.SetVm(vm);
        if (vm is UiModeAddFood page)
        {
            bindingSet = new BindingSet<UiModeAddFood>(page)
                .Request(v => v.OpenUiUpdataList, UpdataList)
                .Click(BtnOK, v => v.BtnOK)
                .Call<bool>(TogOne.OnValueChanged.AddListener, TogOne.OnValueChanged.RemoveListener, v => v.BtnTogOne)
                .Call<bool>(TogTen.OnValueChanged.AddListener, TogTen.OnValueChanged.RemoveListener, v => v.BtnTogTen)
                .Call<bool>(TogFit.OnValueChanged.AddListener, TogFit.OnValueChanged.RemoveListener, v => v.BtnTogFit)
                .Call<bool>(TogMax.OnValueChanged.AddListener, TogMax.OnValueChanged.RemoveListener, v => v.BtnTogMax);
            bindingSet.Build();
        }
        mLisItem.Clear();
        mLisItem.AddRange(TranListRoot.Children.Where(c => c.ActiveSelf).Select(c => c.GetComponent<UiItemAddFood>()).OfType<UiItemAddFood>());
    }

    /// <summary>Fills one row per row view model, making rows it lacks, and hides the rest.</summary>
    public void UpdataList(object? sender, InteractionEventArgs args)
    {
        if (sender is not UiModeAddFood page)
            return;
        var rows = page.mListVmItem;
        for (var i = 0; i < rows.Count; i++)
        {
            if (i >= mLisItem.Count)
                mLisItem.Add(Templates.Instantiate(GoPrefabItem, TranListRoot).GetComponent<UiItemAddFood>()!);
            var row = mLisItem[i];
            if (!row.isBlind)
            {
                row.isBlind = true;
                row.BindVm(rows[i]);
            }
            row.Object.SetActive(true);
            row.myInit(rows[i].mItem);
        }
        for (var i = rows.Count; i < mLisItem.Count; i++)
            mLisItem[i].Object.SetActive(false);
    }
}
