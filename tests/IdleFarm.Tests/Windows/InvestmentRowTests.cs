using IdleFarm.Client;
using IdleFarm.Client.Windows;
using IdleFarm.Engine.Assets;
using IdleFarm.Tests.Core;
using SkiaSharp;
using Xunit;

namespace IdleFarm.Tests.Windows;

[Collection(GameStateCollection.Name)]
public sealed class InvestmentRowTests : IDisposable
{
    readonly GameFixture game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(3, 1, true, true)] // planted, affordable
    [InlineData(3, 0, true, false)] // planted, too dear or at the limit
    [InlineData(1, 1, false, false)] // status 1: no mark, and only a planted land can be bought
    [InlineData(0, 0, true, false)] // no crop on the land yet
    public void A_row_is_marked_unless_its_status_is_1_and_buyable_when_planted_and_investible(int status, int investible, bool marked, bool canBuy)
    {
        var row = TouziItemViewModel.Of(new TouZiItem
        {
            land_id = 2,
            status = status,
            number_investment = 2,
            investible = investible,
            invest_cost = "120",
            speed_ratio = 3,
            crop_info = status == 3 ? new Crop { name = "小白猪", thumb = "http://pictures/crop/1", crop_id = "1" } : new Crop { crop_id = "0" },
        });

        Assert.Equal((marked, canBuy), (row.IsSelected, row.IsCanBuy));
        Assert.Equal("land_id=2&speed_ratio=3&invest_cost=120", row.Body);
        // No picture is the empty key: the picture converter cannot be asked for none.
        Assert.Equal(status == 3 ? CacheKey.Of("http://pictures/crop/1") : "", row.Icon);
    }

    [Fact]
    public void A_crop_picture_is_cut_to_the_first_frame_of_its_sheet()
    {
        AppData.Instance.mInfoAllPlant = new InfoPlant();
        AppData.Instance.mInfoAllPlant.data.list.Add(new ItemPlant { crop_id = 5, thumb_property = new PicConfig { t_tr_num = 4, t_td_num = 2 } });
        using var bitmap = new SKBitmap(400, 200);
        var sheet = new Sprite(Texture.FromBitmap(bitmap, "sheet"));

        Assert.Equal(new SKRect(0, 0, 100, 100), CropSheet.FirstFrame(sheet, "5")!.Rect);
        Assert.Same(sheet, CropSheet.FirstFrame(sheet, "6"));
        Assert.Null(CropSheet.FirstFrame(null, "5"));
    }
}
