using IdleFarm.Engine.Scene;

namespace IdleFarm.Client.Windows;

/// <summary>A page view that nothing opens; its start and frame steps do nothing.</summary>
public sealed class KuaidiView : Behaviour;
