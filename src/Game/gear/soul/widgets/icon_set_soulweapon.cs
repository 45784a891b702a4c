namespace Tallowmere.Game;

/// <summary>One of the soul hero's six slots. A tap opens the list of its kind.</summary>
public sealed class icon_set_soulweapon : SoulWeaponIcon
{
    public icon_set_soulweapon(DEF.SoulWeapon nSort, pop_hero_soulweapon screen)
        : base(96, () => screen.Open_pop_soul_list(nSort)) => (m_Sort, Name) = (nSort, "slot_" + nSort.ToString().ToLowerInvariant());

    public DEF.SoulWeapon m_Sort { get; }

    public void Refresh(struct_soulmode_weapon? nWeapon)
    {
        if (nWeapon is null) ShowEmpty(m_Sort);
        else Show(nWeapon);
    }
}
