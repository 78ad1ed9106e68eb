namespace IdleFarm.Client.Windows;

/// <summary>A row view model with a selection mark.</summary>
public interface ISelectableRow
{
    bool IsSelected { get; set; }
}
