namespace IdleFarm.Client;

/// <summary>
/// The start of the data-binding services, which must run before any screen builds a binding set.
/// The screen manager calls <see cref="Start"/> once, when the first scene is loaded; the binding
/// layer's own start-up belongs in here.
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
    }
}
