namespace Tallowmere.Game;

/// <summary>A caption for a kit piece: a ready text, or a tag that is looked up again when the language changes.</summary>
public readonly struct Words
{
    private readonly string? text;
    private readonly GLOBAL.TAG? tag;

    private Words(string? text, GLOBAL.TAG? tag) => (this.text, this.tag) = (text, tag);

    public bool IsEmpty => tag is null && string.IsNullOrEmpty(text);

    public static implicit operator Words(string text) => new(text, null);

    public static implicit operator Words(GLOBAL.TAG tag) => new(null, tag);

    public static implicit operator Words(DevilTag tag) => DEF_DEVIL_GLOBAL.GET_TEXT(tag);

    public Label On(Label label)
    {
        if (tag is { } bound) return label.Bind(() => GLOBAL.GetStringGlobal(bound));
        label.Text = text ?? "";
        return label;
    }
}
