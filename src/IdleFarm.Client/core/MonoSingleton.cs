using IdleFarm.Engine.Scene;

namespace Vk;

/// <summary>
/// A manager on a scene object, reached through <see cref="Instance"/>: the one placed in the scene,
/// or one made on first use. It survives scene loads; a later copy loses its whole object.
/// </summary>
public abstract class MonoSingleton<T> : MyMonoBehavior
    where T : MonoSingleton<T>
{
    static T? _instance;
    static bool _destroyed;

    static MonoSingleton() => StaticResets.Add(() =>
    {
        _instance = null;
        _destroyed = false;
    });

    /// <summary>
    /// The registered instance, found in the scene or made on first use. Only after
    /// <see cref="DestroyInstance"/> is it null, as nothing is made any more.
    /// </summary>
    public static T Instance
    {
        get
        {
            if (Registered != null || _destroyed)
                return Registered!;
            var world = World.Current;
            if (world.FindFirst<T>() is { } placed)
            {
                _instance = placed;
                return placed;
            }
            var made = world.CreateObject(typeof(T).Name);
            // Adding the behaviour to an active object runs its creation hook, which registers it.
            made.AddComponent((T)Activator.CreateInstance(typeof(T), nonPublic: true)!);
            if (FindActiveNamed(world, "MonoSingletonRoot") is { } root)
            {
                made.SetParent(root);
                if (Registered is { } reparented)
                    KeepAcrossScenes(reparented);
            }
            return Registered!;
        }
    }

    public static bool HaveInstance => Registered != null;

    /// <summary>Destroys the instance's object for good: from now on <see cref="Instance"/> makes nothing.</summary>
    public static void DestroyInstance()
    {
        var registered = Registered;
        _instance = null;
        _destroyed = true;
        if (registered != null)
            registered.World.DestroyNow(registered.Object);
    }

    /// <summary>A copy that lost to an earlier instance is destroyed inside its creation hook; overrides stop when this is false.</summary>
    protected bool IsRegisteredInstance => ReferenceEquals(Registered, this);

    // A registered object destroyed before its creation hook ran never reported it.
    static T? Registered => _instance is { IsDestroyed: false } live ? live : null;

    protected override void MyAwake()
    {
        base.MyAwake();
        if (Registered is { } registered && registered.Object != Object)
        {
            World.DestroyNow(Object);
            KeepAcrossScenes(registered);
            return;
        }
        if (Registered == null)
            _instance = (T)this;
        KeepAcrossScenes(Registered!);
    }

    protected override void MyOnDestroy()
    {
        base.MyOnDestroy();
        if (_instance != null && _instance.Object == Object)
            _instance = null;
    }

    static void KeepAcrossScenes(T instance) => instance.Object.KeepRootAcrossScenes();

    static SceneObject? FindActiveNamed(World world, string name) =>
        world.Roots.SelectMany(r => r.SelfAndDescendants()).FirstOrDefault(o => o.Name == name && o.ActiveInHierarchy);
}
