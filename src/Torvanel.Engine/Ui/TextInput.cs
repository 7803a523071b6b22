/*
 * Keeps typed text in Value and a syllable still being composed beside it, and shows both in the
 * label. Type and Backspace go through Edit, which sets Value and then calls Changed; setting
 * Value directly does not call it. Focus is held by the game's input, so Show runs again in each
 * late update to follow it and to blink the caret.
 */
using System.Globalization;

namespace Torvanel.Engine;

/// <summary>One line of typed text, shown in a label. A tap gives it the keyboard.</summary>
public sealed class TextInput(Label label) : Touchable
{
    private const float HintAlpha = 0.45f;

    private string composition = "";

    public string Value
    {
        get;
        set
        {
            // Length is counted in text elements, so the cut cannot part a letter from its
            // combining accent.
            var text = new StringInfo(value);
            field = text.LengthInTextElements > MaxLength ? text.SubstringByTextElements(0, MaxLength) : value;
            Show();
        }
    } = "";

    /// <summary>Shown faintly while there is no text.</summary>
    public string Hint { get; init; } = "";

    public int MaxLength { get; init; } = 64;
    public Action? Changed { get; set; }

    /// <summary>Called on the Enter key.</summary>
    public Action? Submitted { get; set; }

    public bool HasFocus => World.Current.Input.Focused == this;

    public void Focus() => World.Current.Input.Focused = this;

    public void Unfocus()
    {
        if (HasFocus)
            World.Current.Input.Focused = null;
    }

    internal void Type(string text)
    {
        // Cleared before Edit, because setting Value runs Show, which would draw the syllable
        // twice.
        composition = "";
        Edit(Value + string.Concat(text.Where(letter => !char.IsControl(letter))));
    }

    internal void Compose(string text) => composition = text;

    internal void Press(KeyCode key)
    {
        // Removes the last text element whole: an "e" followed by a combining accent is two chars
        // but goes in one press.
        if (key == KeyCode.Backspace && Value.Length > 0)
            Edit(Value[..StringInfo.ParseCombiningCharacters(Value)[^1]]);
        else if (key == KeyCode.Enter)
            Submitted?.Invoke();
    }

    /// <summary>A syllable that is still being composed counts as typed, or clicking "OK" would drop it.</summary>
    internal void LoseFocus()
    {
        if (composition.Length > 0)
            Type(composition);
    }

    protected internal override void OnPress(bool isDown) => Focus();

    protected override void OnLateUpdate() => Show();

    protected override void OnDisable() => Unfocus();

    private void Edit(string text)
    {
        Value = text;
        Changed?.Invoke();
    }

    private void Show()
    {
        bool showsHint = Value.Length == 0 && !HasFocus;
        bool showsCaret = HasFocus && Time.RealNow % 1 < 0.6;
        // Brackets that a player types must show as they are, not act as tags.
        label.HasMarkup = false;
        label.Text = showsHint ? Hint : Value + composition + (showsCaret ? "|" : "");
        label.Node.Alpha = showsHint ? HintAlpha : 1;
    }
}
