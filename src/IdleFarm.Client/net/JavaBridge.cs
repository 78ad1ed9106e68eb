namespace IdleFarm.Client;

/// <summary>The bridge in use. Without an Android host every call goes to a bridge that does nothing.</summary>
public static class JavaBridge
{
    static JavaBridge() => StaticResets.Add(Reset);

    public static IJavaBridge Current { get; set; } = new SilentJavaBridge();

    public static void Reset() => Current = new SilentJavaBridge();
}
