/*
 * Sets a piece's icon beside its name, set count and main stats, with its options and, on request,
 * the set's text underneath. The constructor only arranges parts that the initializers have
 * already made, so the card has no piece to show until Show is called. Show passes the same piece
 * to each part; nothing here watches it, so call Show again after the piece changes.
 */
using static Tallowmere.Game.DEF_Balancing_SoulMode;

namespace Tallowmere.Game;

/// <summary>All about one piece of soul gear: its picture, name, set, main stats and options.</summary>
public sealed class SoulWeaponCard : Column
{
    /// <summary>
    /// At 120 or more, SoulWeaponIcon writes the plus and level at size 26 instead of 20.
    /// </summary>
    private const float IconSize = 148;

    private readonly Label title = Kit.Text("", 25).Outlined().Left().Tall(32).Named("name");
    private readonly Label setCount = Kit.Text("", 21).Left().Tall(26).Named("set_count");
    private readonly Label setText = Kit.Note("", 20).Tall(48).Named("set_text");

    public SoulWeaponCard(bool explainsSet) => this.Named("info").Showing(Kit.Chrome("well")).Pad(14).Gap(8).Add(
        new Row(
            new Node("holder", Icon, Sparks).Sized(IconSize),
            new Column(title, setCount, Values).Gap(4).Grow()).Gap(16),
        Options,
        setText.ShownIf(explainsSet));

    /// <summary>It rests at the origin, and may be shaken and scaled.</summary>
    public SoulWeaponIcon Icon { get; } = new(IconSize);

    public Particles Sparks { get; } = new("icon/sparkle", "explode");

    public MainValueLines Values { get; } = new();

    public info_soul_option Options { get; } = new();

    public void Show(struct_soulmode_weapon piece, int setValue = 0)
    {
        Icon.Show(piece);
        title.Text = WeaponName(piece.Weapon, piece.Grade);
        setCount.Text = SetCountString(GetSetCount(piece.Set), piece.Set, piece.Grade);
        setText.Text = SetTextString(piece.Set, piece.Grade);
        Values.Show(piece, setValue);
        Options.Refresh(piece);
    }
}
