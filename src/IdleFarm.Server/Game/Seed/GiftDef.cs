/*
 * Describes one gift as an immutable record whose equality compares values.
 */
namespace IdleFarm.Server.Game.Seed;

internal sealed record GiftDef(int Id, string Name, string Sign, int Weight);
