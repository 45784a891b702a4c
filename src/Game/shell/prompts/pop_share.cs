namespace Tallowmere.Game;

/// <summary>Asks, once, for a word to a friend; pays for listening, and offers the share sheet half a minute later.</summary>
public class pop_share : GiftPrompt
{
    private const int GiftEmblems = 2000;

    public pop_share() => SetSteps(TAG.SHARE_TEXT_4,
        Talk("text_1", TAG.SHARE_TEXT_1, Kit.Go("yes", TAG.WORD_YES, OnClick_Page1_OK)),
        Talk("text_2", TAG.SHARE_TEXT_2, Kit.Go("next", Caption.Get("prompt.next"), OnClick_Page2_ShowGift)),
        Gift("text_gift", TAG.SHARE_TEXT_3, "emble", GiftEmblems, OnClick_Page_GetCash),
        Talk("text_3", Caption.Get("share.request"),
            Kit.Neutral("later", TAG.WORD_NEXT_TIME, OnClick_Page3_Close),
            Kit.Go("go", TAG.SHARE_TEXT_4, OnClick_Page3_Share)));

    public void Open(int nPage) => ShowStep(nPage != 0 ? "text_3" : "text_1");

    public void OnClick_Page1_OK() => ShowStep("text_2");

    public void OnClick_Page2_ShowGift() => ShowStep("text_gift");

    public void OnClick_Page_GetCash()
    {
        DEF.UseEmble(GiftEmblems);
        Close();

        // Only Android has a share sheet.
        if (Host.IsAndroid) Scene.Get<page_field>().OpenSharePOPLast();
    }

    public void OnClick_Page3_Share()
    {
        MyAllPlugin.GetInstance().Share();
        Close();
        MyIgaw.Log_Retention("log_share_pop");
    }

    public void OnClick_Page3_Close() => Close();
}
