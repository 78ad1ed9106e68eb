/*
 * Checks, in one game shared by the tests, what the client shows and asks for next when an answer
 * is refused or does not come. The fault tests arm FaultHandler for one route, drive the screen,
 * settle, and disarm before they end so that the shared game carries no fault into the next test.
 * The paged-list theory judges by the request bodies the handler recorded, the courier tests by
 * what is on the screen.
 */
using IdleFarm.Client;
using IdleFarm.Tests.Core;
using IdleFarm.Tests.Startup;
using Vk;
using Xunit;

namespace IdleFarm.Tests.Faults;

/// <summary>What a player sees of a fault on the road: a list page that failed is skipped, a refused page is not drawn empty.</summary>
[Collection(GameStateCollection.Name)]
public sealed class FaultRoadTests(FaultGame game) : IClassFixture<FaultGame>
{
    const string OnTheWay = "快递正在路上，送达还需";

    static string Code(AppData.API route) => AppData.Instance.apis[route];

    static UiModeHomeWater Water => UiModeMng.Instance.GetVm<UiModeHomeWater>()!;

    /// <summary>The water scene's two paged lists: the route of a page and the button that asks for the next.</summary>
    static readonly Dictionary<string, (AppData.API Route, Action More)> PagedLists = new()
    {
        ["water friends"] = (AppData.API.ReqMyWaterFriend, () => Water.BtnGetMoreFriend()),
        ["visit messages"] = (AppData.API.ReqGetVisitMsg, () => Water.BtnGetMoreMsg()),
    };

    public static TheoryData<string, FaultKind> PagedListFaults()
    {
        var cases = new TheoryData<string, FaultKind>();
        foreach (var list in PagedLists.Keys)
        {
            foreach (var kind in new[] { FaultKind.NoConnection, FaultKind.Status500, FaultKind.CodeZeroNoData })
                cases.Add(list, kind);
        }
        return cases;
    }

    /// <summary>
    /// The page field must come first in the body: of "page=3&amp;x=1" the part before the first
    /// &amp; is "page=3", and cutting the five characters "page=" leaves 3.
    /// </summary>
    static int PageOf(string body) => int.Parse(body.Split('&')[0]["page=".Length..], System.Globalization.CultureInfo.InvariantCulture);

    [Theory]
    [MemberData(nameof(PagedListFaults))]
    public void A_page_that_did_not_come_is_skipped_and_the_next_press_asks_for_the_following_one(string list, FaultKind kind)
    {
        var (route, more) = PagedLists[list];
        var code = Code(route);
        game.Handler.Arm(code, kind);
        more();
        game.Settle();
        game.Handler.Disarm();
        more();
        game.Settle();

        // The handler records a body before it applies the fault, and Arm and Disarm keep that
        // record, so the last two are the failed press and the good one. If page 2 was lost, the
        // next must be 3.
        var bodies = game.Handler.BodiesOf(code);
        Assert.Equal(PageOf(bodies[^2]) + 1, PageOf(bodies[^1]));
        FaultGame.CloseScreens();
    }

    [Fact]
    public void The_courier_page_closes_after_the_parcel_arrived_while_the_speed_up_offer_was_open()
    {
        GameMng.Instance.UpdataUiKuaiDi();
        game.Settle();
        var courier = UiMng.Instance.GetUI<UiKuaiDi>()!;
        game.Game.Driver.Tap(courier.BtnAddSpeed.Object);
        Assert.True(courier.GoPopup.ActiveInHierarchy);
        // Three game hours at one frame a second, long enough for the parcel to arrive while
        // nothing closes the popup.
        game.Game.Driver.Step(3 * 3600, fps: 1);
        Assert.True(courier.GoArrive.ActiveInHierarchy);

        game.Game.Driver.Tap(courier.BtnClose!.Object);
        Assert.False(PlayFixture.IsShown<UiKuaiDi>());
    }

    [Fact]
    public void A_refused_courier_answer_without_data_does_not_show_the_parcel_as_arrived()
    {
        GameMng.Instance.UpdataUiKuaiDi();
        game.Settle();
        Assert.NotNull(game.Game.Driver.FindText(OnTheWay));

        game.Handler.Arm(Code(AppData.API.ActionUpdataUiKuaiDi), FaultKind.CodeZeroNoData);
        GameMng.Instance.UpdataUiKuaiDi();
        game.Settle();
        // Two more seconds pass, so that a wrong arrival drawn by a later frame would be caught
        // too.
        game.Game.Driver.Step(2);

        Assert.NotNull(game.Game.Driver.FindText(OnTheWay));
        game.Handler.Disarm();
        FaultGame.CloseScreens();
    }
}
