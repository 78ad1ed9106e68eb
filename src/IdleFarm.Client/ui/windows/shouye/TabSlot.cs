using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Windows;

namespace IdleFarm.Client.Windows;

/// <summary>
/// One tab of the home tab host: its flag, its first-show flag, its three commands and requests and its
/// child view model. Switching it on the first time creates its window, then shows it.
/// </summary>
public sealed class TabSlot
{
    readonly string word;
    readonly string showLine;
    readonly string hideLine;
    readonly WindowLog log;

    public TabSlot(object sender, string word, object viewModel, string showLine, string hideLine, WindowLog log)
    {
        this.word = word;
        this.showLine = showLine;
        this.hideLine = hideLine;
        this.log = log;
        ViewModel = viewModel;
        CreateRequest = new InteractionRequest<object>(sender);
        HideRequest = new InteractionRequest(sender);
        ShowRequest = new InteractionRequest(sender);
        CreateCommand = new SimpleCommand(RaiseCreate);
        HideCommand = new SimpleCommand(() => HideRequest.Raise());
        ShowCommand = new SimpleCommand(() => ShowRequest.Raise());
    }

    public bool IsOn { get; set; }

    public bool First { get; set; } = true;

    public object ViewModel { get; }

    public InteractionRequest<object> CreateRequest { get; }

    public InteractionRequest HideRequest { get; }

    public InteractionRequest ShowRequest { get; }

    public SimpleCommand CreateCommand { get; }

    public SimpleCommand HideCommand { get; }

    public SimpleCommand ShowCommand { get; }

    void RaiseCreate()
    {
        CreateCommand.Enabled = false;
        CreateRequest.Raise(ViewModel, () =>
        {
            CreateCommand.Enabled = true;
            log.Debug("Create " + word + "Cmd Raise callback!!!");
        });
    }

    /// <summary>On: logs, creates the window the first time, then shows it. Off: logs and hides it.</summary>
    public void Switch(bool isOn)
    {
        if (!isOn)
        {
            Log.Info(hideLine);
            HideCommand.Execute(null);
            return;
        }
        Log.Info(showLine);
        if (First)
        {
            CreateCommand.Execute(null);
            First = false;
        }
        ShowCommand.Execute(null);
    }
}
