/*
 * Checks that answers have the JSON paths and value kinds on which the client depends. Shapes
 * supplies a route code, a request body and a list of expected keys, and xUnit runs the one test
 * method once for each row. The method signs a new player in on a new server, sends the request
 * and compares the kind of each listed value. Values themselves are not compared, so a wrong
 * amount passes here while a number sent as text fails.
 */
using System.Text.Json;

namespace IdleFarm.Server.Tests;

/// <summary>The keys and kinds that the client reads from each answer: "s" text, "n" number, "a" array, "o" record.</summary>
public class AnswerShapeTests
{
    /// <summary>
    /// Each row is a route code, the form body to send, and keys parted by single spaces. A key is
    /// a dotted path, a colon and one kind letter; a number in the path picks an array element, so
    /// a path through .0. also demands that the list is not empty for a new player. The same name
    /// can need different kinds in different places: in the farm answer farmLand_info.0.crop_id is
    /// a number, but farmLand_info.0.crop_info.crop_id is text. Keys missing from a row go
    /// unchecked, so a new field that the client reads needs an entry here.
    /// </summary>
    public static TheoryData<string, string, string> Shapes => new()
    {
        { Codes.MyInformation, "", "data.user_id:n data.fodder:n data.invite_code:s data.mobile:s data.user_level:n data.user_virtual_money:s data.user_nickname:s data.head_img:s data.score:n data.empirical:n data.is_visible_to_up:n data.is_visible_to_down:n data.wechat_account:s data.qq_account:s data.grade:s data.hobby:n" },
        { Codes.GameConfig, "", "data.level_up:n data.fodder_proportion:s data.fodder_min:s data.add_multiple_by_hour:n data.offline_time:s data.is_mobile_login:n data.qq:s data.farmland_rule.0.init_money:s data.farmland_rule.0.common_ratio:n data.get_bonus_by_level:n data.oauth_qr:s data.service:s" },
        { Codes.Farm, "", "time:n data.farmLand_info.0.land_id:n data.farmLand_info.0.crop_id:n data.farmLand_info.0.output:n data.farmLand_info.0.speed_ratio:n data.farmLand_info.0.status:n data.farmLand_info.0.current_product:s data.farmLand_info.0.land_price:s data.farmLand_info.0.production_speed:s data.farmLand_info.0.crop_info.thumb:s data.farmLand_info.0.crop_info.name:s data.farmLand_info.0.crop_info.crop_id:s data.farmLand_info.0.crop_info.path:s data.farmLand_info.0.output_fee:s data.add_product_total:s data.speed_total:s data.user_info.user_virtual_money:s data.user_info.score:n data.user_info.user_level:n data.user_info.empirical:n data.user_info.fodder:n data.offline_time:n data.add_speed.start_time:n data.add_speed.end_time:n user.head_img:s" },
        { Codes.AllPlants, "", "data.list.0.crop_id:n data.list.0.thumb_property.t_tr_num:n data.list.0.thumb_property.t_td_num:n data.list.0.thumb_property.t_speed:n" },
        { Codes.CropList, "", "data.list.general.0.name:s data.list.general.0.crop_id:n data.list.general.0.need_level:n data.list.general.0.need_achievement:n data.list.general.0.unlock_pic:s data.list.general.0.lock_pic:s data.list.special.0.need_achievement:n data.user_level:n data.achievement:n" },
        { Codes.FeedList, "weight=1&is_round=0&round_digit=0", "data.0.land_id:n data.0.crop_id:n data.0.output:n data.0.current_product:s data.0.production_speed:s data.0.status:n data.0.feed_pay_total:s data.0.is_sufficient:n data.0.add_weight:n data.0.picture:s data.0.crop_info.name:s" },
        { Codes.InvestPage, "", "data.0.land_id:n data.0.status:n data.0.invest_cost:s data.0.crop_info.name:s data.0.crop_info.thumb:s data.0.speed_ratio:n data.0.investible:n" },
        { Codes.HarvestPage, "watch_ads=1", "data.current_manure:s data.add_manure:s data.current_ratio:s data.add_ratio:s data.is_harvest.is_able:n data.is_harvest.seconds:s data.is_harvest.score_jump_harvest_cd:n data.is_harvest.harvest_num:n" },
        { Codes.CourierPage, "", "data.is_receive:n data.hour:s data.cooling_time:s data.speed_up_fee:s data.count_down:s" },
        { Codes.Targets, "", "data.finish_count:n data.achievement:n data.task.0.task_type:s data.task.0.thumb:s data.task.0.award_info.score:n data.task.0.award_info.virtual_money:s data.task.0.award_info.empirical:n data.task.0.complete_num:n data.task.0.my_complete_num:n data.task.0.is_receive:n data.task.0.task_sign:s" },
        { Codes.Question, "", "data.id:s data.question:s data.option.0.option:s data.option.0.type:s" },
        { Codes.Levels, "", "data.list.0.level_id:n data.list.0.user_level:n data.list.0.reward_type:s data.list.0.number:n data.list.0.is_received:n data.score:n data.user_virtual_money:s data.fodder:n" },
        { Codes.SignList, "", "data.list.0.day:n data.list.0.is_sign:n data.list.0.info.sign_id:n data.list.0.info.is_receive:n data.list.0.money_packet.rmb:n data.add_speed_num:n data.today:n" },
        { Codes.DiamondPage, "page=1&size=8", "data.list.0.user_id:n data.list.0.head_img:s data.list.0.is_received:n data.list.0.score:n data.invited:n data.gift.gift_id:n data.gift.is_received:n data.gift.additional_reward.type:s data.gift.additional_reward.number:n data.is_received_today:n" },
        { Codes.ShopPage, "", "data.0.props_id:n data.0.thumb:s data.0.fee:n data.0.props_name:s" },
        { Codes.BreedPigs, "", "data.list.0.num:n data.list.0.sign:s" },
        { Codes.DividendPigs, "", "data.list.0.award_id:n data.list.0.fodder:n data.list.0.current_award:s data.list.0.sign:s data.list.0.start_time:s data.list.0.end_time:s data.bonus_speed:n data.today_award:s data.condition:s data.output:n" },
        { Codes.LotteryPrizes, "type=0", "data.list.0.id:n data.list.0.name:s data.list.0.path:s" },
        { Codes.WaterScene, "", "data.my_scene.scene.thumb:s data.my_scene.scene_water.0.water_pick:n data.my_scene.scene_water.0.end_time:n data.product_water:n" },
        { Codes.FriendScene, "user_id=20001", "data.friends_user_id:n data.friends_scene.scene.thumb:s data.friends_scene.scene_water.0.water_pick:n data.product_water:n data.add_watering_total:n" },
        { Codes.WaterFriends, "page=1&size=1", "data.friends_list.0.user_id:n data.friends_list.0.user_nickname:s data.friends_list.0.head_img:s" },
        { Codes.VisitMessages, "page=1&size=1", "data.message.0.user_id:n data.message.0.user_nickname:s data.message.0.head_img:s data.message.0.visit_time:s data.message.0.action:n" },
        { Codes.Balance, "", "data.user_money:s" },
        { Codes.MyMaster, "", "data.inviter.user_nickname:s data.inviter.head_img:s" },
        { Codes.Share, "", "data.share_link:s data.qr_path:s" },
    };

