namespace IdleFarm.Engine.Windows;

/// <summary>
/// The process-wide context of the window layer: one service container that the launcher, the windows
/// and the binding services share for the whole run.
/// </summary>
public sealed class ApplicationContext
{
    static ApplicationContext? current;

    public static ApplicationContext Current => current ??= new ApplicationContext();

    /// <summary>Forgets every service; for tests that boot the game afresh.</summary>
    public static void Reset() => current = null;

    public ServiceContainer Services { get; } = new();

    /// <summary>The service registered under <typeparamref name="T"/>'s name; none when nothing is.</summary>
    public T? GetService<T>()
        where T : class => Services.Resolve<T>();
}
