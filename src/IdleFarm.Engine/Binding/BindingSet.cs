using System.Linq.Expressions;
using System.Windows.Input;

namespace IdleFarm.Engine.Binding;

/// <summary>
/// The bindings of one view to its view model, written like a table and made live by <see cref="Build"/>.
/// Building again makes live only what was added since; changing <see cref="DataContext"/> moves every live
/// binding to the new view model.
/// </summary>
public sealed class BindingSet<TVm>(TVm? dataContext, BindingServices? services = null) : IDisposable
    where TVm : class
{
    readonly List<IBinding> added = [];
    readonly List<IBinding> live = [];
    readonly BindingServices services = services ?? BindingServices.Default;
    TVm? context = dataContext;

    public TVm? DataContext
    {
        get => context;
        set
        {
            if (ReferenceEquals(context, value))
                return;
            context = value;
            foreach (var b in live)
            {
                b.Unbind();
                b.Bind(value);
            }
        }
    }

    public int Count => live.Count;

    /// <summary>Makes live the bindings added since the last build: values are copied to the views now.</summary>
    public void Build()
    {
        var batch = added.ToArray();
        added.Clear();
        foreach (var b in batch)
        {
            b.Bind(context);
            live.Add(b);
        }
    }

    /// <summary>Undoes every binding: no view follows the view model any longer.</summary>
    public void Dispose()
    {
        foreach (var b in live)
            b.Unbind();
        live.Clear();
        added.Clear();
    }

    /// <summary>The view value follows <paramref name="source"/>, converted to text when the view shows text.</summary>
    public BindingSet<TVm> OneWay<TSource, TTarget>(Expression<Func<TVm, TSource>> source, Action<TTarget> apply, string? converter = null) =>
        Add(new PropertyBinding<TVm, TSource, TTarget>(source, apply, Converter(converter), null, null));

    /// <summary>As <see cref="OneWay"/>, and the view's changes (reported through <paramref name="listen"/>) are written back.</summary>
    public BindingSet<TVm> TwoWay<TSource, TTarget>(
        Expression<Func<TVm, TSource>> source,
        Action<TTarget> apply,
        Action<Action<TTarget>> listen,
        Action<Action<TTarget>> unlisten,
        string? converter = null) =>
        Add(new PropertyBinding<TVm, TSource, TTarget>(source, apply, Converter(converter), listen, unlisten));

    /// <summary>A view event calls a view-model method, looked up when the event fires.</summary>
    public BindingSet<TVm> Call(Action<Action> listen, Action<Action> unlisten, Func<TVm, Action?> method) =>
        Add(new EventBinding<Action>(listen, unlisten, () =>
        {
            if (context != null)
                method(context)?.Invoke();
        }));

    /// <summary>A view event with a value (a toggle's new state) calls a view-model method with it.</summary>
    public BindingSet<TVm> Call<TArg>(Action<Action<TArg>> listen, Action<Action<TArg>> unlisten, Func<TVm, Action<TArg>?> method) =>
        Add(new EventBinding<Action<TArg>>(listen, unlisten, arg =>
        {
            if (context != null)
                method(context)?.Invoke(arg);
        }));

    /// <summary>A view event executes a command with <paramref name="parameter"/>; the command's state drives <paramref name="interactable"/>.</summary>
    public BindingSet<TVm> Command(Action<Action> listen, Action<Action> unlisten, Action<bool>? interactable, Func<TVm, ICommand?> command, object? parameter = null) =>
        Add(new CommandBinding<TVm>(listen, unlisten, interactable, command, parameter));

    /// <summary>A view handler answers a view-model interaction request, at once when it is raised.</summary>
    public BindingSet<TVm> Request(Func<TVm, IInteractionRequest?> request, EventHandler<InteractionEventArgs> handler) =>
        Add(new RequestBinding<TVm>(request, handler));

    BindingSet<TVm> Add(IBinding binding)
    {
        added.Add(binding);
        return this;
    }

    // Named converters are looked up when a value is converted, so one registered after the table is written still counts.
    Func<IValueConverter?> Converter(string? name) => name == null ? static () => null : () => services.Converters.Get(name);
}
