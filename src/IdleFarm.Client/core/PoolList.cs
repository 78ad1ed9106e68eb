/*
 * Hands out scene objects and takes them back. SetPrefab must come first; PutGoIn then lists an
 * idle or newly built instance in LisWork, and Restore moves it to LisIdle, parked under this
 * pool's own object.
 */
using System.Numerics;
using IdleFarm.Client;
using IdleFarm.Engine.Scene;
using SkiaSharp;

namespace Vk;

/// <summary>Reuses instances of one template, kept in two lists and parented wherever the caller asks.</summary>
public class PoolList : MonoAbs
{
    Func<SceneObject>? mPrefab;
    public List<SceneObject> LisWork = [];
    public List<SceneObject> LisIdle = [];

    public bool HasPrefab => mPrefab != null;

    /// <summary>
    /// The first builder wins: once one is set, later calls change nothing.
    /// </summary>
    public void SetPrefab(Func<SceneObject> build) => mPrefab ??= build;

    public void SetPrefab(string templatePath) => SetPrefab(() => Templates.Instantiate(templatePath));

    public SceneObject? PutGoIn(SceneObject parent)
    {
        if (mPrefab == null)
            return null;
        SceneObject one;
        if (LisIdle.Count == 0)
        {
            one = Pool.MakeKeepingPlace(mPrefab, parent);
            // Reused instances still carry this link, which RestoreInList needs to find the pool.
            var link = one.GetComponent<PoolObj>() ?? one.AddComponent<PoolObj>();
            link.mPoolList = this;
        }
        else
        {
            // Restore appends at the end, so the instance idle longest goes out first.
            one = LisIdle[0];
            LisIdle.RemoveAt(0);
            one.SetActive(true);
            one.SetParentKeepingPlace(parent);
        }
        LisWork.Add(one);
        return one;
    }

    public SceneObject? PutGoIn(SceneObject parent, Vector2 position)
    {
        var one = PutGoIn(parent);
        // Without a template there is no instance to move, and null is passed on.
        one?.MovePivotTo(new SKPoint(position.X, position.Y));
        return one;
    }

    public void Restore(SceneObject instance)
    {
        instance.SetActive(false);
        instance.SetParentKeepingPlace(Object);
        LisWork.Remove(instance);
        LisIdle.Add(instance);
    }
}
