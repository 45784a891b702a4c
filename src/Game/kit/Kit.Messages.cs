namespace Tallowmere.Game;

public static partial class Kit
{
    /// <summary>An input for a ranking id: it keeps the letters and digits among its first ten characters.</summary>
    public static TextInput IdInput(string hint, Action onSubmit)
    {
        const int LongestId = 10;
        var input = Input("input", hint, maxLength: 64);
        input.Changed = () => input.Text = string.Concat(input.Text.Take(LongestId).Where(char.IsAsciiLetterOrDigit));
        input.Submitted = onSubmit;
        return input;
    }

    /// <summary>A picture over a few sentences.</summary>
    public static Column Message(string icon, Words text, out Label label) =>
        Well(Icon(icon, 96), Paragraph(text).As(out label)).Pad(20, 24).Gap(16);

    public static Column Message(string icon, Words text) => Message(icon, text, out _);

    /// <summary>A message with one button, which is also its close button and the back key.</summary>
    public static Dialog Notice(string name, string icon, Words text, Action onOk, out Label label) =>
        Dialog(name, Caption.Get("common.notice"), onOk, Message(icon, text, out label), Neutral("ok", Caption.Get("common.ok"), onOk).Wide(240));
}
