namespace IdleFarm.Engine.Platform;

/// <summary>Keeps secret keys of the application where only the current user can read them.</summary>
public interface IKeyStore
{
    /// <summary>The 256-bit key stored under <paramref name="name"/>, created on first use.</summary>
    byte[] GetOrCreateKey(string name);
}
