using System.Linq.Expressions;
using System.Windows.Input;
using IdleFarm.Engine.Assets;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;

namespace IdleFarm.Engine.Binding;

/// <summary>The binding verbs for the engine's widgets, so a binding set reads like a table of the screen.</summary>
public static class WidgetBindings
{
    /// <summary>The text follows the member; numbers show in the invariant culture.</summary>
    public static BindingSet<TVm> Text<TVm, T>(this BindingSet<TVm> set, Text view, Expression<Func<TVm, T>> source, string? converter = null)
        where TVm : class => set.OneWay<T, string>(source, v => view.Content = v ?? "", converter);

    /// <summary>A click calls the view-model method that the member names at the time of the click.</summary>
    public static BindingSet<TVm> Click<TVm>(this BindingSet<TVm> set, Button button, Func<TVm, Action?> method)
        where TVm : class => set.Call(button.OnClick.AddListener, button.OnClick.RemoveListener, method);

    /// <summary>A click executes the command; the button is interactable while the command can execute.</summary>
    public static BindingSet<TVm> Click<TVm>(this BindingSet<TVm> set, Button button, Func<TVm, ICommand?> command, object? parameter = null)
        where TVm : class => set.Command(button.OnClick.AddListener, button.OnClick.RemoveListener, v => button.Interactable = v, command, parameter);

    /// <summary>The object is shown while the member is true.</summary>
    public static BindingSet<TVm> Active<TVm>(this BindingSet<TVm> set, SceneObject target, Expression<Func<TVm, bool>> source)
        where TVm : class => set.OneWay<bool, bool>(source, target.SetActive);

    /// <summary>The button can be pressed while the member is true.</summary>
    public static BindingSet<TVm> Interactable<TVm>(this BindingSet<TVm> set, Button button, Expression<Func<TVm, bool>> source)
        where TVm : class => set.OneWay<bool, bool>(source, v => button.Interactable = v);

    /// <summary>The image shows the picture the member holds, through a converter such as "spriteConverter".</summary>
    public static BindingSet<TVm> Picture<TVm, T>(this BindingSet<TVm> set, Image image, Expression<Func<TVm, T>> source, string converter)
        where TVm : class => set.OneWay<T, Sprite?>(source, s => image.Sprite = s, converter);

    /// <summary>The image shows the asset picture whose path the member holds; an empty path shows none.</summary>
    public static BindingSet<TVm> PicturePath<TVm>(this BindingSet<TVm> set, Image image, Expression<Func<TVm, string?>> source)
        where TVm : class => set.OneWay<string?, string?>(source, p => image.SpritePath = string.IsNullOrEmpty(p) ? null : p);

    /// <summary>A filled image's amount follows the member (0 to 1).</summary>
    public static BindingSet<TVm> Fill<TVm>(this BindingSet<TVm> set, Image image, Expression<Func<TVm, float>> source)
        where TVm : class => set.OneWay<float, float>(source, v => image.FillAmount = v);

    /// <summary>The toggle follows the member and writes the player's switches back.</summary>
    public static BindingSet<TVm> IsOn<TVm>(this BindingSet<TVm> set, Toggle toggle, Expression<Func<TVm, bool>> source, BindingMode mode = BindingMode.TwoWay)
        where TVm : class => Both(set, source, v => toggle.IsOn = v, toggle.OnValueChanged, mode);

    /// <summary>The slider follows the member and, two-way, writes the player's drags back.</summary>
    public static BindingSet<TVm> Value<TVm>(this BindingSet<TVm> set, Slider slider, Expression<Func<TVm, float>> source, BindingMode mode = BindingMode.OneWay)
        where TVm : class => Both(set, source, v => slider.Value = v, slider.OnValueChanged, mode);

    /// <summary>The field's text follows the member and writes what the player types back.</summary>
    public static BindingSet<TVm> Content<TVm>(this BindingSet<TVm> set, InputField field, Expression<Func<TVm, string>> source, BindingMode mode = BindingMode.TwoWay)
        where TVm : class => Both(set, source, v => field.Content = v ?? "", field.OnValueChanged, mode);

    /// <summary>A change of the widget's value calls a view-model method with the new value.</summary>
    public static BindingSet<TVm> Changed<TVm, T>(this BindingSet<TVm> set, UiEvent<T> changed, Func<TVm, Action<T>?> method)
        where TVm : class => set.Call<T>(changed.AddListener, changed.RemoveListener, method);

    static BindingSet<TVm> Both<TVm, T>(BindingSet<TVm> set, Expression<Func<TVm, T>> source, Action<T> apply, UiEvent<T> changed, BindingMode mode)
        where TVm : class => mode == BindingMode.TwoWay
            ? set.TwoWay<T, T>(source, apply, changed.AddListener, changed.RemoveListener)
            : set.OneWay<T, T>(source, apply);
}
