namespace Tallowmere.Game;

// Positions in the name tables, for the texts that mention another thing by name.
public static partial class GLOBAL
{
    /// <summary>Entries of ACCESSORY_NAME and SOULRING_NAME, and of HONOR_EMBLE, which runs in the same order.</summary>
    private static class Ring
    {
        public const int Friendship = 0, Elastic = 1, Power = 2, Energy = 3, Honor = 4, Wealth = 5, Collector = 6, Greed = 7;
    }

    /// <summary>Entries of NAME_SOUL_NECKLACE and TEXT_SOUL_NECKLACE.</summary>
    private static class Necklace
    {
        public const int Power = 0, Energy = 1, Friendship = 2, Elastic = 3, Wealth = 4, Greed = 5, Collector = 6, Honor = 7;
        public const int Opportunity = 8;
    }

    /// <summary>Entries of NAME_FIGHT_WEAPON.</summary>
    private static class Gear
    {
        public const int Sword = 0, Shield = 1, Helmet = 2, Armor = 3, Pants = 4, Gloves = 5, Strap = 6, Shoes = 7, Wings = 8;
        public const int Ring = 9, Necklace = 10, Shirt = 11;
    }

    /// <summary>Entries of EMBLE_UP_NAME.</summary>
    private static class Upgrade
    {
        public const int SpeedScroll = 0, AttackScroll = 1, MaterialScroll = 2, PetScroll = 3, MedalOfHonor = 4, GoldenLightning = 5;
        public const int Blacksmith = 7, DeliciousMeat = 9, PiggyBank = 10, SalesManual = 11, GoldenBag = 12, GoldenPickaxe = 13;
    }

    /// <summary>Entries of RANKING_ITEM_NAME_VIP.</summary>
    private static class RoyalItem
    {
        public const int SoulScroll = 10, SoulTimeStone = 11;
    }
}
