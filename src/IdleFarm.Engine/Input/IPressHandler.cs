namespace IdleFarm.Engine.Input;

/// <summary>Takes presses: the nearest one at or above the hit object gets down, up and click.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerInfo pointer);

    /// <summary>The press ended; <see cref="PointerInfo.Cancelled"/> says whether it still counts.</summary>
    void OnPointerUp(PointerInfo pointer);

    void OnPointerClick(PointerInfo pointer);
}
