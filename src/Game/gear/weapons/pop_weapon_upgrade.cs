namespace Tallowmere.Game;

/// <summary>Sells a level that the hero has never reached: the offer, the forging, and the new weapon.</summary>
public partial class pop_weapon_upgrade : Popup
{
    private const int OpeningFrames = 10;

    // The frames of the forging.
    private const int ShakeFrom = 21;
    private const int FlashAfter = 60;
    private const int RevealAt = 65;
    private const int RiseFrom = 110;
    private const int DoneAt = 141;

    /// <summary>The flash's side, in units: its glow takes most of a frame to paint, so it is painted ahead as the forging starts.</summary>
    private const float FlashSize = 760;

    private readonly page_hero page;
    private WeaponLadder ladder;
    private Phase phase;
    private BigInteger m_Coin;

    /// <summary>The level paid for, which a save that cannot wait for the OK may grant before it.</summary>
    private int m_PaidLevel;
    private int m_OpenTimer;
    private int m_UpgradeTimer;

    /// <summary>Each button acts in one phase only, so one payment gives exactly one level.</summary>
    private enum Phase { Opening, Offer, Forging, Result, Closing }

    public void Open(DEF.WEAPON nWeapon)
    {
        ladder = new WeaponLadder(nWeapon);
        (phase, m_OpenTimer) = (Phase.Opening, 0);
        RefreshInfo();
        Show();
    }

    public void OnClick_UpgradeCoin()
    {
        if (phase != Phase.Offer || !Currency.Gold.TryPay(m_Coin, quietly: true)) return;
        Weapon_Upgrade();
    }

    /// <summary>OK: the hero takes the new level.</summary>
    public void OnClick_Close()
    {
        if (phase != Phase.Result) return;
        phase = Phase.Closing;
        Autosave.Settle();
        if (ladder is { Kind: DEF.WEAPON.DEFENCE, Level: page_hero.ShieldScreenLevel }) page.OpenShieldUpgrade();
        After(Kit.PressDelay, () =>
        {
            if (ladder.IsSword) DEF_EVENT.DoEvent(DEF_EVENT.EVENT2_HERO);
            Hide();
        });
    }

    public void OnClick_JustClose()
    {
        if (phase == Phase.Offer) Hide();
    }

    protected override void OnBack()
    {
        if (phase == Phase.Result) OnClick_Close();
        else OnClick_JustClose();
    }

    protected override void OnFrame()
    {
        if (phase == Phase.Opening && ++m_OpenTimer >= OpeningFrames) phase = Phase.Offer;
        if (phase == Phase.Forging) Forge(++m_UpgradeTimer);
    }

    /// <summary>If the tab hides under the popup, only a level that is paid for and not yet taken waits for its return.</summary>
    protected override void OnHide()
    {
        if (phase is not (Phase.Forging or Phase.Result)) Hide();
    }

    private void RefreshInfo()
    {
        int level = ladder.Level;
        bool isTop = level + 1 >= DEF_Balancing_Weapon.MAX(ladder.Kind);
        m_UIMax.Visible = isTop;
        m_UIOffer.Visible = !isTop;
        m_UIResult.Visible = false;
        m_UIClose.Visible = true;
        if (isTop) return;

        m_Coin = ladder.Gold;
        m_UICoin.SetPrice(m_Coin);
        m_ItemBefore.Set(ladder, level);
        m_ItemAfter.Set(ladder, level + 1);
        m_UIEffectName.Text = ladder.EffectName;
        m_UIEffectNow.ShowAmounts(ladder.Effect(level), ladder.EffectAmount(level));
        m_UIEffectNext.ShowAmounts(ladder.Effect(level + 1), ladder.EffectAmount(level + 1));
        m_UIMaterial.Visible = ladder.IsSword;
        (m_UIMaterialNow.Text, m_UIMaterialNext.Text) = (WeaponLadder.MaterialBonus(level), WeaponLadder.MaterialBonus(level + 1));
        m_UIPaid.DetachChildren();
        foreach (var need in ladder.FetchNeeds()) m_UIPaid.Add(PaidMaterial(need));
    }

    /// <summary>The best level rises now and the level itself at OK.</summary>
    private void Weapon_Upgrade()
    {
        (phase, m_UpgradeTimer, m_PaidLevel) = (Phase.Forging, 1, ladder.Level + 1);
        Autosave.Owe(() => page.GrantLevel(ladder));
        ladder.RaiseBest(ladder.Level + 1);
        MyIgaw.Log_Retention(Invariant($"log_hero_{ladder.Key}_up_{ladder.Level}"));

        m_UIClose.Visible = m_UIOffer.Visible = m_UIOK.Visible = m_UIRays.Visible = m_UIGain.Visible = false;
        m_UIResult.Visible = true;
        m_UIChange.Position = Vector2.Zero;
        m_UIFlash.Alpha = 0;
        m_UIFlash.Picture!.Prepare(new SKSize(FlashSize, FlashSize));
        m_ItemChange.Set(ladder, ladder.Level);
        m_ItemChange.Level.Visible = false;
    }

    private void Forge(int frame)
    {
        m_UIChange.X = frame is >= ShakeFrom and < FlashAfter ? (frame % 2 == 1 ? 2 : -2) : 0;
        m_UISparks.Rate = frame is >= ShakeFrom and < FlashAfter ? 40 : 0;
        if (frame > FlashAfter) m_UIFlash.Alpha = Math.Max(0, 1 - 0.02f * (frame - FlashAfter));
        if (frame == RevealAt) Reveal(m_PaidLevel);
        if (frame is >= RiseFrom and < DoneAt) m_UIChange.Y += 2;
        if (frame < DoneAt) return;
        phase = Phase.Result;
        m_UIOK.Visible = true;
    }

    private void Reveal(int level)
    {
        m_ItemChange.Set(ladder, level);
        m_UIGain.ShowAmounts($"{ladder.EffectName} {Hue.GainMark}{ladder.Effect(level)}", ladder.EffectAmount(level));
        m_ItemChange.Level.Visible = m_UIGain.Visible = m_UIRays.Visible = true;
        m_UISparks.Burst(24);
    }
}
