/*
 * Walks a dotted path through the game's classes by reflection, and reads, writes or calls what
 * stands at its end. Resolve follows all steps but the last and hands back the type, the object
 * reached (null while the path is still at a class) and the last step. PlaceOf turns a step into a
 * getter and a setter, while Call picks an overload whose parameters the argument texts can be
 * parsed into. Results go back as culture-independent text through Format. Walking a path can
 * itself run game code, as a step may be a property or a method without parameters.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using System.Text.RegularExpressions;

namespace Tallowmere.Playtest;

/// <summary>Reads, writes and calls the game's static members by name, private ones too: "DEF.gPetList[0].mLevel".</summary>
public static partial class Statics
{
    private const BindingFlags Any = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance | BindingFlags.FlattenHierarchy;

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public static string Eval(string target, params string[] arguments)
    {
        var (type, owner, last) = Resolve(target);
        // An indexed last step such as [0] is no method's name, so it is read as a place.
        bool isMethod = type.GetMethods(Any).Any(method => method.Name == last);
        return Format(isMethod ? Call(type, owner, last, arguments) : PlaceOf(type, owner, last).Get());
    }

    public static string Set(string target, string value)
    {
        var (type, owner, last) = Resolve(target);
        var place = PlaceOf(type, owner, last);
        // The strict reading goes first, so that a text meant for a string keeps its words: true
        // is stored as "true", not as "1".
        if (!TryParse(value, place.Type, out object? parsed) && !TryParseLoosely(value, place.Type, out parsed))
            throw new PlaytestException($"{value} is not a {place.Type.Name}.");
        place.Set(parsed);
        // Read back rather than echoed, so that the answer shows what a setter made of the value.
        return Format(place.Get());
    }

    [GeneratedRegex(@"\w+|\[[^\]]*\]")]
    private static partial Regex Steps();

    private static (Type Type, object? Owner, string Last) Resolve(string target)
    {
        // Joining neighbouring brackets puts all indices of an element into one step: a[1][2] is
        // read as a[1,2]. DEF.gPetList[0].mLevel gives DEF, gPetList, [0] and mLevel.
        string[] steps = [.. Steps().Matches(target.Replace("][", ",")).Select(match => match.Value)];
        if (steps.Length < 2) throw new PlaytestException($"\"{target}\" is not of the form Class.member.");
        var type = typeof(DEF).Assembly.GetType($"{typeof(DEF).Namespace}.{steps[0]}") ?? throw new PlaytestException($"There is no class {steps[0]}.");
        object? owner = null;
        foreach (string step in steps[1..^1])
        {
            // Nested classes are looked for only until the path reaches an object; after that a
            // step is a member of that object.
            if (owner is null && type.GetNestedType(step, Any) is { } nested)
            {
                type = nested;
                continue;
            }
            owner = PlaceOf(type, owner, step).Get() ?? throw new PlaytestException($"{step} is null.");
            // The runtime type, not the declared one, so that members of a derived class are found
            // too.
            type = owner.GetType();
        }
        return (type, owner, steps[^1]);
    }

    /// <summary>
    /// Nothing is read or written until Get or Set is called. For a method, each Get runs it again.
    /// </summary>
    private static Place PlaceOf(Type type, object? owner, string step)
    {
        if (step[0] == '[') return ElementOf(owner, [.. step[1..^1].Split(',').Select(index => int.Parse(index, Invariant))]);
        if (type.GetField(step, Any) is { } field) return new(field.FieldType, () => field.GetValue(owner), value => field.SetValue(owner, value));
        if (type.GetProperty(step, Any) is { } property)
            return new(property.PropertyType, () => Invoke(property.GetMethod!, owner, []), value => property.SetValue(owner, value));
        if (type.GetMethod(step, Any, Type.EmptyTypes) is { } method)
            return new(method.ReturnType, () => Invoke(method, owner, []), _ => throw new PlaytestException($"{step} is a method."));
        throw new PlaytestException($"{type.Name} has no member {step}.");
    }

    /// <summary>
    /// An array whose rank matches takes all indices at once. Otherwise the first index fetches an
    /// inner list and the rest apply to that: [1,2] on an int[][] gets element 1, then element 2 of
    /// it.
    /// </summary>
    private static Place ElementOf(object? owner, int[] indices) => owner switch
    {
        Array array when array.Rank == indices.Length =>
            new(array.GetType().GetElementType()!, () => array.GetValue(indices), value => array.SetValue(value, indices)),
        IList list when indices.Length > 1 => ElementOf(list[indices[0]], indices[1..]),
        IList list and not Array => new(list.GetType().GetGenericArguments()[0], () => list[indices[0]], value => list[indices[0]] = value),
        _ => throw new PlaytestException($"{owner?.GetType().Name} does not take {indices.Length} indices."),
    };

    private static object? Call(Type type, object? owner, string name, string[] arguments)
    {
        // A path that ended at a class offers only static overloads, one that reached an object
        // only instance ones. The narrowest come first, as plain text fits a string parameter too:
        // 5 must try int before string.
        var candidates = type.GetMethods(Any)
            .Where(method => method.Name == name && method.IsStatic == owner is null)
            .OrderBy(method => method.GetParameters().Sum(parameter => Generality(parameter.ParameterType)));
        // Every overload is tried strictly before any is tried loosely, so a quoted "5" goes to a
        // string overload if there is one, and to an int only if not.
        foreach (bool loosely in (bool[])[false, true])
        {
            foreach (var method in candidates)
                if (Bind(method.GetParameters(), arguments, loosely) is { } values) return Invoke(method, owner, values);
        }
        throw new PlaytestException($"No {type.Name}.{name} takes ({string.Join(", ", arguments)}).");
    }

    /// <summary>The parameters' values, or null when the arguments do not fit them.</summary>
    private static object?[]? Bind(ParameterInfo[] parameters, string[] arguments, bool loosely)
    {
        // Arguments fill the parameters from the left, and those left over must be optional. Null
        // means no fit; an empty array is a fit for a method without parameters.
        if (arguments.Length > parameters.Length || parameters.Skip(arguments.Length).Any(parameter => !parameter.IsOptional)) return null;
        object?[] values = [.. parameters.Select(parameter => parameter.HasDefaultValue ? parameter.DefaultValue : null)];
        foreach (var (index, text) in arguments.Index())
        {
            var type = parameters[index].ParameterType;
            if (!TryParse(text, type, out values[index]) && !(loosely && TryParseLoosely(text, type, out values[index]))) return null;
        }
        return values;
    }

    /// <summary>Among overloads the narrowest that can take the arguments is called, as the compiler would choose.</summary>
    private static int Generality(Type type) =>
        type == typeof(int) ? 1 : type == typeof(long) ? 2 : type == typeof(BigInteger) ? 3 : type == typeof(string) ? 6 : type == typeof(bool) ? 5 : 4;

    /// <summary>
    /// Reflection wraps what the called method throws. The cause is thrown on with its own stack
    /// trace, so that callers see the game's error and not the wrapper.
    /// </summary>
    private static object? Invoke(MethodInfo method, object? owner, object?[] values)
    {
        try
        {
            return method.Invoke(owner, values);
        }
        catch (TargetInvocationException wrapped) when (wrapped.InnerException is { } cause)
        {
            ExceptionDispatchInfo.Throw(cause);
            throw;
        }
    }

    /// <summary>Takes a number in quotes, and true or false for the many flags that the game keeps as 1 and 0.</summary>
    private static bool TryParseLoosely(string text, Type type, out object? value) =>
        TryParse(text switch { "true" => "1", "false" => "0", _ => text.Trim('"') }, type, out value);

    /// <summary>
    /// Null stands for failure here, so no text can yield a null value. Text in quotes fits only a
    /// string, which loses the quotes; a string also takes unquoted text as it is.
    /// </summary>
    private static bool TryParse(string text, Type type, out object? value)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        bool quoted = text is ['"', .., '"'];
        try
        {
            value = type == typeof(string) ? (quoted ? text[1..^1] : text)
                : quoted ? null
                : type == typeof(bool) && (text is "0" or "1") ? text == "1"
                : type == typeof(BigInteger) ? BigInteger.Parse(text, Invariant)
                : type.IsEnum ? Enum.Parse(type, text)
                : type.IsPrimitive || type == typeof(decimal) ? Convert.ChangeType(text, type, Invariant)
                : Eval(text, type);
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentException)
        {
            // A number out of range ends here like a malformed one: 300 does not fit a byte, and
            // the next overload gets its turn.
            value = null;
        }
        return value is not null;

        // A record is passed by naming where it lives: DEF.gPetList[0].
        static object? Eval(string target, Type wanted)
        {
            // Only text that looks like a path is resolved; a bare word or a number simply does
            // not fit.
            if (!char.IsLetter(target.FirstOrDefault()) || !target.Contains('.')) return null;
            var (type, owner, last) = Resolve(target);
            return PlaceOf(type, owner, last).Get() is { } found && wanted.IsInstanceOfType(found) ? found : null;
        }
    }

    /// <summary>
    /// The order of the arms matters: a string is also a sequence of characters, and an enum is
    /// also formattable, but is written as its number. Nested sequences run together, as the comma
    /// is the only separator.
    /// </summary>
    private static string Format(object? value) => value switch
    {
        null => "",
        bool flag => flag ? "true" : "false",
        string text => text,
        Enum choice => choice.ToString("D"),
        IFormattable number => number.ToString(null, Invariant),
        ITuple tuple => Format(Enumerable.Range(0, tuple.Length).Select(index => tuple[index])),
        IEnumerable items => string.Join(',', items.Cast<object?>().Select(Format)),
        _ => value.ToString() ?? "",
    };

    private sealed record Place(Type Type, Func<object?> Get, Action<object?> Set);
}
