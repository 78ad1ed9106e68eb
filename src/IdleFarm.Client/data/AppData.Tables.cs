/*
 * Numbers the pig kinds and the sounds and ties them to texts: a pig to its record key and Chinese
 * display name, a sound to its clip name. The tables are static, so every AppData shares them. A
 * new enum member needs its own row, since neither is derived from the other.
 */
namespace IdleFarm.Client;

public partial class AppData
{
    /// <summary>
    /// Bonus and Time are both dividend pigs: permanent under "bonus", time-limited under
    /// "bonus_time".
    /// </summary>
    public enum PIG
    {
        China = 0,
        Danmark = 1,
        America = 2,
        Bama = 3,
        England = 4,
        Bonus = 5,
        Time = 6,
    }

    /// <summary>
    /// NULL is the value of an unset AudioType and has no row in SoundClips.
    /// </summary>
    public enum AudioType
    {
        NULL = 0,
        ActionPopup = 1,
        ActionTip = 2,
        ActionTouzi = 3,
        AnswerRight1 = 4,
        AnswerRight2 = 5,
        AnswerWrong = 6,
        ClosePage = 7,
        CloseTab = 8,
        CoinAdd = 9,
        CoinGet = 10,
        GetReward1 = 11,
        GetReward2 = 12,
        GetReward3 = 13,
        LevelUp = 14,
        Triumph1 = 15,
        Triumph2 = 16,
    }

    // The keys are the sign values of the pig records.
    static readonly (PIG Kind, string Key, string Name)[] PigTable =
    [
        (PIG.China, "china", "中国马身猪"),
        (PIG.Danmark, "danmark", "丹麦长白猪"),
        (PIG.America, "america", "美国波中猪"),
        (PIG.Bama, "bama", "巴马小香猪"),
        (PIG.England, "england", "英国大白猪"),
        (PIG.Bonus, "bonus", "永久分红猪"),
        (PIG.Time, "bonus_time", "限时分红猪"),
    ];

    /// <summary>
    /// Rows must be matched by Sound, not by position: with no NULL row, ActionPopup = 1 sits at
    /// index 0.
    /// </summary>
    static readonly (AudioType Sound, string Clip)[] SoundClips =
    [
        (AudioType.ActionPopup, "action_popup"),
        (AudioType.ActionTip, "action_tip"),
        (AudioType.ActionTouzi, "action_touzi"),
        (AudioType.AnswerRight1, "answer_right1"),
        (AudioType.AnswerRight2, "answer_right2"),
        (AudioType.AnswerWrong, "answer_wrong"),
        (AudioType.ClosePage, "close_page"),
        (AudioType.CloseTab, "close_tab"),
        (AudioType.CoinAdd, "coin_add"),
        (AudioType.CoinGet, "coin_get"),
        (AudioType.GetReward1, "get_reward1"),
        (AudioType.GetReward2, "get_reward2"),
        (AudioType.GetReward3, "get_reward3"),
        (AudioType.LevelUp, "level_up"),
        (AudioType.Triumph1, "triumph1"),
        (AudioType.Triumph2, "triumph2"),
    ];
}
