using IdleFarm.Engine.Diagnostics;

namespace IdleFarm.Client;

/// <summary>Configuration read from JSON text resources "Json/{type name}".</summary>
public class CfgBase : Singleton<CfgBase>
{
    /// <summary>The resource parsed as a <typeparamref name="T"/>; null when the resource is missing or does not parse.</summary>
    public static T? ReadFromJson<T>()
        where T : class
    {
        var path = "Json/" + typeof(T).Name;
        var text = ResManager.Instance.GetRes<string>(path);
        if (text is null)
        {
            Log.Warning("No configuration resource " + path);
            return null;
        }
        Log.Info(text);
        return JsonSetup.Read<T>(text);
    }
}
