/*
 * Turns kills and hits into coins, materials, black diamonds and chests. DropLoot counts its calls
 * and sets off the rarer drops at fixed intervals, while MakeJewel is called when the monster's
 * gauge is refreshed. The pools are searched in order up to the first effect that accepts, so with
 * none free nothing appears.
 */
namespace Tallowmere.Game;

// What a monster drops. Each drop is offered to a pool of effects, and the effect that takes it also pays it.
public partial class page_field
{
    private const int KillDrop = 0, HitDrop = 1;
    private const int KillsPerCashRoll = 5;
    private const int KillsPerChest = 50;
    private const int LeastCashChance = 58, MostCashChance = 68;
    private const int FirstDiamondStage = 8000;
    private const int StagesPerDiamond = 100;

    /// <summary>The dimension item that may double the materials of a one-hit kill.</summary>
    private const int OneKillJewelItem = 2;

    private const float DiamondOffset = -120;

    private static readonly float[] CoinOffsets = [-75, 15, 60];

    private int m_MakeCashOffset, m_MakeTreasureOffset, m_MakeCash;

    public void MakeCoin()
    {
        bool oneKill = Fight.TakeOneKillGold();
        foreach (var counter in m_EffectCoinCount)
            if (counter.Make(oneKill)) break;
    }

    /// <summary>Whether a coin, or a black diamond, now lies on the field.</summary>
    public bool MakeCash(bool nBlack)
    {
        int roll = Rng.Range(0, 100);
        // An item value of 4 gives 62, so rolls below 62 pass; a value of 15 is cut to 68. A black
        // diamond ignores the roll.
        int chance = Math.Min(LeastCashChance + DEF_SOUL_RELICE.GET_SettingSlot_Item_Value(0), MostCashChance);
        DEF.DEBUG("Percent of getting cash in field : " + chance);
        if (!nBlack && roll >= chance) return false;

        float offset = nBlack ? DiamondOffset : CoinOffsets[m_MakeCash % CoinOffsets.Length];
        var place = new Vector2(FieldPlaces.MonsterX + offset, FieldPlaces.Ground);
        if (!m_EffectCoin.Any(coin => coin.Make(place, nBlack))) return false;
        // This moves on after a success, so a failed coin leaves its place to the next one.
        m_MakeCash++;
        return true;
    }

    public void MakeJewel(int nDrop)
    {
        if (gMode != MODE.Field || SwordUnlocked >= LastSword) return;
        int kind = DEF_Balancing_Jewel.MakeJewel();
        // The remainder runs from 0 to 99, so a percent of 25 doubles on 0 to 24.
        bool doubled = Fight.TakeOneKillJewel() && Rng.Range(0, 10_000) % 100 < DimensionItems.Percent(OneKillJewelItem);
        foreach (var flight in m_EffectJewelMove)
            if (flight.Make(kind, DEF_Balancing_Jewel.getFromMonster(nDrop) * (doubled ? 2 : 1))) break;
    }

    /// <summary>A tap on the field picks up a coin, or else the chest.</summary>
    public void OnClick_GetCash()
    {
        if (m_EffectCoin.Any(coin => coin.OnClick())) return;
        if (DEF.GetTreasureCount >= DEF.GetTreasureMax && m_EffectTreasure.IsShow()) m_POPTreasure.OpenAlert();
        else m_EffectTreasure.OnClick_Touch();
    }

    public void RemoveTreasure() => m_EffectTreasure.OnClick_Remove();

    private void DropLoot()
    {
        MakeCoin();
        if (!SAVE_BATTERY_MODE) coinShower.Burst(DEF.CheckStageBoss ? 12 : 5);
        if (++m_MakeCashOffset == KillsPerCashRoll)
        {
            m_MakeCashOffset = 0;
            MakeCash(false);
            DropDiamond();
        }
        if (++m_MakeTreasureOffset < KillsPerChest) return;
        m_MakeTreasureOffset = 0;
        m_EffectTreasure.Make();
    }

    private void DropDiamond()
    {
        if (DEF.STAGE < FirstDiamondStage || DEF.STAGE < DEF.BLACK_DIAMOND_STAGE) return;
        // A mark below 8000 is first raised to it, without a diamond. After that each success
        // moves it on by 100: at stage 8250 the rolls yield diamonds at marks 8000, 8100 and 8200,
        // then wait for stage 8300. A failed drop keeps the mark for the next try.
        if (DEF.BLACK_DIAMOND_STAGE < FirstDiamondStage) DEF.BLACK_DIAMOND_STAGE = FirstDiamondStage;
        else if (MakeCash(true)) DEF.BLACK_DIAMOND_STAGE += StagesPerDiamond;
    }
}
