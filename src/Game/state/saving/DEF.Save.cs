namespace Tallowmere.Game;

// Saving and loading the main record. A "label" is whoever shows the start-up's progress lines, if anyone.
public static partial class DEF
{
    /// <summary>Credits the time away, while that is still to be done. No save may restamp <see cref="gSaveTime"/> before it.</summary>
    public static Action? OfflineGainsDue { private get; set; }

    public static bool OfflineGainsPending => OfflineGainsDue is not null;

    /// <summary>How many files of damaged saves are kept beside the store, besides any that alone holds the most of a game.</summary>
    private const int MostKeptFiles = 8;

    public static void PayOfflineGains()
    {
        var pay = OfflineGainsDue;
        OfflineGainsDue = null;
        pay?.Invoke();
    }

    public static string? getSaveData() => gSaveData;

    /// <summary>The cloud copy of both records as they were last saved.</summary>
    public static string getTotalSaveData() => new CloudCopy(gSaveData ?? "", DEF_DEVIL.gDevilSaveData).Text;

    /// <summary>
    /// Does two jobs: stores the record in the preference store (when <see cref="SaveGate"/> lets it), and recomputes the
    /// derived numbers (<see cref="DEF_Balancing.AllDataRefresh"/>). Code that wants only the numbers calls that instead.
    /// </summary>
    public static void SAVE() => Save(stampTime: true);

    /// <summary>Without <paramref name="stampTime"/> the bank goes on counting the time away from the save before.</summary>
    public static void Save(bool stampTime)
    {
        DEBUG("- Save -");
        var hold = SaveGate.Now;
        if (hold.HasFlag(SaveHold.ServerStopped)) NoteSaveTrouble("MyCheckTimeCheat.SERVERSTOP");
        if (hold.HasFlag(SaveHold.RestartPending)) NoteSaveTrouble("MyGameCenter.gResetPOP");
        if (hold.HasFlag(SaveHold.Blocked))
        {
            NoteSaveTrouble("RootInit.gSaveBlock");
            return;
        }
        if (hold != SaveHold.None)
        {
            // Only a warning: the game is saved all the same.
            DEBUG("SAVE FAIL");
            DEF_Balancing.AllDataRefresh();
        }
        StoreRecord(stampTime);
        DEF_Balancing.AllDataRefresh();
    }

    private static void StoreRecord(bool stampTime)
    {
        if (stampTime && gServerTime > 0) PayOfflineGains();
        if (stampTime && OfflineGainsDue is null) gSaveTime = gServerTime;
        gSaveVersion++;
        gSaveData = Record.Write();
        Record.Store(gSaveData);
    }

    /// <summary>Writes the preference store to the disk.</summary>
    public static void SAVE_DEVICE() => Host.Prefs.Flush();

    /// <summary>
    /// Reads both stored records over the present state, each by <see cref="SavedRecord.Load"/>: one that is damaged
    /// gives way to the newest whole copy, or to a whole copy one save behind it, or else is put together from what the
    /// copies prove, each field from the newest that proves it; where nothing is stored, it changes nothing. The
    /// player hears of it in a notice.
    /// </summary>
    public static void LOAD_DATA(Action<string>? label = null)
    {
        var report = new LoadReport(Host.Prefs.TakeDamageAtOpen());
        if (RootInit.gLoadBlock)
        {
            DEBUG("HAVE NO SAVE FILE");
            TempDebug(label, "DEF Load Block\n");
            DEF_Balancing.AllDataRefresh();
            report.Tell();
            return;
        }

        bool loaded = LoadMainRecord(label, report);

        // Even a new game needs the Devil World set up: a backup saves it long before the player gets there.
        DEF_DEVIL.Init();
        DEF_DEVIL.LOAD(report);
        report.Tell();
        if (report.KeptAny) SavedRecord.BoundKeptFiles([Record, DEF_DEVIL.Record], MostKeptFiles);
        if (!loaded) return;

        TempDebug(label, "DEF Load 17\n");
        DEF_Balancing.AllDataRefresh();
        TempDebug(label, "DEF Load 17\n");
    }

    public static void TempDebug(Action<string>? label, string text) => label?.Invoke(text);

    private static bool LoadMainRecord(Action<string>? label, LoadReport report)
    {
        var loading = Record.Load(report, step => TempDebug(label, $"DEF Load {step}\n"),
            opening: text => TempDebug(label, $"DEF Load 1\nDEF Load 2 {text.Length}\nDEF Load 3\n"));
        if (loading.Outcome is LoadOutcome.Nothing or LoadOutcome.Emptied)
        {
            bool wasReset = loading.Outcome == LoadOutcome.Emptied;
            TempDebug(label, wasReset ? "DEF Load No Reset File\n" : "DEF Load No Save File\n");
            DEBUG(wasReset ? "RESET SAVE FILE" : "HAVE NO SAVE FILE");
        }
        if (loading.Outcome != LoadOutcome.Loaded) return false;

        TakeLoadedRecord();
        TempDebug(label, "DEF Load 16\n");
        DEBUG("Load Data NO.1 Success");
        return true;
    }

    /// <summary>What follows a load of the record: the worn soul gear is found in the lists as they now stand, and the pets' costume bonus worked out.</summary>
    internal static void TakeLoadedRecord()
    {
        foreach (var sort in Enum.GetValues<SoulWeapon>()) SetFocusSoulWeapon((int)sort);
        DEF_Balancing_Pet.RefreshPetCostumeAbilityValue();
    }

    private static void NoteSaveTrouble(string cause)
    {
        gSaveFail++;
        DEBUG(cause);
    }
}
