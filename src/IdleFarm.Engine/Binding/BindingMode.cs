namespace IdleFarm.Engine.Binding;

public enum BindingMode
{
    /// <summary>View model to view.</summary>
    OneWay,

    /// <summary>Both ways: the view's changes are written back to the view model.</summary>
    TwoWay,
}
