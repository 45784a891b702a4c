namespace Tallowmere.Game;

public partial class page_accesory
{
    public static bool gMakeMode;

    public static ALIGN gAlign;

    /// <summary>The ring whose effect <see cref="AccesoryInfoTextMake"/> fills in.</summary>
    public static int gInfoAccesory = -1;
}

public partial class page_hero
{
    /// <summary>The level of the sword that the hero shows on the field.</summary>
    public static int gSword;
}

public partial class pop_event_sword
{
    /// <summary>The event sword being worn; -1 for none.</summary>
    public static int gSword = -1;
}

public partial class pop_jewel
{
    public static int gFocus;

    /// <summary>The highest grade that the next step of the sword, the shield or the necklace needs.</summary>
    public static int gBestJewel;
}

public partial class pop_soul_list
{
    public static Arrange gArrange;
}

public partial class pop_knight_ball
{
    /// <summary>Asks the field's gauge to redraw; the gauge clears it.</summary>
    public static bool gOpen;
}

public static partial class DEF_COSTUME
{
    /// <summary>A free armor that was granted and that the player has not looked at yet; -1 for none.</summary>
    public static int gOpen = -1;
}
