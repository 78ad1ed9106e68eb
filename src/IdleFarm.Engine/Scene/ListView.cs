using System.Collections;

namespace IdleFarm.Engine.Scene;

/// <summary>
/// A read-only window on a list whose foreach takes the list's own struct enumerator: the renderer and
/// the input walk every object's children and components each frame, and a boxed enumerator per object adds up.
/// </summary>
public readonly struct ListView<T>(List<T> list) : IReadOnlyList<T>
{
    public int Count => list.Count;

    public T this[int index] => list[index];

    public List<T>.Enumerator GetEnumerator() => list.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => list.GetEnumerator();
}
