namespace Tallowmere.Game;

/// <summary>Rolls ten soul weapons, which are owned and saved at once, and reveals them one after another.</summary>
public class pop_soul_gatcha_weapon : Popup
{
    private const int DrawSize = 10;
    private const int StepsBetweenIcons = 5;
    private const int GrowSteps = 20;
    private const int RevealSteps = (DrawSize - 1) * StepsBetweenIcons + GrowSteps;

    // A big draw without a piece of the first of these grades gets one of the second.
    private const int LuckyGrade = 2;
    private const int ConsolationGrade = 3;

    private readonly pop_soul_shop m_POPShop;
    private readonly SoulWeaponIcon[] m_UIIcon;
    private readonly PriceButton retry;
    private bool m_Big;
    private int steps;

    public pop_soul_gatcha_weapon(pop_soul_shop shop)
    {
        m_POPShop = shop;
        Content = Kit.Popup(Caption.Get("soulfield.shop"), OnClick_Close,
            Kit.Well(new Grid(5).Gap(6).As(out var grid)).Pad(12, 32),
            Kit.Buttons(
                Kit.Go("ok", Caption.Get("common.ok"), OnClick_Close),
                Kit.Price("retry", "cash", OnClick_Retry, Caption.Get("soulfield.draw_again")).As(out retry)));
        m_UIIcon = grid.Rows(DrawSize, _ => new SoulWeaponIcon(102), "icon_");
    }

    private bool IsRevealed => steps >= RevealSteps;

    public void Open(bool big, int kind)
    {
        (m_Big, steps) = (big, 0);
        retry.Currency.SpriteName = big ? "magic" : "cash";
        retry.SetPrice(Invariant($"{pop_soul_shop.PriceOf(kind)}"));
        (int Kind, int Number, int Grade)[] pieces = [.. m_UIIcon.Select(_ => Roll(big, kind))];
        if (big && pieces.All(piece => piece.Grade < LuckyGrade)) pieces[Rng.Range(0, 100000) % DrawSize].Grade = ConsolationGrade;
        foreach (var (icon, piece) in m_UIIcon.Zip(pieces))
        {
            DEF.SoulWeaponListAdd(piece.Kind, new struct_soulmode_weapon(piece.Number, piece.Grade, 0, 0, 0));
            icon.Show(piece.Number, piece.Grade);
            icon.Alpha = 0;
        }
        DEF.SAVE();
        Show();
    }

    public void OnClick_Close()
    {
        if (IsRevealed) Hide();
    }

    public void OnClick_Retry()
    {
        if (!IsRevealed) return;
        Hide();
        if (m_Big) m_POPShop.OnClick_Gatcha_Weapon_Big();
        else m_POPShop.OnClick_Gatcha_Weapon_Small();
    }

    protected override void OnFixedStep()
    {
        if (IsRevealed) return;
        steps++;
        for (int i = 0; i < DrawSize; i++)
        {
            int age = steps - i * StepsBetweenIcons;
            if (age < 1) return;
            m_UIIcon[i].Alpha = 1;
            m_UIIcon[i].Scale = age switch { < 10 => 0.9f + 0.02f * age, < GrowSteps => 1.1f - 0.01f * (age - 10), _ => 1 };
        }
    }

    private static (int Kind, int Number, int Grade) Roll(bool big, int kind)
    {
        int roll = Rng.Range(0, 100000) % 10000;
        if (kind == pop_soul_shop.AllParts) kind = Rng.Range(0, 1000) % 5 + 1;
        int grade = big
            ? roll switch { < 9000 => 1, < 9900 => 2, < 9995 => 3, _ => 4 }
            : roll switch { < 9000 => 0, < 9900 => 1, _ => 2 };
        return (kind, kind + DEF_Balancing_SoulMode.PART_COUNT * (roll % 2), grade);
    }
}
