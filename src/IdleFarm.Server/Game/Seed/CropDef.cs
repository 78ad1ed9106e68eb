namespace IdleFarm.Server.Game.Seed;

/// <summary>A kind of little pig that a land raises; general kinds open by level, special ones by achievement.</summary>
internal sealed record CropDef(int Id, string Name, bool Special, int NeedLevel, int NeedAchievement, decimal BaseSpeed, uint Colour);
