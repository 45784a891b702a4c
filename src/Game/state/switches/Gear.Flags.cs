namespace Tallowmere.Game;

// What the gear screens remember while the player moves between them. None of it is saved.

public partial class page_accesory
{
    /// <summary>Whether the page is picking the materials of a ring to make, rather than showing the rings.</summary>
    public static bool gMakeMode;

    /// <summary>The kind of ring that the list shows; all of them when the page is set up.</summary>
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
    /// <summary>The grade of material that the list highlights, and that the sale offers.</summary>
    public static int gFocus;

    /// <summary>The highest grade that the next step of the sword, the shield or the necklace needs.</summary>
    public static int gBestJewel;
}

public partial class pop_soul_list
{
    /// <summary>Whether the list runs from the highest grade down or the other way; from the top down each time it opens.</summary>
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
