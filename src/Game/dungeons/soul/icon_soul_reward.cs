namespace Tallowmere.Game;

/// <summary>The picture of something that the soul dungeon drops.</summary>
public sealed class icon_soul_reward : Sprite
{
    /// <summary>By <see cref="SORT"/>; rings and weapons have none.</summary>
    private static readonly string[] Sprites = ["cash", "magic", "ruby", "soul_base", "soul_item_weapon", "soul_item_weapon2"];

    public enum SORT { CASH, SOUL, RUBY, BASE, PLUS, PLUS_BLESS, RING, WEAPON }

    /// <summary>Shows the item, and answers whether it is one that the dungeon drops.</summary>
    public bool Refresh(SORT nSort)
    {
        SpriteName = Sprites.AtOr((int)nSort, "");
        return SpriteName.Length > 0;
    }
}

/// <summary>One sort of drop and how many of it, with a light that flashes when more have come.</summary>
internal sealed class DropCounter : Row
{
    private const float FlashStep = 0.03f;

    private static readonly float[] FlashAlphas = [0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.4f, 0.3f, 0.2f, 0.1f, 0];

    private readonly icon_soul_reward.SORT sort;
    private readonly icon_soul_reward icon = new icon_soul_reward().Sized(48);
    private readonly Label count = Kit.Text("", 28).Outlined().Writes(AmountForm.Short).Named("count");
    private readonly Node light = new ColorBox(Hue.White, "effect") { Alpha = 0 }.Overlay();

    public DropCounter(string name, icon_soul_reward.SORT sort)
    {
        this.sort = sort;
        this.Named(name).Showing(Kit.Chrome("strip")).Pad(12, 6).Add(icon, count, light);
    }

    public void Set(int amount)
    {
        if (icon.Refresh(sort)) count.ShowAmount(amount);
        else count.Text = "error";
        light.Alpha = 0;
    }

    /// <summary>Flashes, and then shows the new total.</summary>
    public IEnumerator EffectPlus(int total)
    {
        foreach (float alpha in FlashAlphas)
        {
            light.Alpha = alpha;
            yield return Wait.Seconds(FlashStep);
        }
        Set(total);
    }
}
