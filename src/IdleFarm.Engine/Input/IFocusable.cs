namespace IdleFarm.Engine.Input;

/// <summary>Takes keyboard and text input once pressed, until something else is pressed.</summary>
public interface IFocusable
{
    bool CanFocus { get; }

    void OnFocus();

    void OnBlur();

    /// <summary>A key; returns whether it was used.</summary>
    bool OnKey(KeyEvent key);

    void OnText(string text);

    void OnComposition(string text, int cursor);
}
