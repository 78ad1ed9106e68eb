namespace Vk;

/// <summary>The link of a pooled instance back to the pool it came from.</summary>
public class PoolObj : MonoAbs
{
    public PoolList? mPoolList;

    /// <summary>Back to the <see cref="Pool"/> above this instance's "work" or "idle" holder, if any.</summary>
    public override void Restore()
    {
        if (Object.Parent?.Parent?.GetComponent<Pool>() is { } pool)
            pool.Restore(Object);
    }

    public void RestoreInList() => mPoolList?.Restore(Object);
}
