using Microsoft.AspNetCore.Http;

namespace IdleFarm.Server.Hosting;

/// <summary>
/// Answers only requests addressed to the loopback name and port the server listens on. A web page
/// whose name was pointed at 127.0.0.1 still sends its own name, so it reads nothing from here.
/// </summary>
internal static class LoopbackHosts
{
    static readonly string[] Names = ["127.0.0.1", "localhost", "[::1]"];

    public static bool Allows(HostString host, int port)
    {
        if (!host.HasValue || (host.Port ?? 80) != port)
            return false;
        return Array.Exists(Names, n => string.Equals(n, host.Host, StringComparison.OrdinalIgnoreCase));
    }

    public static RequestDelegate Guard(RequestDelegate next, Func<int> port) => context =>
    {
        if (Allows(context.Request.Host, port()))
            return next(context);
        context.Response.StatusCode = StatusCodes.Status421MisdirectedRequest;
        return Task.CompletedTask;
    };
}
