using IdleFarm.Engine.Input;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;

namespace Vk;

/// <summary>
/// Lets presses on a covering object through to one target below it: a press, release or click that
/// lands on the target's picture also reaches the target's own press handlers.
/// </summary>
public class EventPermeate : Behaviour, IPressHandler
{
    public SceneObject? target;

    public void OnPointerDown(PointerInfo pointer) => Pass(pointer, h => h.OnPointerDown(pointer));

    public void OnPointerUp(PointerInfo pointer) => Pass(pointer, h => h.OnPointerUp(pointer));

    public void OnPointerClick(PointerInfo pointer) => Pass(pointer, h => h.OnPointerClick(pointer));

    void Pass(PointerInfo pointer, Action<IPressHandler> handle)
    {
        if (target is not { ActiveInHierarchy: true, IsDestroyed: false } below || !below.Components.OfType<Graphic>().Any(g => g.HitTest(pointer.Position)))
            return;
        // Another relay on the target would pass the press on again, possibly back here.
        foreach (var handler in below.Components.OfType<IPressHandler>().Where(h => h is not EventPermeate).ToArray())
            handle(handler);
    }
}
