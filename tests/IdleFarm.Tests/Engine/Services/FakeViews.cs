/*
 * Stands in for real text, button and value controls in the binding tests, and counts writes or
 * listeners so that a test can see how often a binding touched a view.
 */
using IdleFarm.Engine.Binding;

namespace IdleFarm.Tests.Engine.Services;

sealed class FakeText : ITextView
{
    string text = "";

    public int Writes { get; private set; }

    public string Text
    {
        get => text;
        set
        {
            text = value;
            Writes++;
        }
    }
}

sealed class FakeButton : IClickView
{
    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    /// <summary>
    /// An event without subscribers is null, which counts as zero.
    /// </summary>
    public int Listeners => Clicked?.GetInvocationList().Length ?? 0;

    public void Press() => Clicked?.Invoke();
}

/// <summary>Like a toggle or a slider: raises its change only when the value really changes.</summary>
sealed class FakeValue<T> : IValueView<T>
{
    T value = default!;

    public event Action<T>? ValueChanged;

    public int Writes { get; private set; }

    public T Value
    {
        get => value;
        set
        {
            // Counted before the equality check, so an echo of the same value shows up although it
            // raises no event.
            Writes++;
            if (EqualityComparer<T>.Default.Equals(this.value, value))
                return;
            // Stored before the event is raised, so a handler that reads Value gets the new one.
            this.value = value;
            ValueChanged?.Invoke(value);
        }
    }
}
