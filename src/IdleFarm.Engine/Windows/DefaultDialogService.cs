namespace IdleFarm.Engine.Windows;

/// <summary>Dialogs through the view locator of the application context, or a default one.</summary>
public sealed class DefaultDialogService : IDialogService
{
    public T ShowDialog<T>(IWindowManager manager, string path, object? viewModel)
        where T : Window
    {
        var locator = ApplicationContext.Current.GetService<IViewLocator>() ?? new DefaultViewLocator();
        var dialog = locator.LoadWindow<T>(manager, path);
        dialog.DataContext = viewModel;
        dialog.Create();
        dialog.Show();
        return dialog;
    }
}
