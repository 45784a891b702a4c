using static Tallowmere.Game.DEF_Balancing_SoulMode;

namespace Tallowmere.Game;

/// <summary>
/// Rolls ten soul stones, which are owned and saved at once, and reveals them. It has no price, so the shop does not offer it.
/// </summary>
public class pop_soul_gatcha_ring : Popup
{
    /// <summary>A big draw always holds a stone of at least this level.</summary>
    private const int LuckyLevel = 2 * StoneLevelsPerGrade;

    private readonly RevealGrid grid = new();

    public pop_soul_gatcha_ring() => Content = Kit.Popup(Caption.Get("soulfield.shop"), OnClick_Close,
        Kit.Well(grid).Pad(12, 32),
        Kit.Buttons(Kit.Go("ok", Caption.Get("common.ok"), OnClick_Close)));

    public void Open(bool big)
    {
        (DEF.SoulStone Kind, int Level)[] stones = [.. grid.Icons.Select(_ => (RollKind(), RollLevel(big)))];
        if (big && stones.All(stone => stone.Level < LuckyLevel)) stones[RevealGrid.Roll() % stones.Length].Level = LuckyLevel;
        foreach (var (icon, (kind, level)) in grid.Icons.Zip(stones))
        {
            DEF.GetSoulStoneList(kind).Add(new struct_soulstone(level));
            icon.ShowStone(kind, level / StoneLevelsPerGrade);
        }
        DEF.SAVE();
        grid.Begin();
        Show();
    }

    public void OnClick_Close()
    {
        if (grid.IsRevealed) Hide();
    }

    private static DEF.SoulStone RollKind() => RevealGrid.Roll() switch
    {
        < 900 => DEF.SoulStone.ATT,
        < 2900 => DEF.SoulStone.CRT,
        < 3800 => DEF.SoulStone.PET_ATT,
        < 4800 => DEF.SoulStone.PET_CRT,
        < 5800 => DEF.SoulStone.GOLD,
        < 6800 => DEF.SoulStone.MONGOLD,
        < 7800 => DEF.SoulStone.JEWEL,
        _ => DEF.SoulStone.SUPERCRT,
    };

    private static int RollLevel(bool big)
    {
        int roll = RevealGrid.Roll();
        return RevealGrid.TierOf(roll, big) * StoneLevelsPerGrade + roll % StoneLevelsPerGrade;
    }
}
