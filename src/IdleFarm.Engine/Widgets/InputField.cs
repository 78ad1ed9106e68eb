/*
 * Edits the string in content and mirrors it into a separate Text component, which lays it out and
 * tells where a caret index sits. Focus opens an edit; keys, typed text and unfinished input then
 * arrive through OnKey, OnText and OnComposition until blur closes it. Typing and deleting go
 * through Insert or Remove, which set the caret and then call Replace to swap the string,
 * redisplay it and notify. Caret and anchor must stay within content's length, because Show slices
 * the string at the caret. EndDraw paints the selection, underline and caret over the text.
 */
using System.Text;
using IdleFarm.Engine.Host;
using IdleFarm.Engine.Input;
using IdleFarm.Engine.Rendering;
using SkiaSharp;

namespace IdleFarm.Engine.Widgets;

/// <summary>
/// A text box the player types into. Pressing it takes keyboard focus and asks the host for text
/// input; it edits with a caret, an optional selection, the usual keys and Ctrl+V, shows the input
/// method's unfinished text at the caret, and reports <see cref="OnEndEdit"/> when focus leaves.
/// What is typed is shown as plain text, never as markup.
/// </summary>
public sealed class InputField : Selectable, IFocusable
{
    const float BlinkSeconds = 0.53f;
    string content = "";
    /// <summary>
    /// Kept apart from content, so neither listeners nor the length limit see it until the finished
    /// text arrives through OnText.
    /// </summary>
    string composition = "";
    /// <summary>
    /// Caret and anchor are UTF-16 indices into content, from 0 to its length; the selection lies
    /// between them, and equal values mean there is none.
    /// </summary>
    int caret;
    int anchor;
    double blinkStart;
    Text? textComponent;

    public InputField()
    {
        PressedScale = 1;
    }

    public UiEvent<string> OnValueChanged { get; } = new();

    public UiEvent<string> OnEndEdit { get; } = new();

    /// <summary>Where the typed text shows.</summary>
    public Text? TextComponent
    {
        get => textComponent;
        set
        {
            textComponent = value;
            if (value != null)
                value.RichText = false;
            Show();
        }
    }

    /// <summary>Shown while the field is empty.</summary>
    public Graphic? Placeholder { get; set; }

    /// <summary>
    /// Assigning bypasses Filter, CharacterLimit and ReadOnly, which are applied in Insert and
    /// Remove; null becomes an empty string, and an unchanged value raises no event.
    /// </summary>
    public string Content
    {
        get => content;
        set => Replace(value ?? "", notify: true);
    }

    public void SetContentWithoutNotify(string value) => Replace(value ?? "", notify: false);

    /// <summary>Most characters the field holds; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public ContentType ContentType { get; set; }

    /// <summary>Enter starts a new line instead of ending the edit.</summary>
    public bool MultiLine { get; set; }

    public bool ReadOnly { get; set; }

    public SKColor CaretColor { get; set; } = new(0x5A, 0x3A, 0x1E);

    public SKColor SelectionColor { get; set; } = new(0x4F, 0xA3, 0xE0, 0x70);

    public bool IsFocused { get; private set; }

    public int CaretPosition => caret;

    /// <summary>
    /// Ordered whichever way the selection was made: caret 2 with anchor 5 gives (2, 5).
    /// </summary>
    public (int Start, int End) Selection => (Math.Min(caret, anchor), Math.Max(caret, anchor));

    public bool CanFocus => IsInteractable;

    public void OnFocus()
    {
        IsFocused = true;
        caret = anchor = content.Length;
        RestartBlink();
        HostServices.TextInput.Begin(CaretCanvasRect());
        Show();
    }

    /// <summary>
    /// IsFocused drops before listeners run, so an OnEndEdit handler already sees the field out of
    /// focus. An unfinished composition is discarded, not inserted.
    /// </summary>
    public void OnBlur()
    {
        IsFocused = false;
        composition = "";
        HostServices.TextInput.End();
        Show();
        OnEndEdit.Invoke(content);
    }

    /// <summary>
    /// Goes through the input system so that focus itself is released; does nothing on an unfocused
    /// field, which lets OnDisable call it unconditionally.
    /// </summary>
    public void DeactivateInputField()
    {
        if (IsFocused)
            InputSystem.For(World).Focus(null);
    }

