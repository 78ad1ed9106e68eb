/*
 * Checks where HotUpdateTools reads and writes resources: a packaged folder, a persistent folder
 * that overrides it, and a server over HTTP. The loaders are routines that answer through a
 * callback, so the tests go through Load, which runs one to its end and returns the result. Each
 * test has its own temporary folders, with one packaged Assets.xml to fall back on.
 */
using System.Text;
using IdleFarm.Client;
using IdleFarm.Engine.Net;
using IdleFarm.Engine.Platform;
using IdleFarm.Tests.Core;
using IdleFarm.Tests.Engine.Services;
using Xunit;

namespace IdleFarm.Tests.Net;

[Collection(GameStateCollection.Name)]
public sealed class HotUpdateToolsTests : IDisposable
{
    readonly NetFixture fixture = new();
    readonly string streaming;

    public HotUpdateToolsTests()
    {
        // The folder is a sibling of the core's folder, not a child, so a packaged file can't be
        // mistaken for a persistent one. It therefore needs its own delete in Dispose.
        streaming = Directory.CreateDirectory(Path.Combine(fixture.Core.Folder, "..", Path.GetFileName(fixture.Core.Folder) + "-streaming")).FullName;
        AppPaths.StreamingAssetsPath = streaming;
        File.WriteAllText(Path.Combine(streaming, "Assets.xml"), "packaged");
    }

    public void Dispose()
    {
        Directory.Delete(streaming, recursive: true);
        fixture.Dispose();
    }

    HttpResult Load(Func<HotUpdateTools.HandleBundleCallBack, IdleFarm.Engine.Scene.Routine> start)
    {
        HttpResult? got = null;
        var routine = start(r => got = r);
        fixture.Frames.World.Routines.Start(routine, null);
        // Frames are pumped until the routine ends; one that ends without calling back raises an
        // exception instead of passing as an empty result.
        fixture.Frames.PumpUntil(() => routine.IsDone);
        return got ?? throw new InvalidOperationException("No callback.");
    }

    [Fact]
    public void The_persistent_copy_is_found_at_its_absolute_path_and_wins_over_the_packaged_one()
    {
        Assert.True(Path.IsPathRooted(AppPaths.PersistentDataPath));
        Assert.Equal("packaged", Load(cb => HotUpdateTools.ClientWWWLoad("Assets.xml", cb)).Body);

        Assert.True(HotUpdateTools.ReplaceLocalRes("Assets.xml", "updated"u8.ToArray()));

        Assert.Equal("updated", Load(cb => HotUpdateTools.ClientWWWLoad("Assets.xml", cb)).Body);
        Assert.Equal(HotUpdateCfg.LocalPersistentDataPath + "Assets.xml", "file://" + Path.Combine(AppPaths.PersistentDataPath, "Assets.xml"));
    }

    [Theory]
    [InlineData("../outside.txt")]
    [InlineData("res/../../outside.txt")]
    [InlineData("/tmp/outside.txt")]
    [InlineData("")]
    public void Paths_that_leave_the_data_folder_are_refused(string path)
    {
        Assert.False(HotUpdateTools.ReplaceLocalRes(path, [1]));
        Assert.False(File.Exists(Path.Combine(fixture.Core.Folder, "..", "outside.txt")));
        // The empty path is swapped for "../x" in the load, so that case also tries to leave the
        // folder.
        Assert.False(Load(cb => HotUpdateTools.ClientWWWLoad(path.Length == 0 ? "../x" : path, cb)).IsSuccess);
    }

    [Fact]
    public void Replacing_creates_the_folder_and_overwrites()
    {
        Assert.True(HotUpdateTools.ReplaceLocalRes("res/a/b.txt", Encoding.UTF8.GetBytes("1")));
        Assert.True(HotUpdateTools.ReplaceLocalRes("res/a/b.txt", Encoding.UTF8.GetBytes("2")));

        Assert.Equal("2", File.ReadAllText(Path.Combine(fixture.Core.Folder, "res", "a", "b.txt")));
    }

    [Theory]
    [InlineData("file:///data/app/x.txt", "data/app/x.txt")]
    [InlineData("file:/x", "x")]
    [InlineData("https://res.invalid/file:/x", "https://res.invalid/file:/x")]
    public void File_addresses_lose_their_prefix(string address, string path) =>
        Assert.Equal(path, HotUpdateTools.WWWPath2FilePath(address));

    [Fact]
    public void Server_loads_go_over_http_only()
    {
        using var server = new TinyHttpServer(200, "v2");

        Assert.Equal("v2", Load(cb => HotUpdateTools.ServerWWWLoad(server.Url + "info.txt", cb)).Body);
        // The file exists, so the failure comes from the kind of address and not from a missing
        // file.
        var local = Load(cb => HotUpdateTools.ServerWWWLoad("file://" + Path.Combine(streaming, "Assets.xml"), cb));
        Assert.False(local.IsSuccess);
        Assert.Empty(local.Bytes);
    }
}
