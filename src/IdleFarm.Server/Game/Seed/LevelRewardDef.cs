/*
 * Describes one reward, a Type and Number tied to a Level.
 */
namespace IdleFarm.Server.Game.Seed;

internal sealed record LevelRewardDef(int Id, int Level, string Type, int Number);
