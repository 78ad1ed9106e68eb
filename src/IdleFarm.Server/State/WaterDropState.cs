/*
 * Holds one water drop: its id and two times.
 */
namespace IdleFarm.Server.State;

internal sealed class WaterDropState
{
    public int Id { get; set; }

    public long CreatedAt { get; set; }

    public long EndsAt { get; set; }
}