    public override void OnPointerDown(PointerInfo pointer)
    {
        base.OnPointerDown(pointer);
        // While composing, an index in the shown text also counts the unfinished characters and
        // would not match content, so the caret stays put.
        if (IsFocused && textComponent != null && composition.Length == 0 && ContentType != ContentType.Password)
        {
            caret = anchor = Math.Clamp(textComponent.IndexAt(pointer.LocalIn(textComponent.Object)), 0, content.Length);
            RestartBlink();
        }
    }

    /// <summary>
    /// Empty on purpose of the override: a press has no action of its own here, only the caret
    /// placement in OnPointerDown.
    /// </summary>
    protected override void Press()
    {
    }

    /// <summary>
    /// Returns true for a key it handles even when nothing changes, such as Backspace at position
    /// 0. Up and Down in a multi-line field, and letters without Ctrl, return false.
    /// </summary>
    public bool OnKey(KeyEvent key)
    {
        var shift = key.Mods.HasFlag(KeyMods.Shift);
        var ctrl = key.Mods.HasFlag(KeyMods.Ctrl);
        RestartBlink();
        switch (key.Key)
        {
            case Key.Backspace:
                if (!DeleteSelection() && caret > 0)
                    Remove(caret - StepBack(caret), caret);
                return true;
            case Key.Delete:
                if (!DeleteSelection() && caret < content.Length)
                    Remove(caret, caret + StepForward(caret));
                return true;
            case Key.Left:
                MoveCaret(caret - (caret > 0 ? StepBack(caret) : 0), shift);
                return true;
            case Key.Right:
                MoveCaret(caret + (caret < content.Length ? StepForward(caret) : 0), shift);
                return true;
            case Key.Home:
            case Key.Up when !MultiLine:
                MoveCaret(0, shift);
                return true;
            case Key.End:
            case Key.Down when !MultiLine:
                MoveCaret(content.Length, shift);
                return true;
            case Key.A when ctrl:
                anchor = 0;
                caret = content.Length;
                Show();
                return true;
            case Key.C when ctrl:
                CopySelection();
                return true;
            case Key.X when ctrl:
                // Copying comes first, because deleting collapses the selection it reads.
                CopySelection();
                DeleteSelection();
                return true;
            case Key.V when ctrl:
                if (HostServices.Clipboard.GetText() is { } pasted)
                    Insert(pasted);
                return true;
            case Key.Enter:
                if (MultiLine)
                    Insert("\n");
                else
                    DeactivateInputField();
                return true;
        }
        return false;
    }

    public void OnText(string text)
    {
        composition = "";
        Insert(text);
    }

    public void OnComposition(string text, int cursor)
    {
        composition = text ?? "";
        RestartBlink();
        // Show must precede the caret rectangle, which is measured in the text component after the
        // new composition has been put there.
        Show();
        HostServices.TextInput.Begin(CaretCanvasRect());
    }

    void CopySelection()
    {
        var (s, e) = Selection;
        if (e > s && ContentType != ContentType.Password)
            HostServices.Clipboard.SetText(content[s..e]);
    }

    /// <summary>
    /// False means only that nothing was selected, which tells Backspace and Delete to remove a
    /// single character instead. A read-only field with a selection still returns true, though
    /// Remove leaves the text alone.
    /// </summary>
    bool DeleteSelection()
    {
        var (s, e) = Selection;
        if (e == s)
            return false;
        Remove(s, e);
        return true;
    }

    void Remove(int start, int end)
    {
        if (ReadOnly)
            return;
        // Set before Replace, whose Show slices at the caret: removing 4..5 from "hello" puts the
        // caret at 4, the end of "hell".
        caret = anchor = start;
        Replace(content[..start] + content[end..], notify: true);
    }

