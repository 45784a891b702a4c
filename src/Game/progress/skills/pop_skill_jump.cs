/*
 * Shows how the hero can skip monsters in the current thousand of stages, and sells or switches
 * the jumps. Open picks the thousand from the stage reached, and RefreshIcons redraws the icons,
 * the focused source and the buttons from it. A jump can be permanent, from an item or essence,
 * timed, bought with cash, or counted, which needs an essence in stock to start. The timed and
 * counted jumps keep separate state for the bless range, and InBlessRange picks between the two.
 * OnFixedStep redraws the buttons when either ends by itself.
 */
using Father = Tallowmere.Game.DEF_Balancing_Emble_Father;

namespace Tallowmere.Game;

/// <summary>The stage-jump popup: what makes the hero jump in this thousand of stages, and the ways to buy or switch on jumps.</summary>
public partial class pop_skill_jump : Popup
{
    /// <summary>Thousands below this one jump by a father's item, the others by an essence.</summary>
    public const int FirstBlessThousand = BlessStage / StagesPerEssence;

    private const int Thousands = FirstBlessThousand + LastEssence + 1;
    private const long TimedJumpMilliseconds = 6 * TimeSpan.MillisecondsPerHour;
    private const int TimedJumpCash = 3000, BlessTimedJumpCash = 30_000;
    private const int TimedJumpBestStage = 3000;

    private int m_Focus;
    private bool buyingBless;

    /// <summary>
    /// A count of zero or more means that counted jumping is on, a negative one that it is off.
    /// Returning a ref lets Start and Stop write the counter of whichever range is current.
    /// </summary>
    private static ref int Spent => ref InBlessRange ? ref gJumpStageCount_Bless : ref gJumpStageCount;

    private static long TimedJumpEnd => InBlessRange ? DEF.gJumpSkillTime8000 : DEF.gJumpSkillTime;

    private static long SecondsLeft => (TimedJumpEnd - DEF.gServerTime) / TimeSpan.MillisecondsPerSecond;

    /// <summary>The monsters that a thousand's own item or essence skips; null when it is not owned.</summary>
    public static int? PermanentJump(int thousand)
    {
        // An essence's level is itself the number of monsters skipped; a level below 1 means not
        // owned.
        if (thousand >= FirstBlessThousand)
            return DEF.gJumpEssenceLevel[thousand - FirstBlessThousand] is >= 1 and var level ? level : null;
        // A negative entry means that there is no item to read for this thousand; otherwise the
        // ability is looked up with one less than the item's star count.
        int entry = Father.IsSettingItem(thousand);
        return entry < 0 ? null : Father.PlainAbility(thousand, Father.ItemInfoStar(entry) - 1);
    }

    public void Open()
    {
        Show();
        MyCheckTimeCheat.GetInstance().getTime();
        m_Focus = Math.Min(DEF.STAGE / StagesPerEssence, Thousands - 1);
        RefreshIcons();
    }

    /// <summary>Also called by the essence popup once it has made or raised an essence.</summary>
    public void RefreshIcons()
    {
        foreach (var icon in m_Icons) icon.Refresh(m_Focus);
        DrawFocusedSource();
        RefreshButton();
    }

    public void RefreshButton()
    {
        // A timed jump outranks the rest: while its end is above zero, the offers and both
        // counting buttons stay hidden.
        bool timed = TimedJumpEnd > 0;
        bool offers = !timed && PermanentJump(m_Focus) is null;
        m_UITime.Visible = timed;
        m_UITimeBless.Visible = InBlessRange;
        m_UIOffers.Visible = offers;
        m_UIStop.Visible = m_UIJumped.Visible = offers && Spent >= 0;
        m_UIStart.Visible = offers && Spent < 0;
        m_UIBuy.SetPrice(PriceOf(InBlessRange));
    }

    public void OnClick_Start()
    {
        if ((InBlessRange ? DEF.gBlessJumpSkillEssense : DEF.gFatherJumpSkillEssense) > 0) Spent = 0;
        else if (!InBlessRange) pop.GetInstance().OpenByString(GLOBAL.GetStringGlobal(TAG.FATHER_ALERT_NEED_ESSENSE));
        RefreshButton();
    }

    public void OnClick_Stop()
    {
        Spent = CountingOff;
        RefreshButton();
    }

    public void OnClick_BuyCash()
    {
        // The range is fixed when the question is asked, so that price, stage check and end time
        // agree even if the hero enters the other range before confirming.
        buyingBless = InBlessRange;
        m_UIConfirmIcon.Icon.SpriteName = buyingBless ? "jump_count_bless" : "jump_count";
        m_UIConfirmCash.SetPrice(PriceOf(buyingBless));
        m_POPConfirm.Show();
    }

    public void OnClick_BuyCash_Confirm()
    {
        if (DEF.gNewBestStage < (buyingBless ? BlessStage : TimedJumpBestStage))
        {
            pop.GetInstance().OpenByString(GLOBAL.GetStringGlobal(TAG.FATHER_ALERT_OVER_3000));
            return;
        }
        // Payment comes after the stage check and before the time is added, so a refusal of either
        // kind adds no time and leaves the dialog open.
        if (!Currency.Cash.TryPay(PriceOf(buyingBless))) return;
        ref long end = ref buyingBless ? ref DEF.gJumpSkillTime8000 : ref DEF.gJumpSkillTime;
        // A purchase adds to the time that remains: with two hours left, six more make eight. With
        // no end stored, the six hours count from server time.
        end = (end > 0 ? end : DEF.gServerTime) + TimedJumpMilliseconds;
        RefreshButton();
        m_POPConfirm.Hide();
    }

    public void OpenInfoPOP(int thousand) => m_POPEssenceInfo.Open(thousand);

    public void OnClick_InfoPOP() => OpenInfoPOP(m_Focus);

    public void OnClick_OpenJumpCountChange() => m_POPCountChange.Open();

    public void OnClick_Close() => Hide();

    /// <summary>The timed jump may run out and counted jumping may switch itself off while the popup is open.</summary>
    protected override void OnFixedStep()
    {
        if (m_UITime.Visible ? SecondsLeft <= 0 : m_UIStop.Visible && Spent < 0) RefreshButton();
    }

    private static int PriceOf(bool bless) => bless ? BlessTimedJumpCash : TimedJumpCash;

    private void DrawFocusedSource()
    {
        bool bless = m_Focus >= FirstBlessThousand;
        int? monsters = PermanentJump(m_Focus);
        scroll_icon_jumpessence.Draw(m_UIIcon, m_Focus);
        m_UIName.Text = bless ? GLOBAL.FATHER_ITEM_ESSENCE[m_Focus - FirstBlessThousand] : GLOBAL.FATHER_ITEM_NAME[m_Focus];
        m_UIText.Text = (bless ? GLOBAL.FATHER_ITEM_ESSENSE_TIP_SIMPLE : GLOBAL.FATHER_ITEM_ESSENSE_TIP[m_Focus]).Replace('\n', ' ');
        m_UITip.Text = GLOBAL.GetStringGlobal(bless ? TAG.JUMPSKILL_GET_FROM_OVER8000 : TAG.JUMPSKILL_GET_FROM);
        m_UIOnAir.Visible = monsters is not null;
        m_UIOnAirText.Text = m_UITimeText.Text = GLOBAL.GetStringGlobal(TAG.FATHER_ESSENSE_ABILITY)
            .Replace("[M]", $"{monsters ?? 1}")
            .Replace("[S]", $"{m_Focus * StagesPerEssence}")
            .Replace("[E]", $"{(m_Focus + 1) * StagesPerEssence}");
    }
}
