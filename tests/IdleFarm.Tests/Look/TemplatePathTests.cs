using IdleFarm.Client;
using IdleFarm.Client.Windows;
using IdleFarm.Engine.Scene;
using IdleFarm.Tests.Core;
using Vk;
using Xunit;

namespace IdleFarm.Tests.Look;

/// <summary>
/// Every registered template builds, and every path a view still looks up in a template resolves: the
/// window layer's views and the guide's step anchors find their parts by name, so a renamed node fails
/// here with the template and the path named instead of on a player's screen.
/// </summary>
[Collection(GameStateCollection.Name)]
public sealed class TemplatePathTests : IDisposable
{
    readonly GameFixture game = new();

    public void Dispose() => game.Dispose();

    static readonly (string Template, string[] Paths)[] Lookups =
    [
        (ShouyeWindow.NongchangPath,
        [
            "tab_nongchang/btn_field/shouge_btn", "tab_nongchang/btn_field/touzi_btn", "tab_nongchang/btn_field/mubiao_btn",
            "tab_nongchang/btn_field/kuaidi_btn", "tab_nongchang/btn_field/baolan_btn", "tab_nongchang/btn_field/zhongzhi_btn",
            "tab_nongchang/info_field/profile/mask_touxiang/profile", "tab_nongchang/info_field/profile/coin_field/coin_num",
            "tab_nongchang/info_field/profile/level_field/level_num", "tab_nongchang/info_field/profile/level_field/Slider",
            "tab_nongchang/info_field/asset/speed/speed_num", "tab_nongchang/info_field/asset/speed/dir_img",
            "tab_nongchang/info_field/asset/siliao/siliao_num", "tab_nongchang/info_field/asset/diamond/diamond_num",
            "tab_nongchang/scroll_field", "tab_nongchang/scroll_field/view_port/scroll_contents",
        ]),
        (NongchangWindow.ShougePath,
        [
            "shouge_page/shouge_bg/shouge_btn", "shouge_page/shouge_bg/close_btn",
            "shouge_page/shouge_bg/display_field/feiliao_num", "shouge_page/shouge_bg/display_field/shouyi_num",
        ]),
        (NongchangWindow.TouziPath,
        [
            "touzi_page/touzi_btn", "touzi_page/touzi_field/touzi_bg/close_btn", "touzi_page/touzi_field/scroll_view",
            "touzi_page/touzi_field/scroll_view/view_port/scroll_content",
        ]),
        (TouziListView.ItemPath, ["item_bg/item_title", "item_bg/item_price", "item_bg/item_img", "item_bg/item_btn", "select_flag"]),
        (NongchangWindow.ZhongzhiPath,
        [
            "zhongzhi_page/btn_field/complete_btn", "zhongzhi_page/btn_field/toggles/tog1", "zhongzhi_page/btn_field/toggles/tog2",
            "zhongzhi_page/btn_field/toggles/tog3", "zhongzhi_page/btn_field/toggles/tog4", "zhongzhi_page/scroll_view",
            "zhongzhi_page/scroll_view/view_port/scroll_content",
        ]),
        (ZhongzhiListView.ItemPath, ["plus_num", "Button", "Button/cost_num", "item_icon", "Slider"]),
        (ZuowuListView.ZuowuItemPath, ["weight_num", "speed_num", "item_png", "Slider", "coin_icon"]),
        (ZuowuListView.LandItemPath, ["unlock_coin"]),
        (UiMng.PathUi + nameof(UiGuide), Enumerable.Range(2, 8).SelectMany(step => new[] { $"PosStep0{step}/Tips", $"PosStep0{step}/Hand" }).ToArray()),
    ];

    [Fact]
    public void EveryTemplateBuildsAndEveryPathTheViewsAskForResolves()
    {
        var missing = new List<string>();
        foreach (var path in Templates.Paths.ToList())
        {
            try
            {
                game.World.DestroyNow(Templates.Instantiate(path, game.Canvas));
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                missing.Add($"{path} does not build: {e.Message}");
            }
        }
        foreach (var (template, paths) in Lookups)
        {
            Assert.True(Templates.Exists(template), template + " is not registered");
            var root = Templates.Instantiate(template, game.Canvas);
            missing.AddRange(paths.Where(p => root.Find(p) == null).Select(p => $"{template} has no '{p}'"));
            game.World.DestroyNow(root);
        }
        Assert.Empty(missing);
    }
}