    /// <summary>Puts text at the caret in place of the selection, keeping only what the field accepts.</summary>
    public void Insert(string text)
    {
        if (ReadOnly)
            return;
        // Room is counted without the selection, since that text is being replaced. With limit 5,
        // "abcd" and "bc" selected, "ad" leaves room for 3, so "wxyz" is cut to "wxy" and the
        // result is "awxyd" with the caret at 4.
        var (s, e) = Selection;
        var without = content[..s] + content[e..];
        var accepted = Filter(text, without, s);
        if (CharacterLimit > 0)
        {
            var room = Math.Max(0, CharacterLimit - without.Length);
            // A cut that would keep only the first half of a surrogate pair drops that half too.
            if (accepted.Length > room)
                accepted = accepted[..(room > 0 && char.IsHighSurrogate(accepted[room - 1]) ? room - 1 : room)];
        }
        // With a selection, even wholly rejected text goes on and deletes what was selected.
        if (accepted.Length == 0 && e == s)
            return;
        caret = anchor = s + accepted.Length;
        Replace(without[..s] + accepted + without[s..], notify: true);
    }

    /// <summary>
    /// Tests each character against the position it would land on, counting those accepted so far.
    /// Pasting "-1-2" at the start of an empty Integer field gives "-12", as the second minus would
    /// land at 2.
    /// </summary>
    string Filter(string text, string around, int at)
    {
        var sb = new StringBuilder();
        foreach (var ch in text)
        {
            if (ch == '\r' || (ch == '\n' && !MultiLine) || (char.IsControl(ch) && ch != '\n'))
                continue;
            var pos = at + sb.Length;
            var ok = ContentType switch
            {
                ContentType.Digits => char.IsAsciiDigit(ch),
                ContentType.Integer => char.IsAsciiDigit(ch) || (ch == '-' && pos == 0 && !around.StartsWith('-')),
                ContentType.Decimal => char.IsAsciiDigit(ch) || (ch == '-' && pos == 0 && !around.StartsWith('-'))
                    || (ch == '.' && !around.Contains('.') && !sb.ToString().Contains('.')),
                ContentType.Alphanumeric => char.IsAsciiLetterOrDigit(ch),
                _ => true,
            };
            if (ok)
                sb.Append(ch);
        }
        return sb.ToString();
    }

    void Replace(string value, bool notify)
    {
        if (value == content)
        {
            // The caret may have moved although the string is equal, as when a selection is
            // replaced by the same text.
            Show();
            return;
        }
        // Content changes before the clamping, since Insert may have set a caret beyond the old
        // length. Listeners are called last and see the finished state.
        content = value;
        caret = Math.Min(caret, content.Length);
        anchor = Math.Min(anchor, content.Length);
        Show();
        if (notify)
            OnValueChanged.Invoke(content);
    }

    /// <summary>
    /// Leaving the anchor behind is what grows or shrinks a selection; otherwise it follows the
    /// caret and the selection collapses.
    /// </summary>
    void MoveCaret(int to, bool extend)
    {
        caret = Math.Clamp(to, 0, content.Length);
        if (!extend)
            anchor = caret;
        Show();
    }

    /// <summary>
    /// Two units for a surrogate pair, so an emoji is not split. The result is at least 1 even at
    /// the start, so callers check the bounds first.
    /// </summary>
    int StepBack(int at) => at >= 2 && char.IsSurrogatePair(content[at - 2], content[at - 1]) ? 2 : 1;

    int StepForward(int at) => at + 1 < content.Length && char.IsSurrogatePair(content[at], content[at + 1]) ? 2 : 1;

    /// <summary>
    /// One bullet for each UTF-16 unit, so indices into content fit the masked text as well.
    /// </summary>
    string Shown => ContentType == ContentType.Password ? new string('•', content.Length) : content;

    /// <summary>
    /// Splices the composition in at the caret for display only: "abcd" with the caret at 2 and
    /// "xy" unfinished shows "abxycd".
    /// </summary>
    void Show()
    {
        if (textComponent != null)
            textComponent.Content = Shown[..caret] + composition + Shown[caret..];
        if (Placeholder != null)
            Placeholder.Enabled = content.Length == 0 && composition.Length == 0;
        MarkDrawChanged();
    }

    /// <summary>
    /// Starts a new cycle with the caret visible, so it does not vanish while the player types. The
    /// world's clock is read only when attached.
    /// </summary>
    void RestartBlink()
    {
        if (IsAttached)
            blinkStart = World.Time.Time;
    }

