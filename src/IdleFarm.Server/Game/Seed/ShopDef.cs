namespace IdleFarm.Server.Game.Seed;

/// <summary>A shop item: <paramref name="Sign"/> names what it gives (fodder, add_speed, virtual_money, bonus_time).</summary>
internal sealed record ShopDef(int Id, string Name, string Sign, int Fee, int Hour, int Multiple, int Number);
