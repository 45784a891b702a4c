namespace Tallowmere.Game;

// Paying for an entry, and handing the field over to a dungeon and back behind a fade.
public partial class pop_select_dungeon
{
    internal const float EffectStep = 0.015f;

    private const int EntryCash = 50;
    private const int SoulEntryCash = 300;
    private const int TicketEffectSteps = 21;
    private const float TicketEffectY = 120;

    // The frames of the two fades.
    private const int FadeFrames = 10;
    private const int HandOverFrame = 10, OverlayFrame = 39, EntryLightFrame = 49;
    private const int GiveBackFrame = 9, ExitLightFrame = 29;

    /// <summary>Whether the latest entry was a duel's.</summary>
    private bool m_PVP;
    private bool m_WaitConfirm;

    /// <summary>The ticket's flight, the fade into a run and the fade out of it, while each lasts.</summary>
    private GameTask? ticketFlight, entryFade, exitFade;

    /// <summary>True from a run's end until the hub is in full view again.</summary>
    internal bool IsLeaving => exitFade?.IsRunning == true;

    /// <summary>True from the payment until the run is in full view.</summary>
    private bool IsEntering => ticketFlight?.IsRunning == true || IsFadingIn;

    private bool IsFadingIn => entryFade?.IsRunning == true;

    private bool IsChanging => IsEntering || IsLeaving;

    private int Target => m_SoulDungeon ? Monster.SoulIndex : m_FocusDungeon;

    /// <summary>Whether a go button offers to clear without a fight. From that offer itself, it enters.</summary>
    private bool OffersKey =>
        DEF.gAUTO_KEY_COUNT < DEF.AUTO_KEY_MAX && DEF.gDungeonTicket >= 1 && DEF.gManagerLevel == 1 && !m_POPAutoUse.Visible;

    public void OnClick_Go_Dungeon1()
    {
        if (IsTimeDungeonDone) return;
        if (m_FocusDungeon != Monster.TimeIndex) OnClick_Select_Dungeon1();
        else if (m_UIDungeonList1.PressGo()) UseDungeonTicket();
    }

    public void OnClick_Go_Dungeon2()
    {
        if (m_FocusDungeon != Monster.EndlessIndex) OnClick_Select_Dungeon2();
        else if (!m_UIDungeonList2.PressGo()) return;
        else if (OffersKey && MeterLevel < DEF.DUNGEON_INFO_SOUL_MAXLEVEL) m_POPAutoUse.Open(false);
        else UseDungeonTicket();
    }

    public void OnClick_Go_Dungeon3()
    {
        if (m_FocusDungeon != Monster.BossIndex) OnClick_Select_Dungeon3();
        else if (IsDungeon3Finished()) OnClick_Dungeon3_Refresh();
        else if (!m_UIDungeonList3.PressGo() || !HasBossEntry) return;
        else if (OffersKey) m_POPAutoUse.Open(true);
        else UseDungeonTicket();
    }

    public void OnClick_Go_SoulDungeon()
    {
        if (IsSoulStageLocked) return;
        m_UIDungeon4Button.Play();
        UseDungeonTicket();
    }

    public void OnClick_Go_SoulDungeon_Bybase()
    {
        if (IsSoulStageLocked || IsEntering) return;
        m_UIDungeon4ButtonBase.Play();
        Confirm(m_Dungeon4NeedBase, pop_confirm.ICON.SOUL_BASE);
        m_POPHeroSoulWeapon.Visible = false;
    }

    public void UseDungeonTicket()
    {
        if (IsEntering || m_WaitConfirm) return;
        if (DEF.gDungeonTicket < 1)
        {
            Confirm(m_SoulDungeon ? SoulEntryCash : EntryCash, pop_confirm.ICON.CASH);
            return;
        }
        CountBossEntry();
        DEF.UseDungeonTicket(Target);
        DEF.SAVE();
        ticketFlight = StartTask(StartTicketEffect());
    }

    public void StartDungeon()
    {
        if (Target == Monster.TimeIndex && IsTimeDungeonDone) return;
        StartEntryFade(pvp: false);
        Action announce = Target switch
        {
            Monster.SoulIndex => m_PageField.StartSoulDungeon,
            Monster.BossIndex => m_PageField.StartDungeon3,
            Monster.EndlessIndex => m_PageField.StartDungeon2,
            _ => m_PageField.StartDungeon1,
        };
        announce();
        DEF.gAverageDungeon++;
    }

    /// <summary>False while another entry is under way; the lobby then takes no payment.</summary>
    public bool StartPVP()
    {
        if (IsFadingIn) return false;
        StartEntryFade(pvp: true);

        // A duel borrows the field as the soul dungeon does, so the field's knight stops swinging now, not after a
        // string of kills that the black screen would have to wait out.
        m_PageField.StartSoulDungeon();
        m_UIPOP_pvp.Close();
        CloseEquipment();
        return true;
    }

