/*
 * Holds the how-to-play wording as one string; Document splits it at each line break, so these six
 * paragraphs become six rows.
 */
namespace IdleFarm.Client;

/// <summary>The how-to-play page's wording.</summary>
public static class HowToPlayText
{
    public const string Text =
        "1. 种地：在农场解锁土地、种下作物，作物会不停产出金币，点土地上的金币就能收取。\n" +
        "2. 喂养：用饲料给土地加重，产量随之提高；饲料不够时可以去商店看看。\n" +
        "3. 收割与投资：收割让全体收益翻倍，投资让土地产得更快。\n" +
        "4. 牧场：喂猪直到可以捕捉分红猪，分红猪每天带来余额分红；五种不同的猪可以合成分红猪。\n" +
        "5. 好友：去好友家园浇水、收水滴，每天签到领奖励，升级还有等级奖励。\n" +
        "6. 钱包：余额可以在“我的”里提现到微信，首次提现需要先扫码授权。";
}
