namespace IdleFarm.Client;

/// <summary>Resource folders named in more than one place.</summary>
public static class ResPath
{
    public const string ClothInShop = "Sprite/ShopCloth/";
}
