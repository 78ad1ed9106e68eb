namespace IdleFarm.Server.Game.Seed;

/// <summary>A visit that a neighbour paid before the player arrived: <paramref name="Action"/> 0 gave water, 1 took water.</summary>
internal sealed record VisitDef(int Id, int UserId, int HoursAgo, int Action);
