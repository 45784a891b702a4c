namespace Tallowmere.Game;

/// <summary>A short talk with the guide that shows one step at a time. Closing it at any step ends it without a gift.</summary>
public abstract class GiftPrompt : Popup
{
    private readonly Column steps = new();

    public void Close() => Hide();

    protected static Column Talk(string name, Words text, params ReadOnlySpan<Node> buttons) =>
        Step(name, Kit.Icon(DEF.gManagerLevel > 0 ? "face/manager_open" : "face/manager_hidden", 170), text, buttons);

    protected static Column Gift(string name, Words text, string sprite, int amount, Action onTake) => Step(name,
        Kit.Radiant(new Column(new Slot(132, sprite) { Grade = 4 }, Kit.Heading(size: 36).With(label => label.ShowAmounts("+{0}", amount))).Gap(4)),
        text,
        Kit.Go("get", TAG.WORD_GET_GIFT, onTake));

    protected void SetSteps(Words title, params ReadOnlySpan<Node> all) => Content = Kit.Popup(title, Close, steps.Holding(all));

    protected void ShowStep(string name)
    {
        foreach (var step in steps.Children) step.Visible = step.Name == name;

        // The prompts come by themselves, in the middle of play.
        if (Visible) Show();
        else ShowUnasked();
    }

    private static Column Step(string name, Node picture, Words text, params ReadOnlySpan<Node> buttons) =>
        new Column(Kit.Well(picture, Kit.Paragraph(text, 28)).Pad(20, 24).Clipped(), Kit.Buttons(buttons)).Named(name);
}
