/*
 * Tests how CUiList turns view models into row objects. The constructor registers a template built
 * in code and points the list at it; assigning ListVm then makes or reuses rows, while AddItem
 * makes a single one. RowVm counts refreshes and ListRow keeps what it was bound to, which tells a
 * refresh from a new binding.
 */
using IdleFarm.Client;
using IdleFarm.Engine.Scene;
using Vk;
using Xunit;

namespace IdleFarm.Tests;

/// <summary>
/// xUnit doesn't run classes of one collection in parallel, which matters here because the template
/// registry and the game's singletons are static.
/// </summary>
[Collection(Core.GameStateCollection.Name)]
public sealed class CUiListTests : IDisposable
{
    const string RowTemplate = "Test/ListRow";
    readonly FreshWorld game = new();
    readonly CUiList list;

    public CUiListTests()
    {
        Templates.Register(RowTemplate, () =>
        {
            var row = new SceneObject("row");
            row.AddComponent(new ListRow());
            return row;
        });
        var view = game.Object("list");
        list = view.AddComponent<CUiList>();
        list.GoPrefabItem = RowTemplate;
        list.TranListRoot = view.AddChild("content");
    }

    public void Dispose() => game.Dispose();

    sealed class RowVm : UiModeBase
    {
        public int Refreshes;

        public override void UpdataAllVm() => Refreshes++;
    }

    sealed class ListRow : UiBase
    {
        /// <summary>
        /// Filled by both BindVm and MyAwakeForMode, so a row bound through both paths would show
        /// two entries.
        /// </summary>
        public List<object> Bound { get; } = [];

        public override void BindVm(UiModeBase vm) => Bound.Add(vm);

        public override void MyAwakeForMode(params object[] objs)
        {
            base.MyAwakeForMode(objs);
            Bound.AddRange(objs);
        }
    }

    ListRow Row(int i) => list.mListItem[i].GetComponent<ListRow>()!;

    static List<UiModeBase> Rows(int count) => [.. Enumerable.Range(0, count).Select(_ => new RowVm())];

    [Fact]
    public void Rows_are_made_once_bound_once_and_refreshed_on_every_update()
    {
        var rows = Rows(3);
        list.ListVm = rows;
        Assert.Equal(3, list.TranListRoot!.Children.Count);
        Assert.All(Enumerable.Range(0, 3), i => Assert.Equal([rows[i]], Row(i).Bound));

        rows.AddRange(Rows(2));
        list.ListVm = rows;
        Assert.Equal(5, list.mListItem.Count);
        // The first assignment refreshes three view models and the second all five, so the first
        // three reach 2 and the added ones 1.
        Assert.Equal([2, 2, 2, 1, 1], rows.Select(r => ((RowVm)r).Refreshes));
        Assert.All(Enumerable.Range(0, 5), i => Assert.Single(Row(i).Bound));
    }

    [Fact]
    public void A_shorter_list_hides_the_rows_past_its_end_and_keeps_the_first_bindings()
    {
        var first = Rows(5);
        list.ListVm = first;
        var second = Rows(2);
        list.ListVm = second;

        // The surplus rows are hidden rather than removed, so mListItem still holds five.
        Assert.Equal([true, true, false, false, false], list.mListItem.Select(r => r.ActiveSelf));
        // Row 0 keeps its binding to first[0], although the refresh goes to the view models of the
        // second list.
        Assert.Same(first[0], Row(0).Bound.Single());
        Assert.Equal([1, 1], second.Select(r => ((RowVm)r).Refreshes));
    }

    [Fact]
    public void A_visit_message_row_is_set_up_with_its_view_model_and_stays_out_of_the_list()
    {
        list.ListVm = null!;
        var message = new VmItemFriendMsg();
        list.AddItem = message;
        list.AddItem = null;

        Assert.Single(list.mListItem);
        Assert.Equal([message], Row(0).Bound);
        // Assigning null to ListVm reads back as an empty list, and the row made through AddItem
        // isn't counted in it.
        Assert.Empty(list.ListVm);
        Assert.Null(list.AddItem);
    }
}
