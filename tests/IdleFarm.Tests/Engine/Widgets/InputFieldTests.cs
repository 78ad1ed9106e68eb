/*
 * Drives one InputField through simulated taps, keys, typing and composition, and checks its
 * content, shown text, focus and events. The constructor swaps the process-wide clipboard and text
 * input host for in-memory ones and builds the field with its label and placeholder; Dispose puts
 * the old ones back. xUnit makes a new instance for each test case, so the lists of changes and
 * finished edits start empty. Tests tap the field first, because typing goes to the focused
 * widget.
 */
using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Host;
using IdleFarm.Engine.Input;
using IdleFarm.Engine.Rendering;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using SkiaSharp;
using Xunit;

namespace IdleFarm.Tests.Engine.Widgets;

/// <summary>Sets the process-wide host services, so these run one at a time.</summary>
[Collection(SharedStateCollection.Name)]
public sealed class InputFieldTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so these two hold the services that were
    /// there before the swap.
    /// </summary>
    readonly IClipboard oldClipboard = HostServices.Clipboard;
    readonly ITextInputHost oldTextInput = HostServices.TextInput;
    readonly RecordingTextInput textInput = new();
    readonly UiScene ui = new();
    readonly InputField field;
    readonly List<string> changes = [];
    readonly List<string> ends = [];

    public InputFieldTests()
    {
        HostServices.Clipboard = new MemoryClipboard();
        HostServices.TextInput = textInput;
        var box = UiScene.Box(ui.Root, "Phone", 100, 100, 800, 120);
        box.AddComponent(new Shape { Color = SKColors.White });
        var label = box.AddChild("Text");
        label.Stretch(20, 10, 20, 10);
        var placeholder = box.AddChild("Placeholder");
        placeholder.Stretch(20, 10, 20, 10);
        field = box.AddComponent<InputField>();
        field.TextComponent = label.AddComponent<Text>();
        field.Placeholder = placeholder.AddComponent(new Text { Content = "请输入手机号" });
        // Listeners record each event in order, letting tests check how many were raised as well
        // as the final text.
        field.OnValueChanged.AddListener(changes.Add);
        field.OnEndEdit.AddListener(ends.Add);
    }

    public void Dispose()
    {
        HostServices.Clipboard = oldClipboard;
        HostServices.TextInput = oldTextInput;
    }

    [Fact]
    public void Tap_focuses_and_asks_the_host_for_text_input_and_typing_edits()
    {
        ui.Driver.Tap(field.Object);
        Assert.True(field.IsFocused);
        Assert.Equal(1, textInput.Begins);

        // Content goes 小猪, 小猪abc, then 小猪ab after Backspace. Two Lefts put the caret at 2, so
        // Delete removes the a. Each Type call reports one change however many characters it
        // holds, and moving the caret reports none.
        ui.Driver.Type("小猪");
        ui.Driver.Type("abc");
        ui.Driver.Press(Key.Backspace);
        ui.Driver.Press(Key.Left);
        ui.Driver.Press(Key.Left);
        ui.Driver.Press(Key.Delete);

        Assert.Equal("小猪b", field.Content);
        Assert.Equal("小猪b", field.TextComponent!.Content);
        Assert.False(field.Placeholder!.Enabled);
        Assert.Equal(["小猪", "小猪abc", "小猪ab", "小猪b"], changes);
    }

    [Fact]
    public void Ctrl_v_pastes_the_clipboard_at_the_caret_in_place_of_the_selection()
    {
        HostServices.Clipboard.SetText("金币");
        ui.Driver.Tap(field.Object);
        ui.Driver.Type("我有很多钱");
        // The caret goes from 5 to 4, then Shift extends the selection back to 3, covering 多.
        // Pasting two characters there leaves the caret at 3 + 2 = 5.
        ui.Driver.Press(Key.Left);
        ui.Driver.Press(Key.Left, KeyMods.Shift);

        ui.Driver.Press(Key.V, KeyMods.Ctrl);

        Assert.Equal("我有很金币钱", field.Content);
        Assert.Equal(5, field.CaretPosition);
    }

    [Fact]
    public void Typed_markup_is_shown_as_plain_text()
    {
        ui.Driver.Tap(field.Object);
        ui.Driver.Type("<color=red>红</color>");

        // If the tags were parsed, the plain text would be just 红.
        Assert.Equal("<color=red>红</color>", field.TextComponent!.PlainText);
    }

    /// <summary>
    /// Columns are content type, character limit, typed text and expected content. A limit of 0
    /// means no limit. Integer keeps a leading minus and drops a later one, Decimal keeps the first
    /// point, and Standard drops line breaks.
    /// </summary>
    public static TheoryData<ContentType, int, string, string> Filters() => new()
    {
        { ContentType.Digits, 0, "13a8-00 1", "138001" },
        { ContentType.Digits, 4, "123456", "1234" },
        { ContentType.Integer, 0, "-12-3", "-123" },
        { ContentType.Decimal, 0, "1.5.2", "1.52" },
        { ContentType.Alphanumeric, 0, "ab 猪12", "ab12" },
        { ContentType.Standard, 3, "农场主人", "农场主" },
        { ContentType.Standard, 0, "a\nb\rc", "abc" },
    };

    [Theory]
    [MemberData(nameof(Filters))]
    public void Content_type_and_character_limit_filter_what_is_typed(ContentType type, int limit, string typed, string expected)
    {
        field.ContentType = type;
        field.CharacterLimit = limit;
        ui.Driver.Tap(field.Object);

        ui.Driver.Type(typed);

        Assert.Equal(expected, field.Content);
    }

    [Fact]
    public void Composition_shows_at_the_caret_without_changing_the_content_until_committed()
    {
        ui.Driver.Tap(field.Object);
        ui.Driver.Type("猪");
        // Home moves the caret before 猪, so the composed text must appear in front of it and not
        // at the end.
        ui.Driver.Press(Key.Home);

        ui.Driver.Compose("xiao");
        Assert.Equal("猪", field.Content);
        Assert.Equal("xiao猪", field.TextComponent!.Content);
        // The one recorded change is from typing 猪; composing must add none.
        Assert.Empty(changes.Skip(1));

        // Drawing the field in mid-composition must log no error, so a sink gathers error messages
        // while the picture is made.
        var errors = new List<string>();
        void Sink(LogEntry e)
        {
            if (e.Level == LogLevel.Error)
                errors.Add(e.Message);
        }
        Log.AddSink(Sink);
        try
        {
            using var image = SceneRenderer.RenderToImage(ui.World, 1080, 1920);
            using (var data = image.Encode(SKEncodedImageFormat.Png, 100))
                File.WriteAllBytes(Scratch.File("idlefarm-widgets-field.png"), data.ToArray());
        }
        finally
        {
            // The log is shared by the process, so the sink is removed even if rendering throws.
            Log.RemoveSink(Sink);
        }
        Assert.Empty(errors);

        // Committing replaces the composed text: 小 goes in at the caret and nothing of xiao
        // remains.
        ui.Driver.Type("小");
        Assert.Equal("小猪", field.Content);
        Assert.Equal("小猪", field.TextComponent.Content);
    }

    [Fact]
    public void Tapping_elsewhere_ends_the_edit_and_releases_text_input()
    {
        ui.Driver.Tap(field.Object);
        ui.Driver.Type("18600001111");

        // The field spans y 100 to 220, so this tap lands well outside it.
        ui.Driver.TapAt(540, 1500);

        Assert.False(field.IsFocused);
        Assert.Equal(1, textInput.Ends);
        Assert.Equal(["18600001111"], ends);
    }

    [Fact]
    public void Escape_leaves_the_field_without_a_back_press_and_then_is_the_back_key()
    {
        var backs = 0;
        ui.Driver.Input.BackPressed += () => backs++;
        ui.Driver.Tap(field.Object);

        // The focused field uses up the first Escape to end the edit; with no focus left, the
        // second one reaches BackPressed.
        ui.Driver.Press(Key.Escape);
        Assert.False(field.IsFocused);
        Assert.Equal(0, backs);

        ui.Driver.Press(Key.Escape);
        Assert.Equal(1, backs);
    }

    [Fact]
    public void Field_that_is_not_interactable_takes_no_focus()
    {
        field.Interactable = false;

        ui.Driver.Tap(field.Object);
        ui.Driver.Type("x");

        Assert.False(field.IsFocused);
        Assert.Equal("", field.Content);
    }

    /// <summary>
    /// Counts the field's requests and ignores the caret rectangle, so tests can check that text
    /// input is begun and ended exactly once.
    /// </summary>
    sealed class RecordingTextInput : ITextInputHost
    {
        public int Begins { get; private set; }

        public int Ends { get; private set; }

        public void Begin(SKRect caretCanvasRect) => Begins++;

        public void End() => Ends++;
    }
}
