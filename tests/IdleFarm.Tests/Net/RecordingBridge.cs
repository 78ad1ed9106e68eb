/*
 * Takes the place of the platform bridge in tests and turns each call made on it into a line of
 * text, so that a test can compare a whole sequence in order. Send goes the other way: it raises
 * MessageReceived as if the platform had spoken, and is not recorded.
 */
using IdleFarm.Engine.Host;

namespace IdleFarm.Tests.Net;

/// <summary>A platform side that records each call as "method(arg, arg)" and answers from a table.</summary>
sealed class RecordingBridge : IJavaBridge
{
    public event Action<JavaBridgeMessage>? MessageReceived;

    public List<string> Calls { get; } = [];

    public Dictionary<string, string> Answers { get; } = [];

    public string? CallPlugin(string method, params string[] args)
    {
        Record(method, args);
        // The answer is looked up by method name alone, whatever the arguments; a method with no
        // entry gives null.
        return Answers.GetValueOrDefault(method);
    }

    public void Send(string target, string method, string text) => MessageReceived?.Invoke(new JavaBridgeMessage(target, method, text));

    public void ShowToast(string text) => Record(nameof(ShowToast), text);

    public void SetWindowFlags(int flags, int mask) => Record(nameof(SetWindowFlags), flags, mask);

    public void SetSystemUiVisibility(int flags) => Record(nameof(SetSystemUiVisibility), flags);

    public void SetStatusBarColor(int argb) => Record(nameof(SetStatusBarColor), argb);

    public void CopyToClipboard(string text) => Record(nameof(CopyToClipboard), text);

    /// <summary>
    /// The invariant culture keeps the text the same on any machine. Flags appear in decimal: 0x400
    /// | 0x100 is written as 1280.
    /// </summary>
    void Record(string method, params object[] args) =>
        Calls.Add($"{method}({string.Join(", ", args.Select(a => Convert.ToString(a, System.Globalization.CultureInfo.InvariantCulture)))})");
}
