/*
 * Checks the string paths that tie views to their templates. The single test first builds each
 * registered template on the fixture's canvas, then goes through the Lookups table, builds each
 * template named there and asks its root for every path listed. Build failures and unresolved
 * paths gather in one list, so a single run can report many of them. Paths are relative to the
 * template's root, and a view that starts looking up a new part is covered only once its constant
 * is added to the table.
 */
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

    // The paths come from the constants the views look them up with, so a view and its template cannot drift apart unseen.
    static readonly (string Template, string[] Paths)[] Lookups =
    [
        (ShouyeWindow.NongchangPath,
        [
            NongchangWindow.ShougeBtnPart, NongchangWindow.TouziBtnPart, NongchangWindow.MubiaoBtnPart, NongchangWindow.KuaidiBtnPart,
            NongchangWindow.BaolanBtnPart, NongchangWindow.ZhongzhiBtnPart, NongchangWindow.UserProfilePart, NongchangWindow.UserCoinPart,
            NongchangWindow.UserLevelPart, NongchangWindow.LevelSliderPart, NongchangWindow.SpeedNumPart, NongchangWindow.SpeedImagePart,
            NongchangWindow.SiliaoNumPart, NongchangWindow.DiamondNumPart, NongchangWindow.ZuowuListViewPart,
            NongchangWindow.ZuowuListViewPart + "/" + ZuowuListView.ContentPart,
        ]),
        (NongchangWindow.ShougePath, [ShougeView.ShougeBtnPart, ShougeView.CloseBtnPart, ShougeView.AddFeiliaoPart, ShougeView.AddShouyiPart]),
        (NongchangWindow.TouziPath,
            [TouziView.TouziBtnPart, TouziView.CloseBtnPart, TouziView.TouziListViewPart, TouziView.TouziListViewPart + "/" + TouziListView.ContentPart]),
        (TouziListView.ItemPath, [TouziItemView.TitlePart, TouziItemView.PricePart, TouziItemView.LandPart, TouziItemView.ImagePart, TouziItemView.ButtonPart, TouziItemView.SelectFlagPart]),
        (NongchangWindow.ZhongzhiPath,
        [
            ZhongzhiView.CompleteBtnPart, .. Enumerable.Range(1, 4).Select(i => ZhongzhiView.TogglePart + i),
            ZhongzhiView.ZhongzhiListViewPart, ZhongzhiView.ZhongzhiListViewPart + "/" + ZhongzhiListView.ContentPart,
        ]),
        (ZhongzhiListView.ItemPath,
            [ZhongzhiItemView.AddNumPart, ZhongzhiItemView.ButtonPart, ZhongzhiItemView.PricePart, ZhongzhiItemView.ImagePart, ZhongzhiItemView.WeightSliderPart]),
        (ZuowuListView.ZuowuItemPath,
            [ZuowuItemView.WeightNumPart, ZuowuItemView.SpeedNumPart, ZuowuItemView.ItemPngPart, ZuowuItemView.WeightSliderPart, ZuowuItemView.CoinIconPart]),
        (ZuowuListView.LandItemPath, [ZuowuItemView.UnlockCoinPart]),
        (Launcher.HomePath,
        [
            ShouyeWindow.NongchangTabPart, ShouyeWindow.ZuanshiTabPart, ShouyeWindow.ShangdianTabPart, ShouyeWindow.FenhongTabPart, ShouyeWindow.WodeTabPart,
        ]),
        (UiMng.PathUi + nameof(UiGuide), Enumerable.Range(2, 8).SelectMany(step => new[] { UiGuide.TipsAnchor(step), UiGuide.HandAnchor(step) }).ToArray()),
        (UiMng.PathUi + nameof(UiPigWorker), ["TranPigField/TranFenhongRoot/" + UiPigWorker.WuguoPanelName]),
        (UiPigWorker.LotteryCell, [UiPigWorker.PrizeNameText, UiPigWorker.PrizeIcon]),
        (PigCardTemplates.ComposePig, [UiPigWorker.SlotNameText, UiPigWorker.SlotToggle]),
        (TipsUtil.BoxTemplate, [TipsUtil.BackgroundPart, TipsUtil.TextPart]),
    ];

    [Fact]
    public void EveryTemplateBuildsAndEveryPathTheViewsAskForResolves()
    {
        var missing = new List<string>();
        // The paths are copied to a list first, so the loop does not walk the registry's own
        // sequence while templates are being built.
        foreach (var path in Templates.Paths.ToList())
        {
            // A template that throws is noted with its path and message, and the loop goes on to
            // the next. Running out of memory is let through, as it says nothing about the
            // template.
            try
            {
                game.World.DestroyNow(Templates.Instantiate(path, game.Canvas));
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                missing.Add($"{path} does not build: {e.Message}");
            }
        }
        // Some entries are computed: Range(2, 8) means eight steps starting at 2, so the guide is
        // asked for the tips and hand anchors of steps 2 to 9, sixteen paths in all.
        foreach (var (template, paths) in Lookups)
        {
            // A template that is not registered has no root to search, so it fails the test here
            // and is not added to the list.
            Assert.True(Templates.Exists(template), template + " is not registered");
            var root = Templates.Instantiate(template, game.Canvas);
            // AddRange runs the lazy query at once, while the root still exists. The root must not
            // be destroyed before this line.
            missing.AddRange(paths.Where(p => root.Find(p) == null).Select(p => $"{template} has no '{p}'"));
            game.World.DestroyNow(root);
        }
        // Comes last so that the failure shows the gathered entries, each naming its template.
        Assert.Empty(missing);
    }
}
