using System.Net.Sockets;
using System.Text;

namespace IdleFarm.Server.Tests;

/// <summary>HTTP spoken by hand, for requests that no client library would send.</summary>
static class RawHttp
{
    /// <summary>What came back before the server closed the connection; a server that closes one with unread bytes resets it.</summary>
    public static async Task<string> UntilClosed(NetworkStream stream)
    {
        var answer = new MemoryStream();
        var buffer = new byte[4096];
        try
        {
            for (int read; (read = await stream.ReadAsync(buffer)) > 0;)
                answer.Write(buffer, 0, read);
        }
        catch (IOException)
        {
        }
        return Encoding.UTF8.GetString(answer.ToArray());
    }
}
