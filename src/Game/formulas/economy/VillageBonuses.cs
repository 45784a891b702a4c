using static Tallowmere.Game.DEF_Balancing_Pet;
using static Tallowmere.Game.DEF_COSTUME;

namespace Tallowmere.Game;

/// <summary>
/// The bonuses on the village's income at the moment of creation, and the three chains that apply them to a building.
/// Every value that the chains read, but a building's level and the fixed tables, is read here and compared in
/// <see cref="IsSameAs"/>: the incomes are not worked out again while all of them stay the same.
/// </summary>
internal sealed class VillageBonuses
{
    private readonly long petSkills = Bonus.PetSkillFactor(PS3_SHOP_SELL_GOLD);
    private readonly long upgrade = Bonus.UpgradeFactor(DEF.EMBLE_SHOP_SELL_GOLD);
    private readonly long rune = Bonus.Rune(DEF_Balancing_rune.SORT.SHOP);
    private readonly BigInteger accessories = Bonus.Accessory(PS3_SHOP_SELL_GOLD);
    private readonly BigInteger soulStones = DEF.getStoneValue(DEF.SoulStone.GOLD);
    private readonly BigInteger soulRing = Bonus.SoulRing(DEF_SOUL_RING.SKILL.SHOP);
    private readonly BigInteger goldPetCostumes = GET_GOLD_PET_COSTUME_ABILITY();
    private readonly long shield = ShieldBonus.ShopGold.Earned;
    private readonly int honor = Bonus.Honor(DEF_Balancing_Emble.HONOR_EMBLE.GOLD);
    private readonly int ranking = DEF_Balancing.RankingBuff_ShopGold(DEF.gRankingLevel);
    private readonly int passiveSkill = Bonus.PassiveSkill(Datamanager.PASSIVE.GOLD);
    private readonly long devilBuff = DEF_DEVIL_DATA.DEVIL_BUFF_ABILITY_FOR_SHOP();
    private readonly BigInteger worldBoss = DEF_DEVIL_DATA.DEVIL_WORLDBOSS_POINT_ABILITY_FOR_SHOP();

    /// <summary>Read by <see cref="Income"/> through the new costume's shop bonus; kept here only to be compared.</summary>
    private readonly int newCostume = DEF.gNewCostumeOpen[0];

    private readonly long[] costumes =
    [
        CostumePiece.VillageHelmet.Counts ? 150 : 100,
        CostumeBonus.ByUpgradeLevel(CostumePiece.VillageUpgradeArmor, DEF.EMBLE_SHOP_SELL_GOLD),
        CostumePiece.RingMakerHelmet.IsOwned ? 100 * (DEF.gCheckHelmet11 + 1) : 100,
        .. CostumeBonus.Income(SORT.SHIRT, DEF.SoulStone.GOLD),
        .. CostumeBonus.Manager(SORT.MANAGER_GLOVE),
        CostumeBonus.IncomeWing(WING_16_SHOP),
    ];

    /// <summary>Whether every chain gives the same as with <paramref name="other"/>: each value that they read is the same.</summary>
    public bool IsSameAs(VillageBonuses other) =>
        (petSkills, upgrade, rune, shield, honor, ranking, passiveSkill, devilBuff, newCostume)
            == (other.petSkills, other.upgrade, other.rune, other.shield, other.honor, other.ranking, other.passiveSkill, other.devilBuff, other.newCostume)
        && (accessories, soulStones, soulRing, goldPetCostumes, worldBoss)
            == (other.accessories, other.soulStones, other.soulRing, other.goldPetCostumes, other.worldBoss)
        && costumes.AsSpan().SequenceEqual(other.costumes);

    /// <summary>What the first level earns. The rune, the shield and the honor emblem raise only the later ones.</summary>
    public BigInteger FirstLevel(BigInteger gold) => WithGear(gold.ScalePair(petSkills, upgrade));

    /// <summary>What each level after the first adds.</summary>
    public BigInteger LevelGain(BigInteger gold) => WithGear(gold * petSkills * upgrade * (rune + 100) / 1_000_000)
        .Raise(shield)
        .Raise(honor);

    /// <summary>The income per cycle, from the sum of a building's levels.</summary>
    public BigInteger Income(BigInteger allLevels)
    {
        var gold = DEF_COSTUME_NEW.Increase_Shop(0, allLevels.Scale(costumes)).Raise(ranking) * passiveSkill;
        return gold
            .Raise(devilBuff)
            .Raise(worldBoss);
    }

    private BigInteger WithGear(BigInteger gold) => goldPetCostumes * gold
        .RaiseByTenths(accessories)
        .Raise(soulStones)
        .Raise(soulRing);
}
