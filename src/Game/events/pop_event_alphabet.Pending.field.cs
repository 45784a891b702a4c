namespace Tallowmere.Game;

// TODO(shop): stands in until the class is built.
public partial class pop_event_alphabet
{
    public static int GET_ALPHABET() => -1;
    public static string GET_ALPHABET_SPRITE(int nIndex) => "";
}
