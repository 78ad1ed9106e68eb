namespace IdleFarm.Engine.Scene;

/// <summary>
/// Object templates by resource path. A template is a typed builder that makes a fresh object tree;
/// instantiating it runs the builder.
/// </summary>
public static class Templates
{
    static readonly Dictionary<string, Func<SceneObject>> Builders = new(StringComparer.Ordinal);

    public static void Register(string path, Func<SceneObject> build) => Builders[path] = build;

    public static bool Exists(string path) => Builders.ContainsKey(path);

    public static IEnumerable<string> Paths => Builders.Keys;

    /// <summary>Builds the template at <paramref name="path"/> under <paramref name="parent"/> (or at the scene root).</summary>
    public static SceneObject Instantiate(string path, SceneObject? parent = null)
    {
        if (!Builders.TryGetValue(path, out var build))
            throw new KeyNotFoundException($"No template at '{path}'.");
        return Instantiate(build, parent);
    }

    /// <summary>
    /// A builder makes its tree detached from the scene; attaching it afterwards creates the behaviours
    /// only once the whole tree stands, so a creation hook can find its children.
    /// </summary>
    public static SceneObject Instantiate(Func<SceneObject> build, SceneObject? parent = null)
    {
        var root = build();
        root.SetParent(parent);
        return root;
    }
}
