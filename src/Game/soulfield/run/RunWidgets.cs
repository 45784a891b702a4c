using static Tallowmere.Game.pop_soul_field_ing;

namespace Tallowmere.Game;

/// <summary>One tally of the run's loot: the soul gold, or the finds of one kind and star. It flashes when it grows.</summary>
public class scroll_filed_getlist : Pile
{
    /// <summary>The list is longer than its tallies: the rows past them read "-", drawn as the log's blank lines.</summary>
    public const int RowCount = 30;

    private const int Stars = 6;
    private const int TallyRows = 1 + 3 * Stars;
    private const int FlashSteps = 20;
    private const float FlashPerStep = 0.01f;
    private const float BlankLineAlpha = 0.35f;

    private readonly int m_Index;
    private readonly Label m_Text = Kit.Text().Left();
    private int m_Before;
    private int m_EffectTimer;

    public scroll_filed_getlist(int nIndex)
    {
        m_Index = nIndex;
        this.Pad(18, 8).Add(m_Text);
        if (nIndex < TallyRows)
        {
            this.Showing(Kit.Chrome("strip"));
            return;
        }
        m_Text.Align = Align.Center;
        m_Text.Colored(Hue.Secondary).Alpha = BlankLineAlpha;
    }

    private int Star => (m_Index - 1) % Stars;

    private (int Count, string Template, SKColor Flash) Tally => m_Index switch
    {
        0 => (GetGold, GLOBAL.SOUL_FIELD_GETLIST_GOLD, new(255, 237, 0)),
        <= Stars => (GetRing[Star], GLOBAL.SOUL_FIELD_GETLIST_RING, new(30, 255, 0)),
        <= 2 * Stars => (GetWeapon[Star], GLOBAL.SOUL_FIELD_GETLIST_WEAPON, new(0, 213, 255)),
        _ => (GetRelice[Star], GLOBAL.SOUL_FIELD_GETLIST_RELICE + RelicBagWarning, new(255, 0, 227)),
    };

    private static string RelicBagWarning =>
        DEF.gSoulReliceFieldCount >= DEF_SOUL_RING.SIZE_BAG_RELICE(DEF.gSoulReliceBagLevel) ? " [ff0000]FULL BAG !!" : "";

    public void Refresh()
    {
        if (m_Index >= TallyRows)
        {
            m_Text.Text = "-";
            return;
        }
        var (count, template, _) = Tally;
        Visible = count > 0;
        if (!Visible) return;
        string number = Invariant($"{count}");
        m_Text.Text = template.Replace("[G]", number).Replace("[S]", Invariant($"{Star + 1}")).Replace("[C]", number);
        if (count != m_Before) (m_Before, m_EffectTimer) = (count, 1);
    }

    protected override void OnFixedStep()
    {
        if (m_EffectTimer > 0) m_EffectTimer = (m_EffectTimer + 1) % FlashSteps;
    }

    protected override void Draw(Renderer renderer)
    {
        base.Draw(renderer);
        float alpha = FlashPerStep * Math.Min(m_EffectTimer, FlashSteps - m_EffectTimer);
        if (alpha > 0) renderer.FillBox(Box, Tally.Flash.WithAlpha((byte)(alpha * byte.MaxValue)));
    }
}

/// <summary>A damage number that rises over a fighter and goes.</summary>
public class effect_damage_soulfield : Label
{
    private const int LifeSteps = 30;
    private const float StartHeight = 215;
    private const float CostumeStartHeight = 240;

    private int m_TimerDamage;

    public effect_damage_soulfield(SKColor color)
        : base("", 38) => this.Colored(color).Outlined().Sized(260, 48).Hidden();

    public void Make(BigInteger nDamage)
    {
        (Visible, m_TimerDamage, Text) = (true, 1, DEF_String.ShowShort(nDamage));
        Y = DEF_SoulWeapon_fight.IsWorn ? CostumeStartHeight : StartHeight;
    }

    protected override void OnFixedStep()
    {
        Y++;
        Visible = ++m_TimerDamage < LifeSteps;
    }
}

/// <summary>How full one of the run's bags is. A loot bag is lit in the fields that are meant to fill it.</summary>
internal sealed class BagGauge : motion_button
{
    private readonly SoulBag bag;
    private readonly Gauge gauge = new(Role.Blue, 28);
    private readonly Label level = Kit.Heading("", 22);
    private (int Count, int Level, int Field) shown = (-1, -1, -1);

    public BagGauge(pop_soul_field_bag_upgrade.SORT sort, Action? onClick)
        : base($"bag_{sort}".ToLowerInvariant(), onClick)
    {
        bag = SoulBag.Of(sort);
        Reacts = BlocksTaps = onClick is not null;
        this.Pad(10).Gap(4).Add(new Row(Kit.Icon(bag.Icon, 56), level).Gap(4), gauge);
        if (onClick is not null) Add(Kit.Icon("icon/plus", 26).Pin(Anchor.TopRight, -6, -6));
    }

    protected override void OnShow() => OnFrame();

    protected override void OnFrame()
    {
        if (DEF.gSoulFieldIndex < 0) return;
        var now = (Count: bag.Count(), Level: bag.Level(), Field: DEF.gSoulFieldIndex);
        if (now == shown) return;
        shown = now;
        int size = bag.Sizes[now.Level];
        (gauge.Value, gauge.Text) = ((float)now.Count / size, Invariant($"{now.Count}({size})"));
        level.Text = SoulFieldKit.Level(now.Level);
        SpriteName = Kit.Chrome(bag.LitIn.Contains(now.Field) ? "card_on" : "card");
    }
}

/// <summary>The potions left, on the field's dungeon button, for as long as a hunt goes on.</summary>
internal sealed class HuntMark : Pile
{
    private readonly Row mark = new Row(
        Kit.Icon(SoulFieldKit.Potion, 24),
        new LiveLabel<int>(() => IsHunting ? DEF_SOUL_RING.COUNT_POTION(DEF.gSoulFieldIndex) : 0, count => Invariant($"{count}"), 18).Outlined());

    /// <summary>Whether the mark shows, so that a frame reads the mark only when a hunt began or ended.</summary>
    private bool m_Hunting;

    public HuntMark() => this.Pin(Anchor.TopLeft, -12, 6).Add(mark.Gap(0).Hidden());

    protected override void OnFrame()
    {
        if (IsHunting != m_Hunting) mark.Visible = m_Hunting = IsHunting;
    }
}
