/*
 * Rolls one weapon for each icon of the grid, adds them to the owned lists and saves, and only
 * then starts the reveal. The shop takes the price before it calls Open. A retry goes back through
 * the shop's draw methods, so it is charged like a first draw. Both buttons do nothing until the
 * grid is revealed.
 */
namespace Tallowmere.Game;

/// <summary>Rolls ten soul weapons, which are owned and saved at once, and reveals them.</summary>
public class pop_soul_gatcha_weapon : Popup
{
    // A big draw without a piece of the first of these grades gets one of the second.
    private const int LuckyGrade = 2;
    private const int ConsolationGrade = 3;

    private readonly pop_soul_shop m_POPShop;
    private readonly RevealGrid grid = new();
    private readonly PriceButton retry;
    private bool m_Big;

    public pop_soul_gatcha_weapon(pop_soul_shop shop)
    {
        m_POPShop = shop;
        Content = Kit.Popup(Caption.Get("soulfield.shop"), OnClick_Close,
            Kit.Well(grid).Pad(12, 32),
            Kit.Buttons(
                Kit.Go("ok", Caption.Get("common.ok"), OnClick_Close),
                Kit.Price("retry", "cash", OnClick_Retry, Caption.Get("soulfield.draw_again")).As(out retry)));
    }

    public void Open(bool big, int kind)
    {
        m_Big = big;
        retry.Icon.SpriteName = big ? "magic" : "cash";
        retry.SetPrice(Invariant($"{pop_soul_shop.PriceOf(kind)}"));
        (int Kind, int Number, int Grade)[] pieces = [.. grid.Icons.Select(_ => Roll(big, kind))];
        // If all grades are 0 or 1, one random piece is raised to 3, while its kind and number
        // stay.
        if (big && pieces.All(piece => piece.Grade < LuckyGrade)) pieces[RevealGrid.Roll() % pieces.Length].Grade = ConsolationGrade;
        foreach (var (icon, piece) in grid.Icons.Zip(pieces))
        {
            DEF.SoulWeaponListAdd(piece.Kind, new struct_soulmode_weapon(piece.Number, piece.Grade, 0, 0, 0));
            icon.Show(piece.Number, piece.Grade);
        }
        DEF.SAVE();
        grid.Begin();
        Show();
    }

    public void OnClick_Close()
    {
        if (grid.IsRevealed) Hide();
    }

    public void OnClick_Retry()
    {
        if (!grid.IsRevealed) return;
        // Hidden first, because a successful payment shows this popup again through Open, and a
        // refused one leaves it closed.
        Hide();
        if (m_Big) m_POPShop.OnClick_Gatcha_Weapon_Big();
        else m_POPShop.OnClick_Gatcha_Weapon_Small();
    }

    private static (int Kind, int Number, int Grade) Roll(bool big, int kind)
    {
        int roll = RevealGrid.Roll();
        // Each piece rolls its own kind from 1 to 5, so one draw can mix them: 7 gives 7 % 5 + 1 =
        // 3.
        if (kind == pop_soul_shop.AllParts) kind = Rng.Range(0, 1000) % 5 + 1;
        // An even roll keeps the number equal to the kind, and an odd one adds PART_COUNT.
        return (kind, kind + DEF_Balancing_SoulMode.PART_COUNT * (roll % 2), RevealGrid.TierOf(roll, big));
    }
}
