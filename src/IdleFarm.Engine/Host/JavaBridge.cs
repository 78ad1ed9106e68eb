namespace IdleFarm.Engine.Host;

/// <summary>The bridge the game talks through; the desktop default until a host sets another.</summary>
public static class JavaBridge
{
    public static IJavaBridge Current { get; set; } = new DesktopJavaBridge();
}
