namespace IdleFarm.Engine.Binding;

/// <summary>A view that shows text: a text widget, a label.</summary>
public interface ITextView
{
    string Text { get; set; }
}
