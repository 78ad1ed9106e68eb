/*
 * Exercises the client's file layer inside a throwaway data folder: object saves, plain text
 * files, path building, the sound switch file and encrypted text. FreshCore points the persistent
 * path at that folder and supplies the key store, so a test can plant a damaged file or drop the
 * keys and watch the result. A recurring rule is that an unreadable save yields defaults while its
 * content is kept under another name.
 */
using IdleFarm.Client;
using IdleFarm.Engine.Platform;
using Vk;
using Xunit;

namespace IdleFarm.Tests.Core;

[Collection(GameStateCollection.Name)]
public sealed class FileTests : IDisposable
{
    readonly FreshCore core = new();

    public void Dispose() => core.Dispose();

    /// <summary>
    /// The save file takes its name from this type, so renaming it breaks the paths used below. The
    /// non-zero defaults let a test tell a defaulted object from an empty one.
    /// </summary>
    public sealed class Sample
    {
        public int number = 5;
        public string text = "默认";
    }

    [Fact]
    public void Read_on_a_fresh_install_writes_the_defaults()
    {
        var data = new Sample();
        Vk.DataBase.Read(ref data);
        var path = Path.Combine(core.SaveFolder, "Sample");
        Assert.True(File.Exists(path));
        Assert.Equal(5, data.number);
        data.number = 9;
        Vk.DataBase.Save(data);
        var again = new Sample();
        Vk.DataBase.Read(ref again);
        Assert.Equal(9, again.number);
    }

    /// <summary>
    /// The three rows fail in different ways: cut-off JSON, no JSON at all, and valid JSON whose
    /// text cannot become the int field.
    /// </summary>
    [Theory]
    [InlineData("{\"number\":")]
    [InlineData("garbage")]
    [InlineData("{\"number\":\"many\"}")]
    public void A_damaged_save_gives_defaults_and_is_kept_aside(string damaged)
    {
        Directory.CreateDirectory(core.SaveFolder);
        var path = Path.Combine(core.SaveFolder, "Sample");
        File.WriteAllText(path, damaged);
        var data = new Sample();
        Vk.DataBase.Read(ref data);
        Assert.Equal(5, data.number);
        var aside = Assert.Single(Directory.GetFiles(core.SaveFolder, "Sample.damaged-*"));
        Assert.Equal(damaged, File.ReadAllText(aside));
        Assert.Contains(core.Logged, e => e.Message.Contains("Sample"));
    }

    [Fact]
    public void A_write_that_cannot_finish_leaves_no_partial_or_temp_file()
    {
        // The rename fails because a folder holds the name; the old content must be untouched.
        var blocked = Path.Combine(core.Folder, "blocked");
        Directory.CreateDirectory(blocked);
        File.WriteAllText(Path.Combine(blocked, "inside"), "old");
        Assert.ThrowsAny<IOException>(() => SafeFile.WriteAllText(blocked, "new"));
        Assert.Equal("old", File.ReadAllText(Path.Combine(blocked, "inside")));
        // Searched in the parent folder, where a temporary file beside the target would show.
        Assert.Empty(Directory.GetFiles(core.Folder, "*.tmp-*"));
    }

    [Fact]
    public void FileTools_create_replaces_add_appends_load_joins_lines()
    {
        var folder = Path.Combine(core.Folder, "f");
        FileTools.CreateFile(folder, "n", "a");
        FileTools.AddFile(folder, "n", "b");
        // CreateFile ends its text with a newline and LoadFile drops line breaks as it joins, so
        // the lines a and b come back as ab.
        Assert.Equal("ab", FileTools.LoadFile(folder, "n"));
        FileTools.CreateFile(folder, "n", "c");
        Assert.Equal("c", FileTools.LoadFile(folder, "n"));
        Assert.Equal("c\n", File.ReadAllText(Path.Combine(folder, "n")));
        Assert.True(FileTools.DeleteFile(folder, "n"));
        Assert.False(FileTools.DeleteFile(folder, "n"));
    }

