using System.Collections.ObjectModel;
using System.Collections.Specialized;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using IdleFarm.Engine.Windows;

namespace IdleFarm.Client.Windows;

/// <summary>
/// Rows that follow an observable list: one row per entry, made from a row template under the content
/// object, the entry being the data context of the row's view. Only the first item of a change notice
/// is used. The investment and planting pages list their rows with it.
/// </summary>
public abstract class ItemListView<TItem> : View
    where TItem : class
{
    ObservableCollection<TItem>? itemsList;

    public SceneObject? content;
    public string? itemTemplate;

    /// <summary>Raised with a row's index when <see cref="OnSelectChange"/> is handed that row.</summary>
    public UiEvent<int> OnSelectChanged { get; } = new();

    /// <summary>The content object below the list view.</summary>
    protected abstract string ContentPath { get; }

    protected abstract string TemplatePath { get; }

    /// <summary>Whether the content and template are found when the list is created, or only before its first frame.</summary>
    protected virtual bool SetUpAtCreation => true;

    public ObservableCollection<TItem>? ItemList
    {
        get => itemsList;
        set
        {
            if (ReferenceEquals(itemsList, value))
                return;
            if (itemsList != null)
                itemsList.CollectionChanged -= OnCollectionChanged;
            itemsList = value;
            OnItemsChanged();
            if (itemsList != null)
                itemsList.CollectionChanged += OnCollectionChanged;
        }
    }

    protected override void OnCreate()
    {
        if (SetUpAtCreation)
            SetUp();
    }

    protected override void OnStart()
    {
        if (!SetUpAtCreation)
            SetUp();
    }

    void SetUp()
    {
        content = Object.Find(ContentPath);
        itemTemplate = Templates.Exists(TemplatePath) ? TemplatePath : null;
    }

    public virtual void OnItemsChanged()
    {
        if (itemsList == null)
            return;
        for (var i = 0; i < itemsList.Count; i++)
            AddItem(i, itemsList[i]);
    }

    public void OnCollectionChanged(object? sender, NotifyCollectionChangedEventArgs e)
    {
        switch (e.Action)
        {
            case NotifyCollectionChangedAction.Add:
                AddItem(e.NewStartingIndex, e.NewItems?[0]);
                break;
            case NotifyCollectionChangedAction.Remove:
                RemoveItem(e.OldStartingIndex, e.OldItems?[0]);
                break;
            case NotifyCollectionChangedAction.Replace:
                ReplaceItem(e.OldStartingIndex, e.OldItems?[0], e.NewItems?[0]);
                break;
            case NotifyCollectionChangedAction.Move:
                MoveItem(e.OldStartingIndex, e.NewStartingIndex, e.NewItems?[0]);
                break;
            case NotifyCollectionChangedAction.Reset:
                ResetItem();
                break;
        }
    }

    /// <summary>Raises <see cref="OnSelectChanged"/> with the index of the row object handed in.</summary>
    public virtual void OnSelectChange(SceneObject? row)
    {
        if (row == null || content == null)
            return;
        var index = content.Children.ToList().IndexOf(row);
        if (index >= 0)
            OnSelectChanged.Invoke(index);
    }

    public virtual void AddItem(int index, object? item)
    {
        itemTemplate ??= Templates.Exists(TemplatePath) ? TemplatePath : null;
        if (itemTemplate == null || content == null)
            return;
        var row = Templates.Instantiate(itemTemplate, content);
        row.SetSiblingIndex(index);
        row.SetActive(true);
        if (row.GetComponent<View>() is { } view)
            view.DataContext = item;
    }

    public virtual void RemoveItem(int index, object? item)
    {
        if (RowShowing(index, item) is { } row)
        {
            row.SetActive(false);
            World.Destroy(row);
        }
    }

    public virtual void ReplaceItem(int index, object? oldItem, object? item)
    {
        if (RowShowing(index, oldItem) is { } row)
            row.GetComponent<View>()!.DataContext = item;
    }

    public virtual void MoveItem(int oldIndex, int index, object? item)
    {
        if (content != null && oldIndex >= 0 && oldIndex < content.Children.Count)
            content.Children[oldIndex].SetSiblingIndex(index);
    }

    /// <summary>Every row goes at the end of the frame; until then the rows of a rebuild stand in front of them.</summary>
    public virtual void ResetItem()
    {
        if (content == null)
            return;
        for (var i = content.Children.Count - 1; i >= 0; i--)
            World.Destroy(content.Children[i]);
    }

    SceneObject? RowShowing(int index, object? item)
    {
        if (content == null || index < 0 || index >= content.Children.Count)
            return null;
        var row = content.Children[index];
        return row.GetComponent<View>() is { } view && ReferenceEquals(view.DataContext, item) ? row : null;
    }
}
