/*
 * Describes one invitee as an immutable record, keyed by UserId.
 */
namespace IdleFarm.Server.Game.Seed;

internal sealed record InviteeDef(int UserId, string Nickname, int Avatar, int Score);
