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
        Record.Store(gDevilSaveData);
    }

    /// <summary>
    /// Reads the stored record over the present state by <see cref="SavedRecord.Load"/>: one that is damaged gives way
    /// to the newest whole copy, or to a whole copy one save behind it, or else is put together from what the copies
    /// prove, each field from the newest that proves it; where no copy reads, to the new Devil World.
    /// <paramref name="report"/> gathers what the player is told; without one, this load tells it.
    /// </summary>
    public static void LOAD(LoadReport? report = null)
    {
        if (gLoadBlock) return;
        var told = report ?? new LoadReport(Host.Prefs.TakeDamageAtOpen());
        var loading = Record.Load(told, step => Log.Debug($"{LogRule} {step}"), opening: text =>
        {
            Log.Debug("---------- Devil Data ----------");
            Log.Debug(text);
            Log.Debug(LogRule);
        });
        if (loading.Outcome is LoadOutcome.Nothing or LoadOutcome.Emptied)
        {
            Log.Debug(loading.Outcome == LoadOutcome.Emptied ? "[DEVIL] RESET SAVE FILE" : "[DEVIL] HAVE NO SAVE FILE");
            return;
        }
        // The main game's saves never write this record, so the new Devil World takes its place now: else the damaged
        // text would be kept and told of again at every start, and stand ready for a cloud copy.
        if (loading.Outcome == LoadOutcome.Lost) Record.Store(gDevilSaveData = Record.Write());
        else gDevilSaveData = loading.Text;
        if (report is null) told.Tell();
        Log.Debug($"{LogRule} End");
    }
}
