using IdleFarm.Server.Game;
using IdleFarm.Server.Pictures;

namespace IdleFarm.Server.Tests;

/// <summary>
/// The window screens' local crop pictures (assets/Texture/N.svg) are drawn from the pig drawing the server's
/// crop sheets use. Run with IDLEFARM_WRITE_ART=1 to draw them again after the drawing changes.
/// </summary>
public class CropSheetTests
{
    static string Assets()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (Directory.Exists(Path.Combine(dir.FullName, "assets", "Texture")))
                return Path.Combine(dir.FullName, "assets", "Texture");
        }
        throw new DirectoryNotFoundException("assets/Texture above " + AppContext.BaseDirectory);
    }

    public static TheoryData<int> Crops => [.. Catalogue.Crops.Select(c => c.Id)];

    [Theory]
    [MemberData(nameof(Crops))]
    public void The_window_screens_crop_sheet_is_the_servers_pig_drawing(int id)
    {
        var crop = Catalogue.Crops.Single(c => c.Id == id);
        var file = Path.Combine(Assets(), id.ToString(System.Globalization.CultureInfo.InvariantCulture) + ".svg");
        var drawn = CropSheets.Svg(crop);
        if (Environment.GetEnvironmentVariable("IDLEFARM_WRITE_ART") == "1")
            File.WriteAllText(file, drawn);

        Assert.True(File.ReadAllText(file) == drawn, $"{file} is not the crop's pig drawing: run these tests with IDLEFARM_WRITE_ART=1");
    }
}
