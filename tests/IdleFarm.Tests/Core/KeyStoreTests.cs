/*
 * Covers where encryption keys come from and how text is sealed with them. The FileKeyStore tests
 * work on real files in the test folder, while the SecretBox test uses the in-memory store, so it
 * can drop the keys and check that old text no longer opens.
 */
using IdleFarm.Client;
using IdleFarm.Engine.Platform;
using Xunit;

namespace IdleFarm.Tests.Core;

[Collection(GameStateCollection.Name)]
public sealed class KeyStoreTests : IDisposable
{
    readonly FreshCore core = new();

    public void Dispose() => core.Dispose();

    [Fact]
    public void File_key_store_keeps_one_owner_only_key()
    {
        var folder = Path.Combine(core.Folder, "keys");
        var store = new FileKeyStore(folder);
        var key = store.GetOrCreateKey("user-token");
        Assert.Equal(32, key.Length);
        // A second store over the same folder shares no memory with the first, so an equal key
        // must have come from disk.
        Assert.Equal(key, new FileKeyStore(folder).GetOrCreateKey("user-token"));
        Assert.NotEqual(key, store.GetOrCreateKey("other"));
        // Folder mode 700 and file mode 600 keep other users out; Windows has no such mode bits to
        // check.
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(folder));
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(folder, "user-token.key")));
        }
    }

    [Fact]
    public void A_key_file_of_the_wrong_size_is_replaced()
    {
        var folder = Path.Combine(core.Folder, "keys");
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, "k.key"), [1, 2, 3]);
        Assert.Equal(32, new FileKeyStore(folder).GetOrCreateKey("k").Length);
    }

    /// <summary>
    /// A key name becomes a file name with .key added, so names that are empty or could point
    /// outside the folder are refused.
    /// </summary>
    [Theory]
    [InlineData("../escape")]
    [InlineData("")]
    [InlineData("..")]
    public void Key_names_cannot_leave_the_folder(string name) =>
        Assert.Throws<ArgumentException>(() => new FileKeyStore(core.Folder).GetOrCreateKey(name));

    [Fact]
    public void Sealed_text_round_trips_and_refuses_tampering_and_other_keys()
    {
        var sealedText = SecretBox.Protect("tok-1", "p");
        Assert.True(SecretBox.IsProtected(sealedText));
        Assert.DoesNotContain("tok-1", sealedText);
        Assert.True(SecretBox.TryUnprotect(sealedText, "p", out var plain));
        Assert.Equal("tok-1", plain);
        Assert.False(SecretBox.TryUnprotect(sealedText, "other-purpose", out _));

        // Three kinds of damage follow: one flipped bit, text that is not base64, and valid base64
        // that decodes to a mere 3 bytes. They must answer false, not throw.
        var bytes = Convert.FromBase64String(sealedText[SecretBox.Prefix.Length..]);
        bytes[^1] ^= 1;
        Assert.False(SecretBox.TryUnprotect(SecretBox.Prefix + Convert.ToBase64String(bytes), "p", out _));
        Assert.False(SecretBox.TryUnprotect(SecretBox.Prefix + "!!notbase64", "p", out _));
        Assert.False(SecretBox.TryUnprotect(SecretBox.Prefix + "AAAA", "p", out _));

        core.Keys.Forget();
        Assert.False(SecretBox.TryUnprotect(sealedText, "p", out _));
    }
}
