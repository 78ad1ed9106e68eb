namespace IdleFarm.Server.Hosting;

/// <summary>A request that reached the game after its store closed; it is answered 503, never run.</summary>
internal sealed class ServerStopping() : Exception("the game server is stopping");
