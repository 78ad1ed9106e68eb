namespace IdleFarm.Server.Wire;

/// <summary>An action that the server does not carry out; the work copy of the player is thrown away, so nothing changes.</summary>
internal sealed class Refusal(int code, string message) : Exception(message)
{
    public int Code { get; } = code;

    /// <summary>The action is not possible now: too few coins, a second claim, a cool-down.</summary>
    public static Refusal No(string message) => new(AnswerCode.Refused, message);

    /// <summary>A value that is missing, malformed, out of range or not the one the server offered.</summary>
    public static Refusal Bad(string message = "参数错误") => new(AnswerCode.BadValue, message);
}
