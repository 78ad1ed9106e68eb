using Xunit;

namespace IdleFarm.Tests.Engine.Widgets;

/// <summary>Tests that swap the process-wide host services join this collection so they do not overlap.</summary>
[CollectionDefinition(Name)]
public sealed class HostServicesCollection
{
    public const string Name = "Host services";
}
