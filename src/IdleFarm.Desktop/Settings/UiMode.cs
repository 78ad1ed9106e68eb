namespace IdleFarm.Desktop.Settings;

/// <summary>Which of the two UI layers the game opens with.</summary>
public enum UiMode
{
    Classic,
    Windows,
}
