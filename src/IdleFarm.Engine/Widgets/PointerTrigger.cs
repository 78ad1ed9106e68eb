using IdleFarm.Engine.Input;
using IdleFarm.Engine.Scene;

namespace IdleFarm.Engine.Widgets;

/// <summary>
/// Pointer events on any object: enter and exit when the pointer comes over it or anything below it,
/// down, up and click when it is pressed there. The pointer reaches it through a graphic at or below it.
/// </summary>
public sealed class PointerTrigger : Behaviour, IPressHandler, IHoverHandler
{
    public UiEvent<PointerInfo> OnEnter { get; } = new();

    public UiEvent<PointerInfo> OnExit { get; } = new();

    public UiEvent<PointerInfo> OnDown { get; } = new();

    public UiEvent<PointerInfo> OnUp { get; } = new();

    public UiEvent<PointerInfo> OnClick { get; } = new();

    public void OnPointerEnter(PointerInfo pointer) => OnEnter.Invoke(pointer);

    public void OnPointerExit(PointerInfo pointer) => OnExit.Invoke(pointer);

    public void OnPointerDown(PointerInfo pointer) => OnDown.Invoke(pointer);

    public void OnPointerUp(PointerInfo pointer) => OnUp.Invoke(pointer);

    public void OnPointerClick(PointerInfo pointer) => OnClick.Invoke(pointer);
}
