/*
 * Sells lasting use of four buff skills together with bonus goods. A tap on the price goes to the
 * hub's StartNetwork, and the static BuySuccessForever does the granting: skills first, then bonus
 * and mission credits, then the reward window. The lasting effect rests on both the gSkillVIP mark
 * and very long skill timers.
 */
namespace Tallowmere.Game;

/// <summary>Sells the four buff skills for good.</summary>
public class pop_event_skill_free : Popup
{
    /// <summary>
    /// In seconds, with years of 365 days: 10 * 365 * 86,400 = 315,360,000.
    /// </summary>
    private const int TenYears = 315_360_000;
    private const int MissionCredits = 10;

    private static readonly Goods Bonus = new(500_000, 50_000, 10_000);

    private readonly pop_event m_POPEvent;

    public pop_event_skill_free(pop_event hub)
    {
        m_POPEvent = hub;
        Content = Kit.Popup(TAG.TEXT_SKILL_FOREVER_TITLE, OnClick_Close,
            ShopKit.Display("shop/skills", Kit.Paragraph(TAG.TEXT_SKILL_FOREVER_TEXT)),
            Kit.Well(Kit.Note(TAG.WORD_DAILY_PURCHASE_BONUS), new GoodsRow(Bonus, 27)),
            Kit.Buttons(ShopKit.PriceTag("button", "monthly_vip_skill_vip", OnClick_Buy)));
    }

    /// <summary>
    /// Grants neither bonus nor mission credits, so calling it again renews the skills without
    /// paying those out twice.
    /// </summary>
    public static void StartSkillsForever()
    {
        DEF.gSkillVIP = DEF.SkillVIPOwned;
        Datamanager.SKILL[] skills = [Datamanager.SKILL.ATT, Datamanager.SKILL.SPEED, Datamanager.SKILL.JEWEL, Datamanager.SKILL.PET];
        foreach (var skill in skills) Datamanager.SkillStart(skill, TenYears);
    }

    public static void BuySuccessForever()
    {
        StartSkillsForever();
        Bonus.CreditBought();
        // MissionComplete is given no count, so ten credits take ten calls.
        for (int i = 0; i < MissionCredits; i++) DEF_MISSION.MissionComplete(DEF_MISSION.MISSION0_USESKILL);
        Scene.Get<pop_event>().ShowReward([new("shop/skills", ""), .. Bonus.Prizes()], GLOBAL.GetStringGlobal(TAG.TEXT_SKILL_FOREVER_TEXT));
    }

    public void Open() => Show();

    public void OnClick_Close()
    {
        m_POPEvent.OnClick_Close();
        Scene.Get<pop_skill>().Open();
    }

    public void OnClick_Buy() => m_POPEvent.StartNetwork("monthly_vip_skill_vip", "SKILL_GREAT_VIP");

    /// <summary>Buys at the sale event's price. Nothing shows the event's button, so none is bound to this.</summary>
    public void OnClick_Buy_Event() => m_POPEvent.StartNetwork("event_monthly_vip_skill_vip", "SKILL_GREAT_VIP_RESTORE_EVENT");
}
