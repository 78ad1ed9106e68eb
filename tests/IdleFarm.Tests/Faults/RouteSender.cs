using IdleFarm.Client;

namespace IdleFarm.Tests.Faults;

/// <summary>
/// One place of the client that posts a route: the player's action that makes it send, and what
/// has to stand first (a page loaded, a list with a row). Some actions send other routes too.
/// </summary>
/// <param name="MayChange">A record that a refusal rightly changes.</param>
/// <param name="Opens">The screen that the action opens with its answer, late or not.</param>
/// <param name="Reloads">A record that the action's reload, a request of its own, refreshes whatever this route answers.</param>
public sealed record RouteSender(string Name, AppData.API Route, Action<FaultGame> Act, Action<FaultGame>? Prepare = null, string? MayChange = null, string? Opens = null, string? Reloads = null)
{
    public override string ToString() => Name;
}
