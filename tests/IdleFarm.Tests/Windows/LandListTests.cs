/*
 * Checks two things the land list relies on: which crops an unlock may choose from, and which
 * material each planted row draws with. The first is tested on the parser alone, with no game
 * running. The second starts a whole game with a varying number of lands.
 */
using IdleFarm.Client;
using IdleFarm.Client.Windows;
using IdleFarm.Engine.Assets;
using IdleFarm.Engine.Widgets;
using IdleFarm.Tests.Core;
using IdleFarm.Tests.Farm;
using Xunit;

namespace IdleFarm.Tests.Windows;

/// <summary>The farm window's land list: the crop an unlock picks from, and each land's sprite sheet.</summary>
[Collection(GameStateCollection.Name)]
public sealed class LandListTests
{
    [Fact]
    public void An_unlock_picks_from_every_crop_of_the_list_reached_or_not()
    {
        // At level 1 with achievement 0, neither crop 4 (needs level 9) nor crop 7 (needs
        // achievement 5) is reached, yet both are returned. General crops come before special
        // ones.
        const string page = """
            {"code":1,"msg":"","data":{"user_level":1,"achievement":0,"list":{
              "general":[{"crop_id":1,"name":"白菜","need_level":1},{"crop_id":4,"name":"南瓜","need_level":9}],
              "special":[{"crop_id":7,"name":"金瓜","need_achievement":5}]}}}
            """;

        var crops = CropChoice.Read(page);

        Assert.Equal([1, 4, 7], crops!.Select(c => c.crop_id));
    }

    [Theory]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(12)]
    public void Every_planted_land_plays_its_sheet_through_a_material_of_its_own_however_many_lands(int count)
    {
        var lands = FarmGame.Lands("500", [.. Enumerable.Range(1, count).Select(id => FarmGame.Planted(id))]);
        lands.user = new User { user_virtual_money = "500", user_level = 3, head_img = "" };
        using var w = new WindowsGame(lands);

        var materials = Enumerable.Range(0, count)
            .Select(i => w.Row(i).Find(ZuowuItemView.ItemPngPart)!.GetComponent<RawImage>()!.Material)
            .ToList();

        Assert.All(materials, m => Assert.NotNull(m));
        // Compared in order: row i must carry the material named by PathOf(i), so with 12 lands
        // the last row needs PathOf(11).
        Assert.Equal(Enumerable.Range(0, count).Select(SequenceMaterials.PathOf), materials.Select(m => m!.Name));
        Assert.All(materials, m => Assert.Equal(4f, m!.GetFloat(Material.HorizontalAmount)));
        // A material that could not be loaded would leave this line in the log.
        Assert.DoesNotContain("Missing resource", w.Game.LogText(), StringComparison.Ordinal);
    }
}
