namespace IdleFarm.Engine.Input;

/// <summary>Takes a press that moves: the nearest one at or above the pressed object.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerInfo pointer);

    void OnDrag(PointerInfo pointer);

    void OnEndDrag(PointerInfo pointer);
}
