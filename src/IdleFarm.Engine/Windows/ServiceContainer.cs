namespace IdleFarm.Engine.Windows;

/// <summary>
/// Services by name, by default the full name of the type they are registered as. A name that is
/// taken is refused, so two owners never silently replace each other's service.
/// </summary>
public sealed class ServiceContainer
{
    readonly Dictionary<string, object> services = new(StringComparer.Ordinal);

    public static string NameOf<T>() => typeof(T).FullName ?? typeof(T).Name;

    public void Register<T>(T service)
        where T : class => Register(NameOf<T>(), service);

    public void Register(string name, object service)
    {
        ArgumentNullException.ThrowIfNull(service);
        if (!services.TryAdd(name, service))
            throw new InvalidOperationException($"A service named '{name}' is already registered.");
    }

    public bool Contains<T>() => Contains(NameOf<T>());

    public bool Contains(string name) => services.ContainsKey(name);

    public T? Resolve<T>()
        where T : class => Resolve(NameOf<T>()) as T;

    public object? Resolve(string name) => services.GetValueOrDefault(name);

    public bool Unregister<T>() => services.Remove(NameOf<T>());
}
