using IdleFarm.Server.State;

namespace IdleFarm.Server.Hosting;

/// <summary>One answered route code. <see cref="Changes"/> routes may change the player and are written to disk before they answer.</summary>
internal sealed record ApiRoute(string Name, Func<ApiCall, PlayerState, Answer> Run, bool Changes);
