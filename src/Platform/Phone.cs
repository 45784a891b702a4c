using System.Collections.Concurrent;

namespace Tallowmere.Platform;

/// <summary>Everything that the game expects of the device it runs on.</summary>
public sealed class Phone : IDisposable
{
    private const string ServiceRecordsFile = "services.dat";

    /// <summary>How often the pages that the native heaps freed go back to the system; see <see cref="NativeHeap"/>.</summary>
    private static readonly TimeSpan HeapTrimEvery = TimeSpan.FromMinutes(1);

    private readonly FileStream profileLock;
    private readonly Preferences serviceRecords;
    private readonly Queue<Action> callbacks = new();
    private DateTimeOffset heapTrimmedAt;

    /// <exception cref="ProfileException">The profile is in use by another game, unreadable, or has bad settings.</exception>
    public Phone(PhoneOptions options)
    {
        Options = options;
        profileLock = LockProfile(options);
        try
        {
            Settings = options.Settings ?? Settings.Load(ProfileFolder);
            Account = Account.Open(options, Notices.Enqueue);
            Prefs = new Preferences(Preferences.FileName, options, Settings.IntegrityKeys, Notices.Enqueue);
            // The saved game lies on the same disk, and its store speaks for both.
            serviceRecords = new Preferences(ServiceRecordsFile, options, integrityKeys: [], tell: _ => { });
            Http = new Http(options, Settings, Account.Token, notice => Notices.Enqueue(notice));
        }
        catch (Exception error)
        {
            profileLock.Dispose();
            if (error is IOException or UnauthorizedAccessException) throw Unusable(options, error);
            throw;
        }
        Bridge = new NativeBridge(this);
        Store = new AppStore(this, serviceRecords);
        GameService = new GameService(this, serviceRecords);
        Video = new RewardedVideo(this);
        Offerwall = new Offerwall(this);
    }

    public Settings Settings { get; }
    public Account Account { get; }
    public Preferences Prefs { get; }
    public Http Http { get; }
    public NativeBridge Bridge { get; }
    public AppStore Store { get; }
    public GameService GameService { get; }
    public RewardedVideo Video { get; }
    public Offerwall Offerwall { get; }

    /// <summary>What the player has yet to be told. The game takes each one out as it shows it.</summary>
    public ConcurrentQueue<Told> Notices { get; } = new();

    public string ProfileFolder => Options.ProfileFolder;
    public Edition Edition => Options.Edition;
    public bool IsIos => Edition == Edition.Apple;
    public bool IsAndroid => !IsIos;
    public string SystemLanguage => Options.SystemLanguage;
    public TimeProvider Clock => Options.Clock;

    public string Package => Edition switch
    {
        Edition.OneStore => Settings.OneStorePackage,
        Edition.Apple => Settings.IosPackage,
        _ => Settings.GooglePackage,
    };

    internal PhoneOptions Options { get; }

    /// <summary>
    /// Hands a web or mail link to the system. Links can come from a server, so no other kind is opened. When the
    /// system has nothing to open it with, the address goes to the clipboard and the player is told, so that the
    /// button is not silent.
    /// </summary>
    public void OpenLink(string link)
    {
        const string marketLink = "market://details?id=";
        if (link.StartsWith(marketLink, StringComparison.Ordinal)) link = Settings.StorePageUrl + link[marketLink.Length..];
        if (!Uri.TryCreate(link, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https" or "mailto")) return;
        if (Options.OpenLink is not { } open || open(address.AbsoluteUri)) return;
        Options.SetClipboard?.Invoke(address.AbsoluteUri);
        Notices.Enqueue(Notice.LinkNotOpened);
    }

    /// <summary>Ends this run and starts another, once the current frame is over.</summary>
    public void Restart() => Post(() => Options.Restart?.Invoke());

    /// <summary>Runs an action on the main thread at the next <see cref="Pump"/>.</summary>
    public void Post(Action callback) => callbacks.Enqueue(Carry?.Invoke(callback) ?? callback);

    /// <summary>Wraps a callback when it is posted, so that it runs in the same context as what posted it.</summary>
    public Func<Action, Action>? Carry { get; set; }

    /// <summary>Call once a frame on the main thread: delivers callbacks and writes changed preferences.</summary>
    public void Pump()
    {
        Prefs.FlushIfDue();
        serviceRecords.FlushIfDue();
        for (int due = callbacks.Count; due > 0 && callbacks.TryDequeue(out var callback); due--) callback();

        // Duration(): a clock that was set back must not put the trim off.
        var now = Clock.GetUtcNow();
        if ((now - heapTrimmedAt).Duration() < HeapTrimEvery) return;
        heapTrimmedAt = now;
        NativeHeap.Trim();
    }

    /// <summary>Writes what is unsaved and frees the profile.</summary>
    public void Dispose()
    {
        Prefs.Close();
        serviceRecords.Close();
        Http.Dispose();
        profileLock.Dispose();
    }

    private static FileStream LockProfile(PhoneOptions options)
    {
        string folder = options.ProfileFolder, path = Path.Combine(folder, "profile.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (File.Exists(path))
        {
            throw new ProfileException(InKorean(options)
                ? $"탈로미어가 이미 {folder} 프로필로 실행 중입니다."
                : $"Tallowmere is already running on the profile {folder}.", error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw Unusable(options, error);
        }
    }

    /// <summary>The player reads these before the game's own texts are loaded, so they are written here in both languages.</summary>
    private static ProfileException Unusable(PhoneOptions options, Exception error) =>
        new(InKorean(options)
            ? $"{options.ProfileFolder} 프로필을 쓸 수 없습니다: {error.Message}"
            : $"The profile {options.ProfileFolder} cannot be used: {error.Message}", error);

    private static bool InKorean(PhoneOptions options) => options.SystemLanguage == "Korean";
}
