/*
 * Runs the water game: the player's own drops, visits to catalogue neighbours, and the lists of
 * friends and visits. Both sides use a DropField, and TakeRipe removes one ripe drop from either.
 * FriendField creates a neighbour's field on first use and keeps it in the visiting player's
 * state, so what one player takes or gives changes only that player's view of the neighbour. The
 * scene methods turn the fields into the client's shape, and Page cuts lists for this class.
 */
using IdleFarm.Server.Game.Seed;
using IdleFarm.Server.Hosting;
using IdleFarm.Server.State;
using IdleFarm.Server.Wire;

namespace IdleFarm.Server.Game;

internal sealed partial class GameApi
{
    /// <summary>
    /// Ripeness is judged at the time of the call, so the same drop can change from 0 to 1 between
    /// two requests.
    /// </summary>
    static object[] DropList(DropField field, int ownerId, long now) => field.Drops.Select(d => new
    {
        id = d.Id,
        user_id = ownerId,
        water_pick = Economy.Ripe(d, now) ? 1 : 0,
        create_time = d.CreatedAt,
        end_time = d.EndsAt,
    }).ToArray();

    static object Scene(int sceneId, int water, DropField field, int ownerId, ApiCall call) => new
    {
        scene = new { scene_id = sceneId, thumb = call.Links.Picture($"scene/{sceneId}"), water },
        scene_water = DropList(field, ownerId, call.Now),
    };

    static object[] SceneList(ApiCall call) =>
        Enumerable.Range(1, 5).Select(i => (object)new { scene_id = i, water = 0, thumb = call.Links.Picture($"scene/{i}") }).ToArray();

    /// <summary>
    /// Has the same fields as FriendScene, with an empty friend's side. product_water counts the
    /// player's own drops here but the friend's drops there, ripe or not.
    /// </summary>
    public Answer MyScene(ApiCall call, PlayerState p) => new(new
    {
        my_scene = Scene(1, p.Water, p.Drops, p.Id, call),
        product_water = p.Drops.Drops.Count,
        scene_list = SceneList(call),
        stolen_count = p.Daily.Steals,
        friends_user_id = 0,
        friends_scene = new { scene = new { scene_id = 0, thumb = "", water = 0 }, scene_water = Array.Empty<object>() },
        add_watering_total = 0,
    });

    static NeighbourDef Friend(ApiCall call) => Catalogue.Neighbour(call.Int("user_id", 0)) ?? throw Refusal.Bad("没有这位好友");

    /// <summary>A neighbour's drops, grown from the first visit on as if they had been growing for a while.</summary>
    static DropField FriendField(PlayerState p, NeighbourDef friend, long now)
    {
        if (!p.FriendDrops.TryGetValue(friend.UserId, out var field))
        {
            // Setting the start four growth periods back gives Grow time to fill: with a period of
            // 600 seconds, the field begins 2400 seconds ago. Without it, a first visit would find
            // a field with no growing time behind it.
            field = new DropField { LastGrownAt = now - 4L * Catalogue.DropGrowSeconds };
            Economy.Grow(field, now, Catalogue.DropsMax);
            p.FriendDrops[friend.UserId] = field;
        }
        return field;
    }

    /// <summary>
    /// The first visit stores a new field in the player, so this request changes state although it
    /// only shows a scene.
    /// </summary>
    public Answer FriendScene(ApiCall call, PlayerState p)
    {
        var friend = Friend(call);
        var field = FriendField(p, friend, call.Now);
        return new(new
        {
            my_scene = Scene(1, p.Water, p.Drops, p.Id, call),
            product_water = field.Drops.Count,
            scene_list = SceneList(call),
            stolen_count = p.Daily.Steals,
            friends_user_id = friend.UserId,
            friends_scene = Scene(friend.SceneId, 0, field, friend.UserId, call),
            add_watering_total = field.WaterGiven,
        });
    }

    static WaterDropState TakeRipe(DropField field, long now, string none)
    {
        // Takes the first ripe drop in list order. The caller supplies the refusal text, so each
        // side gets its own wording.
        var drop = field.Drops.Find(d => Economy.Ripe(d, now)) ?? throw Refusal.No(none);
        field.Drops.Remove(drop);
        return drop;
    }

