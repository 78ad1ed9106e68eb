using System.Collections;
using IdleFarm.Engine.Scene;

namespace IdleFarm.Engine.Binding;

/// <summary>
/// Lets async code await a routine body directly (<c>await SendRequest(...)</c>): it starts on the current
/// world and the caller resumes on the game thread when it has ended.
/// </summary>
public static class RoutineAwaiting
{
    public static Routine.Awaiter GetAwaiter(this IEnumerator body) => new Routine(body).GetAwaiter();
}
