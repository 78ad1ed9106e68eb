namespace Vk;

/// <summary>Static state that a fresh game must forget; each holder adds its reset when it is first used.</summary>
internal static class StaticResets
{
    static readonly List<Action> Resets = [];

    internal static void Add(Action reset)
    {
        lock (Resets)
            Resets.Add(reset);
    }

    internal static void ResetForTests()
    {
        Action[] all;
        lock (Resets)
            all = [.. Resets];
        foreach (var reset in all)
            reset();
    }
}
