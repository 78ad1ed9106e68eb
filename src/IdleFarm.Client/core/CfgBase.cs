using IdleFarm.Engine.Diagnostics;

namespace IdleFarm.Client;

/// <summary>Configuration read from JSON text resources "Json/{type name}".</summary>
public class CfgBase : Singleton<CfgBase>
{
    /// <summary>Loads a packaged text resource by path; the resource layer sets it. Null: no resource.</summary>
    public static Func<string, string?>? TextResources { get; set; }

    public static T? ReadFromJson<T>()
        where T : class
    {
        var path = "Json/" + typeof(T).Name;
        var text = TextResources?.Invoke(path);
        if (text is null)
        {
            Log.Warning("No configuration resource " + path);
            return null;
        }
        Log.Info(text);
        return JsonSetup.Read<T>(text);
    }
}
