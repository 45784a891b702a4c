/*
 * Registers a list picture for the manager's wands and clothes and for the father's gear, reusing
 * the drawing code of Wands, Manager and Father through Fitted.
 */
namespace Tallowmere.Art;

/// <summary>The manager's and the father's gear as the lists show it.</summary>
internal sealed class CompanionIcons : PictureFamily
{
    public CompanionIcons()
    {
        foreach (int index in Enumerable.Range(0, Wands.Count))
        {
            // Wand indexes start at 0 but the names at 1, so index 0 is "manager_wand_1".
            Fitted($"manager_wand_{index + 1}", p => Wands.DrawIcon(p, index));
        }
        // Starting at 1 leaves out outfit 0, which gets no icons here; the same holds for the
        // father's look 0 below.
        foreach (int number in Enumerable.Range(1, Manager.OutfitCount))
        {
            Fitted($"manager_dress_{number}", p =>
            {
                Manager.Outfit(number).Gown(p);
                // A gown has no sleeves of its own, so one sleeve at 24 is drawn and mirrored to
                // give the pair.
                p.Mirror(() => Manager.Outfit(number).Sleeve(p, 24));
            });
            Fitted($"manager_tiara_{number}", p => Manager.Outfit(number).Tiara(p));
            Fitted($"manager_gloves_{number}", p => Manager.Outfit(number).GloveIcon(p));
            Fitted($"manager_shoes_{number}", p => Manager.Outfit(number).ShoeIcon(p));
            Fitted($"manager_cape_{number}", p => Manager.Outfit(number).CapeIcon(p));
        }
        foreach (int number in Enumerable.Range(1, Father.CostumeCount))
        {
            // Look crowns these costumes, so the sword icon carries the same splendor as the sword
            // in his hand.
            Fitted($"icon_sword_{number}", p => Father.Look(number).Sword.DrawIcon(p));
            Fitted($"icon_shield_{number}", p => Father.Look(number).Shield.Draw(p));
            Fitted($"icon_head_{number}", p => Father.Look(number).Head(p));
            Fitted($"icon_body_{number}", p => Father.Look(number).Costume.ArmorIcon(p));
            Fitted($"icon_arm_left_{number}", p => Father.Look(number).GauntletIcon(p));
            Fitted($"icon_shoes_left_{number}", p => Father.Look(number).BootIcon(p));
        }
    }
}
