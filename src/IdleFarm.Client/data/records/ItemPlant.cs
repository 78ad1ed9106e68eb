/*
 * Describes one crop and words the hint for it: owned when its id is in AppData's shared
 * dictionary, otherwise the level or achievement that unlocks it. The JSON doesn't carry the type
 * that picks the wording, so client code must set it first.
 */
using System.Globalization;
using System.Text.Json.Serialization;

namespace IdleFarm.Client;

public class ItemPlant
{
    public const int TypeGeneral = 0;
    public const int TypeSpecial = 1;

    public string name = "";
    public string path = "";
    public string pic = "";

    /// <summary>Client only: 0 general, 1 special.</summary>
    [JsonIgnore]
    public int type;
    public int crop_id;
    public int is_plant;

    /// <summary>Client only: locked for this player.</summary>
    [JsonIgnore]
    public bool isLock = true;
    public PicConfig thumb_property = new();
    public int need_level;
    public int need_achievement;
    public string unlock_pic = "";
    public string lock_pic = "";
    public int isOrange;

    /// <summary>
    /// Ownership is tested before type; type 1 with need_achievement 30 gives "解锁条件：成就30", and an
    /// unknown type gives empty text.
    /// </summary>
    public string getTxtTips()
    {
        if (AppData.Instance.mDicIsPlant.ContainsKey(crop_id))
            return "已拥有";
        return type switch
        {
            TypeSpecial => string.Format(CultureInfo.InvariantCulture, "解锁条件：成就{0}", need_achievement),
            TypeGeneral => string.Format(CultureInfo.InvariantCulture, "解锁条件：等级{0}", need_level),
            _ => "",
        };
    }
}
