using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Windows;

namespace IdleFarm.Client;

/// <summary>
/// The start of the data-binding services, which must run before any screen builds a binding set.
/// The screen manager calls <see cref="Start"/> once, when the first scene is loaded: it puts the
/// converter registry of the binding sets into the application context's service container, where
/// the window layer's launcher finds it.
/// </summary>
public static class BindingServices
{
    static BindingServices() => StaticResets.Add(() => IsStarted = false);

    public static bool IsStarted { get; private set; }

    public static void Start()
    {
        if (IsStarted)
            return;
        IsStarted = true;
        var services = ApplicationContext.Current.Services;
        if (!services.Contains<ConverterRegistry>())
            services.Register(IdleFarm.Engine.Binding.BindingServices.Default.Converters);
    }
}
