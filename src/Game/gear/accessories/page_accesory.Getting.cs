/*
 * Turns currency or five owned rings into a new ring. Both draws check currency and room through
 * CanDraw, then take the price and roll a tier with RollDraw. Making works on gMakeList, which
 * holds list indexes and not ring codes: SelectMaterial and DropMaterial edit it, DrawMakePanel
 * shows it, and OnClick_Make pays and uses the rings up. All of these end in Gain, which adds the
 * ring and opens the result, and the caller saves afterwards.
 */
namespace Tallowmere.Game;

// The two draws, and making one ring from five of a grade.
public partial class page_accesory
{
    public const int EmblemDrawPrice = 5000;
    public const int CashDrawPrice = 400;

    /// <summary>
    /// Used only in the shown count; how many rings a make takes follows from the entries of
    /// gMakeList, so change both together.
    /// </summary>
    private const int Materials = 5;
    private const int RingMakerSet = 10;
    private const int RingMakerGoal = 3;
    private const int FourStarElastic = 17;
    private const int FourStarFriendship = 16;

    /// <summary>The clothes whose counters grow with each fine ring made, and by chance with any ring made.</summary>
    private const int FineRingClothes = 5;
    private const int AnyRingClothes = 9;

    /// <summary>The list index of the ring in each make cell, or -1.</summary>
    public static readonly int[] gMakeList = [-1, -1, -1, -1, -1];

    public static bool gMakeListFull => !gMakeList.Contains(-1);

    /// <summary>
    /// Reads the first filled cell only, and throws when all cells are empty, so callers rule that
    /// out first.
    /// </summary>
    private static int MaterialGrade => DEF.getAccesoryGrade(DEF.gAccesory[gMakeList.First(index => index >= 0)]);

    public void OnClick_Gatcha_2()
    {
        if (!CanDraw(Currency.Emble, EmblemDrawPrice)) return;
        Currency.Emble.Take(EmblemDrawPrice);
        Gain(RollDraw(lowestGrade: 0, secondFrom: 9800), pop_accesory_gatcha.Source.EmblemDraw);
        DEF.SAVE();
    }

    public void OnClick_Gatcha_3()
    {
        if (!CanDraw(Currency.Cash, CashDrawPrice)) return;
        Currency.Cash.Take(CashDrawPrice);
        Gain(RollDraw(lowestGrade: 1, secondFrom: 9500), pop_accesory_gatcha.Source.CashDraw);
        MyIgaw.Log_Retention("log_accesory_gatcha_cash_200");
        DEF.SAVE();
    }

    public void OnClick_MakeMode()
    {
        gMakeMode = true;
        Array.Clear(gNew);
        // Empty is -1 because 0 is a valid list index.
        Array.Fill(gMakeList, -1);
        m_UIScroll.Offset = 0;
        Refresh();
    }

    public void OnClick_Make_Cash() => OnClick_Make(withCash: true);

    public void OnClick_Make_Soul() => OnClick_Make(withCash: false);

    /// <summary>Whether a draw can be paid and its accessory kept; if not, the player is told which.</summary>
    private static bool CanDraw(Currency currency, BigInteger price)
    {
        if (!currency.Covers(price)) return false;
        if (!DEF.IsAccesoryFull) return true;
        pop.GetInstance().Open("alert_accesory_max");
        return false;
    }

    /// <summary>
    /// The roll is 0 to 9999. With secondFrom 9800, 0 to 9799 keeps the lowest grade (98 %), 9800
    /// to 9989 adds one (1.9 %) and 9990 up adds two (0.1 %).
    /// </summary>
    private static int RollDraw(int lowestGrade, int secondFrom)
    {
        const int ThirdFrom = 9990;
        int roll = Rng.Range(0, 100_000) % 10_000;
        return DEF.AccesoryGetFromGatcha(lowestGrade + (roll >= ThirdFrom ? 2 : roll >= secondFrom ? 1 : 0));
    }

    private static bool FitsMaterials(int index) => gMakeList.All(cell => cell < 0) || DEF.getAccesoryGrade(DEF.gAccesory[index]) == MaterialGrade;

