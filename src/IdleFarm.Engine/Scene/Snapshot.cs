using System.Buffers;
using System.Runtime.CompilerServices;

namespace IdleFarm.Engine.Scene;

/// <summary>
/// A copy of a list to walk while the walk may change the list, in an array from the shared pool:
/// the walks that run every frame then allocate nothing. Dispose it to give the array back.
/// </summary>
public readonly struct Snapshot<T> : IDisposable
{
    readonly T[] items;
    readonly int count;

    public Snapshot(List<T> list)
    {
        count = list.Count;
        items = count == 0 ? [] : ArrayPool<T>.Shared.Rent(count);
        list.CopyTo(items);
    }

    public ReadOnlySpan<T> Items => items.AsSpan(0, count);

    public void Dispose()
    {
        if (items.Length > 0)
            ArrayPool<T>.Shared.Return(items, clearArray: RuntimeHelpers.IsReferenceOrContainsReferences<T>());
    }
}
