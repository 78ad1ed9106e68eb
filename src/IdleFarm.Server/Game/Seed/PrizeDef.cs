/*
 * Describes one prize as an immutable record with an integer weight.
 */
namespace IdleFarm.Server.Game.Seed;

internal sealed record PrizeDef(int Id, string Name, string Sign, int Weight);
