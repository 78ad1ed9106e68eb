namespace IdleFarm.Server.Game.Seed;

/// <summary>A land of the farm: its unlock price, its production factor, the first feeding cost per jin and the first investment cost.</summary>
internal sealed record LandDef(int Id, decimal Price, decimal Factor, decimal FeedInit, decimal InvestBase);
