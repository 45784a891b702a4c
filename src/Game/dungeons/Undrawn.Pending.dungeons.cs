namespace Tallowmere.Game;

// TODO(soulgear): once "soul_hero", "piece_N", "soul_item_weapon" and the soul field's "monster_N" are drawn, delete this and unwrap its calls.
internal static class Undrawn
{
    public static string Picture(string name) => name.Length > 0 && Pictures.Find(name) is null ? "dimension" : name;

    public static RigData Rig(string name) => Rigs.Find(name) ?? Rigs.Get("knight");
}
