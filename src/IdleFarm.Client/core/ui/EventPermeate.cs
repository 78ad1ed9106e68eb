using IdleFarm.Engine.Input;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using SkiaSharp;

namespace Vk;

/// <summary>
/// Lets presses on a covering object through to one target below it: a press, release or click that
/// lands on the target's picture also reaches the target's own press handlers.
/// </summary>
public class EventPermeate : Behaviour, IPressHandler, IPressRelay
{
    public SceneObject? target;

    public SceneObject? RelaysTo(SKPoint at) => Below(at);

    public void OnPointerDown(PointerInfo pointer) => Pass(pointer, h => h.OnPointerDown(pointer));

    public void OnPointerUp(PointerInfo pointer) => Pass(pointer, h => h.OnPointerUp(pointer));

    public void OnPointerClick(PointerInfo pointer) => Pass(pointer, h => h.OnPointerClick(pointer));

    void Pass(PointerInfo pointer, Action<IPressHandler> handle)
    {
        if (Below(pointer.Position) is not { } below)
            return;
        // Another relay on the target would pass the press on again, possibly back here.
        foreach (var handler in below.Components.OfType<IPressHandler>().Where(h => h is not EventPermeate).ToArray())
            handle(handler);
    }

    SceneObject? Below(SKPoint at) =>
        target is { ActiveInHierarchy: true, IsDestroyed: false } below && below.Components.OfType<Graphic>().Any(g => g.HitTest(at)) ? below : null;
}
