using Xunit;

namespace IdleFarm.Tests.Engine.Services;

/// <summary>
/// Awaiting a routine starts it on <c>World.Current</c>, which is one static for the process; tests that
/// rely on it run alone so that a world stepped by a parallel test cannot take their routines.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WorldCollection
{
    public const string Name = "Current world";
}
