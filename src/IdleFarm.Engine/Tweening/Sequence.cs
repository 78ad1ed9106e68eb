namespace IdleFarm.Engine.Tweening;

/// <summary>
/// Tweens, pauses and calls that run one after the other on the sequence's clock. Loops restart the whole;
/// a yoyo does not run children backwards.
/// </summary>
public sealed class Sequence(object? target = null) : Tween(target, 0)
{
    readonly List<Tween> steps = [];
    int current;
    float played;

    public int Count => steps.Count;

    public Sequence Append(Tween tween)
    {
        if (tween.Loops < 0)
            throw new ArgumentException("An endless tween would never let the sequence go on.", nameof(tween));
        tween.Nested = true;
        steps.Add(tween);
        Duration += tween.Duration * tween.Loops;
        return this;
    }

    public Sequence AppendInterval(float seconds) => Append(new Gap(seconds));

    public Sequence AppendCallback(Action callback) => Append(new Gap(0).OnComplete(callback));

    protected override void OnBegin()
    {
        current = 0;
        played = 0;
    }

    protected override void OnLoop()
    {
        OnRewind();
        foreach (var step in steps)
            step.Play();
    }

    protected override void OnRewind()
    {
        // Backwards, so that the first step's start value is the one left standing.
        for (var i = steps.Count - 1; i >= 0; i--)
            steps[i].Rewind();
        current = 0;
        played = 0;
    }

    protected override void Apply(float eased)
    {
        var now = eased * Duration;
        var dt = now - played;
        if (dt < 0)
            return;
        played = now;
        while (current < steps.Count)
        {
            var step = steps[current];
            if (step.Duration > 0 && dt <= 0)
                return;
            if (step.Step(dt, out var left))
                return;
            dt = left;
            current++;
        }
    }

    sealed class Gap(float seconds) : Tween(null, seconds)
    {
        protected override void OnBegin()
        {
        }

        protected override void Apply(float eased)
        {
        }
    }
}
