namespace Tallowmere.Game;

/// <summary>The offerwall, on Android only. What the player earns there arrives in the gift box.</summary>
public class MyTnk : Node
{
    private const int ShortestRankingId = 2;
    private const float AlertDelay = 1;

    /// <summary>The wall was opened, and its points are still to be asked for when the game comes back to the front.</summary>
    private bool gOfferwall;

    public void OnClick_Open_Offerwall()
    {
        if (!Host.IsAndroid) return;
        if (DEF.gRankingID.Length < ShortestRankingId)
        {
            pop.GetInstance().Open("alert_need_rankid");
            return;
        }
        Host.Phone.Offerwall.UserName = DEF.gRankingID;
        Host.Phone.Offerwall.Show("Free Free Free!", MyTnk_Handler.onClose);
        gOfferwall = true;
        StartTask(TellWhereRewardsGo());
    }

    protected override void OnPause(bool paused)
    {
        DEF.DEBUG("MyTnk pause : " + paused);
        if (paused || !gOfferwall) return;
        gOfferwall = false;
        Host.Phone.Offerwall.QueryPoints(MyTnk_Handler.onReturnQueryPoint);
    }

    /// <summary>The wall stands in front of the game, so the alert and the new gift count are for when it has closed.</summary>
    private static IEnumerator TellWhereRewardsGo()
    {
        yield return Wait.Seconds(AlertDelay);
        while (Host.Phone.Offerwall.IsOpen) yield return null;
        pop.GetInstance().Open("alert_tnk_alert");
        Scene.Get<page_field>().RefreshGift();
    }
}

/// <summary>Receives the offerwall's events.</summary>
public static class MyTnk_Handler
{
    private const int ClosedToQuit = 2;

    public static void onReturnQueryPoint(int points) => DEF.DEBUG("OFFERWALL SUCCESS : JEWEL " + points);

    public static void onClose(int type)
    {
        DEF.DEBUG("Offerwall closed : " + type);
        Host.Phone.Offerwall.QueryPoints(onReturnQueryPoint);
        if (type == ClosedToQuit) RootInit.GameOff();
    }
}
