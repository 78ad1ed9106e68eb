namespace IdleFarm.Engine.Widgets;

/// <summary>Children stacked top to bottom.</summary>
public sealed class Column : LinearLayout
{
    protected override bool IsVertical => true;
}