    /// <summary>
    /// Counts only when all five cells hold this very code, and stops at the goal of 3. It looks
    /// codes up by index, so it must run while the list is full and the rings are still owned.
    /// </summary>
    private static void CountRingMaker(DEF_COSTUME.SORT sort, int code, ref int counter)
    {
        if (gMakeList.All(index => DEF.gAccesory[index] == code) && DEF_COSTUME.Level(sort, RingMakerSet) >= 1 && counter < RingMakerGoal) counter++;
    }

    private static void CountForClothes(int set)
    {
        foreach (var sort in (DEF_COSTUME.SORT[])[DEF_COSTUME.SORT.SHIRT, DEF_COSTUME.SORT.PANTS, DEF_COSTUME.SORT.SOCK])
            DEF_COSTUME.LevelElseSet(sort, set, DEF_COSTUME.LevelElse(sort, set) + 1);
    }

    private void Gain(int code, pop_accesory_gatcha.Source source)
    {
        AddNew(DEF.AccesoryADD(code));
        m_POPResult.Open(code, source);
    }

    /// <summary>
    /// Fills the first empty cell, so a gap left by DropMaterial is filled before later cells; a
    /// full list ignores the pick.
    /// </summary>
    private void SelectMaterial(int index)
    {
        if (DEF.getAccesoryGrade(DEF.gAccesory[index]) == RingLook.TopPlainGrade) pop.GetInstance().Open("alert_accesory_max_level");
        else if (!gMakeListFull) gMakeList[Array.IndexOf(gMakeList, -1)] = index;
        Refresh();
    }

    private void DropMaterial(int cell)
    {
        gMakeList[cell] = -1;
        Refresh();
    }

    private void OnClick_Make(bool withCash)
    {
        if (!gMakeListFull || MaterialGrade > RingLook.TopPlainGrade) return;
        // Kept in a local because MaterialGrade can't be read once the cells are emptied below.
        int grade = MaterialGrade;
        if (!(withCash ? Currency.Cash.TryPay(DEF_Accesory.getMakeCash(grade)) : Currency.Soul.TryPay(DEF_Accesory.getMakeSoul(grade)))) return;

        DEF_MISSION.CLEAR_REPEAT(DEF_MISSION.REPEAT.MISSION_1_RING);
        DEF_MISSION.MissionComplete(DEF_MISSION.MISSION4_ACCESSORY_MAKE);
        MyIgaw.Log_Retention("log_accesory_make");
        CountRingMaker(DEF_COSTUME.SORT.ARMOR, FourStarElastic, ref DEF.gCheckArmor11);
        CountRingMaker(DEF_COSTUME.SORT.HELMET, FourStarFriendship, ref DEF.gCheckHelmet11);
        foreach (int index in gMakeList) DEF.AccesoryREMOVE(index);
        Array.Fill(gMakeList, -1);
        Gain(DEF.AccesoryGetFromGatcha(grade), pop_accesory_gatcha.Source.Other);
        if (grade >= 4) CountForClothes(FineRingClothes);
        // The chance is 40 % at grade 1, 60 % at 2 and 80 % at 3; from grade 4 it is certain.
        if (Rng.Range(0, 10_000) % 100 < 20 * grade + 20) CountForClothes(AnyRingClothes);
        DEF.SAVE();
        DEF.SAVE_DEVICE();
    }

    private void DrawMakePanel()
    {
        foreach (var (cell, icon) in m_UIMakeCells.Index()) icon.Refresh(CodeAt(gMakeList[cell]));
        m_UIMakeCount.Text = $"{gMakeList.Count(index => index >= 0)} / {Materials}";
        (m_UIMakeCount.Visible, m_UIMakeButtons.Visible) = (!gMakeListFull, gMakeListFull);
        // Past this point a filled cell is certain, which MaterialGrade needs.
        if (!gMakeListFull) return;
        int cash = DEF_Accesory.getMakeCash(MaterialGrade), soul = DEF_Accesory.getMakeSoul(MaterialGrade);
        bool canBeMade = MaterialGrade < RingLook.TopPlainGrade;
        m_UIMakeCash.SetPrice(cash, usable: canBeMade);
        m_UIMakeSoul.SetPrice(soul, usable: canBeMade);
    }
}
