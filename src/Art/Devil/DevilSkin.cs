namespace Tallowmere.Art;

/// <summary>One of the five looks of the Devil World's hero. He may wear each piece from a different one.</summary>
internal sealed record DevilSkin(Costume Outfit, Weapon Sword, Shield Shield)
{
    /// <summary>The newbie knight, the devil master, the noble devil, the knight of darkness and the solar knight.</summary>
    public static readonly DevilSkin[] All =
    [
        new(new(0x8c94c4, Bronze, Violet, Garb.Plate, Headgear.Helm, Crest.Horns, Emblem.None, WingForm.Bat),
            new(WeaponForm.Plain, Steel, Bronze, Guard.Curve),
            new(ShieldForm.Heater, Bronze, Violet, Emblem.Moon, Cream)),
        new(new(Crimson, Gold, Night, Garb.Scales, Headgear.Cheeks, Crest.RamHorns, Emblem.Flame, WingForm.Flame),
            new(WeaponForm.Flame, Red, Gold, Guard.Bat, Emblem.Jewel) { Splendor = 1 },
            new(ShieldForm.Horned, Gold, Crimson, Emblem.Flame, Gold)),
        new(new(White, Gold, Blue, Garb.Plate, Headgear.Helm, Crest.Crown, Emblem.Diamond, WingForm.Feather),
            new(WeaponForm.Crystal, Ice, Gold, Guard.Wings, Emblem.Jewel) { Splendor = 2 },
            new(ShieldForm.Winged, Gold, Blue, Emblem.Crown, Gold)),
        new(new(Dark, Magenta, Violet, Garb.Scales, Headgear.Visor, Crest.Fins, Emblem.Skull, WingForm.Crystal),
            new(WeaponForm.Jagged, Night, Magenta, Guard.Spikes, Emblem.Eye) { Splendor = 3 },
            new(ShieldForm.Crest, Magenta, Night, Emblem.Skull, Cream)),
        new(new(Gold, White, Orange, Garb.Plate, Headgear.Visor, Crest.Rays, Emblem.Sun, WingForm.Flame) { Super = true },
            new(WeaponForm.Great, Gold, Orange, Guard.Wings, Emblem.Sun) { Splendor = 4 },
            new(ShieldForm.Spiked, Gold, Orange, Emblem.Sun, Yellow)),
    ];
}

/// <summary>The skins of the costume, the pet and the guardian as their lists show them.</summary>
internal sealed class DevilSkinIcons : PictureFamily
{
    public DevilSkinIcons()
    {
        foreach (var (index, skin) in DevilSkin.All.Index())
        {
            Fitted($"devildom_sword_{index}", skin.Sword.DrawIcon);
            Fitted($"devildom_armor_{index}", skin.Outfit.ArmorIcon);
            Fitted($"devildom_helmet_{index}", skin.Outfit.Head);
            Fitted($"devildom_shield_{index}", skin.Shield.Draw);
            Fitted($"devildom_wing_{index}", skin.Outfit.WingsIcon);
            Fitted($"devildom_pet_{index}", DevilCompanion.Pets[index].Draw);
            Fitted($"devildom_guardian_{index}", DevilCompanion.Guardians[index].Draw);
        }
    }
}