    /// <summary>
    /// A cycle lasts 1.06 s, visible in its first half: shown at 0.5 s, hidden at 0.6 s, shown
    /// again at 1.1 s.
    /// </summary>
    bool CaretVisible => IsFocused && ((World.Time.Time - blinkStart) % (BlinkSeconds * 2)) < BlinkSeconds;

    /// <summary>
    /// Compares the half-cycle number of this frame with the previous one: going from 0.52 s to
    /// 0.54 s changes it from 0 to 1.
    /// </summary>
    protected internal override void OnTick()
    {
        // Redraw only when the caret flips, not every frame.
        if (IsFocused && (int)((World.Time.Time - blinkStart) / BlinkSeconds) != (int)((World.Time.Time - World.Time.DeltaTime - blinkStart) / BlinkSeconds))
            MarkDrawChanged();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        DeactivateInputField();
    }

    SKRect CaretCanvasRect()
    {
        if (textComponent == null)
            return Object.CanvasBounds;
        // The shown text includes the composition, so its length is added to reach the caret drawn
        // after it.
        var r = textComponent.CaretRect(caret + composition.Length);
        return textComponent.Object.WorldMatrix.MapRect(SKRect.Create(r.Left, r.Top, 2, r.Height));
    }

    /// <summary>The caret, the selection and the input method's underline are painted over the text.</summary>
    public override bool PaintsOver => true;

    public override void EndDraw(DrawContext context)
    {
        if (IsFocused && textComponent != null && textComponent.IsActiveAndEnabled)
        {
            // Caret rectangles are in the text component's space, so drawing switches to it and
            // must switch back before the base finishes.
            context.UseSpaceOf(textComponent.Object);
            using var paint = new SKPaint { IsAntialias = true };
            var (s, e) = Selection;
            // Selection indices refer to content alone and would miss their characters while a
            // composition is spliced in.
            if (e > s && composition.Length == 0)
                DrawSelection(context, paint, s, e);
            if (composition.Length > 0)
                Underline(context, paint, caret, caret + composition.Length);
            if (CaretVisible)
            {
                var r = textComponent.CaretRect(caret + composition.Length);
                paint.Color = context.Fade(CaretColor);
                // The width grows with the font, but never below 2: size 42 gives 3, size 20 gives
                // 2.
                var w = Math.Max(2, textComponent.FontSize / 14);
                context.Canvas.DrawRect(SKRect.Create(r.Left - (w / 2), r.Top + (r.Height * 0.1f), w, r.Height * 0.8f), paint);
            }
            context.UseSpaceOf(Object);
        }
        base.EndDraw(context);
    }

    void DrawSelection(DrawContext context, SKPaint paint, int s, int e)
    {
        paint.Color = context.Fade(SelectionColor);
        var a = textComponent!.CaretRect(s);
        var b = textComponent.CaretRect(e);
        if (a.Top == b.Top)
        {
            context.Canvas.DrawRect(new SKRect(a.Left, a.Top, b.Left, a.Bottom), paint);
            return;
        }
        // Across lines it takes three pieces: the first line from its start to the right edge, the
        // full-width block between, and the last line up to the end. The block has no height when
        // the two lines touch.
        var w = textComponent.Object.Width;
        context.Canvas.DrawRect(new SKRect(a.Left, a.Top, w, a.Bottom), paint);
        context.Canvas.DrawRect(new SKRect(0, a.Bottom, w, b.Top), paint);
        context.Canvas.DrawRect(new SKRect(0, b.Top, b.Left, b.Bottom), paint);
    }

    void Underline(DrawContext context, SKPaint paint, int s, int e)
    {
        var a = textComponent!.CaretRect(s);
        var b = textComponent.CaretRect(e);
        paint.Color = context.Fade(CaretColor);
        // The line sits 8% of the height above the bottom, and runs to the text's right edge when
        // the composition ends on another line.
        var y = a.Bottom - (a.Height * 0.08f);
        context.Canvas.DrawRect(new SKRect(a.Left, y, a.Top == b.Top ? b.Left : textComponent.Object.Width, y + 2), paint);
    }
}
