/*
 * Keeps an observable list of made-up land rows and passes selection to RowSelection, which works
 * on the rows of that same list.
 */
using System.Collections.ObjectModel;
using System.Globalization;
using IdleFarm.Engine.Windows;

namespace IdleFarm.Client.Windows;

/// <summary>A land list view model with sample rows; the farm window keeps its rows itself.</summary>
public sealed class ZuowuListViewModel : ViewModelBase
{
    public ObservableCollection<ZuowuItemViewModel> ItemList { get; } = [];

    public ZuowuItemViewModel? SelectedItem => RowSelection.Selected(ItemList);

    public void Select(int index) => RowSelection.Toggle(ItemList, index);

    public void AddZuowuItem()
    {
        // Counted before the add, so the first row reads "0斤" and "0aa", the third "20斤" and
        // "2aa".
        var n = ItemList.Count;
        ItemList.Add(new ZuowuItemViewModel
        {
            Weight = (n * 10).ToString(CultureInfo.InvariantCulture) + "斤",
            Speed = n.ToString(CultureInfo.InvariantCulture) + "aa",
            PlantPng = "",
        });
    }
}
