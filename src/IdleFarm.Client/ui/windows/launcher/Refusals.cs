namespace IdleFarm.Client.Windows;

/// <summary>An action the server refused changes nothing; the player reads why instead of watching nothing happen.</summary>
public static class Refusals
{
    /// <summary>Whether the server took the action; a refusal with a reason shows the reason as a toast.</summary>
    public static bool Taken(int code, string? msg)
    {
        if (code == 1)
            return true;
        if (!string.IsNullOrEmpty(msg))
            ExtensionsHelper.MakeToast(msg);
        return false;
    }
}
