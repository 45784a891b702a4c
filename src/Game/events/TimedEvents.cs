namespace Tallowmere.Game;

// No timed event is scheduled, so none has a screen. These are the parts of them that the rest of the game reads and writes.

/// <summary>The purchase-point event.</summary>
public static class pop_event_point
{
    /// <summary>The server time at which the event ends.</summary>
    public static long gEventTime;

    public static bool IsEvent() => DEF.gServerTime < gEventTime;

    public static void GetGoldPoint(int points)
    {
        if (IsEvent()) DEF.gGoldEventPoint += points;
    }
}

/// <summary>The letter hunt on the field.</summary>
public static class pop_event_alphabet
{
    private const int Letters = 9;
    private const string NewYear = "20190130_NEWYEAR";
    private const string NewYearLetters = "BRABO2019";

    /// <summary>The server time at which the event ends; long past while none is scheduled.</summary>
    public static long gEventEndDay = -1;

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
public static class pop_event_month
{
    /// <summary>The package's state, for the line under the field's event button.</summary>
    public static string gWaitTime = "";
    public static bool gBuySuccess;

    /// <param name="package">1 normal, 2 VIP.</param>
    public static void BuySuccess(int package)
    {
        (DEF.gPackageMonth, DEF.gMonthStartTime) = (package, DEF.GetSystemTime());
        DEF.SAVE();
        gBuySuccess = true;
    }
}

/// <summary>The cheering-up event, which books its own sales.</summary>
public static class pop_event_covid19
{
    private static readonly int[] TierPrices = [3000, 10_000, 30_000, 100_000];

    public static int gBuyPackage;

    /// <summary>0 small, 1 medium, 2 large, 3 super.</summary>
    public static int gBuyTap;

    public static void SuccessPurchase()
    {
        int won = TierPrices[gBuyTap];
        Product.Book(won, points: won / 1000, goldPoints: won / 1000);
    }
}

/// <summary>The running event.</summary>
public static class pop_event_run_point
{
    public static int gBuyPackage;

    public static void SuccessFinish()
    {
        DEF.EVENT_RUN_TIME_PACKAGE[gBuyPackage] = 1;
        DEF.SAVE();
    }
}

public static class pop_event_booster
{
    public static bool gBuy;
    public static bool gVideo;
}

public static class pop_event_three
{
    public static bool gBuySuccess;
}

public static class pop_event_alphabet_big
{
    public static string gLog = "";
    public static bool gSuccess;
}

public static class pop_event_alphabet_small
{
    /// <summary>0 gem, 1 soul, 2 ruby.</summary>
    public static int gPackage;
    public static bool gSuccess;
}

public static class pop_event_online
{
    public static int gIAPPackageSelected = -1;
    public static bool gBuySuccess;
}

public static class pop_event_online_superboost
{
    public static int gIAPPackageSelected = -1;
    public static bool gBuySuccess;
}
