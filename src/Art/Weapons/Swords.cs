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
        new(Form.Club, Wood, Leather), // Stick
        new(Form.Plain, Wood, Wood), // Training Sword
        new(Form.Dagger, Steel, Leather), // Dagger
        new(Form.Long, Steel, Dark), // Long Sword
        new(Form.Stepped, Steel, Bronze), // Pointed sword
        new(Form.Great, Steel, Dark), // Great Sword
        new(Form.Long, Steel, Gold, Guard.Curve), // Knight's Longsword
        new(Form.Stepped, Steel, Blue, Guard.Curve, Emblem.Jewel), // Knight's Pointed sword
        new(Form.Great, Steel, Gold, Guard.Curve, Emblem.Jewel), // Knight's Greatsword
        new(Form.Stepped, Ice, Gold, Guard.Spikes, Emblem.Jewel), // Hero's Pointed sword
        new(Form.Great, Gold, Blue, Guard.Spikes, Emblem.Jewel), // Hero's Greatsword
        new(Form.Leaf, Steel, Navy, Guard.Block, Emblem.Cross), // Sword of the Knights
        new(Form.Long, Red, Steel, Guard.Curve, Emblem.Jewel), // Sword of the Red Knight
        new(Form.Spear, Steel, Red), // Warrior's Spear
        new(Form.Katana, Steel, Gold, Guard.Disc), // Master's Sword
        new(Form.Great, Crimson, Dark, Guard.Spikes, Emblem.Jewel), // Blood Greatsword
        new(Form.Jagged, Dark, Red, Guard.Bat, Emblem.Jewel), // Devil's Sword
        new(Form.Club, Dark, Red, Emblem: Emblem.Flame), // Stick of Hell
        new(Form.Leaf, Blue, Gold, Guard.Curve, Emblem.Jewel), // Hero's Blue Sword
        new(Form.Hammer, Stone, Wood), // Giant's Hammer
        new(Form.Hammer, Red, Dark, Emblem: Emblem.Flame), // Hammer of Fury
        new(Form.Axe, Violet, Dark, Emblem: Emblem.Skull), // The Devil's Ax
        new(Form.Mace, Steel, Gold, Emblem: Emblem.Jewel), // Mace of Battle God
        new(Form.Flame, Red, Dark, Guard.Bat, Emblem.Skull), // Fire of Hell
        new(Form.Axe, Gold, Red), // Golden Knight's Ax
        new(Form.Beam, Green, Steel, Guard.Block), // Lightsaber
        new(Form.Crystal, Ice, Blue, Guard.Disc, Emblem.Snow), // Ice Flower
        new(Form.Wavy, Steel, Violet, Guard.Curve, Emblem.Jewel), // Curvy Sword
        new(Form.Leaf, Orange, Gold, Guard.Curve, Emblem.Sun), // Sword of the Sun
        new(Form.DoubleAxe, Steel, Gold, Emblem: Emblem.Crown), // The Great King's Ax
        new(Form.Bolt, Yellow, Blue, Guard.Spikes), // Thunderbolt
        new(Form.Lollipop, Pink, Teal), // Lollipop
        new(Form.Split, Violet, Teal, Guard.Block, Emblem.Swirl), // A ruler of a Dimension
        new(Form.Boomerang, Wood, Teal), // Boomerang of Memory
        new(Form.Claw, Crimson, Night, Guard.Bat), // Devil's Claw
        new(Form.Jagged, Magenta, Night, Guard.Spikes, Emblem.Eye), // Ruler of Chaos
        new(Form.Club, Bronze, Steel, Emblem: Emblem.Lion), // Hercules
        new(Form.Broom, Gold, Violet), // Great Wizard Broom
        new(Form.Glaive, Green, Gold, Emblem: Emblem.Dragon), // Green Dragon Crescent Blade
        new(Form.Racket, Red, White), // Tennis Racket
        new(Form.Club, Gold, Steel, Emblem: Emblem.Jewel), // Golden Club
        new(Form.Scythe, Steel, Night, Emblem: Emblem.Skull), // Staff of the Death
        new(Form.Staff, Lilac, Gold, Guard.Curve, Emblem.Swirl), // Wand of Mystery
        new(Form.Bolt, Ice, Gold, Guard.Curve, Emblem.Jewel), // Sword of Lightning
        new(Form.Cleaver, Steel, Bronze, Guard.Block), // Wide Blade
        new(Form.Crystal, White, Ice, Guard.Wings, Emblem.Crown), // Ice Queen's Sword
        new(Form.Wavy, Red, Night, Guard.Curve, Emblem.Flame), // Sword of Red Soul
        new(Form.Rapier, Yellow, Steel, Guard.Disc, Emblem.Bolt), // Fencing Sword of Light Speed
        new(Form.DoubleAxe, White, Gold, Emblem: Emblem.Star), // Light Warrior's Ax
        new(Form.Katana, Crimson, Dark, Guard.Disc), // Long Red Blood
        new(Form.Saber, Dark, Steel, Guard.Disc, Emblem.Moon), // Silent Saber
        new(Form.Saber, Gold, Red, Guard.Wings, Emblem.Jewel), // Legendary Saber
        new(Form.Flame, Orange, Red, Guard.Curve, Emblem.Jewel), // Sword of Flame
        new(Form.Stepped, Ice, Navy, Guard.Spikes, Emblem.Snow), // Sword of Freeze
        new(Form.Fang, Steel, Leather, Emblem: Emblem.Skull), // Sword of the Raiders
        new(Form.Cleaver, Night, Red, Guard.Bat, Emblem.Eye), // Judge of Evil
        new(Form.Great, Red, Gold, Guard.Block, Emblem.Jewel), // Sword of the Red Warrior
        new(Form.Wavy, Night, Violet, Guard.Bat, Emblem.Moon), // Black Witch's Sword
        new(Form.Long, Ice, Gold, Guard.Wings, Emblem.Star), // Heavenly Sword
        new(Form.Leaf, Steel, Gold, Guard.Block, Emblem.Crown), // The Sword of State
        new(Form.Lotus, Green, Lime), // Leaf of the Green Frog
        new(Form.Great, Night, Orange, Guard.Spikes, Emblem.Sun), // Sword of the Black Sun
        new(Form.Bamboo, Lime, Green), // Cruel bamboo Stick
        new(Form.Crystal, Pink, Gold, Guard.Curve, Emblem.Diamond), // Sword of Jewel
        new(Form.Fang, Red, Night, Guard.Bat, Emblem.Skull), // Red Devil's Sword
        new(Form.Rapier, Steel, Violet, Guard.Curve, Emblem.Rose), // Noble Sword
        new(Form.Mech, Steel, Teal, Guard.Block), // Sword of the Future Warrior
        new(Form.Hook, Gold, Blue, Emblem: Emblem.Ankh), // Sword of Pharaoh
        new(Form.Antler, Wood, Red, Guard.Disc, Emblem.Jewel), // Rudolph's Horn
        new(Form.Long, Yellow, Steel, Guard.Wings, Emblem.Cross), // Sword of the Knights of Light
        new(Form.Stepped, Gold, Crimson, Guard.Block, Emblem.Crown), // Imperial Sword
        new(Form.Great, Teal, Steel, Guard.Block, Emblem.Diamond), // Guardian's Greatsword
        new(Form.Cleaver, Bronze, Dark, Guard.Spikes, Emblem.Skull), // Bash Slayer
        new(Form.Staff, Yellow, Lilac, Guard.Wings, Emblem.Moon), // Moonlight Fairy Staff
        new(Form.Lance, Crimson, Gold, Guard.Disc, Emblem.Heart), // Fascinating Blood Lancer
        new(Form.Crystal, Teal, Gold, Guard.Wings, Emblem.Diamond), // Blessed Crystal
        new(Form.Leaf, White, Gold, Guard.Wings, Emblem.Jewel), // Sword of Heavenly Knight
        new(Form.Fang, Blue, Gold, Guard.Spikes, Emblem.Dragon), // Sword of the Blue Dragon Knight
        new(Form.Hammer, Night, Violet, Emblem: Emblem.Skull), // Hammer of Despair
        new(Form.Saber, Steel, Gold, Guard.Curve, Emblem.Skull), // Sword of the Pirate King
        new(Form.DoubleAxe, Gold, Blue, Emblem: Emblem.Lion), // Golden Knight's Ax
        new(Form.Feather, White, Gold, Guard.Curve, Emblem.Star), // Wings of Heaven
        new(Form.Bolt, Blue, Gold, Guard.Spikes, Emblem.Bolt), // Thunder Slayer
        new(Form.Glaive, Dark, Red, Emblem: Emblem.Dragon), // Black Dragon Crescent Blade
        new(Form.Katana, Gold, Crimson, Guard.Curve, Emblem.Crown), // Emperor's Secret Sword
        new(Form.Staff, Gold, White, Guard.Wings, Emblem.Sun), // Staff of Heaven
        new(Form.Great, Gold, Steel, Guard.Wings, Emblem.Lion), // Sword of the Golden Knight
        new(Form.Great, White, Blue, Guard.Block, Emblem.Cross), // Great Sword of belief
        new(Form.Katana, Night, Violet, Guard.Bat), // Black shadow
        new(Form.Spine, Steel, Green, Guard.Spikes, Emblem.Dragon), // Blade dragon
        new(Form.Split, White, Gold, Guard.Curve, Emblem.Eye), // Judge of fate
        new(Form.Rapier, Crimson, Forest, Guard.Spikes, Emblem.Rose), // Rose of blood
        new(Form.Wavy, Green, Gold, Guard.Curve, Emblem.Snake), // Sword of Medusa
        new(Form.Cleaver, Dark, Steel, Guard.Block, Emblem.Gear), // Steel Breaker
        new(Form.Great, Stone, Crimson, Guard.Bat, Emblem.Dragon), // Dragon Slayer
        new(Form.Chain, Crimson, Dark, Guard.Bat), // Chain of Devil
        new(Form.Fang, Red, Gold, Guard.Bat, Emblem.Dragon), // Red Dragon
        new(Form.Stepped, Orange, Violet, Guard.Wings, Emblem.Star), // Legend Power
        new(Form.Bolt, Night, Yellow, Guard.Spikes, Emblem.Bolt), // Black Thunder
        new(Form.Flame, Gold, Red, Guard.Wings, Emblem.Flame), // Breath of Phoenix
        new(Form.Hook, Lime, Violet, Guard.Spikes, Emblem.Snake), // Medusa's Sword
        new(Form.Split, Navy, Gold, Guard.Disc, Emblem.Clock), // Time space
        new(Form.Rock, Stone, Orange, Guard.Block), // Spirit of rock
        new(Form.Staff, Pink, Green, Guard.Curve, Emblem.Rose), // Magic of flower
        new(Form.Hook, Teal, Gold, Guard.Block, Emblem.Eye), // Pharaoh's secret
        new(Form.Feather, Orange, Red, Guard.Curve, Emblem.Flame), // Phoenix's wing
        new(Form.Great, Bronze, Gold, Guard.Curve, Emblem.Lion), // Lion king
        new(Form.Jagged, Lime, Magenta, Guard.Bat, Emblem.Eye), // Madness blade
        new(Form.Leaf, Ice, Gold, Guard.Wings, Emblem.Heart), // Angel breath
        new(Form.Spine, Orange, Dark, Guard.Bat, Emblem.Dragon), // Dragon power
        new(Form.Hammer, Gold, White, Emblem: Emblem.Cross), // Incredible judge
        new(Form.Flame, Crimson, Night, Guard.Spikes, Emblem.Skull), // Hell fire
        new(Form.Hammer, Crimson, Night, Emblem: Emblem.Bat), // Hammer of devildom
        new(Form.Wavy, Blue, Ice, Guard.Bat, Emblem.Dragon), // Blue dragon
        new(Form.Cleaver, Night, Gold, Guard.Block, Emblem.Diamond), // Black Titan
        new(Form.Feather, Red, Gold, Guard.Wings, Emblem.Sun), // Soul of phoenix
        new(Form.Lance, Steel, Bronze, Guard.Block, Emblem.Clock), // Time counter
        new(Form.Staff, Gold, Blue, Guard.Block, Emblem.Ankh), // Parao's judge
        new(Form.Split, Gold, Ice, Guard.Wings, Emblem.Clock), // Angel counter
        new(Form.Fang, Violet, Crimson, Guard.Bat, Emblem.Dragon), // Devil dragon
        new(Form.Great, Ice, Gold, Guard.Wings, Emblem.Crown), // Legend of sword's king
        new(Form.Leaf, Magenta, Teal, Guard.Disc, Emblem.Eye), // Martan's secret
        new(Form.Flame, Night, Teal, Guard.Bat, Emblem.Swirl), // Black soul
        new(Form.Mech, Dark, Orange, Guard.Block, Emblem.Gear), // Mechanic 078
        new(Form.Wavy, Teal, Gold, Guard.Curve, Emblem.Clock), // Time twister
        new(Form.Mace, Magenta, Lime, Emblem: Emblem.Eye), // Crazy power
        new(Form.Mech, White, Red, Guard.Block, Emblem.Cross), // Mechanic plus
        new(Form.Trident, Magenta, Night, Emblem: Emblem.Heart), // devil temptation
        new(Form.Great, Steel, Gold, Guard.Wings, Emblem.Heart), // Heart of paladin
        new(Form.Stepped, Yellow, Orange, Guard.Spikes, Emblem.Sun), // Great sunshine
        new(Form.Split, Blue, Red, Guard.Bat, Emblem.Dragon), // Blue red dragon
        new(Form.Wavy, Forest, Bronze, Guard.Spikes, Emblem.Snake), // Ancontas
        new(Form.Crystal, Gold, Magenta, Guard.Wings, Emblem.Star), // Ultimate power
        new(Form.Bolt, Teal, Violet, Guard.Curve, Emblem.Swirl), // Thunder twister
        new(Form.Drumstick, Bronze, Cream), // Oh my chicken
        new(Form.Mech, Blue, Steel, Guard.Block, Emblem.Eye), // Cyborg 2090
        new(Form.Rock, Dark, Orange, Guard.Spikes, Emblem.Flame), // Lava slayer
        new(Form.Flame, Green, Gold, Guard.Bat, Emblem.Dragon), // Breath of dragon
        new(Form.Saw, Steel, Orange, Guard.Block), // Crazy electric saw
        new(Form.Rock, Bronze, Ice, Guard.Block, Emblem.Diamond), // Titan sword
        new(Form.Crystal, Blue, White, Guard.Curve, Emblem.Snow), // Breath of glacier
        new(Form.DoubleAxe, Dark, Crimson, Emblem: Emblem.Skull), // Cruel punisher
        new(Form.Beam, Magenta, Dark, Guard.Block, Emblem.Gear), // Mechanic prazma
        new(Form.Rapier, Pink, Gold, Guard.Curve, Emblem.Rose), // Rose princess
        new(Form.Leaf, Teal, Navy, Guard.Block, Emblem.Flame), // Soul guard
        new(Form.Long, Crimson, Night, Guard.Bat, Emblem.Bat), // Blood dracula
        new(Form.Hammer, Green, Gold, Emblem: Emblem.Shell), // Spirit turtle
        new(Form.Lamp, Gold, Blue), // God of lamp
        new(Form.Staff, Yellow, Magenta, Guard.Spikes, Emblem.Star), // Light of festival
        new(Form.Fang, Steel, Navy, Guard.Spikes, Emblem.Wolf), // Temptation of wolf
        new(Form.Jagged, Red, Gold, Guard.Bat, Emblem.Eye), // Red Dragon eye
        new(Form.Great, Ice, White, Guard.Spikes, Emblem.Snow), // Frozen
        new(Form.Claw, Green, Violet, Guard.Curve, Emblem.Snake), // Madusa's hair
        new(Form.Beam, Ice, White, Guard.Block, Emblem.Bolt), // Mechanic Lightsblade
        new(Form.Tree, Ice, Blue, Guard.Disc, Emblem.Star), // Ice tree
        new(Form.Saber, Lilac, Navy, Guard.Curve, Emblem.Moon), // Moonlight warrior
        new(Form.Bat, Dark, Red), // Bad guy
        new(Form.Axe, Yellow, Navy, Emblem: Emblem.Moon), // Moon breaker
        new(Form.Hook, Night, Magenta, Guard.Bat, Emblem.Eye), // Dark hockmoss
        new(Form.Split, Crimson, Dark, Guard.Bat, Emblem.Skull), // Devil blader
        new(Form.Gatling, Dark, Lime, Guard.Block), // PCL-88
        new(Form.Racket, Teal, Violet, Emblem: Emblem.Bolt), // Plasma racket
        new(Form.Leaf, Gold, Orange, Guard.Spikes, Emblem.Eye), // Sun eyes
        new(Form.Scythe, Violet, Gold, Emblem: Emblem.Crown), // Desturction earl
        new(Form.Bat, Gold, Blue), // Grand slam
        new(Form.Finger, Gold, White, Guard.Wings), // God's finger
        new(Form.Hook, Navy, Gold, Guard.Wings, Emblem.Ankh), // Pharaoh's secret
        new(Form.Feather, Yellow, Gold, Guard.Wings, Emblem.Jewel), // Light wings
        new(Form.Racket, Gold, Red, Emblem: Emblem.Star), // Super racket
        new(Form.Scythe, Red, Night, Emblem: Emblem.Moon), // Red Moon
        new(Form.Beam, Lime, Wood, Guard.Curve, Emblem.Leaf), // Nature Plasma
        new(Form.Tree, Yellow, Forest, Guard.Spikes, Emblem.Bolt), // Thunder Bush
        new(Form.Spine, Ice, Navy, Guard.Spikes, Emblem.Skull), // Elec Skelet
        new(Form.Glaive, Teal, Gold, Emblem: Emblem.Dragon), // Dragon Soar
        new(Form.Mace, Yellow, White, Emblem: Emblem.Sun), // Light Explode
        new(Form.Jagged, Night, Magenta, Guard.Bat, Emblem.Skull), // Devil Origin
        new(Form.Claw, Night, Red, Guard.Spikes, Emblem.Eye), // Devil nail
        new(Form.Stepped, Orange, Crimson, Guard.Wings, Emblem.Sun), // Converted Great sunshine
        new(Form.Feather, Blue, Gold, Guard.Wings, Emblem.Flame), // Converted Soul of phoenix
        new(Form.Trident, Night, Violet, Emblem: Emblem.Eye), // Corrupted devil temptation
        new(Form.Mech, Red, Steel, Guard.Block, Emblem.Gear), // Mechanic 789
        new(Form.Fang, Gold, Red, Guard.Wings, Emblem.Dragon), // Gold Dragon
        new(Form.Cleaver, Teal, Night, Guard.Spikes, Emblem.Skull), // Soul Breaker
        new(Form.Great, Dark, Gold, Guard.Block, Emblem.Diamond), // Golden black iron
        new(Form.Fist, Yellow, Navy, Guard.Curve, Emblem.Moon), // Moon punch
        new(Form.Hammer, Dark, Orange, Emblem: Emblem.Gear), // Hammer od demolition
        new(Form.Lance, White, Blue, Guard.Wings, Emblem.Crown), // Fame of knight
        new(Form.Feather, Dark, Gold, Guard.Spikes, Emblem.Eye), // Black hawk
        new(Form.Flame, Night, Orange, Guard.Bat, Emblem.Dragon), // Fire black dragon
        new(Form.Leaf, Pink, Gold, Guard.Wings, Emblem.Rose), // Super rose princess
        new(Form.Katana, Orange, Gold, Guard.Spikes, Emblem.Sun), // Warrior sun rising
        new(Form.Crystal, Yellow, Red, Guard.Wings, Emblem.Sun), // Evolved great sunshine
        new(Form.Staff, Ice, Gold, Guard.Wings, Emblem.Wings), // Emble of angel
        new(Form.Mech, Violet, Yellow, Guard.Block, Emblem.Bolt), // Teron-998
        new(Form.Beam, Yellow, Forest, Guard.Spikes, Emblem.Swirl), // Nuclear plasma
        new(Form.Crystal, Lilac, Ice, Guard.Spikes, Emblem.Snow), // Converted breath of glacier
        new(Form.Saber, Red, Dark, Guard.Spikes, Emblem.Wolf), // Red hunter
        new(Form.Spine, Violet, Gold, Guard.Bat, Emblem.Dragon), // Power dragon
        new(Form.Trident, Crimson, Dark, Emblem: Emblem.Skull), // Corrupted devil trident
        new(Form.Feather, Night, Violet, Guard.Bat, Emblem.Jewel), // Black feather
        new(Form.Cleaver, Ice, Navy, Guard.Spikes, Emblem.Heart), // Cold heart guy
        new(Form.Torch, Orange, Gold, Emblem: Emblem.Cross), // Holy torch
        new(Form.Staff, Magenta, Night, Guard.Spikes, Emblem.Sun), // Mystery sun
        new(Form.Split, Dark, Gold, Guard.Spikes, Emblem.Diamond), // Double golden black iron
        new(Form.Scissors, Lilac, Gold), // Mystic scissors
        new(Form.Jagged, Orange, Night, Guard.Bat, Emblem.Skull), // Order of hell
        new(Form.Rock, Teal, Magenta, Guard.Block, Emblem.Gear), // Weird metal
        new(Form.Beam, Violet, Night, Guard.Bat, Emblem.Swirl), // Black plasma
        new(Form.Gatling, Gold, White, Guard.Wings), // Light catling sword
        new(Form.Crystal, Green, Gold, Guard.Spikes, Emblem.Diamond), // Jewel rich
        new(Form.Spine, Red, Steel, Guard.Spikes, Emblem.Star), // Eighth Slayer
        new(Form.Cross, White, Gold, Emblem: Emblem.Heart), // Earnest blessing
        new(Form.Totem, Wood, Teal, Guard.Wings), // Got totem
        new(Form.Staff, Teal, Gold, Guard.Wings, Emblem.Diamond), // Goddess essence
        new(Form.Saw, Crimson, Dark, Guard.Spikes, Emblem.Skull), // Converted Blood electric saw
        new(Form.Great, Lilac, Gold, Guard.Wings, Emblem.Eye), // Eyes of chosen god
        new(Form.Mace, Night, Crimson, Emblem: Emblem.Skull), // Currenpted devil skull
        new(Form.Totem, Gold, Red, Guard.Spikes), // shiny totem god slayer
        new(Form.Scythe, Ice, Gold, Emblem: Emblem.Moon), // Cut the moon
        new(Form.Beam, Red, Gold, Guard.Wings, Emblem.Crown), // Plasma red knight
        new(Form.Fang, Night, Gold, Guard.Spikes, Emblem.Coin), // Heinous greed
    ];

    private static readonly Weapon[] Events =
    [
        new(Form.Cane, Red, Green), // Santa's wand
        new(Form.Staff, Pink, Gold, Guard.Wings, Emblem.Star), // Power stick
        new(Form.Cross, Gold, Red), // Golden cross
    ];

    private static readonly Form[] SoulForms = [Form.Plain, Form.Long, Form.Saber, Form.Leaf, Form.Wavy, Form.Great, Form.Split, Form.Flame];

    public static Weapon At(int rung) => Ladder[rung] with { Splendor = SplendorFrom.Count(from => rung >= from) };

    public static Weapon Event(int index) => Events[index] with { Splendor = 3 };

    public static Weapon Soul(int index) => new(SoulForms[index], Teal, Navy, Guard.Curve, Emblem.Flame) { Splendor = 1 + index / 2 };
}
