using IdleFarm.Engine.Windows;

namespace IdleFarm.Client.Windows;

/// <summary>A loading window that nothing opens; its creation step does nothing.</summary>
public sealed class HuanchongWindow : Window;
