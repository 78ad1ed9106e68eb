namespace IdleFarm.Server.Game.Seed;

/// <summary>A daily target: <paramref name="Need"/> times the action named by <paramref name="Sign"/>.</summary>
internal sealed record TaskDef(string Sign, string Text, int Need, int Score, decimal Coins, int Exp);
