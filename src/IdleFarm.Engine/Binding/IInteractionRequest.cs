namespace IdleFarm.Engine.Binding;

/// <summary>A view model's way to ask its view for something (open a page, redraw a list) without knowing the view.</summary>
public interface IInteractionRequest
{
    event EventHandler<InteractionEventArgs>? Raised;
}
