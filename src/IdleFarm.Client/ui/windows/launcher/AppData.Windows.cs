using IdleFarm.Engine.Assets;

namespace IdleFarm.Client;

public partial class AppData
{
    /// <summary>Pictures by the cache key of their address; filled by the picture loader, read by "spriteConverter".</summary>
    public readonly Dictionary<string, Sprite> spriteDic = [];

    /// <summary>Crop textures by crop id text; a crop without a texture is kept as none. Read by "textureConverter".</summary>
    public readonly Dictionary<string, Texture?> zuowuTexDic = [];
}
