namespace Tallowmere.Game;

// TODO(progress): stands in until the class is built.
public partial class pop_bank
{
    public static bool gNotFirstOpen;
}
