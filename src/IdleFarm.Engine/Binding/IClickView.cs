namespace IdleFarm.Engine.Binding;

/// <summary>A view that can be pressed and greyed out: a button.</summary>
public interface IClickView
{
    event Action? Clicked;

    bool Interactable { get; set; }
}
