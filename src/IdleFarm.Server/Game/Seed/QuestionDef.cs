/*
 * Describes one quiz question; record equality compares Options by array reference.
 */
namespace IdleFarm.Server.Game.Seed;

internal sealed record QuestionDef(int Id, string Question, string[] Options, int Right);
