/*
 * Answers the account side of the game: profile, configuration, guide, privacy, social accounts,
 * invitations and offline income. The handlers take the call and the player, read named parameters
 * through call.Int and call.Text, change PlayerState in place and wrap the reply in an Answer;
 * Config also works without a player. A rejected request throws a Refusal before the handler
 * changes state. MarkOffline and ClaimOffline share OfflinePending and OfflineMark, which FarmPage
 * also sends to the client, so the amount shown there is the one a claim has to quote.
 */
using IdleFarm.Server.Hosting;
using IdleFarm.Server.State;
using IdleFarm.Server.Wire;

namespace IdleFarm.Server.Game;

internal sealed partial class GameApi
{
    /// <summary>
    /// Numbers go out in mixed forms: coins pass through Money.Format, while grade is a string
    /// counting the permanent pigs, those with sign "bonus". Three "bonus" pigs and two
    /// "bonus_time" pigs give "3".
    /// </summary>
    public Answer MyInformation(ApiCall call, PlayerState p) => new(new
    {
        user_id = p.Id,
        fodder = p.Fodder,
        invite_code = p.InviteCode,
        mobile = LoginDesk.MaskedMobile(p.Mobile),
        user_level = p.Level,
        user_virtual_money = Money.Format(p.Coins),
        user_nickname = p.Nickname,
        head_img = call.Links.Picture(p.Avatar),
        score = p.Diamonds,
        empirical = p.Exp,
        is_visible_to_up = p.VisibleUp,
        is_visible_to_down = p.VisibleDown,
        wechat_account = p.WechatAccount,
        qq_account = p.QqAccount,
        grade = p.DividendPigs.Count(pig => pig.Sign == "bonus").ToString(System.Globalization.CultureInfo.InvariantCulture),
        hobby = p.Hobby,
    });

