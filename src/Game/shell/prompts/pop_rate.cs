/*
 * Holds two talks in one set of steps, and the page number picks where to start. Page 0 asks the
 * question; yes and no differ only in the reply, then meet at the gift. Taking the gift pays,
 * closes the popup and asks page_field to arrange the second talk, which starts at the rating
 * request.
 */
namespace Tallowmere.Game;

/// <summary>Asks, once, whether the player likes the game; pays for either answer, and asks for a rating half a minute later.</summary>
public class pop_rate : GiftPrompt
{
    private const int GiftCash = 5000;

    /// <summary>
    /// ShowStep finds steps by these names; a name that matches none would leave every step hidden.
    /// </summary>
    public pop_rate() => SetSteps(TAG.RATE_TEXT_4,
        Talk("text_1", TAG.RATE_TEXT_1, Kit.Neutral("no", TAG.WORD_NO, OnClick_Page1_NO), Kit.Go("yes", TAG.WORD_YES, OnClick_Page1_OK)),
        Talk("text_1_yes", Caption.Get("rate.glad"), Kit.Go("next", Caption.Get("prompt.next"), OnClick_Page1_ShowGift)),
        Talk("text_1_no", Caption.Get("rate.sorry"), Kit.Go("next", Caption.Get("prompt.next"), OnClick_Page1_ShowGift)),
        Gift("text_1_gift", TAG.RATE_TEXT_3, "cash", GiftCash, OnClick_Page1_GetCash),
        Talk("text_2", TAG.RATE_TEXT_2,
            Kit.Neutral("later", TAG.WORD_NEXT_TIME, OnClick_Page2_Close),
            Kit.Go("go", TAG.RATE_TEXT_4, OnClick_Page2_Go)));

    public void Open(int nPage) => ShowStep(nPage != 0 ? "text_2" : "text_1");

    public void OnClick_Page1_OK() => ShowStep("text_1_yes");

    public void OnClick_Page1_NO() => ShowStep("text_1_no");

    public void OnClick_Page1_ShowGift() => ShowStep("text_1_gift");

    public void OnClick_Page1_GetCash()
    {
        DEF.UseCash(GiftCash);
        Close();
        Scene.Get<page_field>().OpenRatePOPLast();
    }

    public void OnClick_Page2_Go()
    {
        MyAllPlugin.GetInstance().Rate();
        Close();
        MyIgaw.Log_Retention("log_rate_pop");
    }

    public void OnClick_Page2_Close() => Close();
}
