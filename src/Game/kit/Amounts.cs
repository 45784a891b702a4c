using System.Globalization;
using System.Runtime.CompilerServices;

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
public static class Amounts
{
    private static readonly ConditionalWeakTable<Label, object> Stated = [];

    /// <summary>States that the label writes its amounts in <paramref name="form"/>, and answers it.</summary>
    public static T Writes<T>(this T label, AmountForm form) where T : Label
    {
        Stated.AddOrUpdate(label, form);
        return label;
    }

    /// <summary>The form that the label's screen gave it; grouped if it gave none.</summary>
    public static AmountForm FormOf(Label label) => Stated.TryGetValue(label, out var form) ? (AmountForm)form : AmountForm.Grouped;

    /// <summary>The number in the form.</summary>
    public static string Write(BigInteger value, AmountForm form) => form switch
    {
        AmountForm.Plain => value.ToString(CultureInfo.InvariantCulture),
        AmountForm.Short => DEF_String.ShowShort(value),
        _ => DEF_String.GetMoneyText(value),
    };

    /// <summary>A text whose amounts are written out as the form has them: grouped ones gain their separators, the others stand as written.</summary>
    public static string InForm(string text, AmountForm form) => form == AmountForm.Grouped ? Kit.GroupDigits(text) : text;
}
