/*
 * Follows the signed-in user's record between memory and the UserData file in the save folder.
 * DataMng.ReadData loads the file, or creates it with defaults, and SaveData writes it back with
 * the token sealed. To imitate a restart, tests call DataMng.Destroy and read again, so that
 * values have to come from disk. A file that can't be used is moved aside under a
 * "UserData.damaged-" name and replaced. The last two tests cover defaults of the store and its
 * draw arguments.
 */
using System.Text.Json;
using IdleFarm.Client;
using IdleFarm.Tests.Core;
using Xunit;

namespace IdleFarm.Tests.Data;

[Collection(GameStateCollection.Name)]
public sealed class UserRecordTests : IDisposable
{
    readonly FreshCore core = new();

    /// <summary>
    /// Set before any ReadData call, because the default of UrlQrPay is taken from this page.
    /// </summary>
    public UserRecordTests() => GameSettings.Current = new GameSettings { WeChatAuthPage = "https://auth.invalid/page" };

    public void Dispose() => core.Dispose();

    string UserFile => Path.Combine(core.SaveFolder, "UserData");

    /// <summary>
    /// Reads the file anew on each call, so a check after a save or a repair sees the current
    /// content.
    /// </summary>
    JsonElement FileJson() => JsonDocument.Parse(File.ReadAllText(UserFile)).RootElement;

    static void SignIn(string token, string qrPath)
    {
        // The read comes first so that mUser holds the stored record; the token and path are then
        // changed on it and saved.
        DataMng.Instance.ReadData();
        DataMng.Instance.mUser.user_token = token;
        DataMng.Instance.mUser.UrlQrPath = qrPath;
        DataMng.Instance.SaveData();
    }

    [Fact]
    public void First_start_writes_the_four_members_with_defaults()
    {
        DataMng.Instance.ReadData();
        var members = FileJson().EnumerateObject().Select(p => (p.Name, p.Value.GetString())).ToArray();
        // ReadData alone has to create the file, and the order of the members is checked along
        // with their names and values.
        Assert.Equal([("user_token", ""), ("UrlQrCode", ""), ("UrlQrPath", ""), ("UrlQrPay", "https://auth.invalid/page")], members);
    }

    [Fact]
    public void The_token_is_sealed_on_disk_and_comes_back_plain()
    {
        SignIn("tok-abc-123", "https://qr.invalid/1.png");

        var onDisk = File.ReadAllText(UserFile);
        Assert.DoesNotContain("tok-abc-123", onDisk);
        // The prefix marks a sealed value, which is how it differs from a plain token of an older
        // file. The QR path next to it is stored readable.
        Assert.StartsWith(SecretBox.Prefix, FileJson().GetProperty("user_token").GetString());
        Assert.Equal("https://qr.invalid/1.png", FileJson().GetProperty("UrlQrPath").GetString());

        // Without this the token would still be in memory and the check would prove nothing about
        // the file.
        DataMng.Destroy();
        DataMng.Instance.ReadData();
        Assert.Equal("tok-abc-123", DataMng.Instance.mUser.user_token);
        Assert.DoesNotContain("tok-abc-123", core.AllLogText());
    }

    [Fact]
    public void A_plain_token_from_an_older_file_is_read_and_sealed_at_once()
    {
        Directory.CreateDirectory(core.SaveFolder);
        // The file has one member, so the others must be filled with defaults. No SaveData
        // follows: reading by itself must replace the plain token on disk.
        File.WriteAllText(UserFile, """{"user_token":"old-plain"}""");
        DataMng.Instance.ReadData();
        Assert.Equal("old-plain", DataMng.Instance.mUser.user_token);
        Assert.Equal("", DataMng.Instance.mUser.UrlQrCode);
        Assert.Equal("https://auth.invalid/page", DataMng.Instance.mUser.UrlQrPay);
        Assert.DoesNotContain("old-plain", File.ReadAllText(UserFile));
    }

    [Fact]
    public void A_token_that_no_longer_decrypts_gives_defaults_and_keeps_the_file()
    {
        SignIn("tok-lost", "https://qr.invalid/2.png");
        var before = File.ReadAllText(UserFile);

        // The key goes after the file was sealed with it and before the next read, so the file is
        // well formed but can't be opened.
        core.Keys.Forget();
        DataMng.Destroy();
        DataMng.Instance.ReadData();

        Assert.Equal("", DataMng.Instance.mUser.user_token);
        // The path was stored in plain text, yet it is dropped too: one unreadable token resets
        // the whole record. The old content survives unchanged in the file set aside.
        Assert.Equal("", DataMng.Instance.mUser.UrlQrPath);
        var aside = Assert.Single(Directory.GetFiles(core.SaveFolder, "UserData.damaged-*"));
        Assert.Equal(before, File.ReadAllText(aside));
        Assert.Equal("", FileJson().GetProperty("user_token").GetString());
        Assert.Contains(core.Logged, e => e.Message.Contains("UserData"));
    }

    /// <summary>
    /// The cases are cut-off JSON, text that is no JSON, and valid JSON with an object where the
    /// token's text belongs. Unlike a server answer, where an odd value costs its own field, each
    /// of these condemns the file.
    /// </summary>
    [Theory]
    [InlineData("{\"user_token\":")]
    [InlineData("\u0000\u0001binary")]
    [InlineData("{\"user_token\":{\"nested\":1}}")]
    public void A_damaged_file_gives_defaults_not_a_crash(string damaged)
    {
        Directory.CreateDirectory(core.SaveFolder);
        File.WriteAllText(UserFile, damaged);
        DataMng.Instance.ReadData();
        Assert.Equal("", DataMng.Instance.mUser.user_token);
        Assert.Single(Directory.GetFiles(core.SaveFolder, "UserData.damaged-*"));
        Assert.Equal("", FileJson().GetProperty("user_token").GetString());
    }

    [Fact]
    public void Fresh_store_defaults()
    {
        var store = DataMng.Instance;
        Assert.Equal(int.MaxValue, store.MaxShowImg);
        Assert.True(store.isInHomeWater && store.isGetMoreFriend && store.isGetMoreMsg);
        Assert.Equal((1, 1), (store.mFriendMsg.page, store.mFriendMsg.size));
        Assert.NotNull(store.mInfoGameConfig.data);
        Assert.Same(store, DataMng.Instance);
    }

    [Fact]
    public void Draw_arguments_come_from_the_first_land()
    {
        // With no lands loaded the type is "1" and the land id "0". Once there are lands, the
        // first supplies both ids, and land 5 behind it is ignored.
        Assert.Equal("1", DataMng.Instance.GetLotteryType());
        Assert.Equal("0", DataMng.Instance.GetLotteryLandId());
        AppData.Instance.landsInfo = new LandsInfo { data = { farmLand_info = [new LandItem { land_id = 4, crop_id = 12 }, new LandItem { land_id = 5 }] } };
        Assert.Equal("4", DataMng.Instance.GetLotteryLandId());
        Assert.Equal("12", DataMng.Instance.GetLotteryCropId());
    }
}
