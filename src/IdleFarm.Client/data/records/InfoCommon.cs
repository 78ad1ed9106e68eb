namespace IdleFarm.Client;

/// <summary>The small answer of the text-message code, share and withdrawal routes.</summary>
public class InfoCommon : InfoBase
{
    public DataCommon data = new();
}

public class DataCommon
{
    public string share_link = "";
    public string qr_path = "";
    public string code = "";
}

/// <summary>Declared by the server side, parsed by no route.</summary>
public class InfoWechatLink : InfoBase
{
    public DataCommon data = new();
}
