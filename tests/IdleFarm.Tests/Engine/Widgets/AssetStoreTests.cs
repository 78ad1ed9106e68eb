/*
 * Checks how AssetStore finds, keeps and drops resources, using a scratch folder in place of the
 * real assets. The constructor fills the folder and points the static AssetStore.Root at it, and
 * Dispose puts the old root back. The tests cover loading by path without an extension, refusing
 * paths that leave the folder, unloading pictures that nothing holds, and reading pictures ahead.
 * Small SVG files of differing widths show which file a picture came from.
 */
using IdleFarm.Engine.Assets;
using Xunit;

namespace IdleFarm.Tests.Engine.Widgets;

/// <summary>Points the asset store at a folder of its own, so these run apart from other users of it.</summary>
[Collection(SharedStateCollection.Name)]
public sealed class AssetStoreTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the root from before the
    /// test changed it.
    /// </summary>
    readonly string old = AssetStore.Root;
    readonly string root = Scratch.Folder("idlefarm-assets-");

    public AssetStoreTests()
    {
        Directory.CreateDirectory(Path.Combine(root, "Sprites"));
        File.WriteAllText(Path.Combine(root, "animeConf.json"), "{\"speed\":2}");
        File.WriteAllBytes(Path.Combine(root, "Sprites", "coin.png"), Texture.Solid(16, 16, SkiaSharp.SKColors.Gold).EncodePng());
        // A real file outside the root gives the escape tests something to find; without it, null
        // could simply mean that the file is missing.
        File.WriteAllText(Scratch.File("outside-assets.txt"), "secret");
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
        // Both slash styles must lead to the same kept picture, not to a second copy.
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

    /// <summary>
    /// Loads in a frame of its own, so that no strong reference lingers in the caller and only the
    /// store can keep the picture alive.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    static WeakReference<Texture> LoadedAndLetGo(string path) => new(AssetStore.LoadTexture(path)!);

    // Apart, so that the target read out does not live on in the test's own frame.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    static bool Alive(WeakReference<Texture> picture) => picture.TryGetTarget(out _);

    [Fact]
    public async Task Unloading_lets_go_of_the_pictures_nothing_holds_and_keeps_the_ones_in_use()
    {
        WriteSvg(root, "board", 10);
        WriteSvg(root, "badge", 12);
        var held = AssetStore.LoadTexture("Sprites/board");
        var unused = LoadedAndLetGo("Sprites/badge");
        // Collecting before the unload shows that the store's own reference is a strong one;
        // otherwise the check after it would prove nothing.
        GC.Collect();
        Assert.True(Alive(unused), "the table keeps a loaded picture until it is unloaded");

        await AssetStore.UnloadUnused();

        Assert.False(Alive(unused));
        // This use keeps the held picture referenced across the unload. Getting the same object
        // back shows that the store did not read it a second time.
        Assert.Same(held, AssetStore.LoadTexture("Sprites/board"));
        // Dropping a picture is not final: the next request reads the file again.
        Assert.Equal(12, AssetStore.LoadTexture("Sprites/badge")?.Width);
    }

    static void WriteSvg(string folder, string name, int width) =>
        File.WriteAllText(Path.Combine(folder, "Sprites", name + ".svg"),
            $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{width}\" height=\"8\"><rect width=\"{width}\" height=\"8\" fill=\"#F25A4A\"/></svg>");

    [Fact]
    public async Task Pictures_read_ahead_are_served_from_memory_and_forgotten_with_their_folder()
    {
        WriteSvg(root, "board", 10);
        WriteSvg(root, "badge", 12);
        // The limit turns a read-ahead that hangs into a failed test.
        await AssetStore.WarmPictures().WaitAsync(TimeSpan.FromSeconds(30));
        // Read ahead: the files are no longer needed.
        File.Delete(Path.Combine(root, "Sprites", "board.svg"));
        Assert.Equal(10, AssetStore.LoadTexture("Sprites/board")?.Width);

        var other = root + "-other";
        Directory.CreateDirectory(Path.Combine(other, "Sprites"));
        try
        {
            WriteSvg(other, "board", 20);
            AssetStore.Root = other;
            // The same path now gives the other folder's picture, 20 wide instead of 10, so
            // pictures kept for the old root are not served under the new one.
            Assert.Equal(20, AssetStore.LoadTexture("Sprites/board")?.Width);
            // The badge was read ahead under the old root but does not exist in this folder, so
            // null is the right answer.
            Assert.Null(AssetStore.LoadTexture("Sprites/badge"));
        }
        finally
        {
            // The root moves back before the folder is deleted, so the store is not left pointing
            // at a missing one.
            AssetStore.Root = root;
            Directory.Delete(other, true);
        }
    }
}
