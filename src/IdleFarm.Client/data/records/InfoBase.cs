using System.Text.Json.Serialization;

namespace IdleFarm.Client;

/// <summary>The envelope of every server answer; code 1 means the server did what was asked.</summary>
public class InfoBase
{
    public int code;
    public string msg = "";

    /// <summary>Server time; never read from the envelope (the farm page reads it as a number).</summary>
    public string time = "";
    public User user = new();

    /// <summary>Client only: the friend-message record has had its first page.</summary>
    [JsonIgnore]
    public bool bInit;
}
