namespace IdleFarm.Engine.Widgets;

/// <summary>
/// An on/off widget. In a group, turning one on turns the others off; tapping the one that is already
/// on keeps it on and, unless the group says otherwise, reports it switched on again, so a tab bar can
/// reopen its page.
/// </summary>
public sealed class Toggle : Selectable
{
    bool isOn;
    ToggleGroup? group;
    Graphic? checkmark;

    public UiEvent<bool> OnValueChanged { get; } = new();

    /// <summary>Shown while on, hidden while off.</summary>
    public Graphic? Checkmark
    {
        get => checkmark;
        set
        {
            checkmark = value;
            ShowState();
        }
    }

    public ToggleGroup? Group
    {
        get => group;
        set
        {
            if (group == value)
                return;
            group?.Unregister(this);
            group = value;
            group?.Register(this);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    protected override void Press()
    {
        if (isOn && group is { AllowSwitchOff: false })
        {
            if (group.ReportsTapOnTheOneOn)
                OnValueChanged.Invoke(true);
            return;
        }
        IsOn = !isOn;
    }

    internal void Set(bool value, bool notify)
    {
        if (isOn == value)
            return;
        isOn = value;
        if (value)
            group?.TurnedOn(this, notify);
        ShowState();
        if (notify)
            OnValueChanged.Invoke(value);
    }

    void ShowState()
    {
        if (checkmark != null)
            checkmark.Enabled = isOn;
        MarkDrawChanged();
    }

    protected internal override void OnDestroy() => Group = null;
}
