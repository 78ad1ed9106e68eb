/*
 * Exercises DesktopJavaBridge, through which game code calls plugins, shows toasts, copies text
 * and sets window flags. Calls into the bridge take effect at once, while messages delivered to a
 * bridge built with a world's context wait for that world's next frame. The second test swaps the
 * process-wide clipboard for one in memory and must put it back.
 */
using IdleFarm.Engine.Host;
using Xunit;

namespace IdleFarm.Tests.Engine.Services;

public sealed class JavaBridgeTests
{
    [Fact]
    public void Plugin_calls_reach_the_handler_and_answers_come_back_on_the_game_thread()
    {
        var frames = new FrameStepper();
        var bridge = new DesktopJavaBridge(frames.World.Context);
        var calls = new List<string>();
        var answers = new List<JavaBridgeMessage>();
        bridge.MessageReceived += answers.Add;
        bridge.PluginHandler = (method, args) =>
        {
            calls.Add(method + "(" + string.Join(",", args) + ")");
            return method == "IsWechatInstalled" ? "false" : null;
        };

        // The handler's return value comes straight back to the caller, with no frame stepped in
        // between.
        Assert.Equal("false", bridge.CallPlugin("IsWechatInstalled"));
        Assert.Null(bridge.CallPlugin("LoginWechat", "wx-app", "a", "WeChatComponent", "LogonCallback"));
        bridge.Deliver(new JavaBridgeMessage("WeChatComponent", "LogonCallback", "用户取消授权"));
        // Deliver has only queued the message so far; listeners hear of it when the frame below
        // runs the context.
        Assert.Empty(answers);
        frames.Frame();

        Assert.Equal(["IsWechatInstalled()", "LoginWechat(wx-app,a,WeChatComponent,LogonCallback)"], calls);
        Assert.Equal([new JavaBridgeMessage("WeChatComponent", "LogonCallback", "用户取消授权")], answers);
    }

    [Fact]
    public void Toasts_become_events_the_clipboard_is_the_hosts_and_window_flags_are_replaced_under_the_mask()
    {
        var bridge = new DesktopJavaBridge();
        var toasts = new List<string>();
        bridge.ToastShown += toasts.Add;
        var clipboard = new MemoryClipboard();
        // HostServices.Clipboard is static, so the finally block restores it even when an
        // assertion fails.
        var before = HostServices.Clipboard;
        HostServices.Clipboard = clipboard;
        try
        {
            bridge.ShowToast("复制成功");
            bridge.CopyToClipboard("123456");
            bridge.SetWindowFlags(0x800 | 0x100, -1);
            // The first call's mask of -1 covers all bits and leaves 0x900. This one's mask covers
            // a single bit, so the others survive and the result is 0x4000900.
            bridge.SetWindowFlags(0x4000000, 0x4000000);

            Assert.Equal(["复制成功"], toasts);
            Assert.Equal("123456", clipboard.GetText());
            Assert.Equal(0x800 | 0x100 | 0x4000000, bridge.WindowFlags);
            // With no PluginHandler set, a call answers null instead of throwing.
            Assert.Null(bridge.CallPlugin("WechatInit", "wx-app"));
        }
        finally
        {
            HostServices.Clipboard = before;
        }
    }
}
