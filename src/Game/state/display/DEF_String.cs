using System.Globalization;
using System.Text;

namespace Tallowmere.Game;

/// <summary>Turns the game's numbers into what the screens show.</summary>
public static class DEF_String
{
    private const int Letters = 26;
    private const int FirstLetterGrade = 2;
    private const int GaugeSteps = 1_000_000;

    /// <summary>A to Z, a to z, AA to ZZ, aa to zz, then aA to cZ: one unit for each factor of 1000.</summary>
    private static readonly string[] Units =
    [
        .. Alphabet('A').Select(letter => $"{letter}"),
        .. Alphabet('a').Select(letter => $"{letter}"),
        .. Alphabet('A').Select(letter => $"{letter}{letter}"),
        .. Alphabet('a').Select(letter => $"{letter}{letter}"),
        .. "abc".SelectMany(first => Alphabet('A').Select(letter => $"{first}{letter}")),
    ];

    public static string LevelString(int nLevel) => "LV." + Digits(nLevel);

    public static string PercentString(long nNum) => Digits(nNum) + "%";

    /// <summary>The three leading digits, never rounded, and a unit: "1234567" is "1.23B".</summary>
    public static string ShowShort(string nNumber)
    {
        if (nNumber.StartsWith('-')) return "-" + ShowShort(nNumber[1..]);
        if (nNumber.Length <= 3) return nNumber;

        int exponent = nNumber.Length - 1;
        int whole = exponent % 3 + 1;
        string head = whole == 3 ? nNumber[..3] : $"{nNumber[..whole]}.{nNumber[whole..3]}";
        return head + getGrade(exponent / 3 + 1);
    }

    public static string ShowShort(BigInteger nNumber) => ShowShort(Digits(nNumber));

    /// <summary>A number too long to be written out, by its first three <paramref name="head"/> digits and the power of ten of its first digit.</summary>
    public static string ShowShort(string head, BigInteger exponent)
    {
        int whole = (int)(exponent % 3) + 1;
        string shown = whole == 3 ? head[..3] : $"{head[..whole]}.{head[whole..3]}";
        return shown + getGrade(exponent / 3 + 1);
    }

    /// <summary>The same form for a number held by its head and its zeros, at any count of zeros.</summary>
    public static string ShowShort(Scientific nNumber) =>
        nNumber.Exponent < 3 ? ShowShort(nNumber.ToBigInteger()) : ShowShort(nNumber.HeadDigits.PadRight(3, '0'), nNumber.Exponent);

    /// <summary>The unit of a number with so many groups of three digits.</summary>
    public static string getGrade(BigInteger nGrade)
    {
        if (nGrade.IsOne) return "";
        var unit = nGrade - FirstLetterGrade;
        return unit.Sign >= 0 && unit < Units.Length ? Units[(int)unit] : "+" + Digits(nGrade - Letters - 1);
    }

    /// <summary>Digits in groups of three: "1234567" is "1,234,567".</summary>
    public static string GetMoneyText(string nStrValue)
    {
        int firstDigit = nStrValue.StartsWith('-') ? 1 : 0;
        var grouped = new StringBuilder(nStrValue);
        for (int at = nStrValue.Length - 3; at > firstDigit; at -= 3) grouped.Insert(at, ',');
        return grouped.ToString();
    }

    public static string GetMoneyText(BigInteger nValue) => GetMoneyText(Digits(nValue));

    /// <summary>How full a gauge is, from 0 to 1 in millionths.</summary>
    public static float Gage(BigInteger nLeft, BigInteger nMax)
    {
        if (nMax.IsZero) return 0;
        var steps = BigInteger.Min(nLeft, nMax) * GaugeSteps / nMax;
        return (long)BigInteger.Clamp(steps, 0, 100 * GaugeSteps) / (float)GaugeSteps;
    }

    private static string Digits(BigInteger number) => number.ToString(CultureInfo.InvariantCulture);

    private static IEnumerable<char> Alphabet(char first) => Enumerable.Range(first, Letters).Select(code => (char)code);
}
