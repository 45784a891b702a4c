using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Tallowmere.Game;

/// <summary>How a label writes the amounts in it. The screen that makes the label says which, where its rules give one.</summary>
public enum AmountForm
{
    /// <summary>Four digits or more in groups of three, as a balance: "1,600". A label writes this unless its screen says otherwise.</summary>
    Grouped,

    /// <summary>The digits as they stand, with no separators: "1600".</summary>
    Plain,

    /// <summary>The three leading digits and a unit letter: "1.23B".</summary>
    Short,
}

/// <summary>The form that each label's amounts are written in, as the screens state it, and the writing of a number in a form.</summary>
public static partial class Amounts
{
    private static readonly AmountForm[] Unstated = [AmountForm.Grouped];

    private static readonly ConditionalWeakTable<Label, AmountForm[]> Stated = [];

    /// <summary>
    /// States the forms that the label writes its numbers in, in their order in its text: a skin's line "12000 (+1,000)"
    /// is <c>Writes(Plain, Grouped)</c>. A number past the last stated form takes that form, so one form holds them all.
    /// </summary>
    public static T Writes<T>(this T label, params AmountForm[] forms) where T : Label
    {
        Stated.AddOrUpdate(label, forms.Length > 0 ? forms : Unstated);
        return label;
    }

    /// <summary>The forms that the label's screen gave its numbers, in their order; grouped if it gave none.</summary>
    public static IReadOnlyList<AmountForm> FormsOf(Label label) => Stated.TryGetValue(label, out var forms) ? forms : Unstated;

    /// <summary>The form of the label's first number, which is the form of all of them unless its screen gave several.</summary>
    public static AmountForm FormOf(Label label) => FormsOf(label)[0];

    /// <summary>The form of the number at <paramref name="place"/> (from 0) among those of a text stated as <paramref name="forms"/>.</summary>
    public static AmountForm FormAt(IReadOnlyList<AmountForm> forms, int place) => forms[Math.Min(place, forms.Count - 1)];

    /// <summary>
    /// The numbers of a text, in their order, as its forms count them: a run of digits, grouped or not. The digits after a
    /// point, as in "1.5" or "LV.10", belong to the number or the word before them and are not counted apart.
    /// </summary>
    [GeneratedRegex(@"(?<![\d.,])\d+(,\d{3})*(?!\d|,\d)")]
    public static partial Regex Numbers();

    /// <summary>
    /// Writes the number as the label's whole text, in the form that its screen stated for it: the screen says the form once,
    /// where it makes the label, and hands it numbers from then on.
    /// </summary>
    public static void ShowAmount(this Label label, BigInteger value) => Wrote(label, Write(value, FormOf(label)));

    /// <summary>The label, made with the number written in the form that it states: state the form first.</summary>
    public static T WithAmount<T>(this T label, BigInteger value) where T : Label
    {
        label.ShowAmount(value);
        return label;
    }

    /// <summary>Writes a number held by its leading digits as the label's whole text, in the label's form.</summary>
    public static void ShowAmount(this Label label, Scientific value) => Wrote(label, Write(value, FormOf(label)));

    /// <summary>
    /// Writes the numbers into a text at its places "{0}", "{1}" and on, each in the form that the label states for the
    /// number at that place among the numbers of the whole text, as "{0} / {1}" or "x{0}". A caption's own text is such a
    /// text, and a word table's "[P]" becomes one with <see cref="At"/>.
    /// </summary>
    public static void ShowAmounts(this Label label, string text, params ReadOnlySpan<BigInteger> values)
    {
        var held = new Scientific[values.Length];
        for (int i = 0; i < values.Length; i++) held[i] = new Scientific(values[i], 0);
        label.ShowAmounts(text, (ReadOnlySpan<Scientific>)held);
    }

    /// <summary>The same for numbers of which some are held by their leading digits.</summary>
    public static void ShowAmounts(this Label label, string text, params ReadOnlySpan<Scientific> values) => Wrote(label, Fill(FormsOf(label), text, values));

    /// <summary>A word table's text with its mark for a number, as "[P]", turned into the place "{0}" that the labels fill.</summary>
    public static string At(this string text, string mark) => text.Replace(mark, "{0}", StringComparison.Ordinal);

    /// <summary>Whether the label shows the text that it last wrote from numbers here: its amounts then stand in its forms, as written.</summary>
    public static bool WroteItself(Label label) => Written.TryGetValue(label, out var text) && text == label.Text;

    private static readonly ConditionalWeakTable<Label, string> Written = [];

    private static void Wrote(Label label, string text)
    {
        label.Text = text;
        Written.AddOrUpdate(label, label.Text);
    }

    private static string Fill(IReadOnlyList<AmountForm> forms, string text, ReadOnlySpan<Scientific> values)
    {
        var written = new System.Text.StringBuilder();
        int at = 0;
        foreach (Match slot in Slots().Matches(text))
        {
            written.Append(text, at, slot.Index - at);
            int place = Numbers().Matches(written.ToString()).Count;
            written.Append(Write(values[int.Parse(slot.Groups[1].Value, CultureInfo.InvariantCulture)], FormAt(forms, place)));
            at = slot.Index + slot.Length;
        }
        return written.Append(text, at, text.Length - at).ToString();
    }

    [GeneratedRegex(@"\{(\d+)\}")]
    private static partial Regex Slots();

    /// <summary>The number in the form.</summary>
    public static string Write(BigInteger value, AmountForm form) => form switch
    {
        AmountForm.Plain => value.ToString(CultureInfo.InvariantCulture),
        AmountForm.Short => DEF_String.ShowShort(value),
        _ => DEF_String.GetMoneyText(value),
    };

    /// <summary>A number held by its leading digits in the form: short at any size; written out only where it is in memory already.</summary>
    public static string Write(Scientific value, AmountForm form) => form == AmountForm.Short ? DEF_String.ShowShort(value) : Write(value.ToBigInteger(), form);

    /// <summary>A text whose amounts are written out as the form has them: grouped ones gain their separators, the others stand as written.</summary>
    public static string InForm(string text, AmountForm form) => form == AmountForm.Grouped ? Kit.GroupDigits(text) : text;

    /// <summary>A text whose numbers are written out as their forms, in order, have them: those whose form is grouped gain their separators.</summary>
    public static string InForm(string text, IReadOnlyList<AmountForm> forms)
    {
        if (forms.All(form => form == AmountForm.Grouped)) return Kit.GroupDigits(text);
        if (forms.All(form => form != AmountForm.Grouped)) return text;
        var places = Numbers().Matches(text).Select((number, place) => (number.Index, place)).ToDictionary();
        return Kit.UngroupedAmount().Replace(text, amount =>
            places.TryGetValue(amount.Index, out int place) && FormAt(forms, place) == AmountForm.Grouped ? DEF_String.GetMoneyText(amount.Value) : amount.Value);
    }
}
