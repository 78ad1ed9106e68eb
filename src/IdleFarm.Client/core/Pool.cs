using System.Numerics;
using IdleFarm.Client;
using IdleFarm.Engine.Rendering;
using IdleFarm.Engine.Scene;
using SkiaSharp;

namespace Vk;

/// <summary>
/// Reuses instances of one template: those in use sit under the child "work", free ones under the
/// inactive child "idle".
/// </summary>
public class Pool : MonoAbs
{
    public SceneObject? m_work;
    public SceneObject? m_idle;
    Func<SceneObject>? mPrefab;

    public bool HasPrefab => mPrefab != null;

    protected override void OnCreate()
    {
        m_work ??= CreateTransform(Object, "work");
        if (m_idle == null)
        {
            m_idle = CreateTransform(Object, "idle");
            m_idle.SetActive(false);
        }
    }

    /// <summary>Takes the template once; later calls keep the first.</summary>
    public void SetPrefab(Func<SceneObject> build) => mPrefab ??= build;

    public void SetPrefab(string templatePath) => SetPrefab(() => Templates.Instantiate(templatePath));

    public SceneObject? GetPrefab()
    {
        if (mPrefab == null)
            return null;
        if (Idle.Children.Count == 0)
            return MakeOne(Work);
        var one = Idle.Children[0];
        one.SetParentKeepingPlace(Work);
        return one;
    }

    /// <summary>As <see cref="GetPrefab()"/>, with the instance's pivot put at a canvas point.</summary>
    public SceneObject? GetPrefab(Vector2 position)
    {
        var one = GetPrefab();
        one?.MovePivotTo(new SKPoint(position.X, position.Y));
        return one;
    }

    public T? GetOne<T>()
        where T : class => GetPrefab()?.GetComponent<T>();

    public void Restore(SceneObject instance) => instance.SetParentKeepingPlace(Idle);

    public int GetMaxValue() => Idle.Children.Count + Work.Children.Count;

    public int GetWorkValue() => Work.Children.Count;

    public void AddOneInIdle()
    {
        if (mPrefab != null)
            MakeOne(Idle);
    }

    SceneObject Work => m_work ?? throw new InvalidOperationException("The pool has not been created yet.");

    SceneObject Idle => m_idle ?? throw new InvalidOperationException("The pool has not been created yet.");

    SceneObject MakeOne(SceneObject parent)
    {
        var one = MakeKeepingPlace(mPrefab!, parent);
        if (one.GetComponent<PoolObj>() == null)
            one.AddComponent<PoolObj>();
        return one;
    }

    /// <summary>
    /// A fresh instance stands where its template's own place puts it on the canvas, whatever parent it
    /// goes under, as an instance made without a parent and then moved keeping its place.
    /// </summary>
    internal static SceneObject MakeKeepingPlace(Func<SceneObject> template, SceneObject parent)
    {
        var one = Templates.Instantiate(template, parent);
        var own = LayoutPass.RectIn(one, SceneRenderer.For(one.World).CanvasSize);
        one.MovePivotTo(new SKPoint(own.Left + (one.Pivot.X * own.Width), own.Top + (one.Pivot.Y * own.Height)));
        return one;
    }
}
