using System.Numerics;
using IdleFarm.Engine.Scene;

namespace Vk;

/// <summary>A behaviour that can give its object back: to its pool when it came from one, else by destroying it.</summary>
public abstract class MonoAbs : Behaviour
{
    /// <summary>Makes an empty object at the origin of <paramref name="parent"/> (or at the scene root).</summary>
    public static SceneObject CreateTransform(SceneObject? parent, string name)
    {
        var made = new SceneObject(name, parent?.World);
        made.SetParent(parent);
        made.Position = Vector2.Zero;
        made.Scale = Vector2.One;
        made.Rotation = 0;
        return made;
    }

    public virtual void Restore()
    {
        if (GetComponent<PoolObj>() is { } link && link != this)
            link.Restore();
        else
            World.Destroy(Object);
    }
}