    public Answer PickMyWater(ApiCall call, PlayerState p)
    {
        if (call.Int("water_number", 0, 100) != 1)
            throw Refusal.Bad();
        // Only the removal matters; it throws when nothing is ripe, before the water is credited.
        TakeRipe(p.Drops, call.Now, "水滴还没有成熟");
        p.Water++;
        return new(new { water = p.Water, product_water = p.Drops.Drops.Count }, "收取水滴+1");
    }

    public Answer StealWater(ApiCall call, PlayerState p)
    {
        var friend = Friend(call);
        if (call.Int("steal_water", 0, 100) != 1)
            throw Refusal.Bad();
        call.Int("watch_ads", 0, 1);
        // Tested before the field is touched, so a player at the limit takes no drop.
        if (p.Daily.Steals >= Catalogue.StealsPerDay)
            throw Refusal.No("今天收取好友水滴的次数用完了");
        var field = FriendField(p, friend, call.Now);
        TakeRipe(field, call.Now, "好友家没有可以收取的水滴");
        p.Water++;
        p.Daily.Steals++;
        Economy.CountTask(p, "steal");
        return new(new { product_water = field.Drops.Count }, "收取好友水滴+1");
    }

    /// <summary>Watering a neighbour costs the player's own water and earns fodder for the pigs.</summary>
    public Answer GiveWater(ApiCall call, PlayerState p)
    {
        var friend = Friend(call);
        var number = call.Int("water_number", 1, 10);
        if (p.Water < number)
            throw Refusal.No("水滴不足，先去收取水滴吧");
        var field = FriendField(p, friend, call.Now);
        // Water turns into fodder one for one: giving 3 costs 3 water and earns 3 fodder.
        // WaterGiven is only the running total that FriendScene shows.
        p.Water -= number;
        field.WaterGiven += number;
        p.Fodder += number;
        // Counts one watering per request, however much water it gave.
        Economy.CountTask(p, "watering");
        return new(new { water = p.Water, fodder = p.Fodder }, $"浇水成功，猪粮+{number}");
    }

    /// <summary>
    /// Pages start at 1: page 3 of size 20 skips 40 items, and a page past the end is empty. The
    /// bounds keep the largest skip at 9,999,900, well inside an int.
    /// </summary>
    static IEnumerable<T> Page<T>(IEnumerable<T> items, ApiCall call)
    {
        var page = call.Int("page", 1, 100_000);
        var size = call.Int("size", 1, 100);
        return items.Skip((page - 1) * size).Take(size);
    }

    /// <summary>
    /// friends_total is the full count, not the length of the page.
    /// </summary>
    public Answer WaterFriends(ApiCall call, PlayerState p) => new(new
    {
        friends_list = Page(Catalogue.Neighbours, call).Select(n => new { user_id = n.UserId, user_nickname = n.Nickname, head_img = call.Links.Picture($"avatar/{n.Avatar}") }).ToArray(),
        friends_total = Catalogue.Neighbours.Length,
    });

    public Answer VisitMessages(ApiCall call, PlayerState p) => new(new
    {
        message = Page(Catalogue.Visits, call).Select(v =>
        {
            // Each visit in the catalogue must name an existing neighbour, or reading the nickname
            // below fails on null.
            var friend = Catalogue.Neighbour(v.UserId)!;
            // Visits are dated back from the account's creation, not from now, so their times stay
            // fixed: HoursAgo = 5 is 18000 seconds before CreatedAt.
            var at = p.CreatedAt - v.HoursAgo * 3600L;
            return new
            {
                id = v.Id,
                user_id = v.UserId,
                user_nickname = friend.Nickname,
                head_img = call.Links.Picture($"avatar/{friend.Avatar}"),
                create_time = at,
                visit_time = GameClock.ClockText(at),
                action = v.Action,
            };
        }).ToArray(),
        steal = Array.Empty<object>(),
    });
}
