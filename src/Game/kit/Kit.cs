using System.Text.RegularExpressions;

namespace Tallowmere.Game;

/// <summary>The screens' building blocks. In the Devil World's scene they come in its night colours.</summary>
public static partial class Kit
{
    /// <summary>Buttons act this long after their tap in many screens, so that the press can be seen first.</summary>
    public const float PressDelay = 0.15f;

    public static bool IsNight => Scene.Name == Scenes.Devil;

    /// <summary>The name of a stretching picture in this scene's colours: panel, card, card_on, bar, plate, well, strip, pill, shade, bubble.</summary>
    public static string Chrome(string part) => (IsNight ? "night/" : "ui/") + part;

    public static string Chrome(string part, Role role) => Chrome($"{part}_{role.ToString().ToLowerInvariant()}");

    /// <summary>The smallest text of a screen, and of a badge or a caption sitting on a picture.</summary>
    public const float SmallestText = 20, SmallestTag = 17;

    public static Label Text(Words text = default, float size = 24) => text.On(new Label("", size));

    /// <summary>A short caption on a picture or a badge, which may be smaller than other text.</summary>
    public static Label Tag(Words text = default, float size = SmallestTag) => text.On(new TagLabel(size));

    public static Label Heading(Words text = default, float size = 28) => Text(text, size).Colored(Hue.Highlight).Outlined();

    /// <summary>Small print in the secondary colour.</summary>
    public static Label Note(Words text = default, float size = 21) => Text(text, size).Colored(Hue.Secondary).Wrapped();

    public static Label Paragraph(Words text = default, float size = 26) => Text(text, size).Wrapped();

    public static Sprite Icon(string sprite, float size = 36) => new Sprite(sprite, "icon").Sized(size);

    /// <summary>Empty room that pushes its neighbours apart.</summary>
    public static Node Spacer() => new Node("spacer").Grow();

    /// <summary>A sunken area for the subject of a screen.</summary>
    public static Column Well(params ReadOnlySpan<Node> content) => new Column(content).Showing(Chrome("well")).Pad(16);

    /// <summary>A raised area for one offer among several.</summary>
    public static Column Card(params ReadOnlySpan<Node> content) => new Column(content).Showing(Chrome("card")).Pad(12).Gap(6);

    /// <summary>A band across the top of a page.</summary>
    public static Row Bar(params ReadOnlySpan<Node> content) => new Row(content).Showing(Chrome("bar")).Pad(20, 4).Tall(64);

    /// <summary>Lines of left-aligned text that take the middle of a list row.</summary>
    public static Column Lines(params ReadOnlySpan<Node> lines)
    {
        var column = new Column(lines).Gap(4).Aligned(Align.Start).Grow();
        foreach (var label in column.Children.OfType<Label>()) label.Left();
        return column;
    }

