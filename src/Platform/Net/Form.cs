using System.Collections;
using System.Globalization;

namespace Tallowmere.Platform;

/// <summary>The ordered fields of a post: <c>new Form("qz_serverday") { { "info", "today" } }</c>.</summary>
public sealed class Form : IEnumerable<KeyValuePair<string, string>>
{
    private readonly List<KeyValuePair<string, string>> fields = [];

    /// <summary>A form for an endpoint other than the gate, which names no command.</summary>
    public Form()
    {
    }

    /// <param name="page">The command, which goes first.</param>
    public Form(string page) => Add("page", page);

    public string Page => this["page"] ?? "";

    /// <summary>The first field of that name, or null.</summary>
    public string? this[string name] => fields.Find(pair => pair.Key == name).Value;

    /// <summary>Appends a field. Numbers are written in the invariant culture, null as an empty text.</summary>
    public Form Add(string name, object? value)
    {
        fields.Add(new(name, Convert.ToString(value, CultureInfo.InvariantCulture) ?? ""));
        return this;
    }

    public IEnumerator<KeyValuePair<string, string>> GetEnumerator() => fields.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
