using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Scene;

namespace IdleFarm.Engine.Windows;

/// <summary>
/// A behaviour with a data context: the view model its binding sets follow. Setting another data
/// context moves every binding set made by <see cref="CreateBindingSet{TVm}()"/> to it.
/// </summary>
public class View : Behaviour
{
    readonly List<IDisposable> bindingSets = [];
    object? dataContext;

    public event Action<View>? DataContextChanged;

    public object? DataContext
    {
        get => dataContext;
        set
        {
            if (ReferenceEquals(dataContext, value))
                return;
            dataContext = value;
            DataContextChanged?.Invoke(this);
        }
    }

    /// <summary>A binding set over this view's data context, following it when it changes.</summary>
    public BindingSet<TVm> CreateBindingSet<TVm>()
        where TVm : class
    {
        var set = new BindingSet<TVm>(dataContext as TVm);
        DataContextChanged += _ => set.DataContext = dataContext as TVm;
        bindingSets.Add(set);
        return set;
    }

    /// <summary>A binding set over a fixed source, whatever the data context is.</summary>
    public BindingSet<TVm> CreateBindingSet<TVm>(TVm source)
        where TVm : class
    {
        var set = new BindingSet<TVm>(source);
        bindingSets.Add(set);
        return set;
    }

    protected internal override void OnDestroy()
    {
        foreach (var set in bindingSets)
            set.Dispose();
        bindingSets.Clear();
    }
}
