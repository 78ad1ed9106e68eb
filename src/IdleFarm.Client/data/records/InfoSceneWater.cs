/*
 * Describes a water scene as one SceneWater plus its single drops. AppData keeps separate
 * instances for the player's own scene and a friend's, and both sides use the same SceneAll shape.
 */
namespace IdleFarm.Client;

/// <summary>A water scene: the player's own or a visited friend's.</summary>
public class InfoSceneWater : InfoBase
{
    public DataSceneWater data = new();
}

public class DataSceneWater
{
    public SceneAll my_scene = new();
    public int product_water;
    public List<ItemWaterScene> scene_list = [];
    public int stolen_count;
    public int friends_user_id;
    /// <summary>
    /// Starts as an empty object, so a null check cannot tell whether a friend's scene was filled
    /// in.
    /// </summary>
    public SceneAll friends_scene = new();
    public int add_watering_total;
}

public class SceneAll
{
    public SceneWater scene = new();
    public List<WaterDrop> scene_water = [];
}

public class SceneWater
{
    public int scene_id;
    public string thumb = "";
    public int water;
}

public class WaterDrop
{
    public int id;
    public int user_id;
    public int water_pick;
    public long create_time;
    public long end_time;
}

/// <summary>
/// Has the same fields as SceneWater but is a separate type, so an entry has to be copied field by
/// field to become the current scene.
/// </summary>
public class ItemWaterScene
{
    public int scene_id;
    public int water;
    public string thumb = "";
}

/// <summary>Answer of taking water from a friend.</summary>
public class InfoStolen : InfoBase
{
    public DataStolen data = new();
}

public class DataStolen
{
    public int product_water;
}
