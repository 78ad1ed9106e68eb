using System.ComponentModel;
using System.Linq.Expressions;
using System.Reflection;

namespace IdleFarm.Engine.Binding;

/// <summary>
/// A source lambda such as <c>vm => vm.Account.Coin</c>: reads it, writes its last member, and watches every
/// object along it for change notices under the member's own name. A lambda that is not a member chain is
/// re-read on any notice of the view model.
/// </summary>
internal sealed class PropertyPath<TVm, T>
    where TVm : class
{
    readonly Func<TVm, T> read;
    readonly MemberInfo[]? members;
    readonly Expression<Func<TVm, T>> expression;
    readonly List<(INotifyPropertyChanged Owner, PropertyChangedEventHandler Handler)> hooks = [];
    Action<TVm, T>? write;
    TVm? root;

    public PropertyPath(Expression<Func<TVm, T>> expression)
    {
        this.expression = expression;
        read = expression.Compile();
        members = Chain(expression.Body, expression.Parameters[0]);
    }

    public string Text => expression.Body.ToString();

    public event Action? Changed;

    static MemberInfo[]? Chain(Expression body, ParameterExpression parameter)
    {
        var list = new List<MemberInfo>();
        var e = body;
        while (e is MemberExpression m)
        {
            list.Add(m.Member);
            e = m.Expression;
        }
        if (e != parameter || list.Count == 0)
            return null;
        list.Reverse();
        return [.. list];
    }

    public bool TryRead(out T value)
    {
        value = default!;
        if (root == null)
            return false;
        try
        {
            value = read(root);
            return true;
        }
        catch (NullReferenceException)
        {
            // A link of the chain is empty for now; the binding waits for it to be set.
            return false;
        }
    }

    public void Write(T value)
    {
        if (root == null)
            return;
        write ??= CompileWrite();
        try
        {
            write(root, value);
        }
        catch (NullReferenceException)
        {
        }
    }

    Action<TVm, T> CompileWrite()
    {
        if (members == null || members[^1] is PropertyInfo { CanWrite: false })
            throw new InvalidOperationException($"{Text} cannot be written, so it cannot be bound two-way.");
        var value = Expression.Parameter(typeof(T), "value");
        var assign = Expression.Assign(expression.Body, value);
        return Expression.Lambda<Action<TVm, T>>(assign, expression.Parameters[0], value).Compile();
    }

    public void Attach(TVm? source)
    {
        Detach();
        root = source;
        Hook();
    }

    public void Detach()
    {
        foreach (var (owner, handler) in hooks)
            owner.PropertyChanged -= handler;
        hooks.Clear();
        root = null;
    }

    void Hook()
    {
        object? current = root;
        if (members == null)
        {
            Listen(current, null);
            return;
        }
        foreach (var member in members)
        {
            if (current == null)
                return;
            Listen(current, member.Name);
            current = member switch
            {
                PropertyInfo p => p.GetValue(current),
                FieldInfo f => f.GetValue(current),
                _ => null,
            };
        }
    }

    void Listen(object? owner, string? name)
    {
        if (owner is not INotifyPropertyChanged notifier)
            return;
        PropertyChangedEventHandler handler = (_, e) =>
        {
            if (name != null && !string.IsNullOrEmpty(e.PropertyName) && e.PropertyName != name)
                return;
            // The object further down the chain may have been replaced: watch the new one.
            var keep = root;
            foreach (var (o, h) in hooks)
                o.PropertyChanged -= h;
            hooks.Clear();
            root = keep;
            Hook();
            Changed?.Invoke();
        };
        notifier.PropertyChanged += handler;
        hooks.Add((notifier, handler));
    }
}
