/*
 * Holds one player's daily counters as plain data, saved inside the player's row through
 * PlayerState.Daily; the class resets nothing itself, and a new instance has every counter at
 * zero.
 */
namespace IdleFarm.Server.State;

/// <summary>Counters that start again every day.</summary>
internal sealed class DailyState
{
    public string Day { get; set; } = "";

    public Dictionary<string, int> TaskDone { get; set; } = [];

    public List<string> TaskClaimed { get; set; } = [];

    public bool ExpBonusTaken { get; set; }

    public bool JewelTaken { get; set; }

    public int DoubleUses { get; set; }

    public int Gifts { get; set; }

    public int Steals { get; set; }

    public int Quizzes { get; set; }

    public decimal Dividends { get; set; }
}
