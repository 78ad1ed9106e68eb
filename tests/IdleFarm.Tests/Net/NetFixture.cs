using IdleFarm.Engine.Assets;
using IdleFarm.Engine.Host;
using IdleFarm.Tests.Core;
using IdleFarm.Tests.Engine.Services;

namespace IdleFarm.Tests.Net;

/// <summary>A fresh client core with every static reset, a world stepped frame by frame, and the bridge and resources put back afterwards.</summary>
sealed class NetFixture : IDisposable
{
    readonly IJavaBridge bridge = JavaBridge.Current;

    public NetFixture()
    {
        GameFixture.ResetStatics();
        Core = new FreshCore();
        Frames = new FrameStepper();
    }

    public FreshCore Core { get; }

    public FrameStepper Frames { get; }

    public void Dispose()
    {
        JavaBridge.Current = bridge;
        AssetStore.Clear();
        GameFixture.ResetStatics();
        Core.Dispose();
    }
}
