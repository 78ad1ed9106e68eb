/*
 * Holds a choice dialog's two texts, its state and its listener. A press calls OnClick, which
 * stores the choice, runs the listener and then sets Closed, whose change notice lets a bound view
 * react.
 */
using IdleFarm.Engine.Windows;

namespace IdleFarm.Client.Windows;

/// <summary>A choice dialog's view model: <see cref="OnClick"/> keeps the choice, tells <see cref="Click"/> and closes.</summary>
public class SelectDialogViewModel : ViewModelBase
{
    string? normal_num;
    string? rare_num;
    bool closed;
    bool canceledOnTouchOutside;
    Action<int>? click;

    public virtual string? Normal_num { get => normal_num; set => SetProperty(ref normal_num, value); }

    public virtual string? Rare_num { get => rare_num; set => SetProperty(ref rare_num, value); }

    public virtual bool Closed { get => closed; set => SetProperty(ref closed, value); }

    public virtual bool CanceledOnTouchOutside { get => canceledOnTouchOutside; set => SetProperty(ref canceledOnTouchOutside, value); }

    public virtual Action<int>? Click { get => click; set => SetProperty(ref click, value); }

    /// <summary>
    /// Set without a change notice, so read it from the Click listener or once Closed is true.
    /// </summary>
    public virtual int Result { get; private set; }

    public virtual void OnClick(int which)
    {
        // Stored before the listener runs, so a listener that reads Result sees this choice.
        Result = which;
        try
        {
            Click?.Invoke(which);
        }
        catch (Exception)
        {
            // The dialog closes whatever its listener does.
        }
        finally
        {
            // Runs even when the listener throws, and with no listener at all.
            Closed = true;
        }
    }
}
