namespace IdleFarm.Engine.Platform;

/// <summary>The key store the game uses; tests put an in-memory one here.</summary>
public static class KeyStore
{
    static IKeyStore? current;

    public static IKeyStore Current
    {
        get => current ??= new FileKeyStore(FileKeyStore.DefaultFolder());
        set => current = value;
    }

    public static void Reset() => current = null;
}
