/*
 * Checks that a singleton is set up once even when Init is called again, and is replaced after
 * Destroy.
 */
using Vk;
using Xunit;

namespace IdleFarm.Tests.Core;

public class SingletonTests
{
    sealed class Counted : Singleton<Counted>
    {
        public int SetUps;

        protected override void SelfInit() => SetUps++;
    }

    [Fact]
    public void Made_once_set_up_once_and_made_anew_after_destroy()
    {
        // Clears any instance already held in the static slot.
        Counted.Destroy();
        var first = Counted.Instance;
        first.Init();
        Assert.Same(first, Counted.Instance);
        Assert.Equal(1, first.SetUps);
        Counted.Destroy();
        Assert.NotSame(first, Counted.Instance);
        Assert.Equal(1, Counted.Instance.SetUps);
    }
}
