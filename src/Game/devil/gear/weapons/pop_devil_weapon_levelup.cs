/*
 * Shows the worn weapon of one slot with its level bonuses and sells the next level. Refresh
 * stores the slot and the price together, and OnClick_LevelUP charges that stored price, so
 * Refresh has to run before the first purchase and again after each one. The button has no click
 * action of its own: pressing it drives a QuickeningHold, which calls OnClick_LevelUP.
 */
using static Tallowmere.Game.DEF_DEVIL;
using static Tallowmere.Game.DEF_DEVIL_MISSION;

namespace Tallowmere.Game;

/// <summary>The level-up tab: buys levels for the focused slot with devil gold.</summary>
public sealed class pop_devil_weapon_levelup : Column
{
    private readonly pop_devil_weapon m_POPWeapon;
    private readonly WeaponCard worn = new();
    private readonly TotalBonusCard total = new();
    private readonly AbilityTable slotAbilities = new(2, columns: 2);
    private readonly Label m_TextLevelNow = Kit.Text("", 28).Right().Grow().Named("level");
    private readonly PriceButton m_ButtonUP = Kit.Price("level_up", "devil/gold", null, DevilTag.WORD_LEVELUP).Pays(Currency.DevilGold);
    private readonly Badge m_UIButtonReady;
    private int m_FocusCostume;
    /// <summary>
    /// Price of the next level for the slot in m_FocusCostume; valid from the last Refresh until
    /// the next purchase.
    /// </summary>
    private long m_NeedGold;

    public pop_devil_weapon_levelup(pop_devil_weapon screen)
    {
        m_POPWeapon = screen;
        var repeater = new QuickeningHold(OnClick_LevelUP).Pin(Anchor.Center);
        this.Gap(12).Add(
            worn,
            Kit.Card(new Row(Kit.Heading(DevilTag.WORD_NOW_LEVEL_BONUS, 24), m_TextLevelNow), slotAbilities).Pad(14),
            total,
            Kit.Spacer(),
            Kit.Wallet("devil/gold", () => DEF_DEVIL_GOLD).Wide(320),
            m_ButtonUP.Sized(400, 96).Held(repeater.Press, repeater.Release).Badged(out m_UIButtonReady),
            Kit.Note(Caption.Get("devil_gear.hold")),
            repeater);
    }

    public void Refresh(int nCostume)
    {
        var weapon = DevilWeapon.WornIn(m_FocusCostume = nCostume);
        worn.Show(weapon);
        total.ShowGoal(DEF_DEVIL_DATA.TOTAL_WEAPON_LEVEL_NEXT_GOAL, TOTAL_WEAPON_LEVEL);
        total.Abilities.Show(
            UI_GET_WEAPON_ABILITY_TITLE_TOTAL_LEVELUP,
            line => AbilityTable.WithStep(GET_WEAPON_LEVEL_TOTAL_ABILITY(line), GET_WEAPON_LEVEL_TOTAL_GAB(line)));
        slotAbilities.Show(
            line => UI_GET_WEAPON_ABILITY_TITLE_LEVELUP(nCostume, line),
            line => AbilityTable.WithStep(GET_WEAPON_LEVEL_ABILITY(nCostume, line), GET_WEAPON_LEVEL_GAB(nCostume, line)));
        m_NeedGold = DEF_DEVIL_DATA.DATA_NEED_GOLD_FOR_LEVELUP(nCostume, weapon.Grade, weapon.Color);
        m_ButtonUP.SetPrice(m_NeedGold);
        m_TextLevelNow.Text = DEF_String.LevelString(GET_WEAPON_LEVEL(nCostume));
        m_POPWeapon.RefreshLevelInfo();
        m_POPWeapon.RefreshEquipedWeaponReady();
    }

    /// <summary>
    /// A held button can call this many times, so the slot and the gold are checked anew on every
    /// call. A slot that is not open ends it silently, while too little gold raises an alert.
    /// </summary>
    public void OnClick_LevelUP()
    {
        if (!IS_WEAPON_LEVEL_OPEN(m_FocusCostume)) return;
        if (DEF_DEVIL_GOLD < m_NeedGold)
        {
            GearKit.Alert(DEF_DEVIL_GLOBAL.ALERT_LESS_GOLD);
            return;
        }

        pop_devil_ability_up.ShowGainOf(() =>
        {
            // The price is passed negated. Payment, level, missions and save share one action,
            // with the save at the end, so a save made here holds both the payment and the level.
            UseDevilGold(-m_NeedGold);
            WEAPON_LEVEL_UP(m_FocusCostume);
            STAGE_REPEAT_MISSION_CLEAR(STAGE_REPEAT.WEAPON_LEVELUP, 1);
            MAIN_MISSION_CHECK_CLEAR(MAIN.NO3_LEVELUP_WEAPON);
            SAVE(1);
        });
        // Loads the price for the next call as well as redrawing; a held button relies on this
        // between repeats.
        Refresh(m_FocusCostume);
    }

    /// <summary>
    /// Checked on every fixed step, so the badge follows the gold without waiting for a Refresh.
    /// </summary>
    protected override void OnFixedStep() => m_UIButtonReady.Visible = Currency.DevilGold.Holds(m_NeedGold);
}
