namespace IdleFarm.Server.Game;

/// <summary>Kinds of balance-log lines (`change_type`).</summary>
internal static class BalanceType
{
    public const int Dividend = 1;
    public const int RedPacket = 2;
    public const int Withdrawal = 3;
}
