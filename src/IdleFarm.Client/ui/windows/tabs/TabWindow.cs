using IdleFarm.Engine.Windows;

namespace IdleFarm.Client.Windows;

/// <summary>A tab window that shows its template: a binding set over its view model with no binding in it.</summary>
public abstract class TabWindow<TVm> : Window
    where TVm : class
{
    protected override void OnCreate(IBundle? bundle) => CreateBindingSet<TVm>().Build();
}
