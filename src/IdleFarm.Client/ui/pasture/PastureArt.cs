namespace IdleFarm.Client;

/// <summary>Which picture stands for which pig kind.</summary>
public static class PastureArt
{
    public const string Folder = "Sprites/pasture/";

    /// <summary>Pig feed: the one sack that the header, the feeding dialog and the rewards all show.</summary>
    public const string Fodder = "Sprites/farm/fodder";

    /// <summary>The cartoon of a pig kind; each breed has its own, unknown kinds the farm piglet.</summary>
    public static string PigPicture(string sign) => sign switch
    {
        "china" or "danmark" or "america" or "bama" or "england" or "bonus" or "bonus_time" => Folder + "pig_" + sign,
        _ => Folder + "pig_china",
    };
}
