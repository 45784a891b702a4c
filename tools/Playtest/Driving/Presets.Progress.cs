/*
 * Sets treasure, relic, rune and essence progress, with the late step run on top of the mid one.
 */
namespace Tallowmere.Playtest;

public static partial class Presets
{
    private static void MidProgress()
    {
        DEF.gInfoShow = 3;
        (DEF.gTreasure[0], DEF.gTreasure[1]) = (TreasureBox.Free, TreasureBox.Three);
    }

    private static void LateProgress()
    {
        DEF.GOLDBOX = pop_gold_box.LastBox + 1;
        DEF.gBankLevel = 4;
        (DEF.EMBLEM_x2, DEF.gFatherJumpSkillEssense, DEF.gBlessJumpSkillEssense) = (3, 25_000, 400);
        (DEF.gRelic[0], DEF.gRelic[1], DEF.gRelic[2], DEF.gRelic[10]) = (10, 6, 2, 7);
        // Overwrites the two mid boxes too: cells 0 to 9 become 1, 2, 3, 4, 0, 1, 2, 3, 4, 0.
        for (int cell = 0; cell < 10; cell++) DEF.gTreasure[cell] = (cell + 1) % 5;
        // Runes 0 to 2 get level 1 and the rest 0, while the counts climb 4, 7, 10 and so on.
        for (int rune = 0; rune < pop_rune.RuneCount; rune++) (DEF.RUNE[rune], DEF.RUNE_COUNT[rune]) = (rune < 3 ? 1 : 0, 4 + 3 * rune);
        for (int essence = 0; essence < 5; essence++) DEF.gJumpEssenceLevel[essence] = 1;
    }
}
