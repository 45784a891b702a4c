using SORT = Tallowmere.Game.DEF_COSTUME.SORT;

namespace Tallowmere.Game;

/// <summary>One of the five pieces of a costume set, as the screens name and show it.</summary>
public readonly record struct SetPiece(SORT Sort, int Index)
{
    /// <summary>Armors and helmets have levels, and show on the hero; shirts, pants and socks do neither.</summary>
    public bool IsOuter => Sort is SORT.ARMOR or SORT.HELMET;

    public bool IsFreeArmor => Sort == SORT.ARMOR && Index < DEF_COSTUME.MAX_AUTOGET;

    /// <summary>For armors and helmets only.</summary>
    public int Level => DEF_COSTUME.Level(Sort, Index);

    public bool IsOwned => IsOuter ? Level > 0 : DEF_COSTUME.LevelElse(Sort, Index) >= 0;

    public bool IsWorn => DEF_COSTUME.getFocus(Sort) == Index;

    public bool CanBeSuper => DEF_COSTUME.IsSUPER(Index);

    public int SuperLevel => DEF_COSTUME.CheckSUPER(Sort, Index);

    /// <summary>The slot's colour: grander for the later sets, and the grandest once awakened.</summary>
    public int Grade => SuperLevel > 0 ? Slot.HighestGrade : 1 + Index / 10;

    /// <summary>What the first one costs: a free armor in cash, the others in soul, or in ruby above the mark.</summary>
    public (int Amount, pop_confirm.ICON Currency, string Sprite) OpenPrice => DEF_COSTUME.getOpenCash(Sort, Index) switch
    {
        var cash when IsFreeArmor => (cash, pop_confirm.ICON.CASH, "cash"),
        > DEF_COSTUME.RareCurrencyMark and var ruby => (ruby - DEF_COSTUME.RareCurrencyMark, pop_confirm.ICON.RUBY, "ruby"),
        var soul => (soul, pop_confirm.ICON.SOUL, "magic"),
    };

    public string Effect => Texts.Effects[Index].Replace("[P]", IsFreeArmor ? Invariant($"{DEF_COSTUME.getAbillity(Sort, Index)}") : "[P]");

    public string SuperEffect => Texts.SuperEffects[Index].Replace("[P]", Invariant($"{SuperAbility(SuperLevel)}"));

    /// <summary>What a free armor's next level adds.</summary>
    public string LevelGain => DEF_COSTUME.getAbillityUPText(Sort, Index, DEF_COSTUME.getAbillityUP(Sort, Index));

    /// <summary>The stage that grants a free armor, as a note.</summary>
    public string GrantNote => GLOBAL.COSTUME_LEVEL_INFO.Replace("[%]", Invariant($"{DEF_COSTUME.AutoOpenStage(Sort, Index)}"));

    private (string Icon, Func<int, int, string> Name, string[] Effects, string[] SuperEffects) Texts => Sort switch
    {
        SORT.ARMOR => ("armor", GLOBAL.GetArmorName, GLOBAL.ARMOR_TEXT, GLOBAL.ARMOR_TEXT_SUPER),
        SORT.HELMET => ("helmet", GLOBAL.GetHelmetName, GLOBAL.HELMET_TEXT, GLOBAL.HELMET_TEXT_SUPER),
        SORT.SHIRT => ("shirt", GLOBAL.GetShirtsName, GLOBAL.SHIRT_TEXT, GLOBAL.SHIRT_TEXT_SUPER),
        SORT.PANTS => ("pants", GLOBAL.GetPantsName, GLOBAL.PANT_TEXT, GLOBAL.PANT_TEXT_SUPER),
        _ => ("socks", GLOBAL.GetSocksName, GLOBAL.SOCK_TEXT, GLOBAL.SOCK_TEXT_SUPER),
    };

    public string Name(bool super = false) => Texts.Name(Index, super ? 1 : 0);

    public string Sprite(bool super = false) => Invariant($"icon_{Texts.Icon}_{Index + 1}{(super ? "_super" : "")}");

    public int SuperAbility(int superLevel) => DEF_COSTUME.AbilitySUPER(Sort, Index, superLevel);

    public void LogPurchase() => MyIgaw.Log_Retention(Invariant($"cash_costume_{Sort.ToString().ToLowerInvariant()}_{Index}"));
}
