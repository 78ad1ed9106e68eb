/*
 * Serves the invitation page with its two kinds of reward, and the diamond shop. InvitePage and
 * ShopPage only describe what the catalogue offers and what the player has taken; ClaimInvitee,
 * ClaimInviteGift and Buy look the entry up again and credit the catalogue's amounts, not the
 * client's. Claims are remembered in InviteesClaimed and InviteGiftTaken, which InvitePage reads
 * back to set its buttons.
 */
using IdleFarm.Server.Hosting;
using IdleFarm.Server.State;
using IdleFarm.Server.Wire;

namespace IdleFarm.Server.Game;

internal sealed partial class GameApi
{
    /// <summary>
    /// The invitation page lists every invitee whatever the page asked for: the client picks the page's eight out of the whole list.
    /// A non-zero is_received is what enables a claim button: it says the reward can still be claimed, 0 that it is taken (or not yet earned).
    /// </summary>
    public Answer InvitePage(ApiCall call, PlayerState p)
    {
        // Both values are read within bounds and then dropped, as the whole list is sent.
        call.Int("page", 1, 1000);
        call.Int("size", 1, 100);
        // is_received_today runs the other way from the two is_received fields: 1 means that
        // DailyJewel has already paid today.
        return new(new
        {
            list = Catalogue.Invitees.Select(i => new
            {
                user_id = i.UserId,
                head_img = call.Links.Picture($"avatar/{i.Avatar}"),
                is_received = p.InviteesClaimed.Contains(i.UserId) ? 0 : 1,
                score = i.Score,
            }).ToArray(),
            page_total = 8,
            invited = Catalogue.Invitees.Length,
            gift = new
            {
                gift_id = 1,
                invite_person_number = Catalogue.InviteGiftPeople,
                is_received = !p.InviteGiftTaken && Catalogue.Invitees.Length >= Catalogue.InviteGiftPeople ? 1 : 0,
                additional_reward = new { type = "fodder", number = Catalogue.InviteGiftFodder },
            },
            is_received_today = p.Daily.JewelTaken ? 1 : 0,
        });
    }

    public Answer ClaimInvitee(ApiCall call, PlayerState p)
    {
        var userId = call.Int("user_id", 0);
        var score = call.Int("add_score", 0, 1_000_000);
        var invitee = Array.Find(Catalogue.Invitees, i => i.UserId == userId) ?? throw Refusal.Bad("没有这位好友");
        // The client's figure must match the invitee it names; a mismatch is refused before
        // anything is marked.
        if (score != invitee.Score)
            throw Refusal.Bad("钻石数量不符");
        if (p.InviteesClaimed.Contains(userId))
            throw Refusal.No("已经领取过了");
        p.InviteesClaimed.Add(userId);
        p.Diamonds += invitee.Score;
        return new(new { score = p.Diamonds }, $"获得钻石x{invitee.Score}");
    }

    public Answer ClaimInviteGift(ApiCall call, PlayerState p)
    {
        if (call.Int("gift_id", 0) != 1)
            throw Refusal.Bad("没有这个礼包");
        if (p.InviteGiftTaken)
            throw Refusal.No("礼包已经领取过了");
        // The number of invitees is the catalogue's length, so it is the same for each player.
        if (Catalogue.Invitees.Length < Catalogue.InviteGiftPeople)
            throw Refusal.No("邀请人数不足");
        p.InviteGiftTaken = true;
        p.Fodder += Catalogue.InviteGiftFodder;
        return new(new { fodder = p.Fodder }, $"获得猪粮x{Catalogue.InviteGiftFodder}");
    }

    public Answer ShopPage(ApiCall call, PlayerState p) => new(Catalogue.Shop.Select(s => new
    {
        props_id = s.Id,
        thumb = call.Links.Picture($"shop/{s.Id}"),
        fee = s.Fee,
        sign = s.Sign,
        func = new { sign = s.Sign, hour = s.Hour.ToString(System.Globalization.CultureInfo.InvariantCulture), multiple = s.Multiple, number = s.Number },
        props_name = s.Name,
    }).ToArray());

    public Answer Buy(ApiCall call, PlayerState p)
    {
        var id = call.Int("props_id", 0);
        var item = Array.Find(Catalogue.Shop, s => s.Id == id) ?? throw Refusal.Bad("没有这个道具");
        // The cap has to be tested before payment, or a refused item would still cost diamonds.
        // Time already run out counts as 0, and reaching the cap exactly is allowed.
        if (item.Sign == "add_speed" && Math.Max(0, p.DoubleEnd - call.Now) + item.Hour * 3600L > Catalogue.DoubleCapHours * 3600L)
            throw Refusal.No($"翻倍时间最多累计{Catalogue.DoubleCapHours}小时");
        // Throws when diamonds are short, so nothing below is delivered unpaid.
        PayDiamonds(p, item.Fee);
        switch (item.Sign)
        {
            case "fodder": p.Fodder += item.Number; break;
            case "add_speed": Economy.AddDouble(p, item.Hour, call.Now); break;
            case "bonus_time": Economy.AddDividendPig(p, "bonus_time", call.Now); break;
            // For any other sign, Number multiplies the base speed, with a floor of 1000 coins: at
            // speed 2, a Number of 3600 gives 7200, while 300 gives 600 and is raised to 1000.
            default: p.Coins += Math.Max(1000m, Economy.BaseSpeedTotal(p) * item.Number); break;
        }
        return new(UserSummary(p, call), "购买成功：" + item.Name);
    }
}
