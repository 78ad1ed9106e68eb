namespace IdleFarm.Engine.Binding;

/// <summary>A view whose value the player changes: a toggle's state, a slider's value, an input field's text.</summary>
public interface IValueView<T>
{
    T Value { get; set; }

    /// <summary>Raised when the value changes, by the player or by code.</summary>
    event Action<T>? ValueChanged;
}
