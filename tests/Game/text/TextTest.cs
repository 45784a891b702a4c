/*
 * Gives text tests a simulated phone in a temporary profile folder and undoes the static state
 * that goes with it. UsePhone replaces the phone, then sets the market name, then initialises both
 * global classes. Dispose restores language and market before the phone and its folder go.
 */
global using TAG = Tallowmere.Game.GLOBAL.TAG;

namespace Tallowmere.Game.Tests;

/// <summary>Gives a test a phone of its choosing, and leaves the game in English afterwards.</summary>
public abstract class TextTest : IDisposable
{
    protected const string Korean = "Korean";
    protected const string English = "English";

    private readonly DirectoryInfo profile = Directory.CreateTempSubdirectory("tallowmere-text-");
    private readonly string market = RootInit.MARKET;
    private Phone? phone;

    protected TextTest() => UsePhone(Edition.Google);

    public void Dispose()
    {
        Speak(English);
        RootInit.MARKET = market;
        phone?.Dispose();
        profile.Delete(recursive: true);
    }

    protected static void Speak(string language)
    {
        GLOBAL.SetLanguage(language);
        DEF_DEVIL_GLOBAL.SetLanguage(language);
    }

    protected void UsePhone(Edition edition, string language = English, Settings? settings = null)
    {
        // The old phone must go first, because both use the same folder and a profile admits one
        // running game at a time.
        phone?.Dispose();
        Host.Phone = phone = new Phone(new PhoneOptions
        {
            ProfileFolder = profile.FullName,
            Simulated = true,
            Edition = edition,
            SystemLanguage = language,
            Settings = settings,
        });
        RootInit.MARKET = edition == Edition.OneStore ? "TSTORE" : "GOOGLE";
        GLOBAL.Init();
        DEF_DEVIL_GLOBAL.INIT();
    }
}
