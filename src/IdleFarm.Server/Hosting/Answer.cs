namespace IdleFarm.Server.Hosting;

/// <summary>What a route hands back: the <c>data</c> of the envelope and its message; the host adds code, time and user.</summary>
internal sealed record Answer(object? Data, string Msg = "成功")
{
    /// <summary>The farm page reads <c>time</c> as a number; every other record reads it as text.</summary>
    public bool TimeAsNumber { get; init; }

    /// <summary>Keys beside <c>data</c> at the top of the answer.</summary>
    public IReadOnlyDictionary<string, object?>? Extra { get; init; }

    /// <summary>Leave the <c>user</c> summary out (the login answers carry their own).</summary>
    public bool NoUser { get; init; }
}
