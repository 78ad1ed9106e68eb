using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace IdleFarm.Server.Hosting;

/// <summary>
/// The loggers the web host gets: the given ones, less its request lines. Those carry the whole
/// address, and the WeChat paths carry the app secret and access tokens in their query.
/// </summary>
internal sealed class RequestLinesHidden(ILoggerFactory inner) : ILoggerFactory
{
    public const string RequestLines = "Microsoft.AspNetCore.Hosting.Diagnostics";

    public ILogger CreateLogger(string categoryName) =>
        categoryName == RequestLines ? NullLogger.Instance : inner.CreateLogger(categoryName);

    public void AddProvider(ILoggerProvider provider) => inner.AddProvider(provider);

    // The given factory belongs to whoever gave it.
    public void Dispose()
    {
    }
}
