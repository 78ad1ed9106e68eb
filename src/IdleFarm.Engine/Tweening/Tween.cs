using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Scene;

namespace IdleFarm.Engine.Tweening;

/// <summary>
/// Something that changes over game time: a value moving towards an end, or a sequence of such.
/// Settings are chained: <c>tweens.Move(coin, to, 1).SetEase(Ease.InSine).OnComplete(Land)</c>.
/// </summary>
public abstract class Tween
{
    readonly List<Action> completed = [];
    float elapsed;
    float delayLeft;
    bool begun;
    int loopsDone;

    protected Tween(object? target, float duration)
    {
        Target = target;
        Duration = Math.Max(0, duration);
    }

    /// <summary>What the tween animates; <see cref="Tweener.Kill"/> finds tweens by it.</summary>
    public object? Target { get; }

    public float Duration { get; protected set; }

    public Ease Ease { get; private set; } = Ease.Linear;

    /// <summary>How many times it plays; -1 plays without end. May be raised while it plays.</summary>
    public int Loops { get; set; } = 1;

    public LoopMode LoopMode { get; private set; }

    public bool IsPlaying { get; private set; } = true;

    public bool IsComplete { get; private set; }

    public bool IsKilled { get; private set; }

    public bool IsActive => !IsComplete && !IsKilled;

    public int CompletedLoops => loopsDone;

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween SetLoops(int loops, LoopMode mode = LoopMode.Restart)
    {
        Loops = loops;
        LoopMode = mode;
        return this;
    }

    /// <summary>Waits this long before it begins; the start value is taken when it begins.</summary>
    public Tween SetDelay(float seconds)
    {
        delayLeft = Math.Max(0, seconds);
        return this;
    }

    /// <summary>Called once, after the last loop.</summary>
    public Tween OnComplete(Action callback)
    {
        completed.Add(callback);
        return this;
    }

    public void Pause() => IsPlaying = false;

    public void Play() => IsPlaying = true;

    /// <summary>Stops it for good. With <paramref name="complete"/> it first jumps to its end and calls back.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
            return;
        if (complete)
        {
            Begin();
            Apply(Easing.Apply(Ease, EndProgress()));
            Finish();
        }
        IsKilled = true;
    }

    /// <summary>Back to the start value, paused; <see cref="Play"/> runs it again from the beginning.</summary>
    public void Rewind()
    {
        if (IsKilled)
            return;
        Begin();
        elapsed = 0;
        loopsDone = 0;
        IsComplete = false;
        OnRewind();
        Apply(Easing.Apply(Ease, 0));
        IsPlaying = false;
    }

    /// <summary>Advances by <paramref name="dt"/> seconds; false once it has ended. <paramref name="leftover"/> is the time it did not need.</summary>
    internal bool Step(float dt, out float leftover)
    {
        leftover = 0;
        if (!IsActive)
            return false;
        if (!IsPlaying)
            return true;
        if (TargetGone())
        {
            IsKilled = true;
            return false;
        }
        if (delayLeft > 0)
        {
            delayLeft -= dt;
            if (delayLeft > 0)
                return true;
            dt = -delayLeft;
            delayLeft = 0;
        }
        if (!begun)
            Begin();
        elapsed += dt;
        while (Duration <= 0 || elapsed >= Duration)
        {
            loopsDone++;
            if (Loops >= 0 && loopsDone >= Loops)
            {
                leftover = Duration <= 0 ? elapsed : elapsed - Duration;
                Apply(Easing.Apply(Ease, EndProgress()));
                Finish();
                return false;
            }
            if (Duration <= 0)
            {
                // An endless zero-length tween would spin forever within one frame; it ticks once per frame instead.
                Apply(Easing.Apply(Ease, EndProgress()));
                elapsed = 0;
                return true;
            }
            // The value reaches the end of this loop before the next one begins.
            Apply(Easing.Apply(Ease, Forward(loopsDone - 1) ? 1 : 0));
            elapsed -= Duration;
            OnLoop();
        }
        var t = elapsed / Duration;
        Apply(Easing.Apply(Ease, Forward(loopsDone) ? t : 1 - t));
        return true;
    }

    bool Forward(int loop) => LoopMode == LoopMode.Restart || loop % 2 == 0;

    float EndProgress() => Forward(Math.Max(0, (Loops < 0 ? loopsDone : Loops) - 1)) ? 1 : 0;

    void Begin()
    {
        if (begun)
            return;
        begun = true;
        OnBegin();
    }

    void Finish()
    {
        IsComplete = true;
        foreach (var callback in completed)
        {
            try
            {
                callback();
            }
            catch (Exception e)
            {
                Log.Exception(e, "Tween completion failed");
            }
        }
    }

    bool TargetGone() => Target switch
    {
        SceneObject o => o.IsDestroyed,
        Component c => c.IsDestroyed,
        _ => false,
    };

    /// <summary>Takes the start value: called once, when the tween begins after its delay.</summary>
    protected abstract void OnBegin();

    /// <summary>Shows the value at eased progress <paramref name="eased"/> (0 start, 1 end; may overshoot).</summary>
    protected abstract void Apply(float eased);

    /// <summary>Called as a new loop begins.</summary>
    protected virtual void OnLoop()
    {
    }

    protected virtual void OnRewind()
    {
    }

    /// <summary>Set when a sequence runs it; the tween service then leaves it alone.</summary>
    internal bool Nested { get; set; }
}
