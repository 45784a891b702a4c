namespace Tallowmere.Game;

// Saving and loading the Devil World's record.
public static partial class DEF_DEVIL
{
    private const string LogRule = "--------------------------------";

    /// <summary>The number of saves made.</summary>
    public static long SAVE_VERSION;

    /// <summary>The record as last written or read, with its closing "+", so that a cloud copy of it loads again.</summary>
    public static string gDevilSaveData = "";

    public static bool gSaveBlock;
    public static bool gLoadBlock;

    /// <summary>Set from entering the mode until the time away has been reckoned, which a lost server can put off to the next visit.</summary>
    public static bool TimeAwayUnpaid;

    public static string getSaveData() => gDevilSaveData;

    /// <summary>Starts the offline time anew, unless the last of it is still owed.</summary>
    public static void StampOffTime()
    {
        if (!TimeAwayUnpaid) gStartOffTime = DEF.gServerTime;
    }

    /// <summary>Writes the record to the disk.</summary>
    /// <param name="nInDevildom">1 from inside the mode, which also starts its offline time anew; 0 from the main game.</param>
    public static void SAVE(int nInDevildom)
    {
        Store(nInDevildom);
        Host.Prefs.Flush();
    }

    /// <summary>Puts the record into the preference store, which writes it to the disk in a moment.</summary>
    public static void Store(int nInDevildom)
    {
        if (gSaveBlock) return;
        SAVE_VERSION++;
        if (nInDevildom != 0) StampOffTime();
        gDevilSaveData = Record.Write();
        Host.Prefs.SetString(Record.Key, gDevilSaveData);
    }

    /// <summary>Reads the stored record over the present state. One that does not read gives way to the newest copy that does, or else changes nothing.</summary>
    public static void LOAD()
    {
        if (gLoadBlock) return;
        string text = Host.Prefs.GetString(Record.Key);
        if (text.Length == 0)
        {
            Log.Debug(Host.Prefs.HasKey(Record.Key) ? "[DEVIL] RESET SAVE FILE" : "[DEVIL] HAVE NO SAVE FILE");
            return;
        }

        Log.Debug("---------- Devil Data ----------");
        Log.Debug(text);
        Log.Debug(LogRule);
        Action<string> progress = step => Log.Debug($"{LogRule} {step}");
        if (!Record.TryRead(text, progress))
        {
            if (Record.Recover() is not { } older) return;
            Record.TryRead(text = older, progress);
        }
        gDevilSaveData = text;
        Log.Debug($"{LogRule} End");
    }
}
