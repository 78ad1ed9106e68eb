namespace IdleFarm.Client;

/// <summary>The way into the Android application's Java side; the host sets one in <see cref="JavaBridge.Current"/>.</summary>
public interface IJavaBridge
{
    /// <summary>A Java class by its full name, or null when there is none.</summary>
    IJavaObject? FindClass(string className);
}
