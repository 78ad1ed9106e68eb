using System.Globalization;
using IdleFarm.Engine.Assets;

namespace IdleFarm.Client;

/// <summary>What a level reward gives, in words and as a picture.</summary>
public static class ItemLvRewards
{
    /// <summary>The reward text, such as "钻石*20"; empty for a kind the client does not know.</summary>
    public static string getReward(this ItemLv item)
    {
        var format = item.reward_type switch
        {
            "virtual_money" => "金币*{0}",
            "add_speed" => "效率*{0}",
            "score" => "钻石*{0}",
            "fodder" => "猪粮*{0}",
            "bonus" => "分红猪*{0}",
            _ => null,
        };
        return format == null ? "" : string.Format(CultureInfo.InvariantCulture, format, item.number);
    }

    /// <summary>The picture path of the reward, grey unless it can be taken now; none for an unknown kind.</summary>
    public static string? SpritePath(this ItemLv item, bool active)
    {
        var name = item.reward_type switch
        {
            "virtual_money" or "fodder" => "Texture/收益翻倍",
            "add_speed" => "Texture/闹钟",
            "score" => "Texture/钻石",
            "bonus" => "Texture/分红猪",
            _ => null,
        };
        return name == null ? null : active ? name : name + "灰色";
    }

    /// <summary>The gift of coins and the gift of feed share one picture; this says which it holds.</summary>
    public static string? KindPicture(this ItemLv item) => item.reward_type switch
    {
        "virtual_money" => "Sprites/ui/coin",
        "fodder" => PastureArt.Fodder,
        _ => null,
    };

    public static Sprite? getSprite(this ItemLv item, bool active) =>
        item.SpritePath(active) is { } path ? ResManager.Instance.GetRes<Sprite>(path) : null;
}
