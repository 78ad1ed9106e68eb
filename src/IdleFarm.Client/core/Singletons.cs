using IdleFarm.Engine.Scene;

namespace Vk;

/// <summary>Behaviours kept by name, each on an object of that name made on first request.</summary>
public static class Singletons
{
    public static readonly Dictionary<string, MonoAbs> m_singletons = [];

    static Singletons() => StaticResets.Add(m_singletons.Clear);

    /// <summary>The behaviour stored under <paramref name="name"/>, made when there is none; none when it is of another type.</summary>
    public static T? Get<T>(string name)
        where T : MonoAbs, new()
    {
        if (!m_singletons.TryGetValue(name, out var stored) || stored.IsDestroyed)
        {
            stored = World.Current.CreateObject(name).AddComponent<T>();
            m_singletons[name] = stored;
        }
        return stored as T;
    }

    /// <summary>Forgets the behaviour and destroys its object at once, not at the end of the frame.</summary>
    public static void Destroy(string name)
    {
        if (!m_singletons.TryGetValue(name, out var stored) || stored.IsDestroyed)
            return;
        m_singletons.Remove(name);
        stored.World.DestroyNow(stored.Object);
    }

    public static void Clear()
    {
        foreach (var name in m_singletons.Keys.ToList())
            Destroy(name);
    }
}
