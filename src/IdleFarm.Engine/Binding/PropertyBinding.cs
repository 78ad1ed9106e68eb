/*
 * Copies a view-model member to a view and, when listen is given, copies the view's changes back.
 * The path's Changed event runs Push, which converts the value and applies it; the view reports
 * through fromView, which runs Pull the other way. Both directions share the updating flag, so
 * neither can set off the other.
 */
using System.Globalization;
using System.Linq.Expressions;

namespace IdleFarm.Engine.Binding;

/// <summary>A view value that follows a view-model member, and for two-way bindings writes back to it.</summary>
internal sealed class PropertyBinding<TVm, TSource, TTarget> : IBinding
    where TVm : class
{
    readonly PropertyPath<TVm, TSource> path;
    readonly Action<TTarget> apply;
    readonly Func<IValueConverter?> converter;
    readonly Action<Action<TTarget>>? listen;
    readonly Action<Action<TTarget>>? unlisten;
    readonly Action<TTarget> fromView;
    /// <summary>
    /// True while a value is being copied. Applying a value to a toggle raises its change event,
    /// and without this flag Pull would write that echo back.
    /// </summary>
    bool updating;

    public PropertyBinding(
        Expression<Func<TVm, TSource>> source,
        Action<TTarget> apply,
        Func<IValueConverter?> converter,
        Action<Action<TTarget>>? listen,
        Action<Action<TTarget>>? unlisten)
    {
        path = new PropertyPath<TVm, TSource>(source);
        this.apply = apply;
        this.converter = converter;
        this.listen = listen;
        this.unlisten = unlisten;
        path.Changed += Push;
        fromView = Pull;
    }

    public void Bind(object? dataContext)
    {
        path.Attach(dataContext as TVm);
        // The view takes the view model's value before its own changes are listened to. Bind does
        // not unbind first, so callers must, or fromView would be hooked twice.
        Push();
        listen?.Invoke(fromView);
    }

    public void Unbind()
    {
        unlisten?.Invoke(fromView);
        path.Detach();
    }

    void Push()
    {
        if (updating || !path.TryRead(out var value))
            return;
        updating = true;
        try
        {
            apply(ToTarget(value));
        }
        finally
        {
            updating = false;
        }
    }

    void Pull(TTarget value)
    {
        if (updating)
            return;
        updating = true;
        try
        {
            path.Write(ToSource(value));
        }
        finally
        {
            updating = false;
        }
    }

    TTarget ToTarget(TSource value)
    {
        // A named converter wins over a direct match. Without one, text uses the invariant
        // culture, so 1.5 shows as "1.5" in any locale, and null becomes empty text.
        if (converter() is { } c)
            return Cast<TTarget>(c.Convert(value));
        if (value is TTarget same)
            return same;
        if (typeof(TTarget) == typeof(string))
            return (TTarget)(object)(System.Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");
        return Cast<TTarget>(value);
    }

    TSource ToSource(TTarget value)
    {
        if (converter() is { } c)
            return Cast<TSource>(c.ConvertBack(value));
        if (value is TSource same)
            return same;
        return (TSource)System.Convert.ChangeType(value, typeof(TSource), CultureInfo.InvariantCulture)!;
    }

    /// <summary>
    /// ChangeType cannot target a nullable type, so an int bound to long? is converted to long
    /// first; null gives the default, such as 0 for int.
    /// </summary>
    static TOut Cast<TOut>(object? value) => value switch
    {
        TOut v => v,
        null => default!,
        _ => (TOut)System.Convert.ChangeType(value, Nullable.GetUnderlyingType(typeof(TOut)) ?? typeof(TOut), CultureInfo.InvariantCulture),
    };
}
