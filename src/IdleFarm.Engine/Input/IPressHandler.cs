using IdleFarm.Engine.Scene;
using SkiaSharp;

namespace IdleFarm.Engine.Input;

/// <summary>Takes presses: the nearest one at or above the hit object gets down, up and click.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerInfo pointer);

    /// <summary>The press ended; <see cref="PointerInfo.Cancelled"/> says whether it still counts.</summary>
    void OnPointerUp(PointerInfo pointer);

    void OnPointerClick(PointerInfo pointer);
}

/// <summary>A cover that hands the presses landing on one widget below it on to that widget.</summary>
public interface IPressRelay
{
    /// <summary>The object a press at <paramref name="at"/> is handed to, or null where the cover keeps it.</summary>
    SceneObject? RelaysTo(SKPoint at);
}
