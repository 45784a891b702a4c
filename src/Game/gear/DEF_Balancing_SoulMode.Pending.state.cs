namespace Tallowmere.Game;

// TODO(rules): stands in until the class is built.
public static partial class DEF_Balancing_SoulMode
{
    public enum OPTION { ATT, DEF, HP, CRT, LUK, SPD }
    public static void SetOption(struct_soulmode_weapon piece) { }
}
