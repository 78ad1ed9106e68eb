using Xunit;

namespace IdleFarm.Tests.Desktop;

/// <summary>
/// The tests that open real windows share one display and one pointer: run apart from each other, a
/// click of one can land on a window of another stacked at the same place.
/// </summary>
[CollectionDefinition(Name)]
public sealed class RealWindowCollection : ICollectionFixture<XServer>
{
    public const string Name = "real windows";
}