    public void OnClick_Out_Dungeon()
    {
        if (IsLeaving) return;
        (m_UIEffect.Alpha, m_UIEffect.Visible) = (0, true);
        exitFade = StartTask(FadeOut());
    }

    /// <summary>Gives the field back at once, and shows the screen that the run was entered from.</summary>
    public void FastOut()
    {
        m_PageField.OutDungeon();
        if (m_PVP)
        {
            m_UIDungeonMainPVP.Close();
            m_UIPOP_pvp.Open(true);
            m_UIPOP_pvp.OffSkeleton();
            return;
        }
        if (m_SoulDungeon)
        {
            m_UIDungeonMain4.Close();
            RefreshSoulDungeonAfterOut();
            RefreshTicketButton();
        }
        else
        {
            runs[m_FocusDungeon].Close();
            RefreshButton();
            RefreshOnOff();
        }
        m_UIPOP_dungeon.Show();
    }

    private void CountBossEntry()
    {
        if (Target == Monster.BossIndex) DEF.gDungeon3Count++;
    }

    private void Confirm(int price, pop_confirm.ICON currency)
    {
        m_WaitConfirm = true;
        var confirm = pop_confirm.GetInstance();
        confirm.Ask(price, currency, EnterPaid, cancelled: () =>
        {
            m_WaitConfirm = false;
            ShowEquipmentAgain();
        });
        confirm.setTitle(GLOBAL.CONFIRM_TITLE_DUNGEON);
    }

    /// <summary>An entry that was bought skips the darkening.</summary>
    private void EnterPaid()
    {
        CountBossEntry();
        m_WaitConfirm = false;
        StartDungeon();
        entryFade?.Stop();
        m_UIEffect.Alpha = 1;
        entryFade = StartTask(FadeIn(HandOverFrame));
    }

    private IEnumerator StartTicketEffect()
    {
        ticketCover.Visible = true;
        for (int step = 1; step <= TicketEffectSteps; step++)
        {
            m_UIEffectTicketBack.Alpha = Math.Max(0, 0.1f - 0.01f * step);
            m_UIEffectTicket.Y = TicketEffectY + 2 * step;
            yield return Wait.Seconds(EffectStep);
        }
        ticketCover.Visible = false;
        StartDungeon();
    }

    private void StartEntryFade(bool pvp)
    {
        m_PVP = pvp;
        page_field.PrepareDungeon(pvp ? page_field.PvpKind : Target);
        (m_UIEffect.Alpha, m_UIEffect.Visible) = (0, true);
        entryFade?.Stop();
        entryFade = StartTask(FadeIn(firstFrame: 1));
    }

    /// <summary>Darkens, hands the field to the run once the knight's swing is over, and clears on the run's overlay.</summary>
    private IEnumerator FadeIn(int firstFrame)
    {
        for (int frame = firstFrame; ; frame++)
        {
            if (frame == HandOverFrame && !m_PageField.Fight.CheckEndAttack)
            {
                DEF.DEBUG("############ Dungeon Wait Before Enter ############");
                yield return Wait.Until(() => m_PageField.Fight.CheckEndAttack);
            }
            bool lasts = DrawFade(frame, EntryLightFrame);
            if (frame == HandOverFrame) HandOverField();
            else if (frame == OverlayFrame) OpenOverlay();
            if (!lasts) yield break;
            yield return null;
        }
    }

    /// <summary>Darkens, gives the field back, and clears on the screen that the run was entered from.</summary>
    private IEnumerator FadeOut()
    {
        for (int frame = 1; DrawFade(frame, ExitLightFrame); frame++)
        {
            if (frame == GiveBackFrame) FastOut();
            yield return null;
        }
        exitFade = null;
        if (m_PVP)
        {
            m_UIPOP_pvp.OnSkeleton();
            m_UIPOP_pvp.OpenReward();
        }
        else if (m_SoulDungeon)
        {
            m_POPHeroSoulWeapon.Open();
        }
    }

    /// <summary>Darkens, stays black until <paramref name="lightFrame"/>, and clears. False once it is over.</summary>
    private bool DrawFade(int frame, int lightFrame)
    {
        m_UIEffect.Alpha = Math.Min(Math.Min(frame + 1, lightFrame + FadeFrames - frame), FadeFrames) / (float)FadeFrames;
        return m_UIEffect.Visible = frame < lightFrame + FadeFrames;
    }

    private void HandOverField()
    {
        m_UIPOP_dungeon.Visible = false;

        // Closed, not hidden, even when the confirmation hid it: closing sends a changed loadout to the server.
        m_POPHeroSoulWeapon.Close();
        m_PageField.GoDungeon(m_PVP ? page_field.PvpKind : Target);
    }

    private void OpenOverlay()
    {
        if (m_PVP) m_UIDungeonMainPVP.Open();
        else if (m_SoulDungeon) m_UIDungeonMain4.Open();
        else runs[m_FocusDungeon].Open();
    }

    private void ShowEquipmentAgain()
    {
        if (m_SoulDungeon) m_POPHeroSoulWeapon.Visible = true;
    }
}
