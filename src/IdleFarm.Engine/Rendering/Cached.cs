namespace IdleFarm.Engine.Rendering;

/// <summary>A value made from something, kept with what it was made for, so it is made again only when that changes.</summary>
public struct Cached<TFor, T>
    where T : class, IDisposable
{
    TFor madeFor;
    T? value;

    /// <summary>The value made for <paramref name="input"/>: the one kept when it was made for the same, else a new one.</summary>
    public T For(TFor input, Func<TFor, T> make)
    {
        if (value != null && EqualityComparer<TFor>.Default.Equals(madeFor, input))
            return value;
        value?.Dispose();
        value = make(input);
        madeFor = input;
        return value;
    }

    public void Dispose()
    {
        value?.Dispose();
        value = null;
    }
}
