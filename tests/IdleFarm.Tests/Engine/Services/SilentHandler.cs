using System.Net;

namespace IdleFarm.Tests.Engine.Services;

/// <summary>A server that takes every request and says nothing until told to answer, or ever; it lets go when the request is cancelled.</summary>
public sealed class SilentHandler : HttpMessageHandler
{
    readonly TaskCompletionSource<HttpStatusCode> answer = new(TaskCreationOptions.RunContinuationsAsynchronously);
    int waiting;

    /// <summary>Requests it holds now.</summary>
    public int Waiting => Volatile.Read(ref waiting);

    /// <summary>Every request held, and every later one, gets this status.</summary>
    public void Answer(HttpStatusCode status) => answer.TrySetResult(status);

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        Interlocked.Increment(ref waiting);
        try
        {
            return new HttpResponseMessage(await answer.Task.WaitAsync(cancellationToken)) { Content = new StringContent("ok") };
        }
        finally
        {
            Interlocked.Decrement(ref waiting);
        }
    }
}
