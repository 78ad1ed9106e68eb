namespace IdleFarm.Engine.Input;

/// <summary>Takes a press that moves: the nearest one at or above the pressed object.</summary>
public interface IDragHandler
{
    /// <summary>False passes drags on to a handler further up, as a scroll view with both axes off does.</summary>
    bool AcceptsDrag => true;

    void OnBeginDrag(PointerInfo pointer);

    void OnDrag(PointerInfo pointer);

    void OnEndDrag(PointerInfo pointer);
}
