namespace Tallowmere.Game;

// TODO(rules): stands in until the class is built.
public static partial class DEF_SOUL_RELICE
{
    public static int GET_SettingSlot_Item_Value(int slot) => 0;
}
