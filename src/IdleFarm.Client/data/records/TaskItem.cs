/*
 * Gives each task kind its own field and its own class derived from ItemTask, so kinds differ by
 * type but share the base's members.
 */
namespace IdleFarm.Client;

/// <summary>The eleven task kinds by name; declared, never parsed.</summary>
public class TaskItem
{
    public Feed_crops feed_crops = new();
    public Get_courier get_courier = new();
    public Harvest_crops harvest_crops = new();
    /// <summary>
    /// A JSON serializer would match the field name, question, not the class name Item_question.
    /// </summary>
    public Item_question question = new();
    public Item_invest invest = new();
    public Item_watering watering = new();
    public Item_steal steal = new();
    public Item_max_scene max_scene = new();
    public Item_draw_lottery draw_lottery = new();
    public Item_add_income_time add_income_time = new();
    public Item_open_gift open_gift = new();
}

/// <summary>
/// Adds nothing to ItemTask; a member added there reaches this class and the ten below.
/// </summary>
public class Feed_crops : ItemTask;

public class Get_courier : ItemTask;

public class Harvest_crops : ItemTask;

public class Item_question : ItemTask;

public class Item_invest : ItemTask;

public class Item_watering : ItemTask;

public class Item_steal : ItemTask;

public class Item_max_scene : ItemTask;

public class Item_draw_lottery : ItemTask;

public class Item_add_income_time : ItemTask;

public class Item_open_gift : ItemTask;
