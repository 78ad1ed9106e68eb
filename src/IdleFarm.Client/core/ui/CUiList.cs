using IdleFarm.Client;
using IdleFarm.Engine.Scene;

namespace Vk;

/// <summary>A list view that keeps one row per row view model and reuses rows between updates.</summary>
public class CUiList : UiBase
{
    /// <summary>Template path of a row; its root carries a <see cref="UiBase"/>.</summary>
    public string GoPrefabItem = "";
    public SceneObject? TranListRoot;
    public List<SceneObject> mListItem = [];

    // The friend-message row model is the pasture's; until it exists any row model can be appended this way.
    public UiModeBase? bAddItem;
    public List<UiModeBase> mListVm = [];

    public List<UiModeBase> ListVm
    {
        get => mListVm;
        set
        {
            if (value == null)
                return;
            mListVm = value;
            UpdateListItem(value);
        }
    }

    public UiModeBase? AddItem
    {
        get => bAddItem;
        set
        {
            if (value != null)
                MakeRow().Init(value);
        }
    }

    public void UpdateListItem(List<UiModeBase> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (i >= mListItem.Count)
                DelAddItem(list[i]);
            list[i].UpdataAllVm();
        }
        for (var i = list.Count; i < mListItem.Count; i++)
            mListItem[i].SetActive(false);
    }

    public void DelAddItem(UiModeBase vm) => MakeRow().InitVm(vm);

    UiBase MakeRow()
    {
        var row = Templates.Instantiate(GoPrefabItem, TranListRoot ?? Object);
        mListItem.Add(row);
        return row.GetComponent<UiBase>() ?? throw new InvalidOperationException($"The row template '{GoPrefabItem}' carries no screen behaviour.");
    }
}
