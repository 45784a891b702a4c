namespace Tallowmere.Art;

/// <summary>The weapons and shields as the lists show them.</summary>
internal sealed class WeaponIcons : PictureFamily
{
    /// <summary>The lists number the swords from 1 and pass over this number, which shows the same as the next.</summary>
    private const int SkippedNumber = 184;

    public WeaponIcons()
    {
        foreach (int number in Enumerable.Range(1, Swords.Count + 1))
        {
            Fitted($"w_sword_{number}", p => Swords.At(number - (number > SkippedNumber ? 2 : 1)).DrawIcon(p));
        }
        Fitted("w_sword_event_0", p => new Weapon(WeaponForm.Long, Stone, Stone.Deeper, Guard.Curve).DrawIcon(p));
        foreach (int index in Enumerable.Range(0, Swords.EventCount))
        {
            Fitted($"w_sword_event_{index + 1}", p => Swords.Event(index).DrawIcon(p));
        }
        foreach (int rung in Enumerable.Range(0, Shield.Count))
        {
            // The ladder and the shield page each have their own name for the same picture.
            foreach (string family in (string[])["defense", "defence_icon"]) Fitted($"{family}_{rung + 1}", p => Shield.At(rung).Draw(p));
        }
    }
}
