namespace Tallowmere.Game;

/// <summary>A button that costs ruby and one item, and shows how many of the item are owned.</summary>
public sealed class RubyAndItemButton : PriceButton
{
    public RubyAndItemButton(string name, Words caption, int ruby, string itemSprite, Action onClick)
        : base(name, "ruby", caption, onClick)
    {
        SetPrice(Invariant($"{ruby}"));
        Price.Parent!.Add(Kit.Amount(itemSprite, out var owned, 25));
        Owned = owned.Named("owned");
    }

    public Label Owned { get; }
}
