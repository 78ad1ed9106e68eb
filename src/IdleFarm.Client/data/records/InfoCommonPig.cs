namespace IdleFarm.Client;

/// <summary>Counts of the five breed pigs; a kind the list lacks counts as 0.</summary>
public class InfoCommonPig : InfoBase
{
    public DataCommonPig data = new();
}

public class DataCommonPig
{
    public List<ItemCommonPig> list = [];
}

public class ItemCommonPig
{
    public int num;
    public string sign = "";
}

/// <summary>Answer of breaking up pigs.</summary>
public class InfoDecompose : InfoBase
{
    public DataMyDiamond data = new();
}

public class DataMyDiamond
{
    public int score;
}
