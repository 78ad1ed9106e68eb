namespace IdleFarm.Engine.Widgets;

/// <summary>A pressable widget that raises <see cref="OnClick"/> when tapped and let go over it.</summary>
public sealed class Button : Selectable
{
    public UiEvent OnClick { get; } = new();

    protected override void Press() => OnClick.Invoke();
}
