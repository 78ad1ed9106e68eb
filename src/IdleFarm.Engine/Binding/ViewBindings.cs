using System.Linq.Expressions;
using System.Windows.Input;

namespace IdleFarm.Engine.Binding;

/// <summary>The table-like binding verbs for the common views: <c>set.Text(TxtUserCoin, vm => vm.user_virtual_money)</c>.</summary>
public static class ViewBindings
{
    /// <summary>The text follows the member; numbers show in the invariant culture.</summary>
    public static BindingSet<TVm> Text<TVm, T>(this BindingSet<TVm> set, ITextView view, Expression<Func<TVm, T>> source, string? converter = null)
        where TVm : class => set.OneWay<T, string>(source, v => view.Text = v ?? "", converter);

    public static BindingSet<TVm> Click<TVm>(this BindingSet<TVm> set, IClickView button, Func<TVm, Action?> method)
        where TVm : class => set.Call(h => button.Clicked += h, h => button.Clicked -= h, method);

    /// <summary>The click executes the command; the button is interactable while the command can execute.</summary>
    public static BindingSet<TVm> Click<TVm>(this BindingSet<TVm> set, IClickView button, Func<TVm, ICommand?> command, object? parameter = null)
        where TVm : class => set.Command(h => button.Clicked += h, h => button.Clicked -= h, v => button.Interactable = v, command, parameter);

    /// <summary>The view's value follows the member and, two-way, writes the player's changes back.</summary>
    public static BindingSet<TVm> Value<TVm, T>(this BindingSet<TVm> set, IValueView<T> view, Expression<Func<TVm, T>> source, BindingMode mode = BindingMode.TwoWay)
        where TVm : class => mode == BindingMode.TwoWay
            ? set.TwoWay<T, T>(source, v => view.Value = v, h => view.ValueChanged += h, h => view.ValueChanged -= h)
            : set.OneWay<T, T>(source, v => view.Value = v);

    /// <summary>A change of the view's value calls a view-model method with the new value.</summary>
    public static BindingSet<TVm> Changed<TVm, T>(this BindingSet<TVm> set, IValueView<T> view, Func<TVm, Action<T>?> method)
        where TVm : class => set.Call<T>(h => view.ValueChanged += h, h => view.ValueChanged -= h, method);
}