    /// <summary>
    /// The member is looked up by name and must stay public and static for xUnit to find it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public async Task Answers_carry_the_keys_the_client_reads(string code, string body, string keys)
    {
        // A server for each row keeps the rows independent: what one request changes in the player
        // cannot alter the answer to another.
        await using var s = await TestServer.Start();
        // The player has done nothing but sign in, so the expected lists and records must be there
        // from the first moment, without any collecting or feeding.
        var p = await s.SignInByMobile();
        // One answer serves the whole row, so its keys are checked together as parts of a single
        // reply.
        var answer = await p.Ok(code, body);
        // Splitting on one space means that a doubled or trailing space would give an empty key,
        // on which the slicing below throws.
        foreach (var key in keys.Split(' '))
        {
            // The last character is the kind and the two last are cut from the path:
            // "data.fodder:n" gives "data.fodder" and 'n'.
            var (path, kind) = (key[..^2], key[^1]);
            var value = answer.At(path);
            // Any letter besides s, n and a is taken as a record, so a mistyped kind shows up as a
            // failed comparison unless the value happens to be an object. JSON null and booleans
            // match none of the four kinds.
            var expected = kind switch { 's' => JsonValueKind.String, 'n' => JsonValueKind.Number, 'a' => JsonValueKind.Array, _ => JsonValueKind.Object };
            // The message names the path because a row can hold more than twenty keys; the first
            // mismatch ends the case.
            Assert.True(value.ValueKind == expected, $"{path} is {value.ValueKind}, the client reads {expected}");
        }
    }
}
