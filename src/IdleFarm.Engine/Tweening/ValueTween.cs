namespace IdleFarm.Engine.Tweening;

/// <summary>Moves a value read and written through delegates from where it is when it begins to an end value.</summary>
public sealed class ValueTween<T>(object? target, Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> lerp)
    : Tween(target, duration)
{
    public T Start { get; private set; } = default!;

    public T End { get; } = end;

    protected override void OnBegin() => Start = get();

    protected override void Apply(float eased) => set(lerp(Start, End, eased));
}
