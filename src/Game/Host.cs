namespace Tallowmere.Game;

/// <summary>The game's way to the device. The desktop or the playtest tool sets <see cref="Phone"/> before the first scene.</summary>
public static partial class Host
{
    private static Phone? phone;

    public static Phone Phone
    {
        get => phone ?? throw new InvalidOperationException("Host.Phone has not been set.");
        set => phone = value;
    }

    public static Preferences Prefs => Phone.Prefs;
    public static Http Http => Phone.Http;
    public static TimeProvider Clock => Phone.Clock;
    public static Settings Settings => Phone.Settings;
    public static bool IsAndroid => Phone.IsAndroid;
    public static bool IsIos => Phone.IsIos;
}
