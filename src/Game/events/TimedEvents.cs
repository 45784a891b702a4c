namespace Tallowmere.Game;

// No timed event is scheduled, so none has a screen. These are the parts of them that the rest of the game reads and writes.

/// <summary>The purchase-point event.</summary>
public static partial class pop_event_point
{
    public static bool IsEvent() => DEF.gServerTime < gEventTime;

    public static void GetGoldPoint(int points)
    {
        if (IsEvent()) DEF.gGoldEventPoint = Saturating.Add(DEF.gGoldEventPoint, points);
    }
}

/// <summary>The letter hunt on the field.</summary>
public static partial class pop_event_alphabet
{
    private const int Letters = 9;
    private const string NewYear = "20190130_NEWYEAR";
    private const string NewYearLetters = "BRABO2019";

    /// <summary>Gives a letter that the player lacks and answers its index, or -1 when there is none to give.</summary>
    public static int GET_ALPHABET()
    {
        if (gEventEndDay < DEF.gServerTime) return -1;
        if (DEF.gAlphabet_EVENTDayNewYear >= LocalDate.Day || DEF.gAlphabet_EVENTRewardGetTime >= DEF.gServerTime) return -1;
        int first = Rng.Range(0, 10_000);
        for (int step = 0; step < Letters; step++)
        {
            int letter = (first + step) % Letters;
            if (DEF.gEventText[letter] >= 1) continue;
            DEF.gEventText[letter] = 1;
            DEF.SAVE();
            return letter;
        }
        return -1;
    }

    public static string GET_ALPHABET_SPRITE(int nIndex) =>
        pop_event.EVENT_NAME == NewYear && nIndex is >= 0 and < Letters ? "event_2_" + NewYearLetters[nIndex] : "h";
}

/// <summary>The month package of the bless skills.</summary>
public static partial class pop_event_month
{
    /// <param name="package">1 normal, 2 VIP.</param>
    public static void BuySuccess(int package)
    {
        (DEF.gPackageMonth, DEF.gMonthStartTime) = (package, DEF.GetSystemTime());
        DEF.SAVE();
        gBuySuccess = true;
    }
}

/// <summary>The cheering-up event, which books its own sales.</summary>
public static partial class pop_event_covid19
{
    private static readonly int[] TierPrices = [3000, 10_000, 30_000, 100_000];

    public static void SuccessPurchase()
    {
        int won = TierPrices[gBuyTap];
        Product.Book(won, points: won / 1000, goldPoints: won / 1000);
    }
}

/// <summary>The running event.</summary>
public static partial class pop_event_run_point
{
    public static void SuccessFinish()
    {
        DEF.EVENT_RUN_TIME_PACKAGE[gBuyPackage] = 1;
        DEF.SAVE();
    }
}
