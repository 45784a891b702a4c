namespace Tallowmere.Game;

/// <summary>Pieces that several of the soul field's screens show.</summary>
internal static class SoulFieldKit
{
    public const string Gold = "soul_field/gold";
    public const string Potion = "soul_field/potion";

    private static readonly string[] Backgrounds = ["cemetery", "dungeon", "desert", "background_8000", "dungeon_soul"];

    /// <summary>Which of the five monsters haunts the field, from 1.</summary>
    public static int LookOf(int field) => field % Backgrounds.Length + 1;

    public static string MonsterIcon(int field) => Invariant($"monster_{LookOf(field)}");

    public static string Background(int field) => Backgrounds[LookOf(field) - 1];

    /// <summary>The soul gold held, grouped as amounts are; the run and the field's confirm show it in plain digits.</summary>
    public static Row GoldWallet(bool plain = false) =>
        Kit.Wallet(Gold, () => DEF.gSoulGold, plain ? AmountForm.Plain : AmountForm.Grouped).Wide(240).Named("soul_gold");

    public static Row CashWallet() => Currency.Cash.Wallet().Wide(240);

    public static string Potions(int count) => Invariant($"{count} ( {DEF_SOUL_RING.SIZE_BAG_POTION(DEF.gSoulPotionBagLevel)} )");

    public static string Level(int fromZero) => Invariant($"LV.{fromZero + 1}");

    public static string Filled(TAG tag, string mark, object value) => GLOBAL.GetStringGlobal(tag).Replace(mark, Invariant($"{value}"));

    /// <summary>Shows the alert unless the condition is met.</summary>
    public static bool Require(bool condition, TAG alert)
    {
        if (!condition) DungeonKit.Alert(alert);
        return condition;
    }

    public static void SaveAndFlush()
    {
        DEF.SAVE();
        DEF.SAVE_DEVICE();
    }
}

/// <summary>Asks whether to buy something. Paying and closing are left to whoever asked.</summary>
internal sealed class PurchaseQuestion : Popup
{
    private readonly PopupFrame frame;
    private readonly Slot picture = new(140) { Grade = 3 };
    private readonly Label text;
    private readonly PriceButton buy;

    public PurchaseQuestion(string name, Currency currency)
    {
        Name = name;
        Content = Kit.Popup(Caption.Get("common.buy"), Hide,
            currency.Wallet().Wide(260),
            Kit.Well(picture, Kit.Paragraph().As(out text)),
            Kit.Buttons(Kit.Neutral("cancel", Caption.Get("common.cancel"), Hide), Kit.Price("ok", currency.Sprite, null).Pays(currency).As(out buy))).As(out frame);
    }

    public void Open(string title, string sprite, string about, long price, Action accept)
    {
        (frame.Title.Text, picture.Icon.SpriteName, text.Text, buy.Clicked) = (title, sprite, about, accept);
        buy.SetPrice(price);
        Show();
    }
}

/// <summary>What taking something apart has yielded, with the offer of the same again for cash.</summary>
internal sealed class YieldPanel : Column
{
    /// <summary>The offer appears where the last button was, so the second half of a double tap must not buy it.</summary>
    private const float OfferDelay = 0.4f;

    private readonly Row goods = new Row().Gap(8);
    private readonly PriceButton twice;

    public YieldPanel(Action onOk, Action onDouble) => this.Named("result").Gap(12).Add(
        Kit.Well(goods).Pad(12, 28),
        Kit.Buttons(
            Kit.Go("ok", Caption.Get("common.ok"), onOk),
            Kit.Price("button_double", "cash", onDouble, Caption.Get("soulfield.get_double")).As(out twice)));

    public void Show(long doublePrice, params (string Sprite, long Count)[] yields)
    {
        Visible = true;
        goods.DetachChildren();
        foreach (var (sprite, count) in yields)
            goods.Add(new Column(new Slot(96, sprite) { Grade = 3 }, Kit.Heading(size: 23).WithAmount(count)).Wide(102));
        twice.SetPrice(doublePrice);
        twice.Enabled = false;
        After(OfferDelay, () => twice.Enabled = true);
    }
}

/// <summary>The soul hero: in the fight costume once that is complete, else in his soul gear.</summary>
internal sealed class FieldHero() : Node("hero")
{
    public const float RestSpeed = 0.5f;

    private Rig? rig;

    public Action? Struck { get; set; }

    public void Dress()
    {
        var figure = Rigs.Get(DEF_SoulWeapon_fight.IsWorn ? "fight_hero" : "soul_hero");
        if (rig?.Data != figure)
        {
            DetachChildren();
            Add(rig = new Rig("rig", figure));
            rig.Completed += OnCompleted;
        }
        if (DEF_SoulWeapon_fight.IsWorn) DEF_SoulWeapon_fight.Dress(rig!);
        else pop_hero_soulweapon.Dress(rig!);
        Rest();
    }

    public void Attack() => rig?.Play("attack");

    public void Rest() => rig?.Play("wait", loop: true, RestSpeed);

    private void OnCompleted(string animation)
    {
        if (animation != "attack") return;
        Rest();
        Struck?.Invoke();
    }
}
