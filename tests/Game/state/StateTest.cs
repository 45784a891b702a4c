using System.Collections;
using System.Reflection;

namespace Tallowmere.Game.Tests;

/// <summary>A new game without a scene, and a way to script the server's replies.</summary>
public abstract class StateTest : IDisposable
{
    protected GameDriver Game { get; } = new();

    /// <summary>The forms posted since <see cref="ServerReplies"/>.</summary>
    protected List<Form> Posted { get; } = [];

    protected static IEnumerable<FieldInfo> StateFields =>
        typeof(DEF).GetFields(BindingFlags.Public | BindingFlags.Static).Where(member => !member.IsLiteral);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Every field of the state as text, found by reflection and so independent of the record's layout.</summary>
    protected static Dictionary<string, string> DumpState() =>
        StateFields.ToDictionary(field => field.Name, field => Dump(field.GetValue(null)));

    protected void ServerReplies(Func<Form?, Reply?> reply) => Host.Http.Intercept = (_, form) =>
    {
        if (form is not null) Posted.Add(form);
        return reply(form);
    };

    private static string Dump(object? value) => value switch
    {
        string text => text,
        IEnumerable items => string.Join(',', items.Cast<object?>().Select(Dump)),
        struct_save_pet or struct_soulmode_weapon or struct_soulstone =>
            Dump(value.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance).Select(field => field.GetValue(value))),
        _ => FormattableString.Invariant($"{value}"),
    };
}
