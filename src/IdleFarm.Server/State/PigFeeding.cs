/*
 * One entry of DividendPigState.Feedings, saved inside the player's row.
 */
namespace IdleFarm.Server.State;

internal sealed class PigFeeding
{
    public long At { get; set; }

    public int Fodder { get; set; }
}
