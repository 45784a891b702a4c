namespace Tallowmere.Game;

/// <summary>A backup of the Devil World's record alone. The game's usual backup, <see cref="MyCloud"/>, carries both records.</summary>
public static partial class MyCloud_Devil
{
    /// <summary>Saves and uploads, and blocks until the reply is in.</summary>
    public static void BackUpData()
    {
        DEF_DEVIL.SAVE(1);
        if (m_CloudSaveProcess) return;

        m_CloudSaveProcess = true;
        var reply = ServerGate.Ask(new Form("qz_savedata_devil3")
        {
            { "phone", DEF_DEVICE.gTEL },
            { "rankid", DEF.gRankingID },
            { "savedata", DEF_DEVIL.gDevilSaveData },
            { "saveversion", DEF_DEVIL.SAVE_VERSION },
            { "cloudid", DEF.gGooglePlayGameID.Length > 0 ? DEF.gGooglePlayGameID : "_EMPTY" },
            { "version", Host.IsIos ? RootInit.MARKET_APPLE_VER : DEF_DEVICE.gVERSION_CODE },
            { "mode", "SAVE" },
        });
        m_CloudSaveProcess = false;
        m_CloudError = !reply.Succeeded;
    }
}
