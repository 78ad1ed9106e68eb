using System.Numerics;
using IdleFarm.Engine.Scene;

namespace IdleFarm.Engine.Tweening;

/// <summary>
/// The world's tweens, stepped on game time in the frame's tween phase. A tween whose target object is
/// destroyed ends without calling back.
/// </summary>
public sealed class Tweener
{
    readonly List<Tween> running = [];
    readonly World world;

    Tweener(World world)
    {
        this.world = world;
        world.AddTicker(FramePhase.Tweens, _ => Tick());
    }

    public static Tweener Of(World world) => world.Service(world, static w => new Tweener(w));

    public int Count => running.Count;

    /// <summary>Moves <paramref name="target"/>'s position to <paramref name="to"/> over <paramref name="duration"/> seconds.</summary>
    public ValueTween<Vector2> Move(SceneObject target, Vector2 to, float duration) =>
        Add(new ValueTween<Vector2>(target, () => target.Position, v => target.Position = v, to, duration, Vector2.Lerp));

    public ValueTween<Vector2> Scale(SceneObject target, Vector2 to, float duration) =>
        Add(new ValueTween<Vector2>(target, () => target.Scale, v => target.Scale = v, to, duration, Vector2.Lerp));

    /// <summary>Pulses the scale down to <paramref name="factor"/> of what it is now and back, endlessly by default.</summary>
    public Tween Pulse(SceneObject target, float factor, float duration, int loops = -1, LoopMode mode = LoopMode.Yoyo) =>
        Scale(target, target.Scale * factor, duration).SetLoops(loops, mode);

    /// <summary>Moves any float (an opacity, a fill) through its getter and setter.</summary>
    public ValueTween<float> Fade(Func<float> get, Action<float> set, float to, float duration, object? target = null) =>
        Add(new ValueTween<float>(target, get, set, to, duration, static (a, b, t) => a + (b - a) * t));

    public ValueTween<T> To<T>(Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> lerp, object? target = null) =>
        Add(new ValueTween<T>(target, get, set, to, duration, lerp));

    /// <summary>Calls <paramref name="action"/> once, <paramref name="seconds"/> of game time from now.</summary>
    public Tween Delay(float seconds, Action action, object? target = null) =>
        Add(new Sequence(target).AppendInterval(seconds).AppendCallback(action));

    public Sequence Sequence(object? target = null) => Add(new Sequence(target));

    public T Add<T>(T tween)
        where T : Tween
    {
        running.Add(tween);
        return tween;
    }

    /// <summary>Ends every tween of <paramref name="target"/>; with <paramref name="complete"/> they jump to their end and call back.</summary>
    public int Kill(object target, bool complete = false)
    {
        var count = 0;
        foreach (var tween in running.ToArray())
        {
            if (tween.IsActive && Equals(tween.Target, target))
            {
                tween.Kill(complete);
                count++;
            }
        }
        running.RemoveAll(static t => !t.IsActive);
        return count;
    }

    public bool IsTweening(object target) => running.Exists(t => t.IsActive && !t.Nested && Equals(t.Target, target));

    void Tick()
    {
        if (running.Count == 0)
            return;
        var dt = world.Time.DeltaTime;
        using (var snapshot = new Snapshot<Tween>(running))
        {
            foreach (var tween in snapshot.Items)
            {
                if (!tween.Nested)
                    tween.Step(dt, out _);
            }
        }
        running.RemoveAll(static t => !t.IsActive || t.Nested);
    }
}
