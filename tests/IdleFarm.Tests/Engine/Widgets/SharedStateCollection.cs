using Xunit;

namespace IdleFarm.Tests.Engine.Widgets;

/// <summary>Tests that change process-wide state (host services, the assets folder) join this collection so they do not overlap.</summary>
[CollectionDefinition(Name)]
public sealed class SharedStateCollection
{
    public const string Name = "Shared engine state";
}
