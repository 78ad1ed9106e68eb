using IdleFarm.Engine.Scene;

namespace Vk;

/// <summary>
/// Collects the procedure framework's service components when the first scene starts, so the
/// start-up procedures reach them without searching the scene.
/// </summary>
public sealed class GameEntry : Behaviour
{
    static readonly string[] SlotNames =
    [
        nameof(Base), nameof(Config), nameof(DataNode), nameof(DataTable), nameof(Debugger),
        nameof(Download), nameof(Entity), nameof(Event), nameof(FileSystem), nameof(Fsm),
        nameof(Localization), nameof(Network), nameof(ObjectPool), nameof(Procedure), nameof(Resource),
        nameof(Scene), nameof(Setting), nameof(Sound), nameof(UI), nameof(WebRequest),
    ];

    static readonly Behaviour?[] Slots = new Behaviour?[SlotNames.Length];

    static GameEntry() => StaticResets.Add(() =>
    {
        Array.Clear(Slots);
        FindService = _ => null;
    });

    /// <summary>
    /// How the procedure framework answers "your component for this service"; until the framework
    /// installs its lookup, every service is absent.
    /// </summary>
    public static Func<string, Behaviour?> FindService { get; set; } = _ => null;

    public static IReadOnlyList<string> ServiceNames => SlotNames;

    public static Behaviour? Base => Slots[0];

    public static Behaviour? Config => Slots[1];

    public static Behaviour? DataNode => Slots[2];

    public static Behaviour? DataTable => Slots[3];

    public static Behaviour? Debugger => Slots[4];

    public static Behaviour? Download => Slots[5];

    public static Behaviour? Entity => Slots[6];

    public static Behaviour? Event => Slots[7];

    public static Behaviour? FileSystem => Slots[8];

    public static Behaviour? Fsm => Slots[9];

    public static Behaviour? Localization => Slots[10];

    public static Behaviour? Network => Slots[11];

    public static Behaviour? ObjectPool => Slots[12];

    public static Behaviour? Procedure => Slots[13];

    public static Behaviour? Resource => Slots[14];

    public static Behaviour? Scene => Slots[15];

    public static Behaviour? Setting => Slots[16];

    public static Behaviour? Sound => Slots[17];

    public static Behaviour? UI => Slots[18];

    public static Behaviour? WebRequest => Slots[19];

    protected override void OnStart()
    {
        for (var i = 0; i < SlotNames.Length; i++)
            Slots[i] = FindService(SlotNames[i]);
    }
}
