namespace Tallowmere.Game;

/// <summary>
/// Something the player pays with: its picture, its balance, how an amount is added to it, and what to say when there is
/// too little. Screens check and take prices through these, directly or through the confirmation, gear prices and pet stones.
/// </summary>
/// <param name="Form">How its wallet writes the balance; by default in full, with thousands marked.</param>
public sealed record Currency(string Sprite, Func<BigInteger> Balance, Action<BigInteger> Add, Action AlertShort, AmountForm Form = AmountForm.Grouped)
{
    /// <summary>Gold, whose prices are shown short. Its buttons grey out when it falls short, so most of its prices are checked quietly.</summary>
    public static Currency Gold { get; } =
        new("gold", () => DEF.gCoin, amount => (amount.Sign < 0 ? (Action<BigInteger>)DEF.MinusCoin : DEF.PlusCoin)(BigInteger.Abs(amount)), Alert("alert_less_gold"), AmountForm.Short);

    public static Currency Cash { get; } = new("cash", () => DEF.gCash, amount => DEF.UseCash((long)amount), Alert("alert_less_cash"));

    public static Currency Soul { get; } = new("magic", () => DEF.gSoul, amount => DEF.UseSoul((long)amount), Alert("alert_less_soul"));

    public static Currency Ruby { get; } = new("ruby", () => DEF.gRuby, amount => DEF.UseRuby((long)amount), Alert("alert_less_ruby"));

    public static Currency Emble { get; } = new("emble", () => DEF.gEmble, amount => DEF.UseEmble(amount), Alert("alert_less_emble"));

    public static Currency SoulBase { get; } =
        new("soul_base", () => DEF.gSoulItemBase, amount => DEF.gSoulItemBase += (long)amount, Alert("alert_less_soulbase"));

    public static Currency KnightSoul { get; } =
        new("knight_soul", () => DEF.gKnightSoul, amount => DEF.KnightSoul += (long)amount, Alert("alert_less_knightsoul"));

    public static Currency BlackDiamond { get; } =
        new("black_diamond", () => DEF.BLACK_DIAMOND, amount => DEF.UseBlackCash((long)amount), Alert("alert_less_black"));

    public static Currency DimensionStone { get; } =
        new("dimension", () => DEF.gDimentionStone, amount => DEF.gDimentionStone += (long)amount, Alert("alert_less_dimention"));

    public static Currency ShieldPoint { get; } =
        new("shield_point", () => DEF.gShieldPoint, amount => DEF.gShieldPoint += (int)amount, Alert("alert_less_point"));

    public static Currency ShieldPointVip { get; } =
        new("shield_point_vip", () => DEF.gShieldPointVIP, amount => DEF.gShieldPointVIP += (int)amount, Alert("alert_less_point"));

    public static Currency SwordStone { get; } =
        new("sword_stone", () => DEF.gSwordStone, amount => DEF.gSwordStone += (int)amount, Alert(GLOBAL.TAG.SWORD_STONE_LESS_ALERT));

    public static Currency SuperTicket { get; } = new(
        "costume_scroll",
        () => DEF.gCOSTUME_SUPER_TICKET,
        amount => DEF.gCOSTUME_SUPER_TICKET += (int)amount,
        Alert(GLOBAL.TAG.ALERT_NEED_SUPER_COSTUME_TICKET));

    /// <summary>The keys that open treasure boxes.</summary>
    public static Currency Key { get; } = new("key", () => DEF.gKey, amount => DEF.gKey = Saturating.Add(DEF.gKey, (long)amount), Alert("alert_less_key"));

    /// <summary>The pieces that honor emblems break into, which raise a super emblem; a try without enough is refused without a word.</summary>
    public static Currency EmblePiece { get; } = new("emble_piece", () => DEF.gEMBLE_PIECE, amount => DEF.gEMBLE_PIECE = Saturating.Add(DEF.gEMBLE_PIECE, (long)amount), static () => { });

    /// <summary>The soul field's own gold, which buys its potions; a try without enough is refused without a word.</summary>
    public static Currency SoulGold { get; } = new(SoulFieldKit.Gold, () => DEF.gSoulGold, amount => DEF.gSoulGold = Saturating.Add(DEF.gSoulGold, (long)amount), static () => { });

    public static Currency ManagerBag { get; } =
        new("manager_bag", () => DEF.gMANAGER_TICKET, amount => DEF.gMANAGER_TICKET += (int)amount, AlertNoManagerBag);

    public static Currency[] OrcMedals { get; } =
    [
        new("orch_1", () => DEF.Orch1, amount => DEF.Orch1 += (int)amount, Alert(GLOBAL.TAG.ALERT_LESS_ORCH)),
        new("orch_2", () => DEF.Orch2, amount => DEF.Orch2 += (int)amount, Alert(GLOBAL.TAG.ALERT_LESS_ORCH)),
        new("orch_3", () => DEF.Orch3, amount => DEF.Orch3 += (int)amount, Alert(GLOBAL.TAG.ALERT_LESS_ORCH)),
    ];

    public static Currency FatherEmblem { get; } =
        new("father_emblem", () => DEF.gFatherEmblem, amount => DEF.gFatherEmblem += (int)amount, () => Tell.Text("less father's emblem"));