    /// <summary>The game configuration; asked for before sign-in too, when it carries no personal authorisation picture.</summary>
    public static Answer Config(ApiCall call, PlayerState? p) => new(new
    {
        level_up = Catalogue.LevelUp,
        productivity = "1",
        farmland_number = Catalogue.Lands.Length.ToString(System.Globalization.CultureInfo.InvariantCulture),
        gain_condition = "0",
        harvest_crops = "1",
        harvest_affect = "100",
        harvest_cd = Catalogue.HarvestCooldownSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture),
        score_jump_harvest_cd = Catalogue.HarvestDiamondsPerMinute.ToString(System.Globalization.CultureInfo.InvariantCulture),
        crop_incentive_conditions = "100",
        crop_incentive_add_conditions = "1",
        fodder_proportion = Catalogue.FodderProportion.ToString(System.Globalization.CultureInfo.InvariantCulture),
        fodder_min = "1",
        fodder_speed = Catalogue.FodderPerHour.ToString(System.Globalization.CultureInfo.InvariantCulture),
        bonus_speed = Catalogue.BonusPerHour.ToString(System.Globalization.CultureInfo.InvariantCulture),
        bonus_time_speed = Catalogue.BonusPerHour.ToString(System.Globalization.CultureInfo.InvariantCulture),
        product_water_day = (86400 / Catalogue.DropGrowSeconds).ToString(System.Globalization.CultureInfo.InvariantCulture),
        limit_steal = Catalogue.StealsPerDay.ToString(System.Globalization.CultureInfo.InvariantCulture),
        express_earnings = Catalogue.CourierHours.ToString(System.Globalization.CultureInfo.InvariantCulture),
        express_cooling_time = Catalogue.CourierCooldownSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture),
        express_speed_up = Catalogue.CourierDiamondsPerMinute.ToString(System.Globalization.CultureInfo.InvariantCulture),
        add_multiple_by_hour = Catalogue.DoubleHours,
        offline_time = Catalogue.OfflineHours.ToString(System.Globalization.CultureInfo.InvariantCulture),
        is_mobile_login = 1,
        qq = Catalogue.QqGroup,
        farmland_rule = Catalogue.Lands.Select(l => new { init_money = Money.Format(l.FeedInit), common_ratio = (float)Catalogue.FeedRatio }).ToArray(),
        get_bonus_by_level = Catalogue.GetBonusByLevel,
        oauth_qr = p is null ? "" : call.Links.Picture("qr/oauth/" + p.OauthKey),
        service = call.Links.Picture("qr/service/" + Pictures.PictureBook.ServicePicture),
    });

    public Answer FinishGuide(ApiCall call, PlayerState p)
    {
        // Hobby is the marker that the guide is done; MyInformation returns it as hobby, so the
        // two must keep the same meaning.
        p.Hobby = 1;
        return new(null, "新手引导完成");
    }

    public Answer SetPrivacy(ApiCall call, PlayerState p)
    {
        // Both flags are kept as 0 or 1 integers because MyInformation sends them back unchanged.
        p.VisibleUp = call.Int("is_visible_to_up", 0, 1);
        p.VisibleDown = call.Int("is_visible_to_down", 0, 1);
        return new(null, "设置成功");
    }

    /// <summary>
    /// Replaces both accounts together, so a request has to carry the one that stays the same as
    /// well.
    /// </summary>
    public Answer SetSocialAccounts(ApiCall call, PlayerState p)
    {
        // Trimming comes before the checks, so blanks around a QQ number do not cause a refusal,
        // and the trimmed text is what gets stored.
        var wechat = call.Text("wechat_account", 32).Trim();
        var qq = call.Text("qq_account", 16).Trim();
        // Empty text passes both tests, since Any is false and All is true on an empty string. The
        // WeChat name may hold any character but control characters; QQ takes ASCII digits, so
        // full-width digits are refused.
        if (wechat.Any(char.IsControl) || !qq.All(char.IsAsciiDigit))
            throw Refusal.Bad("账号格式不正确");
        // Stored after both values have passed, so a bad QQ number cannot leave a new WeChat
        // account behind.
        p.WechatAccount = wechat;
        p.QqAccount = qq;
        return new(null, "保存成功");
    }

    /// <summary>
    /// The inviter is read from the Catalogue and does not depend on the player; is_visible_to_down
    /// is fixed at 1, so the contact details are marked as visible.
    /// </summary>
    public Answer MyInviter(ApiCall call, PlayerState p)
    {
        var inviter = Catalogue.Inviter;
        return new(new
        {
            inviter = new
            {
                user_nickname = inviter.Nickname,
                head_img = call.Links.Picture($"avatar/{inviter.Avatar}"),
                wechat_account = inviter.Wechat,
                qq_account = inviter.Qq,
                is_visible_to_down = 1,
            },
        });
    }

    /// <summary>
    /// Link, QR picture and code are all built from the same InviteCode, so they lead to the same
    /// invitation.
    /// </summary>
    public Answer InviteShare(ApiCall call, PlayerState p) => new(new
    {
        share_link = call.Links.InvitePage(p.InviteCode),
        qr_path = call.Links.Picture("qr/invite/" + p.InviteCode),
        code = p.InviteCode,
    });

    public Answer Union(ApiCall call, PlayerState p)
    {
        // One count feeds the direct tier, the total and both invite counts, which keeps them in
        // agreement. The second tier and the awards are constants.
        var invited = Catalogue.Invitees.Length;
        return new(new
        {
            national_income = new
            {
                one_invite_tier = invited,
                two_invite_tierr = 0,
                total_invite_tierr = invited.ToString(System.Globalization.CultureInfo.InvariantCulture),
                current_invite_award = "0",
                award_stair = 1,
                total_award_stair = 5,
                invite_count = invited,
                invite_award_stair = new { multiple = 1, award = 0 },
            },
            channel_income = new { today_award = 0, yesterday_award = 0, total_award = 0, invite_count = invited },
        });
    }

    /// <summary>
    /// Moves the offline mark to now and drops the pending income without adding it to the coins; a
    /// ClaimOffline straight afterwards is refused because nothing is pending.
    /// </summary>
    public Answer MarkOffline(ApiCall call, PlayerState p)
    {
        p.OfflineMark = call.Now;
        p.OfflinePending = 0m;
        return new(null);
    }

    public Answer ClaimOffline(ApiCall call, PlayerState p)
    {
        var watchAds = call.Int("watch_ads", 0, 1);
        var sent = call.Text("add_product", 40);
        if (p.OfflinePending <= 0m)
            throw Refusal.No("没有可以领取的离线收益");
        // The client must quote the pending amount it was shown, so a claim made from an outdated
        // page is refused instead of paying a different sum.
        if (!Money.Same(sent, p.OfflinePending))
            throw Refusal.Bad("离线收益不符");
        var multiple = watchAds == 1 ? 2 : 1;
        // Adds the part above the single share. With 12 pending, watch_ads 1 gives multiple 2 and
        // adds 12; watch_ads 0 gives multiple 1 and adds 0, so that claim just clears the pending
        // amount.
        var added = p.OfflinePending * (multiple - 1);
        p.Coins += added;
        // Clearing the amount makes a repeated claim fail the check for pending income, so the
        // bonus is paid once.
        p.OfflinePending = 0m;
        p.OfflineMark = call.Now;
        return new(new { add_product = Money.Format(added), multiple, virtual_money = Money.Format(p.Coins) }, "离线收益领取成功");
    }
}
