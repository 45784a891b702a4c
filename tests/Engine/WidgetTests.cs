/*
 * Checks taps, layout, text and drawing of widgets on the fixture's stage. Put adds a node to the
 * root and lays it out, after which a test drives the stage's pointer or keyboard and reads what
 * the widget heard, what it shows or where it stands. Coordinates start at the middle of the
 * screen with y upwards, so a widget put without a position is centred on Vector2.Zero.
 */
using System.Numerics;
using SkiaSharp;

namespace Tallowmere.Engine.Tests;

public class WidgetTests : StageFixture
{
    [Fact]
    public void AFloatingBlockerTakesAllTapsAndAPressStillGetsItsRelease()
    {
        List<string> heard = [];
        var cover = Put(new Node("cover") { Layer = 1 }.Fill().Blocking().Hidden());
        Put(new Button("button", () => heard.Add("click")) { Released = () => heard.Add("release") }.Sized(100));

        Tap(Vector2.Zero);
        Stage.Pointer.Press(Vector2.Zero);
        cover.Visible = true;
        Stage.Pointer.Release(Vector2.Zero);
        Tap(Vector2.Zero);

        // The first tap gives a release and then a click. The second press ends under the cover,
        // so the button hears its release without a click, and the last tap reaches only the
        // cover.
        Assert.Equal(["release", "click", "release"], heard);
    }

    [Fact]
    public void ARefreshReadsAgainTheBoundTextsOfTheRunningSceneAndOfNoOtherLabel()
    {
        string word = "one";
        var group = Put(new Node("group").Hidden());
        var hidden = new Label().Bind(() => word);
        group.Add(hidden);
        var shown = Put(new Label().Bind(() => word));
        var overwritten = Put(new Label().Bind(() => word));
        overwritten.Text = "set by its screen";
        var left = Put(new Label().Bind(() => word));
        left.Detach();
        var elsewhere = new Label().Bind(() => word);
        var plain = Put(new Label("plain"));
        // Enough bound labels that go for the list of them to be pruned while the others live.
        for (int i = 0; i < 5000; i++)
        {
            new Label().Bind(() => word);
            if (i == 2500) GC.Collect();
        }

        // Bind has already read the word once, so the labels outside the scene keep "one" after
        // the refresh.
        word = "two";
        Label.RefreshBoundTexts();

        Assert.Equal(["two", "two", "two", "one", "one", "plain"], [hidden.Text, shown.Text, overwritten.Text, left.Text, elsewhere.Text, plain.Text]);
    }

    [Fact]
    public void AStillPointerFindsWhatTheSceneMovesUnderItWithinAFewFrames()
    {
        var button = new Button("button", () => { }).Sized(100);
        var group = new Node("group").Sized(400);
        group.Add(new Node("picture").Sized(300));
        group.Add(button);
        // The group spans x from 100 to 500 here, so the pointer at 0 meets nothing until the
        // first move.
        group.X = 300;
        Put(group);
        var cover = Put(new Node("cover") { Layer = 1 }.Fill().Blocking().Hidden());
        Stage.Pointer.Move(Vector2.Zero);
        Assert.Null(Stage.Pointer.Hovered);

        Action[] moves = [() => group.X = 0, () => cover.Visible = true, () => cover.Visible = false, () => button.Visible = false];
        Button?[] hovered = [button, null, button, null];
        for (int i = 0; i < moves.Length; i++)
        {
            moves[i]();
            for (int frame = 0; frame < 4; frame++) Stage.Pointer.FollowScene();
            Assert.Same(hovered[i], Stage.Pointer.Hovered);
        }
        Assert.False(button.IsHovered);
    }

    [Fact]
    public void ATapFindsButtonsAddedDeepInsideAPlacedTreeAndNotThoseTakenOut()
    {
        var figure = Put(new Node("figure").Sized(400));
        var limb = new Node("limb").Sized(300);
        figure.Add(limb);
        Assert.Null(Stage.Pointer.HitTest(Vector2.Zero));

        var button = new Button("button", () => { }).Sized(100);
        // The holder is given no size of its own, so the search must not stop at its bounds if it
        // is to find the button.
        var holder = new Node("holder", button);
        limb.Add(holder);
        Assert.Same(button, Stage.Pointer.HitTest(Vector2.Zero));

        limb.BlocksTaps = true;
        holder.Detach();
        Assert.Same(limb, Stage.Pointer.HitTest(Vector2.Zero));
        limb.BlocksTaps = false;
        Assert.Null(Stage.Pointer.HitTest(Vector2.Zero));

        figure.Add(holder);
        button.BlocksTaps = false;
        Assert.Null(Stage.Pointer.HitTest(Vector2.Zero));
        button.BlocksTaps = true;
        Assert.Same(button, Stage.Pointer.HitTest(Vector2.Zero));
    }

    [Fact]
    public void DraggingAListScrollsWithInertiaInsteadOfClicking()
    {
        int clicks = 0;
        var rows = new Column([.. Enumerable.Range(0, 500).Select(i => new Button($"row{i}", () => clicks++).Tall(100))]).Gap(0);
        var list = Put(new ScrollList("list", rows).Sized(400, 300));

        Stage.Pointer.Press(Vector2.Zero);
        Stage.Pointer.Move(new(0, 40));
        Stage.Pointer.Release(new(0, 40));
        Run(120);
        Assert.Equal(0, clicks);
        // The pointer was dragged just 40 units, so an offset of 100 or more after two seconds
        // comes from inertia.
        Assert.InRange(list.Offset, 100, 1000);

        list.Reveal(rows.Children[^1]);
        // The list spans y from -150 to 150. Revealed at the bottom, the last row is centred at
        // -100, and a row scrolled past the top edge takes no tap at 200.
        Assert.Same(rows.Children[^1], Stage.Pointer.HitTest(new(0, -100)));
        Assert.Null(Stage.Pointer.HitTest(new(0, 200)));
    }

