namespace IdleFarm.Engine.Windows;

/// <summary>Opens dialog windows from templates.</summary>
public interface IDialogService
{
    /// <summary>Loads the dialog of <paramref name="path"/> into <paramref name="manager"/>, sets its data context, creates and shows it.</summary>
    T ShowDialog<T>(IWindowManager manager, string path, object? viewModel)
        where T : Window;
}
