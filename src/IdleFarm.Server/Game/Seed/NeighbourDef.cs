namespace IdleFarm.Server.Game.Seed;

/// <summary>A neighbour who plays the part of a friend: a water scene, visits and an account to show.</summary>
internal sealed record NeighbourDef(int UserId, string Nickname, int Avatar, int SceneId, string Wechat, string Qq);
