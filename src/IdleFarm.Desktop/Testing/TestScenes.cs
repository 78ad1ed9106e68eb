using IdleFarm.Desktop.Settings;
using IdleFarm.Engine.Scene;

namespace IdleFarm.Desktop.Testing;

/// <summary>Scenes built into the program for its own tests (<c>--test-scene NAME</c>); players never see them.</summary>
public static class TestScenes
{
    public const string InputEcho = "input-echo";

    static readonly Dictionary<string, Action<World>> Scenes = new(StringComparer.Ordinal)
    {
        [InputEcho] = InputEchoScene.Build,
    };

    public static IEnumerable<string> Names => Scenes.Keys;

    public static string Check(string name) =>
        Scenes.ContainsKey(name) ? name : throw new SettingsException($"'{name}' is not a test scene ({string.Join(", ", Names)})");

    public static void Build(string name, World world) => Scenes[Check(name)](world);
}
