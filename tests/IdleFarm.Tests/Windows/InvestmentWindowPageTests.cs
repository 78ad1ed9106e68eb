/*
 * Opens the investment page from the farm window and checks its rows, its picture requests and its
 * invest-all button. Every test registers the list answer first, because tapping the farm's button
 * is what loads the page. Picture requests are counted through log lines, and server traffic
 * through the recorded routes.
 */
using IdleFarm.Client;
using IdleFarm.Client.Windows;
using IdleFarm.Tests.Core;
using Xunit;

namespace IdleFarm.Tests.Windows;

/// <summary>The window layer's investment page: a row for every land of the stored answer, each picture asked for once.</summary>
[Collection(GameStateCollection.Name)]
public sealed class InvestmentWindowPageTests
{
    /// <summary>
    /// Only status 3 is investible here. An empty crop name gives a crop with id 0 and no thumb, so
    /// that land has no picture to ask for.
    /// </summary>
    static TouZiItem Land(int id, int status, string crop) => new()
    {
        land_id = id,
        status = status,
        invest_cost = "50",
        investible = status == 3 ? 1 : 0,
        crop_info = crop.Length > 0 ? new Crop { name = crop, thumb = "http://pictures/crop/" + id, crop_id = id.ToString(System.Globalization.CultureInfo.InvariantCulture) } : new Crop { crop_id = "0" },
    };

    /// <summary>
    /// Matches the start of each message, because the picture lines go on after the prefix.
    /// </summary>
    static int Logged(WindowsGame w, string line) => w.Game.Logs.Count(l => l.Message.StartsWith(line, StringComparison.Ordinal));

    [Fact]
    public void Every_land_gets_a_row_and_each_crop_picture_is_fetched_once_on_opening()
    {
        using var w = new WindowsGame(WindowsGame.TwoLands());
        w.Server.Answer(AppData.API.LandTouZi, new TouZiInfo { code = 1, data = [Land(1, 3, "小白猪"), Land(2, 0, ""), Land(3, 3, "胡萝卜")] });

        w.Tap(w.Farm.touziBtn!.Object);

        var page = w.World.FindFirst<TouziView>()!;
        // Destroyed rows can still be listed among the children, so they are left out before
        // counting.
        var rows = page.touziListView!.content!.Children.Where(r => !r.IsDestroyed).ToList();
        Assert.Equal(3, rows.Count);
        Assert.All(rows, r => Assert.True(r.ActiveInHierarchy));
        Assert.Equal(["小白猪", "", "胡萝卜"], page.touziViewModel!.ItemList.Select(r => r.Title ?? ""));
        // Three rows but two requests: land 2 has no thumb.
        Assert.Equal(2, Logged(w, "zuowu png :"));
    }

    [Fact]
    public void Every_row_s_picture_is_asked_for_also_one_already_at_hand_or_of_the_same_crop()
    {
        using var w = new WindowsGame(WindowsGame.TwoLands());
        var first = Land(1, 3, "小白猪");
        var same = Land(2, 3, "小白猪");
        // Lands 1 and 2 now share one picture address, so a request per distinct picture would log
        // fewer lines than there are rows.
        same.crop_info.thumb = first.crop_info.thumb;
        var known = Land(3, 3, "胡萝卜");
        using var bitmap = new SkiaSharp.SKBitmap(8, 8);
        // Must be stored before the tap, since the row takes a picture at hand while it is being
        // bound. The key has to be built with CacheKey.Of, or the lookup misses.
        AppData.Instance.spriteDic[CacheKey.Of(known.crop_info.thumb)] = new IdleFarm.Engine.Assets.Sprite(IdleFarm.Engine.Assets.Texture.FromBitmap(bitmap, "carrot"));
        w.Server.Answer(AppData.API.LandTouZi, new TouZiInfo { code = 1, data = [first, same, known] });

        w.Tap(w.Farm.touziBtn!.Object);

        // One line per row: the shared address counts twice and the stored picture still counts
        // once.
        Assert.Equal(3, Logged(w, "zuowu png :"));
        var rows = w.World.FindFirst<TouziView>()!.touziListView!.content!.Children.Where(r => !r.IsDestroyed).ToList();
        // The picture at hand when its row was bound is shown.
        Assert.NotNull(rows[2].Find(TouziItemView.ImagePart)!.GetComponent<IdleFarm.Engine.Widgets.Image>()!.Sprite);
    }

    [Fact]
    public void The_invest_all_button_sits_on_the_page_and_only_writes_its_line()
    {
        using var w = new WindowsGame(WindowsGame.TwoLands());
        w.Server.Answer(AppData.API.LandTouZi, new TouZiInfo { code = 1, data = [Land(1, 3, "小白猪")] });
        w.Tap(w.Farm.touziBtn!.Object);
        var page = w.World.FindFirst<TouziView>()!;
        Assert.Same(page.Object.Find("touzi_page/touzi_btn"), page.touziBtn!.Object);
        // Forgets the requests made while opening the page, so the empty route list below speaks
        // for the button alone.
        w.Server.Clear();

        w.Tap(page.touziBtn.Object);

        Assert.Equal(1, Logged(w, "一键投资！！！"));
        Assert.Empty(w.Server.Routes());
    }
}