    /// <summary>Children of equal width side by side.</summary>
    public static Row Even(params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes) node.Wide(null).Grow().Fill();
        return new Row(nodes).Gap(12);
    }

    /// <summary>A currency's icon and an amount, in the form that its screen gives it.</summary>
    public static Row Amount(string icon, out Label amount, float size = 26, AmountForm form = AmountForm.Grouped) =>
        new Row(Icon(icon, size * 1.25f), Text("", size).Outlined().Writes(form).As(out amount)).Gap(6);

    /// <summary>
    /// An amount's digits in groups of three, as a balance shows them: "Unlock 50000" is "Unlock 50,000", a count "x1600"
    /// is "x1,600". A number that a letter, a point or a colour mark runs into, such as a level "LV.1000" or "[c8964c]",
    /// is left as it stands.
    /// </summary>
    public static string GroupDigits(string text) => UngroupedAmount().Replace(text, amount => DEF_String.GetMoneyText(amount.Value));

    [GeneratedRegex(@"(?<=^|[^\w.,\[]|(?<![\w.])x)\d{4,}(?!\d)")]
    public static partial Regex UngroupedAmount();

    /// <summary>A count that keeps itself up to date, written by <paramref name="format"/>, where it is more than a number.</summary>
    public static Row Wallet<T>(string icon, Func<T> balance, Func<T, string> format) =>
        new Row(Icon(icon, 34), new LiveLabel<T>(balance, format).Right().Grow()).Showing(Chrome("pill")).Pad(4, 0, 12, 0).Gap(4).Sized(180, 42);

    /// <summary>A balance that keeps itself up to date, written into <paramref name="text"/> at "{0}" in the form that its screen gives it.</summary>
    public static Row Wallet(string icon, Func<BigInteger> balance, AmountForm form = AmountForm.Grouped, string text = "{0}") =>
        new Row(Icon(icon, 34), new LiveAmount(balance, text: () => text).Writes(form).Right().Grow()).Showing(Chrome("pill")).Pad(4, 0, 12, 0).Gap(4).Sized(180, 42);

    /// <summary>"Attack power ...... 96.4B".</summary>
    public static Row Stat(Words name, out Label value, AmountForm form = AmountForm.Grouped) =>
        Strip(StatName(name), Text("", 26).Writes(form).Right().As(out value));

    /// <summary>"Attack power ...... 96.4B, arrow, 188B".</summary>
    public static Row StatChange(Words name, out Label now, out Label next, AmountForm form = AmountForm.Grouped) => Strip(
        StatName(name),
        Text("", 26).Writes(form).Right().As(out now),
        Icon("icon/arrow_right", 24),
        Text("", 26).Writes(form).Colored(Hue.Gain).Right().As(out next));

    /// <summary>One line of a table.</summary>
    public static Row Strip(params ReadOnlySpan<Node> cells) => new Row(cells).Showing(Chrome("strip")).Pad(18, 9).Gap(14);

    /// <summary>Two things with an arrow between them: before and after.</summary>
    public static Row Becomes(Node before, Node after) => new Row(before.Grow(), Icon("icon/arrow_right", 60), after.Grow());

    /// <summary>A scrolling list that takes the room left in a page. In a popup, give it a height.</summary>
    public static ScrollList List(out Column rows, float? height = null) => Scroll(ListRows(out rows), height);

    /// <summary>
    /// The list in a room that ends on a whole row: for a list with a row or a footer pinned below it. Given what is
    /// pinned, the room holds that too, right under the last whole row.
    /// </summary>
    public static WholeRows EndingOnWholeRows(this ScrollList list, params ReadOnlySpan<Node> below) => new(list, below);

    /// <summary>Shows or hides a list with the room that ends it on a whole row, if it has one, so that none is left empty.</summary>
    public static void ShowList(this ScrollList list, bool shown) => (list.Parent as WholeRows ?? (Node)list).Visible = shown;

    /// <summary>A list that takes the room left in a page and tells which of its rows are in view (see <see cref="WatchedList"/>).</summary>
    public static WatchedList WatchedList(out Column rows) => new WatchedList(ListRows(out rows)).Grow();

    /// <summary>A list as tall as its rows, up to <paramref name="most"/>: for a popup, which is as tall as its content.</summary>
    public static ScrollList ShortList(out Column rows, float most) =>
        new ScrollList("scroll", ListRows(out rows)) { MostHeight = most };

    public static ScrollList GridList(int columns, out Grid cells, float? height = null) =>
        Scroll(new Grid(columns).Gap(8).Pad(12, 10).As(out cells), height);

    public static ScrollList Scroll(Node content, float? height = null) =>
        new ScrollList("scroll", content).Tall(height).Grow(height is null ? 1 : 0);

    private static Column ListRows(out Column rows) => new Column().Gap(8).Pad(12, 10).As(out rows);

    /// <summary>Adds <paramref name="count"/> rows, named item_0, item_1 and so on, and answers them.</summary>
    public static T[] Rows<T>(this Node parent, int count, Func<int, T> make, string prefix = "item_") where T : Node
    {
        T[] rows = [.. Enumerable.Range(0, count).Select(index => make(index).Named(prefix + index))];
        parent.Add(rows);
        return rows;
    }

    /// <summary>Shows the first <paramref name="count"/> rows of a list whose length changes, making more as they are needed.</summary>
    public static void ShowRows<T>(this Node parent, int count, Func<T> make, Action<T, int> draw) where T : Node
    {
        while (parent.Children.Count < count) parent.Add(make().Named("item_" + parent.Children.Count));
        for (int i = 0; i < parent.Children.Count; i++)
        {
            parent.Children[i].Visible = i < count;
            if (i < count) draw((T)parent.Children[i], i);
        }
    }

    /// <summary>What an empty list shows: how to fill it.</summary>
    public static Column Empty(Words hint, string icon = "icon/bag") =>
        new Column(Icon(icon, 84).With(picture => picture.Alpha = 0.55f), Note(hint, 23)).Pad(24).Named("empty");

    /// <summary>A cover over its parent that says what opens it. It takes the taps.</summary>
    public static Row Locked(Words condition, out Label label) =>
        new Row(Icon("icon/lock", 48), Paragraph(condition, 23).Outlined().As(out label))
            .Showing(Chrome("shade")).Pad(20, 4).Overlay().Blocking().Named("lock");

    public static Row Locked(Words condition) => Locked(condition, out _);

    public static TextInput Input(string name, string placeholder, int maxLength) =>
        new TextInput(name, placeholder) { MaxLength = maxLength }.Showing(Chrome("input")).Pad(16, 4).Tall(72);

    private static Label StatName(Words name) => Text(name).Colored(Hue.Secondary).Left().Grow();
}

/// <summary>See <see cref="Kit.Tag"/>.</summary>
public sealed class TagLabel(float size) : Label("", size);
