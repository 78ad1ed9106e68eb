namespace IdleFarm.Server.Wire;

/// <summary>Result codes of the answer envelope.</summary>
internal static class AnswerCode
{
    public const int Ok = 1;

    /// <summary>Not possible now. The withdrawal and red-packet routes use it only for "authorise WeChat first", which the client answers with the QR dialog.</summary>
    public const int Refused = 0;

    public const int BadValue = -1;

    public const int NotSignedIn = -2;
}
