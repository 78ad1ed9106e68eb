namespace IdleFarm.Client;

/// <summary>The canvas layer a screen lives in: its template's layer number.</summary>
public enum Layer
{
    Normal = 0,
    Popup = 1,
    Guide = 2,
}
