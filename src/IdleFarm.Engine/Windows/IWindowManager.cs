using IdleFarm.Engine.Scene;

namespace IdleFarm.Engine.Windows;

/// <summary>Holds windows under one object, and knows which of them is the activated one.</summary>
public interface IWindowManager
{
    /// <summary>The object under which the windows' objects lie.</summary>
    SceneObject Root { get; }

    WindowStack Stack { get; }
}
