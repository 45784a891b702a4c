namespace Tallowmere.Art;

/// <summary>Every sound of the game, by name. None is synthesised before it is first heard.</summary>
public static class Sounds
{
    public static IReadOnlyDictionary<string, AudioClip> All { get; } = new Dictionary<string, AudioClip>
    {
        ["sound/ef_tap"] = new(Effects.Tap),
        ["sound/ef_attack"] = new(Effects.Swing),
        ["sound/ef_monster"] = new(Effects.Thump),
        ["sound/bg_story"] = new(Songs.Story.Render),
        ["sound/bg_game"] = new(Songs.Field.Render),
    };

    public static AudioClip? Find(string name) => All.GetValueOrDefault(name);
}
