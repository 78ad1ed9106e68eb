namespace IdleFarm.Tests.Faults;

/// <summary>The ways an answer of the game server can go wrong.</summary>
public enum FaultKind
{
    NoConnection,
    Status500,
    EmptyBody,
    BrokenJson,
    WrongTypes,
    CodeZeroNoData,
    LateAfterClose,
}
