/*
 * Sets an amount and its icon in one call, so a single row can serve several currencies.
 */
namespace Tallowmere.Game;

/// <summary>An amount with its currency's icon beside it.</summary>
public class ug_drawcash : Row
{
    /// <summary>
    /// Indexed by the value of ICON, so both must keep the same order: PET is 3 and gives
    /// "icon/paw".
    /// </summary>
    private static readonly string[] Sprites = ["gold", "cash", "emble", "icon/paw", "icon/sword"];

    private readonly Sprite m_UIIcon = Kit.Icon("", 48);
    private readonly Label m_UICount = Kit.Text(size: 38).Outlined();

    public ug_drawcash() => Add(m_UIIcon, m_UICount);

    public enum ICON { GOLD, CASH, HONOR, PET, WEAPON }

    public void Count(long nCount, ICON nIcon)
    {
        m_UICount.Writes(nIcon == ICON.GOLD ? AmountForm.Short : AmountForm.Plain).ShowAmount(nCount);
        // An undefined value keeps the previous icon.
        if (Enum.IsDefined(nIcon)) m_UIIcon.SpriteName = Sprites[(int)nIcon];
    }
}
