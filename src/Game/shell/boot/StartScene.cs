namespace Tallowmere.Game;

/// <summary>The first scene: the splash, the story and the loading card.</summary>
public static class StartScene
{
    public static Node Build()
    {
        screen_grade.PaintAhead();
        GameLoop.PrepareState();
        WakeDevice();
        return new Node("UI Root", new InitGame(new Story(), new screen_grade()).Fill(), new DeviceSheets());
    }

    /// <summary>Does at once all that the first scene and the title would have done, for a host that goes straight to the field.</summary>
    public static void Skip()
    {
        WakeDevice();
        Host.Phone.Pump();
        VersionCheck.Read(VersionCheck.Post().Wait().Text);
        MyGameCenter.InitGameCenter();
        Host.Phone.Pump();
        screen_intro.gFirstStart = true;
    }

    private static void WakeDevice()
    {
        DEF_SOUND.LoadSound();
        MyAndroidPlugin.Init();
        MyDeviceInfo.Request();
    }
}
