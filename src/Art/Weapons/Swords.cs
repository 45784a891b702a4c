namespace Tallowmere.Art;

/// <summary>The knight's ladder of weapons, and the ones from outside it.</summary>
internal static class Swords
{
    public const int Count = 221;
    public const int EventCount = 3;
    public const int SoulCount = 8;

    /// <summary>The rungs at which the weapons grow one step more splendid.</summary>
    private static readonly int[] SplendorFrom = [18, 52, 105, 173];

    private static readonly Weapon[] Ladder =
    [
        new(WeaponForm.Club, Wood, Leather), // Stick
        new(WeaponForm.Plain, Wood, Wood), // Training Sword
        new(WeaponForm.Dagger, Steel, Leather), // Dagger
        new(WeaponForm.Long, Steel, Dark), // Long Sword
        new(WeaponForm.Stepped, Steel, Bronze), // Pointed sword
        new(WeaponForm.Great, Steel, Dark), // Great Sword
        new(WeaponForm.Long, Steel, Gold, Guard.Curve), // Knight's Longsword
        new(WeaponForm.Stepped, Steel, Blue, Guard.Curve, Emblem.Jewel), // Knight's Pointed sword
        new(WeaponForm.Great, Steel, Gold, Guard.Curve, Emblem.Jewel), // Knight's Greatsword
        new(WeaponForm.Stepped, Ice, Gold, Guard.Spikes, Emblem.Jewel), // Hero's Pointed sword
        new(WeaponForm.Great, Gold, Blue, Guard.Spikes, Emblem.Jewel), // Hero's Greatsword
        new(WeaponForm.Leaf, Steel, Navy, Guard.Block, Emblem.Cross), // Sword of the Knights
        new(WeaponForm.Long, Red, Steel, Guard.Curve, Emblem.Jewel), // Sword of the Red Knight
        new(WeaponForm.Spear, Steel, Red), // Warrior's Spear
        new(WeaponForm.Katana, Steel, Gold, Guard.Disc), // Master's Sword
        new(WeaponForm.Great, Crimson, Dark, Guard.Spikes, Emblem.Jewel), // Blood Greatsword
        new(WeaponForm.Jagged, Dark, Red, Guard.Bat, Emblem.Jewel), // Devil's Sword
        new(WeaponForm.Club, Dark, Red, Emblem: Emblem.Flame), // Stick of Hell
        new(WeaponForm.Leaf, Blue, Gold, Guard.Curve, Emblem.Jewel), // Hero's Blue Sword
        new(WeaponForm.Hammer, Stone, Wood), // Giant's Hammer
        new(WeaponForm.Hammer, Red, Dark, Emblem: Emblem.Flame), // Hammer of Fury
        new(WeaponForm.Axe, Violet, Dark, Emblem: Emblem.Skull), // The Devil's Ax
        new(WeaponForm.Mace, Steel, Gold, Emblem: Emblem.Jewel), // Mace of Battle God
        new(WeaponForm.Flame, Red, Dark, Guard.Bat, Emblem.Skull), // Fire of Hell
        new(WeaponForm.Axe, Gold, Red), // Golden Knight's Ax
        new(WeaponForm.Beam, Green, Steel, Guard.Block), // Lightsaber
        new(WeaponForm.Crystal, Ice, Blue, Guard.Disc, Emblem.Snow), // Ice Flower
        new(WeaponForm.Wavy, Steel, Violet, Guard.Curve, Emblem.Jewel), // Curvy Sword
        new(WeaponForm.Leaf, Orange, Gold, Guard.Curve, Emblem.Sun), // Sword of the Sun
        new(WeaponForm.DoubleAxe, Steel, Gold, Emblem: Emblem.Crown), // The Great King's Ax
        new(WeaponForm.Bolt, Yellow, Blue, Guard.Spikes), // Thunderbolt
        new(WeaponForm.Lollipop, Pink, Teal), // Lollipop
        new(WeaponForm.Split, Violet, Teal, Guard.Block, Emblem.Swirl), // A ruler of a Dimension
        new(WeaponForm.Boomerang, Wood, Teal), // Boomerang of Memory
        new(WeaponForm.Claw, Crimson, Night, Guard.Bat), // Devil's Claw
        new(WeaponForm.Jagged, Magenta, Night, Guard.Spikes, Emblem.Eye), // Ruler of Chaos
        new(WeaponForm.Club, Bronze, Steel, Emblem: Emblem.Lion), // Hercules
        new(WeaponForm.Broom, Gold, Violet), // Great Wizard Broom
        new(WeaponForm.Glaive, Green, Gold, Emblem: Emblem.Dragon), // Green Dragon Crescent Blade
        new(WeaponForm.Racket, Red, White), // Tennis Racket
        new(WeaponForm.Club, Gold, Steel, Emblem: Emblem.Jewel), // Golden Club
        new(WeaponForm.Staff, Cream, Night, Guard.Spikes, Emblem.Skull), // Staff of the Death
        new(WeaponForm.Staff, Lilac, Gold, Guard.Curve, Emblem.Swirl), // Wand of Mystery
        new(WeaponForm.Bolt, Ice, Gold, Guard.Curve, Emblem.Jewel), // Sword of Lightning
        new(WeaponForm.Cleaver, Steel, Bronze, Guard.Block), // Wide Blade
        new(WeaponForm.Crystal, White, Ice, Guard.Wings, Emblem.Crown), // Ice Queen's Sword
        new(WeaponForm.Wavy, Red, Night, Guard.Curve, Emblem.Flame), // Sword of Red Soul
        new(WeaponForm.Rapier, Yellow, Steel, Guard.Disc, Emblem.Bolt), // Fencing Sword of Light Speed
        new(WeaponForm.DoubleAxe, White, Gold, Emblem: Emblem.Star), // Light Warrior's Ax
        new(WeaponForm.Katana, Crimson, Dark, Guard.Disc), // Long Red Blood
        new(WeaponForm.Saber, Dark, Steel, Guard.Disc, Emblem.Moon), // Silent Saber
        new(WeaponForm.Saber, Gold, Red, Guard.Wings, Emblem.Jewel), // Legendary Saber
        new(WeaponForm.Flame, Orange, Red, Guard.Curve, Emblem.Jewel), // Sword of Flame
        new(WeaponForm.Stepped, Ice, Navy, Guard.Spikes, Emblem.Snow), // Sword of Freeze
        new(WeaponForm.Fang, Steel, Leather, Emblem: Emblem.Skull), // Sword of the Raiders
        new(WeaponForm.Cleaver, Night, Red, Guard.Bat, Emblem.Eye), // Judge of Evil
        new(WeaponForm.Great, Red, Gold, Guard.Block, Emblem.Jewel), // Sword of the Red Warrior
        new(WeaponForm.Wavy, Night, Violet, Guard.Bat, Emblem.Moon), // Black Witch's Sword
        new(WeaponForm.Long, Ice, Gold, Guard.Wings, Emblem.Star), // Heavenly Sword
        new(WeaponForm.Leaf, Steel, Gold, Guard.Block, Emblem.Crown), // The Sword of State
        new(WeaponForm.Lotus, Green, Lime), // Leaf of the Green Frog
        new(WeaponForm.Great, Night, Orange, Guard.Spikes, Emblem.Sun), // Sword of the Black Sun
        new(WeaponForm.Bamboo, Lime, Green), // Cruel bamboo Stick
        new(WeaponForm.Crystal, Pink, Gold, Guard.Curve, Emblem.Diamond), // Sword of Jewel
        new(WeaponForm.Fang, Red, Night, Guard.Bat, Emblem.Skull), // Red Devil's Sword
        new(WeaponForm.Rapier, Steel, Violet, Guard.Curve, Emblem.Rose), // Noble Sword
        new(WeaponForm.Mech, Steel, Teal, Guard.Block), // Sword of the Future Warrior
        new(WeaponForm.Hook, Gold, Blue, Emblem: Emblem.Ankh), // Sword of Pharaoh
        new(WeaponForm.Antler, Wood, Red, Guard.Disc, Emblem.Jewel), // Rudolph's Horn
        new(WeaponForm.Long, Yellow, Steel, Guard.Wings, Emblem.Cross), // Sword of the Knights of Light
        new(WeaponForm.Stepped, Gold, Crimson, Guard.Block, Emblem.Crown), // Imperial Sword
        new(WeaponForm.Great, Teal, Steel, Guard.Block, Emblem.Diamond), // Guardian's Greatsword
        new(WeaponForm.Cleaver, Bronze, Dark, Guard.Spikes, Emblem.Skull), // Bash Slayer
        new(WeaponForm.Staff, Yellow, Lilac, Guard.Wings, Emblem.Moon), // Moonlight Fairy Staff
        new(WeaponForm.Lance, Crimson, Gold, Guard.Disc, Emblem.Heart), // Fascinating Blood Lancer
        new(WeaponForm.Crystal, Teal, Gold, Guard.Wings, Emblem.Diamond), // Blessed Crystal
        new(WeaponForm.Leaf, White, Gold, Guard.Wings, Emblem.Jewel), // Sword of Heavenly Knight
        new(WeaponForm.Fang, Blue, Gold, Guard.Spikes, Emblem.Dragon), // Sword of the Blue Dragon Knight
        new(WeaponForm.Hammer, Night, Violet, Emblem: Emblem.Skull), // Hammer of Despair
        new(WeaponForm.Saber, Steel, Gold, Guard.Curve, Emblem.Skull), // Sword of the Pirate King
        new(WeaponForm.DoubleAxe, Gold, Blue, Emblem: Emblem.Lion), // Golden Knight's Ax
        new(WeaponForm.Feather, White, Gold, Guard.Curve, Emblem.Star), // Wings of Heaven
        new(WeaponForm.Bolt, Blue, Gold, Guard.Spikes, Emblem.Bolt), // Thunder Slayer
        new(WeaponForm.Glaive, Dark, Red, Emblem: Emblem.Dragon), // Black Dragon Crescent Blade
        new(WeaponForm.Katana, Gold, Crimson, Guard.Curve, Emblem.Crown), // Emperor's Secret Sword
        new(WeaponForm.Staff, Gold, White, Guard.Wings, Emblem.Sun), // Staff of Heaven
        new(WeaponForm.Great, Gold, Steel, Guard.Wings, Emblem.Lion), // Sword of the Golden Knight
        new(WeaponForm.Great, White, Blue, Guard.Block, Emblem.Cross), // Great Sword of belief
        new(WeaponForm.Katana, Night, Violet, Guard.Bat), // Black shadow
        new(WeaponForm.Spine, Steel, Green, Guard.Spikes, Emblem.Dragon), // Blade dragon
        new(WeaponForm.Split, White, Gold, Guard.Curve, Emblem.Eye), // Judge of fate
        new(WeaponForm.Rapier, Crimson, Forest, Guard.Spikes, Emblem.Rose), // Rose of blood
        new(WeaponForm.Wavy, Green, Gold, Guard.Curve, Emblem.Snake), // Sword of Medusa
        new(WeaponForm.Cleaver, Dark, Steel, Guard.Block, Emblem.Gear), // Steel Breaker
        new(WeaponForm.Great, Stone, Crimson, Guard.Bat, Emblem.Dragon), // Dragon Slayer
        new(WeaponForm.Chain, Crimson, Dark, Guard.Bat), // Chain of Devil
        new(WeaponForm.Fang, Red, Gold, Guard.Bat, Emblem.Dragon), // Red Dragon
        new(WeaponForm.Stepped, Orange, Violet, Guard.Wings, Emblem.Star), // Legend Power
        new(WeaponForm.Bolt, Night, Yellow, Guard.Spikes, Emblem.Bolt), // Black Thunder
        new(WeaponForm.Flame, Gold, Red, Guard.Wings, Emblem.Flame), // Breath of Phoenix
        new(WeaponForm.Hook, Lime, Violet, Guard.Spikes, Emblem.Snake), // Medusa's Sword
        new(WeaponForm.Split, Navy, Gold, Guard.Disc, Emblem.Clock), // Time space
        new(WeaponForm.Rock, Stone, Orange, Guard.Block), // Spirit of rock
        new(WeaponForm.Staff, Pink, Green, Guard.Curve, Emblem.Rose), // Magic of flower
        new(WeaponForm.Hook, Teal, Gold, Guard.Block, Emblem.Eye), // Pharaoh's secret
        new(WeaponForm.Feather, Orange, Red, Guard.Curve, Emblem.Flame), // Phoenix's wing
        new(WeaponForm.Great, Bronze, Gold, Guard.Curve, Emblem.Lion), // Lion king
        new(WeaponForm.Jagged, Lime, Magenta, Guard.Bat, Emblem.Eye), // Madness blade
        new(WeaponForm.Leaf, Ice, Gold, Guard.Wings, Emblem.Heart), // Angel breath
        new(WeaponForm.Spine, Orange, Dark, Guard.Bat, Emblem.Dragon), // Dragon power
        new(WeaponForm.Hammer, Gold, White, Emblem: Emblem.Cross), // Incredible judge
        new(WeaponForm.Flame, Crimson, Night, Guard.Spikes, Emblem.Skull), // Hell fire
        new(WeaponForm.Hammer, Crimson, Night, Emblem: Emblem.Bat), // Hammer of devildom
        new(WeaponForm.Wavy, Blue, Ice, Guard.Bat, Emblem.Dragon), // Blue dragon
        new(WeaponForm.Cleaver, Night, Gold, Guard.Block, Emblem.Diamond), // Black Titan
        new(WeaponForm.Feather, Red, Gold, Guard.Wings, Emblem.Sun), // Soul of phoenix
        new(WeaponForm.Lance, Steel, Bronze, Guard.Block, Emblem.Clock), // Time counter
        new(WeaponForm.Staff, Gold, Blue, Guard.Block, Emblem.Ankh), // Parao's judge
        new(WeaponForm.Split, Gold, Ice, Guard.Wings, Emblem.Clock), // Angel counter
        new(WeaponForm.Fang, Violet, Crimson, Guard.Bat, Emblem.Dragon), // Devil dragon
        new(WeaponForm.Great, Ice, Gold, Guard.Wings, Emblem.Crown), // Legend of sword's king
        new(WeaponForm.Leaf, Magenta, Teal, Guard.Disc, Emblem.Eye), // Martan's secret
        new(WeaponForm.Flame, Night, Teal, Guard.Bat, Emblem.Swirl), // Black soul
        new(WeaponForm.Mech, Dark, Orange, Guard.Block, Emblem.Gear), // Mechanic 078
        new(WeaponForm.Wavy, Teal, Gold, Guard.Curve, Emblem.Clock), // Time twister
        new(WeaponForm.Mace, Magenta, Lime, Emblem: Emblem.Eye), // Crazy power
        new(WeaponForm.Mech, White, Red, Guard.Block, Emblem.Cross), // Mechanic plus
        new(WeaponForm.Trident, Magenta, Night, Emblem: Emblem.Heart), // devil temptation
        new(WeaponForm.Great, Steel, Gold, Guard.Wings, Emblem.Heart), // Heart of paladin
        new(WeaponForm.Stepped, Yellow, Orange, Guard.Spikes, Emblem.Sun), // Great sunshine
        new(WeaponForm.Split, Blue, Red, Guard.Bat, Emblem.Dragon), // Blue red dragon
        new(WeaponForm.Wavy, Forest, Bronze, Guard.Spikes, Emblem.Snake), // Ancontas
        new(WeaponForm.Crystal, Gold, Magenta, Guard.Wings, Emblem.Star), // Ultimate power
        new(WeaponForm.Bolt, Teal, Violet, Guard.Curve, Emblem.Swirl), // Thunder twister
        new(WeaponForm.Drumstick, Bronze, Cream), // Oh my chicken
        new(WeaponForm.Mech, Blue, Steel, Guard.Block, Emblem.Eye), // Cyborg 2090
        new(WeaponForm.Rock, Dark, Orange, Guard.Spikes, Emblem.Flame), // Lava slayer
        new(WeaponForm.Flame, Green, Gold, Guard.Bat, Emblem.Dragon), // Breath of dragon
        new(WeaponForm.Saw, Steel, Orange, Guard.Block), // Crazy electric saw
        new(WeaponForm.Rock, Bronze, Ice, Guard.Block, Emblem.Diamond), // Titan sword
        new(WeaponForm.Crystal, Blue, White, Guard.Curve, Emblem.Snow), // Breath of glacier
        new(WeaponForm.DoubleAxe, Dark, Crimson, Emblem: Emblem.Skull), // Cruel punisher
        new(WeaponForm.Beam, Magenta, Dark, Guard.Block, Emblem.Gear), // Mechanic prazma
        new(WeaponForm.Rapier, Pink, Gold, Guard.Curve, Emblem.Rose), // Rose princess
        new(WeaponForm.Leaf, Teal, Navy, Guard.Block, Emblem.Flame), // Soul guard
        new(WeaponForm.Long, Crimson, Night, Guard.Bat, Emblem.Bat), // Blood dracula
        new(WeaponForm.Hammer, Green, Gold, Emblem: Emblem.Shell), // Spirit turtle
        new(WeaponForm.Lamp, Gold, Blue), // God of lamp
        new(WeaponForm.Staff, Yellow, Magenta, Guard.Spikes, Emblem.Star), // Light of festival
        new(WeaponForm.Fang, Steel, Navy, Guard.Spikes, Emblem.Wolf), // Temptation of wolf
        new(WeaponForm.Jagged, Red, Gold, Guard.Bat, Emblem.Eye), // Red Dragon eye
        new(WeaponForm.Great, Ice, White, Guard.Spikes, Emblem.Snow), // Frozen
        new(WeaponForm.Claw, Green, Violet, Guard.Curve, Emblem.Snake), // Madusa's hair
        new(WeaponForm.Beam, Ice, White, Guard.Block, Emblem.Bolt), // Mechanic Lightsblade
        new(WeaponForm.Tree, Ice, Blue, Guard.Disc, Emblem.Star), // Ice tree
        new(WeaponForm.Saber, Lilac, Navy, Guard.Curve, Emblem.Moon), // Moonlight warrior
        new(WeaponForm.Bat, Dark, Red), // Bad guy
        new(WeaponForm.Axe, Yellow, Navy, Emblem: Emblem.Moon), // Moon breaker
        new(WeaponForm.Hook, Night, Magenta, Guard.Bat, Emblem.Eye), // Dark hockmoss
        new(WeaponForm.Split, Crimson, Dark, Guard.Bat, Emblem.Skull), // Devil blader
        new(WeaponForm.Gatling, Dark, Lime, Guard.Block), // PCL-88
        new(WeaponForm.Racket, Teal, Violet, Emblem: Emblem.Bolt), // Plasma racket
        new(WeaponForm.Leaf, Gold, Orange, Guard.Spikes, Emblem.Eye), // Sun eyes
        new(WeaponForm.Scythe, Violet, Gold, Emblem: Emblem.Crown), // Desturction earl
        new(WeaponForm.Bat, Gold, Blue), // Grand slam
        new(WeaponForm.Finger, Gold, White, Guard.Wings), // God's finger
        new(WeaponForm.Hook, Navy, Gold, Guard.Wings, Emblem.Ankh), // Pharaoh's secret
        new(WeaponForm.Feather, Yellow, Gold, Guard.Wings, Emblem.Jewel), // Light wings
        new(WeaponForm.Racket, Gold, Red, Emblem: Emblem.Star), // Super racket
        new(WeaponForm.Scythe, Red, Night, Emblem: Emblem.Moon), // Red Moon
        new(WeaponForm.Beam, Lime, Wood, Guard.Curve, Emblem.Leaf), // Nature Plasma
        new(WeaponForm.Tree, Yellow, Forest, Guard.Spikes, Emblem.Bolt), // Thunder Bush
        new(WeaponForm.Spine, Ice, Navy, Guard.Spikes, Emblem.Skull), // Elec Skelet
        new(WeaponForm.Glaive, Teal, Gold, Emblem: Emblem.Dragon), // Dragon Soar
        new(WeaponForm.Mace, Yellow, White, Emblem: Emblem.Sun), // Light Explode
        new(WeaponForm.Jagged, Night, Magenta, Guard.Bat, Emblem.Skull), // Devil Origin
        new(WeaponForm.Claw, Night, Red, Guard.Spikes, Emblem.Eye), // Devil nail
        new(WeaponForm.Stepped, Orange, Crimson, Guard.Wings, Emblem.Sun), // Converted Great sunshine
        new(WeaponForm.Feather, Blue, Gold, Guard.Wings, Emblem.Flame), // Converted Soul of phoenix
        new(WeaponForm.Trident, Night, Violet, Emblem: Emblem.Eye), // Corrupted devil temptation
        new(WeaponForm.Mech, Red, Steel, Guard.Block, Emblem.Gear), // Mechanic 789
        new(WeaponForm.Fang, Gold, Red, Guard.Wings, Emblem.Dragon), // Gold Dragon
        new(WeaponForm.Cleaver, Teal, Night, Guard.Spikes, Emblem.Skull), // Soul Breaker
        new(WeaponForm.Great, Dark, Gold, Guard.Block, Emblem.Diamond), // Golden black iron
        new(WeaponForm.Fist, Yellow, Navy, Guard.Curve, Emblem.Moon), // Moon punch
        new(WeaponForm.Hammer, Dark, Orange, Emblem: Emblem.Gear), // Hammer od demolition
        new(WeaponForm.Lance, White, Blue, Guard.Wings, Emblem.Crown), // Fame of knight
        new(WeaponForm.Feather, Dark, Gold, Guard.Spikes, Emblem.Eye), // Black hawk
        new(WeaponForm.Flame, Night, Orange, Guard.Bat, Emblem.Dragon), // Fire black dragon
        new(WeaponForm.Leaf, Pink, Gold, Guard.Wings, Emblem.Rose), // Super rose princess
        new(WeaponForm.Katana, Orange, Gold, Guard.Spikes, Emblem.Sun), // Warrior sun rising
        new(WeaponForm.Crystal, Yellow, Red, Guard.Wings, Emblem.Sun), // Evolved great sunshine
        new(WeaponForm.Staff, Ice, Gold, Guard.Wings, Emblem.Wings), // Emble of angel
        new(WeaponForm.Mech, Violet, Yellow, Guard.Block, Emblem.Bolt), // Teron-998
        new(WeaponForm.Beam, Yellow, Forest, Guard.Spikes, Emblem.Swirl), // Nuclear plasma
        new(WeaponForm.Crystal, Lilac, Ice, Guard.Spikes, Emblem.Snow), // Converted breath of glacier
        new(WeaponForm.Saber, Red, Dark, Guard.Spikes, Emblem.Wolf), // Red hunter
        new(WeaponForm.Spine, Violet, Gold, Guard.Bat, Emblem.Dragon), // Power dragon
        new(WeaponForm.Trident, Crimson, Dark, Emblem: Emblem.Skull), // Corrupted devil trident
        new(WeaponForm.Feather, Night, Violet, Guard.Bat, Emblem.Jewel), // Black feather
        new(WeaponForm.Cleaver, Ice, Navy, Guard.Spikes, Emblem.Heart), // Cold heart guy
        new(WeaponForm.Torch, Orange, Gold, Emblem: Emblem.Cross), // Holy torch
        new(WeaponForm.Staff, Magenta, Night, Guard.Spikes, Emblem.Sun), // Mystery sun
        new(WeaponForm.Split, Dark, Gold, Guard.Spikes, Emblem.Diamond), // Double golden black iron
        new(WeaponForm.Scissors, Lilac, Gold), // Mystic scissors
        new(WeaponForm.Jagged, Orange, Night, Guard.Bat, Emblem.Skull), // Order of hell
        new(WeaponForm.Rock, Teal, Magenta, Guard.Block, Emblem.Gear), // Weird metal
        new(WeaponForm.Beam, Violet, Night, Guard.Bat, Emblem.Swirl), // Black plasma
        new(WeaponForm.Gatling, Gold, White, Guard.Wings), // Light catling sword
        new(WeaponForm.Crystal, Green, Gold, Guard.Spikes, Emblem.Diamond), // Jewel rich
        new(WeaponForm.Spine, Red, Steel, Guard.Spikes, Emblem.Star), // Eighth Slayer
        new(WeaponForm.Cross, White, Gold, Emblem: Emblem.Heart), // Earnest blessing
        new(WeaponForm.Totem, Wood, Teal, Guard.Wings), // Got totem
        new(WeaponForm.Staff, White, Gold, Guard.Disc, Emblem.Wings), // Goddess essence
        new(WeaponForm.Saw, Crimson, Dark, Guard.Spikes, Emblem.Skull), // Converted Blood electric saw
        new(WeaponForm.Great, Lilac, Gold, Guard.Wings, Emblem.Eye), // Eyes of chosen god
        new(WeaponForm.Mace, Night, Crimson, Emblem: Emblem.Skull), // Currenpted devil skull
        new(WeaponForm.Totem, Gold, Red, Guard.Spikes), // shiny totem god slayer
        new(WeaponForm.Scythe, Ice, Gold, Emblem: Emblem.Moon), // Cut the moon
        new(WeaponForm.Beam, Red, Gold, Guard.Wings, Emblem.Crown), // Plasma red knight
        new(WeaponForm.Fang, Night, Gold, Guard.Spikes, Emblem.Coin), // Heinous greed
    ];

    private static readonly Weapon[] Events =
    [
        new(WeaponForm.Cane, Red, Green), // Santa's wand
        new(WeaponForm.Staff, Pink, Gold, Guard.Wings, Emblem.Star), // Power stick
        new(WeaponForm.Cross, Gold, Red), // Golden cross
    ];

    private static readonly WeaponForm[] SoulForms = [WeaponForm.Plain, WeaponForm.Long, WeaponForm.Saber, WeaponForm.Leaf,
        WeaponForm.Wavy, WeaponForm.Great, WeaponForm.Split, WeaponForm.Flame];

    public static Weapon At(int rung) => Ladder[rung] with { Splendor = SplendorFrom.Count(from => rung >= from) };

    public static Weapon Event(int index) => Events[index] with { Splendor = 3 };

    public static Weapon Soul(int index) => new(SoulForms[index], Teal, Navy, Guard.Curve, Emblem.Flame) { Splendor = 1 + index / 2 };
}
