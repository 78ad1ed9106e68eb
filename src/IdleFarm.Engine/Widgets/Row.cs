namespace IdleFarm.Engine.Widgets;

/// <summary>Children side by side, left to right.</summary>
public sealed class Row : LinearLayout
{
    protected override bool IsVertical => false;
}
