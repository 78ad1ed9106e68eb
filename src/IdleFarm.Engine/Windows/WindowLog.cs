using System.Globalization;
using IdleFarm.Engine.Diagnostics;

namespace IdleFarm.Engine.Windows;

/// <summary>A named logger of the window layer over the engine's log; debug and warning lines can be switched off.</summary>
public sealed class WindowLog(string name)
{
    public static WindowLog For<T>() => new(typeof(T).Name);

    public string Name { get; } = name;

    public bool IsDebugEnabled { get; set; } = true;

    public bool IsWarnEnabled { get; set; } = true;

    public void Debug(string message)
    {
        if (IsDebugEnabled)
            Log.Info(message);
    }

    public void DebugFormat(string format, params object?[] args)
    {
        if (IsDebugEnabled)
            Log.Info(string.Format(CultureInfo.InvariantCulture, format, args));
    }

    public void Warn(string message, Exception? error = null)
    {
        if (IsWarnEnabled)
            Log.Warning(error == null ? message : $"{message}: {error}");
    }
}
