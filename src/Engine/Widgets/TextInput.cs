/*
 * Builds a single-line text field from a row of labels: the text, a blinking caret and a hint
 * shown while there is nothing else. Append and Backspace work out a new text and pass it to Edit,
 * which stores it and runs Changed. Compose only alters the unfinished tail drawn after the text.
 */
using System.Globalization;

namespace Tallowmere.Engine;

/// <summary>One line that the player types or pastes into, after a click has given it the keyboard.</summary>
public class TextInput : Button
{
    private const int BlinkFrames = 30;

    private readonly Label line;
    private readonly Label hint;
    private readonly Label caret;
    private string composing = "";

    public TextInput(string name, string placeholder, float fontSize = 28)
        : base(name)
    {
        line = new Label("", fontSize) { Name = "text", ReadsMarkup = false, Visible = false };
        hint = new Label(placeholder, fontSize - 4) { Name = "hint", Alpha = 0.45f };
        caret = new Label("|", fontSize) { Name = "caret", Alpha = 0 };
        Add(new Row(line, caret, hint).Gap(0));
        Reacts = false;
        Clicked = Focus;
    }

    /// <summary>
    /// Setting this directly neither applies MaxLength nor runs Changed.
    /// </summary>
    public string Text
    {
        get;
        set
        {
            field = value;
            Redraw();
        }
    } = "";

    public int MaxLength { get; set; } = 64;

    public Action? Changed { get; set; }

    /// <summary>Runs when the player presses Enter.</summary>
    public Action? Submitted { get; set; }

    public bool HasFocus => Stage.Current.Keyboard.Focus == this;

    public void Focus() => Stage.Current.Keyboard.Focus = this;

    internal void Append(string typed)
    {
        string text = Text;
        // Counts UTF-16 units, so with 63 of 64 used a two-unit emoji is skipped, yet a letter
        // after it still fits.
        foreach (var rune in typed.EnumerateRunes())
            if (!System.Text.Rune.IsControl(rune) && text.Length + rune.Utf16SequenceLength <= MaxLength) text += rune.ToString();
        Edit(text);
    }

    internal void Backspace()
    {
        // Cuts at the start of the last text element, so a letter goes together with its combining
        // accents.
        if (Text.Length > 0) Edit(Text[..StringInfo.ParseCombiningCharacters(Text)[^1]]);
    }

    internal void Compose(string unfinished)
    {
        composing = unfinished;
        Redraw();
    }

    /// <summary>Keeps the syllable that was being composed when the keyboard went elsewhere.</summary>
    internal void FinishComposing()
    {
        if (composing.Length > 0) Append(composing);
    }

    /// <summary>
    /// Frames 0 to 29 show the caret and 30 to 59 hide it.
    /// </summary>
    protected override void OnFrame() => caret.Alpha = HasFocus && Time.Frame / BlinkFrames % 2 == 0 ? 1 : 0;

    private void Edit(string text)
    {
        // Cleared before Text is set, because the setter redraws and would show the composed
        // syllable twice.
        composing = "";
        Text = text;
        Stage.Guard(Changed);
    }

    private void Redraw()
    {
        line.Text = Text + composing;
        line.Visible = line.Text.Length > 0;
        hint.Visible = !line.Visible;
    }
}
