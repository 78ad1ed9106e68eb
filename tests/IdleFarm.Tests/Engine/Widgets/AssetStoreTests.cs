using IdleFarm.Engine.Assets;
using Xunit;

namespace IdleFarm.Tests.Engine.Widgets;

/// <summary>Points the asset store at a folder of its own, so these run apart from other users of it.</summary>
[Collection(SharedStateCollection.Name)]
public sealed class AssetStoreTests : IDisposable
{
    readonly string old = AssetStore.Root;
    readonly string root = Path.Combine(Path.GetTempPath(), "idlefarm-assets-" + Guid.NewGuid().ToString("N"));

    public AssetStoreTests()
    {
        Directory.CreateDirectory(Path.Combine(root, "Sprites"));
        File.WriteAllText(Path.Combine(root, "animeConf.json"), "{\"speed\":2}");
        File.WriteAllBytes(Path.Combine(root, "Sprites", "coin.png"), Texture.Solid(16, 16, SkiaSharp.SKColors.Gold).EncodePng());
        File.WriteAllText(Path.Combine(Path.GetTempPath(), "outside-assets.txt"), "secret");
        AssetStore.Root = root;
    }

    public void Dispose()
    {
        AssetStore.Root = old;
        Directory.Delete(root, true);
    }

    [Fact]
    public void Resources_load_by_path_without_their_extension_and_pictures_are_kept()
    {
        Assert.Equal("{\"speed\":2}", AssetStore.LoadText("animeConf"));
        var coin = AssetStore.LoadTexture("Sprites/coin");
        Assert.NotNull(coin);
        Assert.Equal(16, coin.Width);
        Assert.Same(coin, AssetStore.LoadTexture("Sprites\\coin"));
    }

    [Theory]
    [InlineData("../outside-assets")]
    [InlineData("Sprites/../../outside-assets")]
    [InlineData("/etc/hostname")]
    public void Paths_cannot_leave_the_assets_folder(string path)
    {
        Assert.Null(AssetStore.LoadText(path));
    }
}
