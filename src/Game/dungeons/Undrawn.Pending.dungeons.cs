namespace Tallowmere.Game;

// TODO(soulfield): once the soul field's "monster_N" pictures are drawn, delete this and unwrap its call.
internal static class Undrawn
{
    public static string Picture(string name) => Pictures.Find(name) is null ? "dimension" : name;
}
