/*
 * Keeps the prize list and the result of a draw apart: the first gives the prizes under one
 * lottery_id, the second nests the drawn item in data.result.yes.
 */
namespace IdleFarm.Client;

/// <summary>The prizes of the catch-pig lottery.</summary>
public class InfoLotteryPig : InfoBase
{
    public DataLotteryPig data = new();
}

public class DataLotteryPig
{
    public List<ItemLotteryPig> list = [];
    public int lottery_id;
}

public class ItemLotteryPig
{
    public int id;
    public string name = "";
    public string path = "";
}

/// <summary>The result of one draw.</summary>
public class InfoRespLotteryPig : InfoBase
{
    public DataRespLotteryPig data = new();
}

public class DataRespLotteryPig
{
    public ResultLottery result = new();
}

public class ResultLottery
{
    /// <summary>
    /// Starts as an empty record, so an answer without it reads as id 0 rather than null.
    /// </summary>
    public YesResult yes = new();
}

public class YesResult
{
    public int id;
    public string name = "";
    public string thumb = "";
    public string create_time = "";
    public int status;
    public string sign = "";
}