    /// <summary>The stones that raise a piece of soul gear; a try without enough of them is refused without a word.</summary>
    public static Currency[] PlusStones { get; } =
    [
        new(pop_buy_plusstone.PlainSprite, () => DEF.gSoulItemPlus, amount => DEF.gSoulItemPlus += (long)amount, static () => { }),
        new(pop_buy_plusstone.BlessedSprite, () => DEF.gSoulItemPlusBless, amount => DEF.gSoulItemPlusBless += (long)amount, static () => { }),
    ];

    public static Currency DevilGold { get; } =
        new("devil/gold", () => DEF_DEVIL.DEF_DEVIL_GOLD, amount => DEF_DEVIL.UseDevilGold((long)amount), () => GearKit.Alert(DEF_DEVIL_GLOBAL.ALERT_LESS_GOLD));

    /// <summary>The Devil World's rubies, which its shops, skills and relic draws take.</summary>
    public static Currency DevilRuby { get; } =
        new("devil/ruby", () => DEF_DEVIL.DEF_DEVIL_CASH, amount => DEF_DEVIL.UseDevilCashNormal((int)amount), () => DevilShopKit.Alert(DEF_DEVIL_GLOBAL.ALERT_LESS_JEWEL));

    public static Currency DevilRubyBless { get; } =
        new("devil/ruby_bless", () => DEF_DEVIL.DEF_DEVIL_CASH_BLESS, amount => DEF_DEVIL.UseDevilCashBless((int)amount), () => DevilShopKit.Alert(DEF_DEVIL_GLOBAL.ALERT_LESS_JEWEL));

    public static Currency DevilGodPoint { get; } = new(
        "devil/point",
        () => DEF_DEVIL.DEF_DEVIL_GODPOINT,
        DEF_DEVIL.UseDevilGodPoint,
        () => GearKit.Alert(DEF_DEVIL_GLOBAL.GET_TEXT(DevilTag.ALERT_LESS)));

    /// <summary>The world boss's points, which its point shop takes.</summary>
    public static Currency DevilBossPoint { get; } = new(
        "devil/boss_point",
        () => DEF_DEVIL.WORLD_BOSS_REWARD,
        amount => DEF_DEVIL.WORLD_BOSS_REWARD += amount,
        () => DevilShopKit.Alert(DevilShopKit.Say(DevilTag.ALERT_LESS)));

    /// <summary>The tickets of the Devil World's normal dungeon and of its boss dungeon.</summary>
    public static Currency DevilTicket { get; } =
        new("devil/ticket", () => DEF_DEVIL.DUNGEON_TICKET, amount => DEF_DEVIL.UseDevilDungeonTicket((int)amount), AlertLessTicket);

    public static Currency DevilBossTicket { get; } =
        new("devil/ticket_boss", () => DEF_DEVIL.DUNGEON_TICKET_BOSS, amount => DEF_DEVIL.UseDevilDungeonTicketBless((int)amount), AlertLessTicket);

    /// <summary>Whether the balance covers the price, saying nothing: for a button that shows whether it can be paid.</summary>
    public bool Holds(BigInteger price) => Balance() >= price;

    /// <summary>Whether the balance covers the price; if not, the player is told.</summary>
    public bool Covers(BigInteger price)
    {
        bool held = Holds(price);
        if (!held) AlertShort();
        return held;
    }

    /// <summary>The same for a price held by its zeros, which are never written out to compare.</summary>
    public bool Holds(Scientific price) => price.CompareTo(Balance()) <= 0;

    /// <summary>The same for a price held by its zeros, telling the player where the balance falls short.</summary>
    public bool Covers(Scientific price)
    {
        bool held = Holds(price);
        if (!held) AlertShort();
        return held;
    }

    /// <summary>Takes the price, or tells the player and takes nothing; <paramref name="quietly"/>, where a greyed button has told him already.</summary>
    public bool TryPay(BigInteger price, bool quietly = false)
    {
        if (quietly ? !Holds(price) : !Covers(price)) return false;
        Take(price);
        return true;
    }

    /// <summary>Takes a price that the purchase has checked already, beside its other conditions.</summary>
    public void Take(BigInteger price) => Add(-price);

    /// <summary>The same check for a count that is not a currency, such as room in a bag.</summary>
    public static bool Covers(BigInteger held, BigInteger needed, string shortAlert)
    {
        if (held < needed) pop.GetInstance().Open(shortAlert);
        return held >= needed;
    }

    public GearCost Times(int amount) => new(this, amount);

    /// <summary>The balance, as a widget that keeps itself up to date.</summary>
    public Row Wallet() => Wallet(Form);

    /// <summary>The balance in a form that the screen gives it, where that differs from the currency's own.</summary>
    public Row Wallet(AmountForm form) => Kit.Wallet(Sprite, Balance, form).Named(Sprite);

    private static Action Alert(string key) => () => pop.GetInstance().Open(key);

    private static Action Alert(GLOBAL.TAG tag) => () => pop.GetInstance().OpenByString(GLOBAL.GetStringGlobal(tag));

    private static void AlertLessTicket() => DevilShopKit.Alert(DEF_DEVIL_GLOBAL.ALERT_LESS_TICKET);

    private static void AlertNoManagerBag()
    {
        const int BagItem = 9;
        string text = GLOBAL.GetStringGlobal(GLOBAL.TAG.ALERT_NEED_EMBLETICKET);
        pop.GetInstance().OpenByString(text.Replace("[I]", GLOBAL.RANKING_ITEM_NAME_VIP[BagItem]));
    }
}
