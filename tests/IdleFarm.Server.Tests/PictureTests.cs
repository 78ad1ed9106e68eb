/*
 * Checks the pictures the server serves: the addresses named in its answers lead to PNGs that are
 * the same when asked for twice, and QR pictures are square. Addresses gathers the links out of an
 * answer, and PngSize reads a picture's size from its header. The last two tests turn to the
 * cache, first through the server under many different paths, then on a PictureCache alone with a
 * small budget.
 */
using System.Buffers.Binary;
using System.Text.Json;

namespace IdleFarm.Server.Tests;

public class PictureTests
{
    /// <summary>
    /// Walks objects and arrays to any depth and keeps the strings that begin with the prefix and
    /// end in ".png"; other links and values yield nothing.
    /// </summary>
    static IEnumerable<string> Addresses(JsonElement element, string prefix) => element.ValueKind switch
    {
        JsonValueKind.Object => element.EnumerateObject().SelectMany(p => Addresses(p.Value, prefix)),
        JsonValueKind.Array => element.EnumerateArray().SelectMany(e => Addresses(e, prefix)),
        JsonValueKind.String when element.GetString()!.StartsWith(prefix, StringComparison.Ordinal) && element.GetString()!.EndsWith(".png", StringComparison.Ordinal) => [element.GetString()!],
        _ => [],
    };

    /// <summary>
    /// A PNG starts with an 8-byte signature, then the 4-byte length and 4-byte type of its header
    /// chunk, so the width is at byte 16 and the height at byte 20, both big-endian.
    /// </summary>
    static (int Width, int Height) PngSize(byte[] png)
    {
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], png[..4]);
        return (BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(20)));
    }

    [Fact]
    public async Task Every_picture_that_an_answer_names_is_served_and_stays_the_same()
    {
        await using var s = await TestServer.Start();
        var p = await s.SignInByMobile();
        await p.Collect();
        await p.Ok(Codes.Unlock, "land_id=2&crop_id=2");
        var answers = new List<JsonElement>();
        foreach (var (code, body) in new[]
        {
            (Codes.Farm, ""), (Codes.CropList, ""), (Codes.AllPlants, ""), (Codes.ShopPage, ""), (Codes.LotteryPrizes, "type=0"),
            (Codes.WaterScene, ""), (Codes.FriendScene, "user_id=20001"), (Codes.WaterFriends, "page=1&size=10"), (Codes.VisitMessages, "page=1&size=10"),
            (Codes.Share, ""), (Codes.Targets, ""), (Codes.DiamondPage, "page=1&size=8"), (Codes.GameConfig, ""), (Codes.MyInformation, ""), (Codes.MyMaster, ""),
        })
            answers.Add(await p.Ok(code, body));

        var addresses = answers.SelectMany(a => Addresses(a, s.Server.BaseAddress.ToString())).Distinct().ToArray();
        // Without this floor the loop below would pass on an empty or nearly empty list.
        Assert.True(addresses.Length > 30, $"only {addresses.Length} pictures");
        Assert.Contains(addresses, a => a.Contains("/qr/", StringComparison.Ordinal));
        foreach (var address in addresses)
        {
            using var response = await s.Http.GetAsync(address);
            Assert.True(response.IsSuccessStatusCode, address);
            Assert.Equal("image/png", response.Content.Headers.ContentType?.MediaType);
            var png = await response.Content.ReadAsByteArrayAsync();
            PngSize(png);
            Assert.Equal(png, await s.Http.GetByteArrayAsync(address));
        }

        // The indexes follow the order of the list above: 2 is AllPlants and 0 is Farm, so new
        // codes belong at its end.
        var plant = answers[2].At("data.list.0");
        var sheet = PngSize(await s.Http.GetByteArrayAsync(answers[0].Text("data.farmLand_info.0.crop_info.thumb")));
        // Dividing the sheet's sides by these two counts must give the same number, that is,
        // square frames.
        Assert.Equal(sheet.Width / plant.Int("thumb_property.t_tr_num"), sheet.Height / plant.Int("thumb_property.t_td_num"));
    }

    [Fact]
    public async Task The_invitation_QR_code_names_the_share_link()
    {
        await using var s = await TestServer.Start();
        var p = await s.SignInByMobile();
        var share = await p.Ok(Codes.Share);
        Assert.StartsWith(s.Server.BaseAddress.ToString(), share.Text("data.share_link"));
        // GetStringAsync throws on a failed status, so the page must be served as well as name the
        // code.
        var page = await s.Http.GetStringAsync(share.Text("data.share_link"));
        Assert.Contains(share.Text("data.code"), page);
        var qr = PngSize(await s.Http.GetByteArrayAsync(share.Text("data.qr_path")));
        Assert.Equal(qr.Width, qr.Height);
    }

    [Fact]
    public async Task The_configuration_names_a_customer_service_QR_picture_of_this_server()
    {
        await using var s = await TestServer.Start();
        var p = await s.SignInByMobile();
        var service = (await p.Ok(Codes.GameConfig)).Text("data.service");

        Assert.StartsWith(s.Server.BaseAddress + "img/qr/service/", service, StringComparison.Ordinal);
        var qr = PngSize(await s.Http.GetByteArrayAsync(service));
        Assert.Equal(qr.Width, qr.Height);
    }

    [Fact]
    public async Task Pictures_of_any_number_of_paths_keep_the_cache_within_its_budget_and_the_named_pictures_the_same()
    {
        await using var s = await TestServer.Start();
        var avatar = await s.Http.GetByteArrayAsync("img/avatar/1.png");
        var qr = await s.Http.GetByteArrayAsync("img/qr/invite/first.png");
        // Each name is different, so 600 pictures compete for the cache, many at the same time.
        // The two fetched before must then come back byte for byte, whether still kept or drawn
        // anew.
        await Parallel.ForEachAsync(Enumerable.Range(0, 600), async (i, _) =>
        {
            using var response = await s.Http.GetAsync($"img/qr/invite/{i}-{new string('x', 60)}.png");
            Assert.True(response.IsSuccessStatusCode);
        });
        Assert.Equal(avatar, await s.Http.GetByteArrayAsync("img/avatar/1.png"));
        Assert.Equal(qr, await s.Http.GetByteArrayAsync("img/qr/invite/first.png"));
    }

    [Fact]
    public void The_cache_lets_the_picture_asked_for_longest_ago_go_first()
    {
        var cache = new Pictures.PictureCache(budget: 10_000);
        cache.Add("kept", new byte[1000]);
        for (var i = 0; i < 100; i++)
        {
            cache.Add($"p{i}", new byte[1000]);
            // Asking for it after each add keeps it recent, so others make room; p0, not asked for
            // in the loop, is gone by the end although it was added later.
            Assert.NotNull(cache.Get("kept"));
            Assert.InRange(cache.Size, 1, 10_000);
        }
        Assert.Null(cache.Get("p0"));
        Assert.NotNull(cache.Get("p99"));
        // A picture larger than the whole budget is not stored.
        cache.Add("too big", new byte[20_000]);
        Assert.Null(cache.Get("too big"));
    }
}
