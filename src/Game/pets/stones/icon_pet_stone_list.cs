namespace Tallowmere.Game;

/// <summary>One stone of the inventory; dark while the player has none.</summary>
public class icon_pet_stone_list(pop_pet_stone_list list, int entry) : Slot(70, "", () => list.OnClickFocus(entry))
{
    public void Refresh()
    {
        var stone = PetStone.At(entry);
        bool isHeld = stone.Count != 0;
        Set(stone.Sprite, isHeld ? stone.Rim : 0);
        Icon.Tint = isHeld ? Hue.White : Hue.NoneHeld;
        (Count.Text, Count.Visible) = ($"{stone.Count}", isHeld);
    }
}
