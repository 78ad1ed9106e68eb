using IdleFarm.Client;
using IdleFarm.Engine.Widgets;
using IdleFarm.Tests.Core;
using Vk;
using Xunit;

namespace IdleFarm.Tests.Social;

/// <summary>
/// Every place a player's or a friend's name is shown, with names a player may choose: a character
/// outside the basic Chinese block, an emoji sequence, markup-like text and a name far too long for
/// its box. Each is drawn as typed with a face for every cluster, and a long one ends with "…" at a
/// readable size inside its box; the screens are kept as pictures.
/// </summary>
[Collection(GameStateCollection.Name)]
public sealed class NameLookTests : IDisposable
{
    const string Rare = "𠮷野家";
    const string Farmer = "👨‍🌾老王";
    const string Markup = "<b>田</b>";
    const string Long = "👨‍🌾𠮷农场主的名字真的非常非常非常非常非常非常长";

    readonly SocialGame game = new();

    public void Dispose() => game.Dispose();

    static void AssertDrawnWhole(Text text, string name)
    {
        Assert.Equal(name, text.Content);
        var shown = text.ShownText;
        Assert.False(string.IsNullOrEmpty(shown));
        Assert.True(shown == name || (shown.EndsWith('…') && name.StartsWith(shown[..^1], StringComparison.Ordinal)), shown);
        var floor = text.MinFontSize;
        foreach (var piece in text.Layout.Lines.SelectMany(l => l.Pieces))
        {
            Assert.True(piece.Font.Size >= floor - 0.5f, $"{piece.Text} at {piece.Font.Size}");
            var bare = piece.Text.Replace("\u200D", "");
            Assert.DoesNotContain((ushort)0, piece.Font.GetGlyphs(bare));
        }
        // A cut name stays inside its own box.
        var box = text.Object.CanvasBounds;
        var drawn = text.Object.WorldMatrix.MapRect(text.LocalDrawBounds);
        Assert.True(shown == name || (drawn.Left >= box.Left - 1 && drawn.Right <= box.Right + 1), $"{drawn} outside {box}");
    }

    [Theory]
    [InlineData(Rare)]
    [InlineData(Farmer)]
    [InlineData(Markup)]
    [InlineData(Long)]
    public void The_profile_and_the_settings_page_show_the_name(string name)
    {
        game.Player.data.user_nickname = name;
        game.Server.Answer(AppData.API.ReqMybalance, new InfoMyBalance { code = 1, data = { user_money = "1.00" } });
        GameMng.Instance.AsyncMybalance(true);
        game.Settle();
        var mine = game.Screen<UiMine>();
        AssertDrawnWhole(mine.TxtUserName, name);
        Assert.True(mine.TxtUserName.Object.CanvasBounds.Right <= mine.BtnSetting.Object.CanvasBounds.Left);
        game.Shot("name-profile-" + Array.IndexOf([Rare, Farmer, Markup, Long], name));

        game.Tap(mine.BtnSetting);
        game.Settle();
        AssertDrawnWhole(mine.CompUiViewSetting.TxtNickname, name);
        game.Shot("name-settings-" + Array.IndexOf([Rare, Farmer, Markup, Long], name));
    }

    [Fact]
    public void Friends_and_visit_messages_show_the_names()
    {
        string[] names = [Rare, Farmer, Markup, Long];
        game.Server.Answer(AppData.API.ReqWaterScene, new InfoSceneWater { code = 1 });
        game.Server.Answer(AppData.API.ReqGetVisitMsg, new InfoFriendMsg
        {
            code = 1,
            data = { message = [.. names.Select((n, i) => new ItemFriendMsg { user_id = 20001 + i, user_nickname = n, action = i % 2 })] },
        });
        game.Server.Answer(AppData.API.ReqMyWaterFriend, new InfoWaterFriend
        {
            code = 1,
            data = { friends_list = [.. names.Select((n, i) => new ItemFriend { user_id = 20001 + i, user_nickname = n })] },
        });
        UiCenter.Instance.ShowPasture();
        game.Settle();
        game.Shot("name-water");

        var friends = game.Game.World.FindAll<UiItemFriend>().Where(f => f.Object.ActiveInHierarchy).ToList();
        foreach (var name in names)
            AssertDrawnWhole(Assert.Single(friends, f => f.TxtName.Content == name).TxtName, name);
        var messages = game.Game.World.FindAll<UiItemFriendMsg>().Where(m => m.Object.ActiveInHierarchy).ToList();
        for (var i = 0; i < names.Length; i++)
        {
            var said = names[i] + (i % 2 == 1 ? "偷水" : "浇水");
            AssertDrawnWhole(Assert.Single(messages, m => m.TxtNickname.Content == said).TxtNickname, said);
        }
    }
}