    [Fact]
    public void AGridSortsByNameAndClosesUpOverHiddenCells()
    {
        Node c = new Node("c").Sized(50), a = new Node("a").Sized(50), b = new Node("b").Sized(50);
        Put(new Grid(2, c, a, b) { SortsByName = true }.Gap(0));
        // In name order c comes third and opens the second row, left of the middle and below it.
        // Without a, b and c share one row, centred at y 0.
        Assert.Equal(new Vector2(-25, -25), c.ScreenPosition);

        a.Visible = false;
        Assert.Equal((new Vector2(-25, 0), new Vector2(25, 0)), (b.ScreenPosition, c.ScreenPosition));
    }

    [Fact]
    public void ALongLabelStaysInsideItsBox()
    {
        const string Text = "아주 긴 문장도 상자 밖으로 나가지 않습니다 and nor does a long English sentence";
        var paragraph = Put(new Label(Text).Wrapped().Wide(200));
        var squeezed = Put(new Label(Text).Sized(120, 30));

        Assert.True(paragraph.Height > 80 && !paragraph.IsCut);
        Assert.True(squeezed.IsCut);
        Assert.All([paragraph, squeezed], label => Assert.True(label.ScreenBounds.Contains(label.InkBounds)));
    }

    [Theory]
    [InlineData("If you leave now, you lose what this try has won.", "won.", new[] { "If you leave now, you lose what this try", "has won." })]
    [InlineData("Keep going", "going", new[] { "Keep", "going" })]
    [InlineData("A first line.\nAnd a second one ends alone", "alone", new[] { "A first line.", "And a second one", "ends alone" })]
    public void AWrappedParagraphDoesNotLeaveItsLastWordAlone(string text, string lastWord, string[] expected)
    {
        // Just too narrow for the last word of the longest line, so that it would go down alone.
        var probe = Put(new Label(text.Split('\n')[^1][..^(lastWord.Length + 1)]));
        // In the first text the width fits the line up to "has", so "won." would stand alone and
        // the break moves before "has". With two words nothing can move down, as that would empty
        // the first line.
        var paragraph = Put(new Label(text).Wrapped().Wide(probe.PreferredWidth() + 1));

        Assert.Equal(expected, paragraph.Lines);
    }

    [Fact]
    public void ColourMarksNestAndOtherBracketsAreText()
    {
        var letters = Markup.Read("a[ff0000]b[00ff0080]c[-]d[-]e");

        // A mark colours what follows until [-] brings back the colour before it, and two more
        // digits give the alpha.
        Assert.Equal([null, SKColors.Red, SKColors.Lime.WithAlpha(0x80), SKColors.Red, null], letters.Select(letter => letter.Color));
        // SUPER is not hexadecimal, 12345 has five digits and the last bracket never closes, so
        // they stay as text.
        Assert.Equal("[SUPER] [12345] [", Markup.Strip("[SUPER] [ffffff][12345] ["));
    }

    [Fact]
    public void AnInputTakesTypingUpToItsLengthAndKeepsAnUnfinishedSyllable()
    {
        var input = Put(new TextInput("input", "hint") { MaxLength = 4 }.Sized(300, 60));
        Tap(Vector2.Zero);
        Stage.Keyboard.Type("a\nbcdef");
        Stage.Keyboard.Backspace();
        Stage.Keyboard.Compose("기");
        Tap(new(0, 400));
        Stage.Keyboard.Type("x");

        // The newline is dropped and the text stops at "abcd". Backspace frees a place for the
        // composed syllable, which stays when the tap outside ends the typing, so x goes nowhere.
        Assert.Equal("abc기", input.Text);
    }

    [Fact]
    public void APictureIsPaintedOnceAndDrawnTintedFilledAndPlacedByItsCamera()
    {
        int paints = 0;
        var picture = new Picture(100, 100, canvas =>
        {
            paints++;
            canvas.Clear(SKColors.White);
        });
        var sprite = new Sprite { Picture = picture, Tint = SKColors.Red, FillAmount = 0.5f }.At(1.25f, 0.25f);
        Put(new Camera("world", sprite) { UnitSize = Camera.WorldUnit, Look = new(1, 0) });
        using var bitmap = new SKBitmap(720, 1280);
        using var canvas = new SKCanvas(bitmap);
        using var renderer = new Renderer();

        for (int frame = 0; frame < 10; frame++) renderer.Render(Stage, canvas, SKRect.Create(720, 1280));

        // White tinted red is red. The picture is filled from the left to its half, so column 500
        // is painted, while column 540 lies past the filled half and shows the black behind.
        Assert.Equal((1, SKColors.Red, SKColors.Black), (paints, bitmap.GetPixel(500, 480), bitmap.GetPixel(540, 480)));
    }

    private void Tap(Vector2 point)
    {
        Stage.Pointer.Press(point);
        Stage.Pointer.Release(point);
    }
}