    [Fact]
    public void Missing_folder_or_file()
    {
        var missing = Path.Combine(core.Folder, "nope");
        Assert.False(FileTools.IsExistsFile(missing, "x"));
        // The two loaders report absence differently: FileTools gives null, IOHelper gives the
        // text "error", so a caller's check for one does not work for the other.
        Assert.Null(FileTools.LoadFile(missing, "x"));
        Assert.Equal("error", IOHelper.LoadFile(missing, "x"));
        Assert.Null(IOHelper.ReadJsonPersistent("nothing"));
    }

    [Fact]
    public void Paths_of_the_persistent_and_streaming_folders()
    {
        AppPaths.StreamingAssetsPath = "/opt/game/assets";
        Assert.Equal(Path.Combine("/opt/game/assets", "shareIcon.png"), IOHelper.GetStreamingAssets("shareIcon.png", true));
        Assert.Equal("", IOHelper.GetStreamingAssets("shareIcon.png", false));
        Assert.Equal("file://" + core.Folder + "/a", IOHelper.GetPersistentdatapath("a", true));
        Assert.Equal("file://" + core.Folder, IOHelper.LocalPersistentDataPath);
    }

    /// <summary>
    /// Zero turns the sound off; 1, 5, an absent key, an empty file and cut-off JSON all mean on.
    /// </summary>
    [Theory]
    [InlineData("{\"music\":{\"music_tog\":0}}", false)]
    [InlineData("{\"music\":{\"music_tog\":1}}", true)]
    [InlineData("{\"music\":{\"music_tog\":5}}", true)]
    [InlineData("", true)]
    [InlineData("{\"music\":", true)]
    [InlineData("{\"other\":1}", true)]
    public void Sound_switch_file(string content, bool on)
    {
        Directory.CreateDirectory(core.SaveFolder);
        File.WriteAllText(MusicSwitchFile.Path, content);
        Assert.Equal(on, MusicSwitchFile.Read());
    }

    [Fact]
    public void Sound_switch_survives_a_restart_and_a_damaged_file_is_kept()
    {
        Assert.True(MusicSwitchFile.Read());
        MusicSwitchFile.Write(false);
        Assert.Equal("{\"music\":{\"music_tog\":0}}\n", File.ReadAllText(MusicSwitchFile.Path));
        Assert.False(MusicSwitchFile.Read());
        File.WriteAllText(MusicSwitchFile.Path, "{broken");
        Assert.True(MusicSwitchFile.Read());
        Assert.Single(Directory.GetFiles(core.SaveFolder, "MusicData.damaged-*"));
    }

    [Fact]
    public void Encrypted_save_opens_only_with_its_key()
    {
        var path = Path.Combine(core.Folder, "enc");
        IOHelper.SetData(path, new Sample { number = 3 });
        Assert.DoesNotContain("number", File.ReadAllText(path));
        Assert.Equal("""{"number":3,"text":"\u9ED8\u8BA4"}""", IOHelper.GetData(path));
        // After this the store makes a new random key on the next request, so the old text no
        // longer decrypts and GetData answers null.
        core.Keys.Forget();
        Assert.Null(IOHelper.GetData(path));
    }

    [Fact]
    public void Texts_sealed_under_a_key_text_open_only_with_that_key_and_untouched()
    {
        const string key = "0123456789abcdef0123456789ABCDEF";
        var first = IOHelper.RijndaelEncrypt("金币=12AB", key);
        var second = IOHelper.RijndaelEncrypt("金币=12AB", key);

        // Equal input gives different output, so sealed texts cannot be compared to find out
        // whether their contents match.
        Assert.NotEqual(first, second);
        Assert.Equal("金币=12AB", IOHelper.RijndaelDecrypt(first, key));
        Assert.ThrowsAny<System.Security.Cryptography.CryptographicException>(() => IOHelper.RijndaelDecrypt(first, "1123456789abcdef0123456789ABCDEF"));
        var tampered = Convert.FromBase64String(first);
        // Flipping the lowest bit of the last byte must raise an error rather than return altered
        // text, so the sealed format has to carry an integrity check.
        tampered[^1] ^= 1;
        Assert.ThrowsAny<System.Security.Cryptography.CryptographicException>(() => IOHelper.RijndaelDecrypt(Convert.ToBase64String(tampered), key));
        Assert.Throws<ArgumentException>(() => IOHelper.RijndaelEncrypt("x", "short"));
    }
}
