using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using IdleFarm.Engine.Platform;

namespace IdleFarm.Client;

/// <summary>
/// Seals short secrets (the user token) with AES-GCM under a key of the platform key store.
/// The sealed form carries a prefix so that a plain value from an older file is told apart.
/// </summary>
public static class SecretBox
{
    public const string Prefix = "gcm1:";
    const int NonceSize = 12;
    const int TagSize = 16;

    public static bool IsProtected(string? stored) => stored is not null && stored.StartsWith(Prefix, StringComparison.Ordinal);

    public static string Protect(string plain, string purpose) =>
        Prefix + Convert.ToBase64String(Seal(KeyStore.Current.GetOrCreateKey(purpose), plain, purpose));

    /// <summary>AES-GCM under <paramref name="key"/>: a fresh nonce, the cipher text and the tag, bound to <paramref name="purpose"/>.</summary>
    public static byte[] Seal(byte[] key, string plain, string purpose)
    {
        var plainBytes = Encoding.UTF8.GetBytes(plain);
        var sealedBytes = new byte[NonceSize + plainBytes.Length + TagSize];
        var nonce = sealedBytes.AsSpan(0, NonceSize);
        RandomNumberGenerator.Fill(nonce);
        using var aes = new AesGcm(key, TagSize);
        aes.Encrypt(nonce, plainBytes, sealedBytes.AsSpan(NonceSize, plainBytes.Length), sealedBytes.AsSpan(NonceSize + plainBytes.Length), Encoding.UTF8.GetBytes(purpose));
        return sealedBytes;
    }

    /// <summary>False when the value is not sealed, is damaged, or was sealed with another key.</summary>
    public static bool TryUnprotect(string stored, string purpose, [NotNullWhen(true)] out string? plain)
    {
        plain = null;
        if (!IsProtected(stored))
            return false;
        byte[] sealedBytes;
        try
        {
            sealedBytes = Convert.FromBase64String(stored[Prefix.Length..]);
        }
        catch (FormatException)
        {
            return false;
        }
        return TryOpen(KeyStore.Current.GetOrCreateKey(purpose), sealedBytes, purpose, out plain);
    }

    /// <summary>Opens what <see cref="Seal"/> made; false when it is damaged, or sealed with another key or purpose.</summary>
    public static bool TryOpen(byte[] key, byte[] sealedBytes, string purpose, [NotNullWhen(true)] out string? plain)
    {
        plain = null;
        if (sealedBytes.Length < NonceSize + TagSize)
            return false;
        var cipherLength = sealedBytes.Length - NonceSize - TagSize;
        var plainBytes = new byte[cipherLength];
        try
        {
            using var aes = new AesGcm(key, TagSize);
            aes.Decrypt(sealedBytes.AsSpan(0, NonceSize), sealedBytes.AsSpan(NonceSize, cipherLength), sealedBytes.AsSpan(NonceSize + cipherLength), plainBytes, Encoding.UTF8.GetBytes(purpose));
        }
        catch (AuthenticationTagMismatchException)
        {
            return false;
        }
        plain = Encoding.UTF8.GetString(plainBytes);
        return true;
    }
}
