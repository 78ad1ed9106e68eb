/*
 * Follows a platform toast from MakeToast through the Java bridge to the ShortToast attached to
 * the window, where it shows and then clears.
 */
using IdleFarm.Client;
using IdleFarm.Engine.Host;
using Xunit;

namespace IdleFarm.Tests.Shell;

public class ShortToastTests
{
    [Fact]
    public void APlatformToastShowsInTheWindowAndFades()
    {
        using var game = new GameFixture();
        var bridge = new DesktopJavaBridge();
        JavaBridge.Current = bridge;
        var toast = ShortToast.Attach(game.Canvas, bridge);
        game.Driver.Frame();

        ExtensionsHelper.MakeToast("验证码：<b>1234</b>");
        game.Driver.Frame();
        Assert.Equal("验证码：<b>1234</b>", toast.Shown);
        Assert.Contains("验证码：<b>1234</b>", game.Driver.VisibleTexts());
        game.Screenshot("short-toast");

        ExtensionsHelper.MakeToast("第二条");
        // The text still stands after 1.5 seconds and is gone by 2.5.
        game.Driver.Step(1.5);
        Assert.Equal("第二条", toast.Shown);
        game.Driver.Step(1);
        Assert.Equal("", toast.Shown);

        game.World.DestroyNow(toast.Object);
        // Has no assertion after it: the check is that a toast without a window does not throw.
        ExtensionsHelper.MakeToast("no window left");
    }
}
