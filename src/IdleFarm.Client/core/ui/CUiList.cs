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

    /// <summary>Read by <see cref="AddItem"/>; nothing sets it.</summary>
    public VmItemFriendMsg? bAddItem;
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

    /// <summary>Appends one visit-message row set up with the view model, outside <see cref="mListVm"/>.</summary>
    public VmItemFriendMsg? AddItem
    {
        get => bAddItem;
        set
        {
            if (value != null)
                DelAddItem(value);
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

    /// <summary>A row whose one-time set-up takes the view model, rather than a binding.</summary>
    public void DelAddItem(VmItemFriendMsg vm) => MakeRow().Init(vm);

    UiBase MakeRow()
    {
        var row = Templates.Instantiate(GoPrefabItem, TranListRoot ?? Object);
        mListItem.Add(row);
        return row.GetComponent<UiBase>() ?? throw new InvalidOperationException($"The row template '{GoPrefabItem}' carries no screen behaviour.");
    }
}
