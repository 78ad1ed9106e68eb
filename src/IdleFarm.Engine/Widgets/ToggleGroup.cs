using IdleFarm.Engine.Scene;

namespace IdleFarm.Engine.Widgets;

/// <summary>Keeps at most one of its toggles on, and exactly one unless switching off is allowed.</summary>
public sealed class ToggleGroup : Behaviour
{
    readonly List<Toggle> toggles = [];

    /// <summary>Whether tapping the toggle that is on may leave none on.</summary>
    public bool AllowSwitchOff { get; set; }

    /// <summary>
    /// Whether a tap on the toggle that is already on reports it switched on again, for a tab bar whose
    /// tab does something on every selection; otherwise such a tap changes nothing and reports nothing.
    /// </summary>
    public bool ReportsTapOnTheOneOn { get; set; } = true;

    public Toggle? ActiveToggle => toggles.FirstOrDefault(static t => t.IsOn);

    internal void Register(Toggle toggle)
    {
        if (toggles.Contains(toggle))
            return;
        toggles.Add(toggle);
        if (toggle.IsOn)
            TurnedOn(toggle, notify: true);
    }

    internal void Unregister(Toggle toggle) => toggles.Remove(toggle);

    internal void TurnedOn(Toggle on, bool notify)
    {
        foreach (var t in toggles.ToArray())
        {
            if (t != on && t.IsOn)
                t.Set(false, notify);
        }
    }

    protected internal override void OnStart()
    {
        if (!AllowSwitchOff && ActiveToggle == null && toggles.Count > 0)
            toggles[0].IsOn = true;
    }
}
