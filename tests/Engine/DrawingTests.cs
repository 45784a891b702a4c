using System.Numerics;
using System.Reflection;
using SkiaSharp;

namespace Tallowmere.Engine.Tests;

public class DrawingTests : StageFixture
{
    private static readonly SKRect Screen = SKRect.Create(720, 1280);

    [Fact]
    public void PaintingOnlyWhatChangedLeavesTheSamePixelsAsPaintingAll()
    {
        var square = Picture(80, 80, SKColors.Orange);
        var (a, b) = (new Sprite { Picture = square }.Sized(200), new Sprite { Picture = Picture(60, 120, SKColors.SkyBlue) }.At(60, 30));
        var gauge = new Sprite { Picture = square, FillMode = FillMode.Clockwise, FillAmount = 0.3f }.At(-200, 300);
        var word = new Label("Hello") { Color = SKColors.Yellow }.At(0, -400);
        var panel = new ColorBox(SKColors.DarkGreen).Sized(400, 300).At(0, -300);
        panel.ClipsChildren = true;
        panel.Add(new Sprite { Picture = square }.Sized(160).At(180, 0));
        Put(new ColorBox(SKColors.Navy).Sized(720, 1280));
        Put(a);
        Put(b);
        Put(gauge);
        Put(word);
        Put(panel);
        Action[] changes =
        [
            () => { },
            () => a.X += 7.3f,
            () => a.BringToFront(),
            () => (a.Rotation, a.Tint) = (17, SKColors.Red),
            () => a.Rotation = 17.2f,
            () => gauge.FillAmount = 0.8f,
            () => word.Text = "Goodbye, and thanks",
            () => panel.Children[0].X = 100,
            () => b.Visible = false,
            () => (b.Visible, b.Alpha, b.Scale) = (true, 0.5f, 1.5f),

            // Under an opaque panel, and out from under it.
            () => (a.Rotation, a.Tint, a.X, a.Y) = (0, SKColors.White, 60, -330),
            () => a.X += 5,
            () => a.BringToFront(),
            () => panel.BringToFront(),
            () => a.Y = -480,
            () => a.Detach(),
        ];
        using var changed = new Canvas();
        using var whole = new Canvas();

        foreach (var change in changes)
        {
            change();
            Stage.Step();
            changed.Render(Stage, onLastFrame: true);
            whole.Render(Stage, onLastFrame: false);
            Assert.True(changed.Pixels.SequenceEqual(whole.Pixels), $"The frame after change {Array.IndexOf(changes, change)} differs.");
        }
    }

    /// <summary>
    /// Each frame painted the quick way, only its damage on the surface that holds the last, shows what a plain repaint
    /// of the whole frame shows: to the bit where both draw exactly, so that only the calls kept, the damage found and the
    /// copies and boxes laid by our own sums are in play; within a sixteenth of a channel the quick way, where stretches
    /// are laid by our sums and tints multiplied by them. Pieces move, fade, tint, stretch, fill, hide, go behind an
    /// opaque panel and come out, over a backdrop through which any pixel left over from the last frame would show. A
    /// gauge filled clockwise is left out: the canvas walks the edges of its sector from where the damage's clip cuts
    /// them, and so may put them a pixel otherwise than a whole repaint does. Either way, each frame is its own calls
    /// painted whole by the same ways, to the bit.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryFrameOfTheQuickWayShowsWhatAPlainRepaintShows(bool exact)
    {
        var (square, tall) = (Picture(80, 80, SKColors.Orange.WithAlpha(220)), Picture(60, 120, SKColors.SkyBlue));
        Put(new Sprite { Picture = Backdrop() });
        var a = Put(new Sprite { Picture = square }.Sized(200).At(-100, -300));
        var b = Put(new Sprite { Picture = tall }.At(60, 30));
        var bar = Put(new Sprite { Picture = square, FillMode = FillMode.FromLeft, FillAmount = 0.3f }.Sized(300, 40).At(0, 420));
        var word = Put(new Label("Hello") { Color = SKColors.Yellow }.At(0, -500));
        var panel = Put(new ColorBox(SKColors.DarkGreen).Sized(400, 300).At(0, 100));
        panel.ClipsChildren = true;
        var inPanel = new Sprite { Picture = square }.Sized(160).At(180, 0);
        panel.Add(inPanel);
        var dim = Put(new ColorBox(SKColors.Black.WithAlpha(90)).Sized(300, 200).At(150, -350));
        using var quick = new Canvas(exact);
        for (int frame = 0; frame < 36; frame++)
        {
            a.X += 7.3f;
            (b.ScaleX, b.ScaleY, b.Alpha) = (1 + 0.05f * (frame % 7), 1.2f - 0.03f * (frame % 5), 1 - 0.04f * (frame % 9));
            b.Tint = frame % 4 == 0 ? new SKColor(255, 170, 160) : SKColors.White;
            bar.FillAmount = 0.3f + 0.02f * frame;
            inPanel.X = 180 - 11 * frame;
            if (frame % 6 == 0) word.Text = $"Frame {frame}";
            if (frame == 12) a.Y = 100;
            if (frame == 18) panel.BringToFront();
            if (frame == 24) a.BringToFront();
            dim.Visible = frame % 10 < 7;
            if (exact) a.Rotation = 3 * frame;
            Stage.Step();
            quick.RenderOnSurface(Stage, onLastFrame: frame > 0);
            Assert.Equal(0, quick.ApartFromItsCallsPaintedWhole());
            Assert.InRange(quick.ApartFromPlain(Stage), 0, exact ? 0 : SampledApart);
        }
    }

    /// <summary>
    /// Turned pieces inked out to their edges, as a pet's are, stand still, one partly off the screen's left edge, while
    /// small pieces pass over and beside them, so that the damage's boxes cut across them. Where a box cut a turned
    /// piece, the canvas walked its outline again from the cut and now and then put an edge pixel otherwise than a whole
    /// repaint does; drawn exactly, each frame is its repaint to the bit.
    /// </summary>
    [Fact]
    public void ATurnedPieceThatTheDamageCutsIsPaintedAsItsWholeRepaintPaintsIt()
    {
        var inked = Engine.Picture.Stretching(54, 27, (canvas, size) =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Gold };
            canvas.DrawOval(new SKRect(0.3f, 0.5f, size.Width - 0.3f, size.Height - 0.5f), paint);
        });
        Put(new Sprite { Picture = Backdrop() });
        var turned = new List<Sprite>();
        for (int i = 0; i < 12; i++)
            turned.Add(Put(new Sprite { Picture = inked, Rotation = -8 + 1.37f * i }.Sized(54 + i % 3, 27).At(-345 + 0.31f * i + 60 * (i % 4), -300 + 90 * i)));
        var passers = new[] { Put(new ColorBox(SKColors.Crimson).Sized(9, 7)), Put(new ColorBox(SKColors.Lime).Sized(5, 11)) };
        using var quick = new Canvas(exact: true);
        int differing = 0;
        for (int frame = 0; frame < 400; frame++)
        {
            var near = turned[frame % turned.Count];
            (passers[0].X, passers[0].Y) = (near.X - 30 + frame % 7 * 9.3f, near.Y - 16 + frame % 5 * 7.7f);
            (passers[1].X, passers[1].Y) = (200 - frame * 3, 500 - frame * 11);
            if (frame % 20 == 19) foreach (var piece in turned) piece.Rotation += 0.61f;
            Stage.Step();
            quick.RenderOnSurface(Stage, onLastFrame: frame > 0);
            if (quick.ApartFromPlain(Stage) != 0) differing++;
        }
        Assert.Equal(0, differing);
    }

    /// <summary>
    /// A glow stretched a little along its axes and drawn by the canvas stands still while a faint bar slides over it
    /// from column to column, as a monster's glow does under a bar that slides across it. The canvas steps along each row
    /// of a stretch from the first pixel that it paints there, so a damage whose left edge cut the glow once moved a
    /// sample by a sixteenth in a column far to its right; each frame is now its whole repaint to the bit.
    /// </summary>
    [Fact]
    public void AStretchThatTheDamageCutsIsSampledAsItsWholeRepaintSamplesIt()
    {
        using var glowBitmap = new SKBitmap(229, 229);
        using (var onGlow = new SKCanvas(glowBitmap))
        {
            onGlow.Clear();
            using var shader = SKShader.CreateRadialGradient(new(114.5f, 114.5f), 114, [SKColors.Gold, SKColors.Gold.WithAlpha(0)], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader };
            onGlow.DrawRect(0, 0, 229, 229, paint);
        }
        using var glow = SKImage.FromBitmap(glowBitmap);
        var whole = SKRectI.Create(702, 1248);
        var clip = SKRect.Create(702, 1248);
        var backdrop = new Call(CallKind.Fill, null, clip, default, default, SKColors.Navy, SKColors.White, clip, whole, default, opaque: true);
        var stretched = new Call(CallKind.Turn, glow, new SKRect(-114, -114, 114, 114), new SKMatrix(0.9906f, 0, 599.625f, 0, 1.0062f, 469.98746f, 0, 0, 1),
            default, SKColors.White, SKColors.White, clip, new SKRectI(485, 354, 702, 586), default);
        Call Passer(int left) =>
            new(CallKind.Fill, null, new SKRect(left, 381, 690, 422), default, default, SKColors.Crimson.WithAlpha(40), SKColors.White, clip, new SKRectI(left, 381, 690, 422), default);

        using var differ = new DifferAndPainter(whole);
        int differing = 0;
        for (int left = 480; left < 690; left += 3)
        {
            differ.Paint([backdrop, stretched, Passer(left)]);
            if (!differ.IsItsRepaint()) differing++;
        }
        Assert.Equal(0, differing);
    }

    /// <summary>Frames of calls painted by their damage on one surface, and each painted whole on another beside it.</summary>
    private sealed class DifferAndPainter(SKRectI whole) : IDisposable
    {
        private readonly SKBitmap bitmap = new(whole.Width, whole.Height), repainted = new(whole.Width, whole.Height);
        private readonly FrameDiffer differ = new();
        private readonly FramePainter painter = new(), plain = new();
        private List<Call> last = [];
        private bool any;

        public void Paint(List<Call> calls)
        {
            var frame = new WalkedFrame(calls, last, [], Clears: true);
            using (var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes))
                painter.Paint(surface.Canvas, painter.Peek(surface), frame, differ.Find(frame, any, whole, onCpu: true), quick: false, plain: false);
            using (var surface = SKSurface.Create(repainted.Info, repainted.GetPixels(), repainted.RowBytes))
                plain.Paint(surface.Canvas, null, frame, new FrameDiffer().Find(frame, false, whole, onCpu: true), quick: false, plain: true);
            (last, any) = (calls, true);
        }

        public bool IsItsRepaint() => bitmap.GetPixelSpan().SequenceEqual(repainted.GetPixelSpan());

        public void Dispose()
        {
            painter.Dispose();
            plain.Dispose();
            bitmap.Dispose();
            repainted.Dispose();
        }
    }

    /// <summary>
    /// A renderer that keeps what it drew last frame, drawing frame after frame through every kind of change, paints what
    /// a new renderer paints of a copy of the scene that it has never drawn. Both draw exactly, as only a cached turn
    /// would tell them apart.
    /// </summary>
    [Fact]
    public void WhatIsKeptFromTheLastFrameLeavesTheSamePixelsAsDrawingAfresh()
    {
        var (square, tall, violet) = (Picture(80, 80, SKColors.Orange), Picture(60, 120, SKColors.SkyBlue), Picture(80, 80, SKColors.Violet));
        var (copy, copyRoot) = OtherStage();
        var (kept, afresh) = (Scene(Root), Scene(copyRoot));
        Action<KeptScene>[] changes =
        [
            _ => { },
            scene => scene.Icon.Tint = SKColors.Red,
            scene => scene.Icon.Picture = violet,
            scene => scene.Icon.FillAmount = 0.4f,
            scene => scene.Icon.FillMode = FillMode.FromBottom,
            scene => (scene.Icon.FixedWidth, scene.Icon.FixedHeight) = (160, 150),
            scene => scene.Icon.Rotation = 30,
            scene => scene.InPanel.X = 230,
            scene => scene.Panel.X = 40,
            scene => scene.Panel.Alpha = 0.6f,
            scene => scene.Panel.ClipsChildren = false,
            scene => scene.Word.Text = "Kept, then changed",
            scene => scene.Word.Color = SKColors.Pink,
            scene => scene.Panel.Color = SKColors.Maroon,
            scene => scene.InPanel.Visible = false,
            scene => (scene.InPanel.Visible, scene.InPanel.Scale) = (true, 1.3f),
            scene => scene.InPanel.BringToFront(),
            scene => scene.Panel.BringToFront(),
            scene => scene.World.Look = new(30, 0),
            scene => scene.World.UnitSize = 1.5f,
            scene => scene.Panel.Scale = 0.8f,
            scene => scene.InPanel.Detach(),
            scene => scene.Icon.Add(scene.InPanel),
        ];
        using var canvas = new Canvas(exact: true);
        foreach (var change in changes)
        {
            change(kept);
            change(afresh);
            Stage.Step();
            copy.Step();
            for (int frame = 0; frame < 2; frame++)
            {
                canvas.Render(Stage, onLastFrame: true);
                Assert.Equal(0, canvas.ApartFromPlain(Stage));
                using var fresh = new Canvas(exact: true);
                fresh.Render(copy, onLastFrame: false);
                Assert.True(canvas.Pixels.SequenceEqual(fresh.Pixels), $"Frame {frame} after change {Array.IndexOf(changes, change)} differs.");
            }
        }

        KeptScene Scene(Node root)
        {
            var scene = new KeptScene(
                new Sprite { Picture = square }.Sized(120).At(-150, 200),
                new Label("Kept") { Color = SKColors.Yellow }.At(0, -100),
                new ColorBox(SKColors.DarkGreen) { ClipsChildren = true }.Sized(400, 300).At(0, -200),
                new Sprite { Picture = tall }.At(150, 0),
                new Camera("world", new Sprite { Picture = square }.At(100, 100)));
            scene.Panel.Add(scene.InPanel, scene.Word);
            root.Add(new ColorBox(SKColors.Navy).Sized(720, 1280), scene.Icon, scene.Panel, scene.World);
            return scene;
        }
    }

    /// <summary>
    /// A label whose text comes back, as a countdown's seconds do, shows its picture of that text again, kept from its
    /// lately shown ones: through texts, colours, sizes and outlines that come back in turn, it shows what a new label of
    /// the same text and look shows.
    /// </summary>
    [Fact]
    public void ALabelWhoseTextComesBackShowsWhatANewLabelOfItShows()
    {
        var label = Put(new Label("12", 30).Sized(200, 50).At(0, 100));
        (string Text, SKColor Color, float Size, bool Outline, float Width)[] looks =
        [
            ("12", SKColors.White, 30, false, 200), ("7", SKColors.White, 30, false, 200), ("12", SKColors.White, 30, false, 200),
            ("12", SKColors.Gold, 30, false, 200), ("7", SKColors.Gold, 30, false, 200), ("12", SKColors.White, 30, false, 200),
            ("12", SKColors.White, 40, false, 200), ("12", SKColors.White, 30, true, 200), ("1234567890", SKColors.White, 30, false, 200),
            ("1234567890", SKColors.White, 30, false, 90), ("7", SKColors.White, 30, false, 200), ("1234567890", SKColors.White, 30, false, 200),
            ("12", SKColors.White, 30, false, 200), ("7", SKColors.Gold, 30, false, 200),
        ];
        using var canvas = new Canvas(exact: true);
        foreach (var look in looks)
        {
            (label.Text, label.Color, label.FontSize, label.HasOutline, label.FixedWidth) = (look.Text, look.Color, look.Size, look.Outline, look.Width);
            Stage.Step();
            canvas.Render(Stage, onLastFrame: true);
            var (copy, copyRoot) = OtherStage();
            copyRoot.Add(new Label(look.Text, look.Size) { Color = look.Color, HasOutline = look.Outline }.Sized(200, 50).At(0, 100).With(l => l.FixedWidth = look.Width));
            copy.Step();
            using var fresh = new Canvas(exact: true);
            fresh.Render(copy, onLastFrame: false);
            Assert.True(canvas.Pixels.SequenceEqual(fresh.Pixels), $"{look} differs.");
        }
    }

    /// <summary>
    /// The calls of parts of the tree taken from the last frame as they were find the very damage that the same calls
    /// drawn afresh do, also where two equal calls swap places, one of them taken, and where one taken call equals a
    /// call that is gone.
    /// </summary>
    [Fact]
    public void CallsTakenFromTheLastFrameFindTheDamageThatTheSameCallsDrawnAfreshFind()
    {
        var (square, tall) = (Picture(80, 80, SKColors.Orange), Picture(60, 120, SKColors.SkyBlue));
        var (copy, copyRoot) = OtherStage();
        var (taken, walked) = (Scene(Root), Scene(copyRoot));
        Action<Node>[] changes =
        [
            _ => { },
            root => root.Find<Node>("mover").X += 30,
            root => root.Find<Node>("first").BringToFront(),
            root => root.Find<Node>("second").BringToFront(),
            root => root.Find<Node>("second").Children[0].Visible = false,
            root => root.Find<Node>("first").Children[1].X -= 50,
            root => (root.Find<Node>("second").Children[0].Visible, root.Find<Node>("mover").X) = (true, -40),
            root => root.Find<Node>("mover").Detach(),
        ];
        using var kept = new Canvas();
        using var afresh = new Canvas();
        foreach (var change in changes)
        {
            change(taken);
            change(walked);
            DrawBesideAWalk(copy, walked, kept, afresh, Array.IndexOf(changes, change));
        }

        // Two steady groups that each draw the same square in the same place, and a square that moves over them.
        Node Scene(Node root)
        {
            root.Add(
                new ColorBox(SKColors.Navy).Sized(720, 1280),
                new Node("first", new Sprite { Picture = square }.Sized(120), new Sprite { Picture = tall }.At(90, 0)),
                new Node("second", new Sprite { Picture = square }.Sized(120), new Label("Twin") { Color = SKColors.Yellow }.At(0, -90)),
                new Sprite(name: "mover") { Picture = tall }.At(-120, 40));
            return root;
        }
    }

    /// <summary>
    /// Bars that only fill on, in parts of the tree that are otherwise as they were, are cut to their new fills in the
    /// calls taken from the last frame without those parts being walked again, and find the very damage and pixels of
    /// the same tree walked afresh: also two bars in one row, a bar that was full before it was cut, a bar that fills
    /// while hidden, and fills beside a change that is walked.
    /// </summary>
    [Fact]
    public void BarsThatOnlyFillOnAreCutAgainInTheirTakenCallsAsAWalkWouldCutThem()
    {
        var (trough, fill) = (Picture(300, 40, SKColors.DimGray), Picture(280, 30, SKColors.LimeGreen));
        var (copy, copyRoot) = OtherStage();
        var (taken, walked) = (Scene(Root), Scene(copyRoot));
        // The first frames walk the rows until their labels' rasters have come.
        (Action<Node> Change, bool Walked)[] changes =
        [
            (_ => { }, true),
            (_ => { }, true),
            (_ => { }, false),
            (root => Bar(root, 0).FillAmount = 0.5f, false),
            (root => (Bar(root, 0).FillAmount, Bar(root, 1).FillAmount, Bar(root, 2).FillAmount) = (0.55f, 0.9f, 0.1f), false),
            (root => Bar(root, 1).FillAmount = 1, true),
            (root => Bar(root, 1).FillAmount = 0.2f, true),
            (root => (Bar(root, 1).FillAmount, root.Find<Node>("row1").X) = (0.25f, 20), true),
            (root => root.Find<Node>("row2").Visible = false, true),
            (root => Bar(root, 2).FillAmount = 0.7f, false),
            (root => (root.Find<Node>("row2").Visible, Bar(root, 2).FillAmount) = (true, 0.75f), true),
            (root => (Bar(root, 0).FillAmount, Bar(root, 3).FillAmount) = (0.6f, 0.35f), false),
            (root => Bar(root, 4).FillAmount = 0.5f, true),
            (root => Bar(root, 4).FillAmount = 0.45f, false),
            (root =>
            {
                Bar(root, 3).FillAmount = 0.4f;
                root.Find<Node>("row0").BringToFront();
            }, true),
        ];
        using var kept = new Canvas();
        using var afresh = new Canvas();
        for (int index = 0; index < changes.Length; index++)
        {
            var (change, walks) = changes[index];
            change(taken);
            change(walked);
            taken.Find<Node>("mover").X = walked.Find<Node>("mover").X = 10 * index;
            DrawBesideAWalk(copy, walked, kept, afresh, index);
            Assert.True(walks || taken.Find<Node>("rows").Drawn.TakenFrom >= 0, $"The rows were walked again after change {index}.");
        }

        static Sprite Bar(Node root, int bar) => root.Find<Sprite>($"fill{bar}");

        // Rows of troughs with a bar filling each, two in the last rows, beside a box that moves in every frame.
        Node Scene(Node root)
        {
            Node Gauge(int bar, float y, float filled = 0.3f)
            {
                var gauge = new Sprite { Picture = trough }.At(0, y);
                gauge.Add(new Sprite(name: $"fill{bar}") { Picture = fill, FillAmount = filled }, new Label($"Bar {bar}") { Color = SKColors.White });
                return gauge;
            }

            root.Add(
                new ColorBox(SKColors.Navy).Sized(720, 1280),
                new Node("rows",
                    new Node("row0", Gauge(0, 0)).At(0, 300),
                    new Node("row1", Gauge(1, 0), Gauge(4, -50, filled: 1)).At(0, 200),
                    new Node("row2", Gauge(2, 0), Gauge(3, -50)).At(0, 100)),
                new ColorBox(SKColors.Maroon) { Name = "mover" }.Sized(200, 200).At(0, -300));
            return root;
        }
    }

    /// <summary>
    /// Steps both stages and draws a frame of each, the copy's whole tree walked afresh, and holds the kept renderer's
    /// damage and pixels to the copy's.
    /// </summary>
    private void DrawBesideAWalk(Stage copy, Node walked, Canvas kept, Canvas afresh, int change)
    {
        Stage.Step();
        copy.Step();
        foreach (var node in walked.Descendants()) node.InvalidateDrawing();
        kept.Render(Stage, onLastFrame: true);
        afresh.Render(copy, onLastFrame: true);
        Assert.Equal(afresh.Renderer.Damage, kept.Renderer.Damage);
        Assert.True(kept.Pixels.SequenceEqual(afresh.Pixels), $"The frame after change {change} differs.");
    }

    /// <summary>
    /// Every setter of the engine's steady nodes notes its change up to the root, so that no renderer takes what it drew
    /// before as it is, save those that only name a node, answer taps or lay out, whose layout notes the sizes and places.
    /// </summary>
    [Fact]
    public void EverySetterOfWhatASteadyNodeDrawsNotesTheChange()
    {
        string[] notDrawn = ["Name", "BlocksTaps", "CoversScreen", "FixedWidth", "FixedHeight", "GrowWeight", "Fills", "KeepsSpace", "Pinned", "SpriteName", "PressCancelled"];
        Node[] nodes = [new Node(), new Sprite(), new Label("Shown"), new ColorBox(SKColors.Red), new Button("button"), new Camera()];
        foreach (var node in nodes)
        {
            var parent = Put(new Node("parent", node));
            var settable = node.GetType().GetProperties(BindingFlags.Instance | BindingFlags.Public)
                .Where(property => property.GetSetMethod(nonPublic: true) is { IsPrivate: false } && property.DeclaringType != typeof(Container)
                    && !typeof(Delegate).IsAssignableFrom(property.PropertyType));
            foreach (var property in settable.Where(property => !notDrawn.Contains(property.Name)))
            {
                long before = node.ChangedAt;
                Node.BeginDrawing();
                property.SetValue(node, Other(property.GetValue(node), property.PropertyType));
                Assert.True(node.ChangedAt > before && parent.ChangedAt == node.ChangedAt, $"{node.GetType().Name}.{property.Name} notes no change.");
            }
            parent.Detach();
        }

        static object Other(object? value, Type type) => value switch
        {
            float number => number - 0.25f,
            int number => number + 1,
            bool flag => !flag,
            string text => text + "!",
            SKColor color => new SKColor((uint)color ^ 0x00ff00ff),
            Vector2 point => point + Vector2.One,
            Enum choice => Enum.GetValues(type).Cast<object>().First(other => !other.Equals(choice)),
            _ when type == typeof(Picture) => Picture(10, 10, SKColors.Red),
            _ => throw new NotSupportedException($"Say what another {type.Name} is."),
        };
    }

    [Fact]
    public void ALabelThatBlinksBetweenLooksShowsEachAsAFreshLabelWould()
    {
        // It keeps the picture of its last look, which must never come back once the text or its box has changed.
        var label = Put(new Label("Bag full") { Color = SKColors.Yellow, HasOutline = true }.Sized(300, 40));
        Action[] changes =
        [
            () => label.Color = SKColors.Red,
            () => label.Color = SKColors.Yellow,
            () => label.Color = SKColors.Red,
            () => label.Text = "Bag empty",
            () => label.Color = SKColors.Yellow,
            () => label.Color = SKColors.Red,
            () => label.Sized(200, 40),
            () => label.Color = SKColors.Yellow,
            () => label.HasOutline = false,
            () => label.Color = SKColors.Red,
            () => label.HasOutline = true,
            () => label.Align = Align.Start,
            () => label.Align = Align.Center,
        ];
        using var kept = new Canvas();
        using var fresh = new Canvas();
        foreach (var change in changes)
        {
            change();
            kept.Render(Stage, onLastFrame: true);
            label.Detach();
            var twin = Put(new Label(label.Text) { Color = label.Color, HasOutline = label.HasOutline, Align = label.Align }.Sized(label.Width, label.Height));
            fresh.Render(Stage, onLastFrame: false);
            twin.Detach();
            Put(label);
            Assert.True(kept.Pixels.SequenceEqual(fresh.Pixels), $"The label after change {Array.IndexOf(changes, change)} differs.");
        }
    }

    [Fact]
    public void AFrameOverNothingClearsOnlyWhatNoOpaqueCallPaintsAndMatchesAFullRepaint()
    {
        // Nothing covers the screen, so the frame starts from black wherever no opaque box lies under the moving piece.
        var piece = new Sprite { Picture = Picture(120, 120, SKColors.Orange) }.At(-60, 0);
        Put(new ColorBox(SKColors.DarkGreen).Sized(300, 300).At(-150, 0));
        Put(piece);
        Put(new ColorBox(SKColors.Navy).Sized(100, 400).At(40, 0));
        using var changed = new Canvas();
        using var whole = new Canvas();
        changed.Render(Stage, onLastFrame: false);
        foreach (var (x, y) in new[] { (30f, 0f), (90, 40), (0, 190), (5, 195), (-60, 0), (200, 220) })
        {
            piece.Position = new(x, y);
            Stage.Step();
            changed.Render(Stage, onLastFrame: true);
            whole.Render(Stage, onLastFrame: false);
            Assert.True(changed.Pixels.SequenceEqual(whole.Pixels), $"The frame with the piece at ({x}, {y}) differs.");
        }
    }

    [Fact]
    public void AStillFramePaintsNothingAndAMovePaintsLittle()
    {
        var sprite = Put(new Sprite { Picture = Picture(50, 50, SKColors.White) });
        Put(new Label("Still"));
        using var canvas = new Canvas();
        canvas.Render(Stage, onLastFrame: true);
        Assert.Equal([SKRectI.Create(720, 1280)], canvas.Renderer.Damage);

        canvas.Render(Stage, onLastFrame: true);
        Assert.Empty(canvas.Renderer.Damage);

        // Its ink lies two pixels inside its box.
        sprite.X += 100;
        canvas.Render(Stage, onLastFrame: true);
        Assert.InRange(canvas.Renderer.Damage.Sum(box => box.Width * box.Height), 2 * 46 * 46, 3 * 50 * 50);
    }

    /// <summary>
    /// A piece whose raster is mostly clear margin, as a figure's piece around its outline, damages only the box of its
    /// ink as it moves, faded, tinted or plain, and leaves the pixels that a full repaint leaves, whether its copies are
    /// laid into the surface or drawn by the canvas.
    /// </summary>
    [Fact]
    public void AMovingPieceDamagesOnlyTheBoxOfItsInk()
    {
        var dot = new Picture(100, 100, canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Gold };
            canvas.DrawCircle(60, 35, 10, paint);
        });
        Put(new ColorBox(SKColors.Navy).Sized(720, 1280));
        var piece = Put(new Sprite { Picture = dot });
        Put(new Label("Over the piece") { Color = SKColors.White }.At(0, 200));
        using var laid = new Canvas();
        using var drawn = new Canvas();
        using var whole = new Canvas();
        laid.RenderOnSurface(Stage, onLastFrame: true);
        drawn.Render(Stage, onLastFrame: true);
        foreach (var (x, y, alpha, tint) in new[] { (200f, 0f, 1f, SKColors.White), (203, 200, 0.6f, SKColors.White), (-10, 190, 1, SKColors.Red), (-200, -150, 0.5f, SKColors.Red) })
        {
            (piece.X, piece.Y, piece.Alpha, piece.Tint) = (x, y, alpha, tint);
            Stage.Step();
            laid.RenderOnSurface(Stage, onLastFrame: true);
            drawn.Render(Stage, onLastFrame: true);
            whole.Render(Stage, onLastFrame: false);
            Assert.True(laid.Pixels.SequenceEqual(whole.Pixels), $"Laid, the piece at ({x}, {y}) differs.");
            Assert.True(drawn.Pixels.SequenceEqual(whole.Pixels), $"Drawn, the piece at ({x}, {y}) differs.");
            Assert.InRange(laid.Renderer.Damage.Sum(box => box.Width * box.Height), 2 * 20 * 20, 2 * 23 * 23);
        }
    }

    /// <summary>A bar that fills a little further paints the sliver between its two ends, not the whole bar and what lies on it.</summary>
    [Theory]
    [InlineData(FillMode.FromLeft)]
    [InlineData(FillMode.FromBottom)]
    public void ABarThatFillsFurtherPaintsOnlyTheSliverBetweenItsEnds(FillMode mode)
    {
        var bar = Put(new Sprite { Picture = Picture(400, 400, SKColors.Orange), FillMode = mode, FillAmount = 0.3f }.Sized(400));
        Put(new Label("On the bar") { Color = SKColors.Black });
        using var changed = new Canvas();
        using var whole = new Canvas();
        changed.Render(Stage, onLastFrame: true);

        foreach (var (amount, mostPainted) in new[] { (0.31f, 10 * 400), (0.2f, 50 * 400), (0.2f, 0), (1f, 400 * 400), (0.5f, 400 * 400) })
        {
            bar.FillAmount = amount;
            Stage.Step();
            changed.Render(Stage, onLastFrame: true);
            whole.Render(Stage, onLastFrame: false);
            Assert.True(changed.Pixels.SequenceEqual(whole.Pixels), $"Filled to {amount}, the bar differs.");
            Assert.InRange(changed.Renderer.Damage.Sum(box => box.Width * box.Height), 0, mostPainted);
        }
    }

    /// <summary>
    /// The damage is cut into boxes that hold each of its pixels once, top first, as the painter lays each copy box by
    /// box, once into each, and stops at the first box below it. A box that touches no other stays whole however the
    /// boxes beside it begin and end, so that a copy lays it in one go.
    /// </summary>
    [Theory]
    [InlineData("0 0 100 200; 300 50 400 300")]
    [InlineData("200 0 300 600; 0 100 150 200; 350 300 500 400; 0 500 150 650")]
    [InlineData("0 0 200 200; 100 100 300 300")]
    [InlineData("0 100 400 200; 150 0 250 400")]
    [InlineData("0 0 100 100; 100 0 200 300; 150 300 250 400")]
    public void TheDamageIsCutIntoBoxesThatHoldItsPixelsOnceEachTopFirst(string boxes)
    {
        var damaged = boxes.Split(';').Select(box => box.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse).ToArray())
            .Select(edges => new SKRectI(edges[0], edges[1], edges[2], edges[3])).ToList();
        var whole = SKRectI.Create(720, 1280);
        var clip = SKRect.Create(720, 1280);
        var calls = damaged.Select(box => new Call(CallKind.Fill, null, box, default, default, SKColors.Crimson.WithAlpha(90), SKColors.White, clip, box, default)).ToList();

        var damage = new FrameDiffer().Find(new WalkedFrame(calls, [], [], Clears: false), true, whole, onCpu: true);

        Assert.Equal(damaged, damage.Boxes);
        var held = new int[whole.Width * whole.Height];
        foreach (var box in damaged)
            for (int y = box.Top; y < box.Bottom; y++) held.AsSpan(y * whole.Width + box.Left, box.Width).Fill(1);
        foreach (var box in damage.Cut)
            for (int y = box.Top; y < box.Bottom; y++)
                for (int x = box.Left; x < box.Right; x++) held[y * whole.Width + x] += 16;
        Assert.All(held, pixel => Assert.True(pixel is 0 or 17, "A pixel of the damage is cut into no box, or into two, or one outside it is."));
        Assert.Equal(damage.Cut.OrderBy(box => box.Top), damage.Cut);

        var apart = damaged.Where(box => damaged.All(other => other == box || !SKRectI.Inflate(other, 1, 1).IntersectsWith(box)));
        Assert.All(apart, box => Assert.Contains(box, damage.Cut));
    }

    [Fact]
    public void ATurnedPieceIsCopiedFromACachedTurnWithinTwoPixelsOfTheExactOne()
    {
        var piece = Put(new Sprite { Picture = Picture(133, 127, SKColors.White) }.Sized(133, 127));
        using var cached = new Canvas();
        using var exact = new Canvas(exact: true);
        for (float angle = 5; angle < 360; angle += 11.3f)
        {
            // Held for three frames, a turn is worth keeping.
            piece.Rotation = angle;
            for (int frame = 0; frame < 3; frame++) cached.Render(Stage, onLastFrame: false);
            exact.Render(Stage, onLastFrame: false);
            Assert.InRange(Distance(cached.Ink(), exact.Ink()), 0, 2);
        }
    }

    /// <summary>
    /// A figure's piece that moves goes on with the raster and the turn it was answered last frame, so long as the caches
    /// still hold them and it wears the same picture: one shown again after they were dropped while it was hidden, or
    /// dressed in another picture, is looked up afresh.
    /// </summary>
    [Fact]
    public void AFiguresPieceKeepsItsRasterAndTurnOnlyWhileTheCachesHoldThemAndItsPictureStays()
    {
        // The upright foot's raster may go as soon as it is unseen; the turned cloth's raster stays, and its turn goes.
        var data = new RigData("flag").Bone("pole", RigData.Root, 0, 0);
        data.Slot("foot", RigData.Root, "foot")
            .Add("foot", () => new Attachment(new Picture(40, 20, canvas => canvas.Clear(SKColors.Gray)) { IsTransient = true }, -20, 60));
        data.Slot("cloth", "pole", "white")
            .Add("white", () => new Attachment(new Picture(90, 60, canvas => canvas.Clear(SKColors.White)), -45, -30))
            .Add("red", () => new Attachment(new Picture(90, 60, canvas => canvas.Clear(SKColors.Red)), -45, -30));
        data.Animate("wave", 1).Turn("pole", (0, 25), (1, 25));
        var flag = Put(new Rig("flag", data));
        flag.Play("wave", loop: true);
        using var canvas = new Canvas();
        void Frames(int count, float moveBy = 0)
        {
            for (int frame = 0; frame < count; frame++)
            {
                flag.X += moveBy;
                Stage.Step();
                canvas.Render(Stage, onLastFrame: true);
            }
        }

        Frames(10);
        byte[] shown = canvas.Pixels.ToArray();
        Frames(4, moveBy: 3);
        Frames(4, moveBy: -3);
        Assert.True(canvas.Pixels.SequenceEqual(shown), "Moved and back, the flag differs.");

        // Unseen for longer than either cache keeps what it holds.
        flag.Visible = false;
        Frames(700);
        flag.Visible = true;
        Frames(6);
        Assert.True(canvas.Pixels.SequenceEqual(shown), "Shown again, the flag differs.");

        flag.SetAttachment("cloth", "red");
        Frames(1, moveBy: 2);
        Assert.Equal(SKColors.Red, Pixel(canvas, 362, 640));
    }

    /// <summary>
    /// A figure's piece that only moves is placed again from the raster and the turn that it copied last frame; one that
    /// turns or stretches as it moves is looked up afresh. Frame by frame, the moving flag stays within two pixels of
    /// its exact drawing on a stage of its own.
    /// </summary>
    [Fact]
    public void AMovingFiguresPieceFollowsEachNewTurnAndStretchAsTheExactDrawingDoes()
    {
        var (copy, copyRoot) = OtherStage();
        RigData Flag()
        {
            var data = new RigData("flag").Bone("pole", RigData.Root, 0, 0);
            data.Slot("cloth", "pole", "cloth").Add("cloth", () => new Attachment(Picture(120, 40, SKColors.White), -60, -20));
            data.Animate("tilt", 1).Turn("pole", (0, 25), (1, 25));
            data.Animate("steep", 1).Turn("pole", (0, 70), (1, 70));
            data.Animate("tall", 1).Heighten("pole", (0, 0.6), (1, 0.6));
            data.Animate("rest", 1).MoveY("pole", (0, 0), (1, 0));
            return data;
        }
        var (flag, exactFlag) = (Put(new Rig("flag", Flag())), new Rig("flag", Flag()));
        copyRoot.Add(exactFlag);
        using var cached = new Canvas();
        using var exact = new Canvas(exact: true);
        foreach (string pose in (string[])["tilt", "steep", "tall", "rest", "tilt"])
        {
            flag.Play(pose, loop: true);
            exactFlag.Play(pose, loop: true);
            for (int frame = 0; frame < 12; frame++)
            {
                flag.X = exactFlag.X += 1.3f;
                Stage.Step();
                copy.Step();
                cached.Render(Stage, onLastFrame: true);
                exact.Render(copy, onLastFrame: false);
                if (frame >= 6) Assert.InRange(Distance(cached.Ink(), exact.Ink()), 0, 2);
            }
        }
    }

    /// <summary>
    /// A kept copy laid again where its matrix or opacity moved it, without asking the caches, is the very copy that a
    /// call made afresh from them gives: frame by frame, a figure that walks, bobs by fractions, breathes between two
    /// rasters' sizes and turns across its turns' roundings and back to turns that it copied before, a number that fades
    /// as it rises, and bars that fill on, one upright and one turned, drawn by a renderer that lays its copies again and
    /// by one that makes every call afresh, leave the same pixels and damage.
    /// </summary>
    [Fact]
    public void ACopyLaidAgainWhereItsMatrixMovedItIsTheCopyThatACallMadeAfreshGives()
    {
        var (copy, copyRoot) = OtherStage();
        var (figure, number, bars) = Scene(Root);
        var (copyFigure, copyNumber, copyBars) = Scene(copyRoot);
        using var laidAgain = new Canvas();
        using var afresh = new Canvas();
        afresh.Renderer.Afresh = true;
        // The first rounds of the loop are not compared: each cache paints a size that the figure holds on a worker, and
        // may stand the raster of a near size in for it until that raster comes, in a frame of its own.
        const int Unseen = 240;
        for (int frame = 0; frame < Unseen + 240; frame++)
        {
            foreach (var (rig, rising) in (ReadOnlySpan<(Rig, Sprite)>)[(figure, number), (copyFigure, copyNumber)])
            {
                rig.X += frame % 240 < 120 ? 0.7f : -0.7f;
                (rising.Y, rising.Alpha) = (frame % 120 * 0.45f, 1 - frame % 120 / 120f);
            }
            foreach (var bar in (ReadOnlySpan<Sprite>)[.. bars, .. copyBars]) bar.FillAmount = frame % 90 / 90f + 0.003f;
            Stage.Step();
            copy.Step();
            laidAgain.Render(Stage, onLastFrame: true);
            afresh.Render(copy, onLastFrame: true);
            if (frame < Unseen) continue;
            Assert.Equal(afresh.Renderer.Damage, laidAgain.Renderer.Damage);
            Assert.True(laidAgain.Pixels.SequenceEqual(afresh.Pixels), $"Frame {frame} differs.");
        }

        (Rig, Sprite, Sprite[]) Scene(Node root)
        {
            var data = new RigData("walker").Bone("body", RigData.Root, 0, 0).Bone("arm", "body", 30, -80).Bone("chest", "body", 0, -60);
            data.Slot("body", "body", "body").Add("body", () => new Attachment(Picture(70, 120, SKColors.SkyBlue), -35, -120));
            data.Slot("arm", "arm", "arm").Add("arm", () => new Attachment(Picture(24, 90, SKColors.Orange), 20, -80));
            data.Slot("chest", "chest", "chest").Add("chest", () => new Attachment(Picture(50, 40, SKColors.Violet), -25, -80));
            data.Animate("walk", 2).MoveY("body", (0, 0), (0.5, 1.7), (1, 0)).Turn("arm", (0, 0), (0.5, 40), (1, 0))
                .Heighten("chest", (0, 0), (0.4, 0), (0.5, 0.08), (0.9, 0.08), (1, 0)).Widen("chest", (0, 0), (0.4, 0), (0.5, 0.08), (0.9, 0.08), (1, 0));
            var rig = new Rig("walker", data).At(-200, -100);
            rig.Play("walk", loop: true);
            var rising = new Sprite { Picture = Picture(60, 40, SKColors.Yellow) }.At(120, 0);
            Sprite[] bars =
            [
                new Sprite { Picture = Picture(240, 30, SKColors.LimeGreen), FillMode = FillMode.FromLeft }.At(0, 300),
                new Sprite { Picture = Picture(90, 90, SKColors.Crimson), FillMode = FillMode.Clockwise, Rotation = 25 }.At(-150, 250),
            ];
            root.Add(new ColorBox(SKColors.Navy).Sized(720, 1280), rig, rising);
            root.Add(bars[0], bars[1]);
            return (rig, rising, bars);
        }
    }

    /// <summary>
    /// A part of the tree that frames take as it was keeps what it copies in the caches through their sweeps, though no
    /// frame looks it up: the raster of a picture made for the moment, as a label's is, which is dropped once unseen for a
    /// while, and a turn, while other turns push the cache over its budget. Moved at last, it is drawn from them as a new
    /// renderer draws it.
    /// </summary>
    [Fact]
    public void APartOfTheTreeTakenFromFrameToFrameKeepsWhatItCopiesThroughTheCachesSweeps()
    {
        int paints = 0;
        void PaintWord(SKCanvas canvas)
        {
            canvas.Clear(SKColors.Gold);
            paints++;
        }
        var word = new Picture(90, 30, PaintWord) { IsTransient = true };
        var kept = Put(new Node("kept", new Sprite { Picture = word }.At(0, 100), new Sprite { Picture = Picture(120, 80, SKColors.Teal), Rotation = 30 }));
        var big = Picture(500, 500, SKColors.White);
        var spinners = Put(new Node("spinners", [.. Enumerable.Range(0, 2).Select(_ => new Sprite { Picture = big }.Sized(500, 500).At(0, -300))]));
        using var canvas = new Canvas();
        void Frames(int count)
        {
            for (int frame = 0; frame < count; frame++)
            {
                Stage.Step();
                canvas.Render(Stage, onLastFrame: true);
            }
        }

        // Two pieces at one angle are turned at once: a turn of some 2 MB a frame soon fills what a 720 x 1280 canvas may
        // keep of turns, and the cache cuts itself down every few frames.
        Frames(5);
        for (int angle = 5; angle < 95; angle++)
        {
            foreach (var spinner in spinners.Children) spinner.Rotation = angle;
            Frames(1);
        }
        (spinners.Visible, kept.X) = (false, 40);
        Frames(1);
        Assert.Equal(1, paints);

        using var fresh = new Canvas();
        for (int frame = 0; frame < 4; frame++) fresh.Render(Stage, onLastFrame: false);
        Assert.True(canvas.Pixels.SequenceEqual(fresh.Pixels), "The part of the tree taken from frame to frame differs.");
    }

    /// <summary>
    /// A figure's piece that stays where it was takes its call of the last frame from where that call lay, and a call
    /// placed before it late, once its raster was painted, moves it: the piece then finds its call afresh.
    /// </summary>
    [Fact]
    public void AStillPieceBehindACallPlacedLateIsDrawnAsANewRendererDrawsIt()
    {
        var data = new RigData("post").Bone("pole", RigData.Root, 0, 0);
        data.Slot("plate", "pole", "plate").Add("plate", () => new Attachment(Picture(90, 60, SKColors.Coral), -45, -30));
        var word = Put(new Label("Before") { Color = SKColors.Yellow }.At(0, 200));
        Put(new Rig("post", data).At(0, -100));
        using var canvas = new Canvas(exact: true);
        for (int frame = 0; frame < 3; frame++)
        {
            if (frame == 1) word.Text = "Painted late, placed before";
            Stage.Step();
            canvas.Render(Stage, onLastFrame: true);
            using var fresh = new Canvas(exact: true);
            fresh.Render(Stage, onLastFrame: false);
            Assert.True(canvas.Pixels.SequenceEqual(fresh.Pixels), $"Frame {frame} differs.");
        }
    }

    [Fact]
    public void APieceThatTurnsSlowlyIsDrawnStraightRatherThanFromCachedTurns()
    {
        // Turning half a degree a frame, the piece keeps each rounded angle for a frame or two, and never comes back to one.
        var piece = Put(new Sprite { Picture = Picture(300, 300, SKColors.White) }.Sized(300, 300));
        using var cached = new Canvas();
        using var exact = new Canvas(exact: true);
        for (float angle = 10; angle < 40; angle += 0.5f)
        {
            piece.Rotation = angle;
            cached.Render(Stage, onLastFrame: false);
            exact.Render(Stage, onLastFrame: false);
            Assert.True(cached.Pixels.SequenceEqual(exact.Pixels), $"At {angle} degrees the piece was copied from a cached turn.");
        }
    }

    [Fact]
    public void PaintingInBandsOnAllCoresLeavesTheSamePixelsAsPaintingOnOne()
    {
        // Big enough to cross the edges between bands whatever their number, turned, scaled, tinted and partly shown.
        var photo = Put(new Sprite { Picture = Picture(420, 560, SKColors.Orange) }.Sized(420, 560));
        var panel = Put(new Sprite { Picture = Picture(600, 300, SKColors.SkyBlue) }.Sized(600, 300).At(0, 120));
        var gauge = Put(new Sprite { Picture = Picture(300, 300, SKColors.Gold), FillMode = FillMode.Clockwise, FillAmount = 0.6f }.Sized(300).At(120, -60));
        Put(new Label("Banded") { Color = SKColors.Yellow }.At(0, 5));
        using var banded = new Canvas();
        using var single = new Canvas();
        for (int frame = 0; frame < 6; frame++)
        {
            (photo.Rotation, photo.Tint) = (7.3f + 13 * frame, frame % 2 == 0 ? SKColors.White : SKColors.LightPink);
            (panel.Scale, gauge.Rotation) = (0.98f + 0.011f * frame, -4.1f * frame);
            Stage.Step();
            banded.RenderOnSurface(Stage);
            single.Render(Stage, onLastFrame: false);

            // The scaled panel and the turned photo are laid from their rasters' pixels on the surface, and drawn through the canvas on one.
            Assert.InRange(MostApart(banded, single), 0, TurnSampledApart);
        }
    }

    /// <summary>
    /// A renderer that paints only what changed on a surface that a window keeps from frame to frame, and then on the
    /// surface of the window resized, shows in each frame what a fresh renderer paints on a fresh surface. Where the
    /// surface's canvas draws while a snapshot shares its pixels, the surface moves them: the next frame is laid where
    /// they are now, not where the last frames found them.
    /// </summary>
    [Fact]
    public void ASurfaceKeptFromFrameToFrameShowsWhatAFreshOnePaints()
    {
        Put(new ColorBox(SKColors.Navy).Sized(720, 1280));
        var square = Put(new Sprite { Picture = Picture(80, 80, SKColors.Orange) }.Sized(200));
        var faded = Put(new Sprite { Picture = Picture(60, 120, SKColors.SkyBlue) }.At(60, 30));
        var gauge = Put(new Sprite { Picture = Picture(80, 80, SKColors.Orange), FillMode = FillMode.Clockwise, FillAmount = 0.3f }.At(-200, 300));
        using var renderer = new Renderer();
        var (surface, size) = (SKSurface.Create(new SKImageInfo(720, 1280)), new SKSizeI(720, 1280));
        SKImage? snapshot = null;
        Action[] changes =
        [
            () => { },
            () => square.X += 40,
            () => faded.Alpha = 0.5f,
            () => square.Y -= 90,
            () => snapshot = surface.Snapshot(),
            () => gauge.FillAmount = 0.7f,
            () => square.X -= 60,
            () => (surface, size) = (SKSurface.Create(new SKImageInfo(360, 640)), new SKSizeI(360, 640)),
            () => faded.X -= 100,
        ];
        try
        {
            foreach (var change in changes)
            {
                var before = surface;
                change();
                if (surface != before) before.Dispose();
                Stage.Step();
                renderer.Render(Stage, surface, SKRect.Create(size), onLastFrame: surface == before);
                using var fresh = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
                using (var afresh = new Renderer()) afresh.Render(Stage, fresh, SKRect.Create(size));
                using SKPixmap kept = surface.PeekPixels(), expected = fresh.PeekPixels();
                Assert.True(kept.GetPixelSpan().SequenceEqual(expected.GetPixelSpan()), $"The frame after change {Array.IndexOf(changes, change)} differs.");
            }
        }
        finally
        {
            snapshot?.Dispose();
            surface.Dispose();
        }
    }

    /// <summary>
    /// Copies laid straight into a surface's pixels come out as the canvas draws them: clear, see-through and opaque
    /// pixels, faded or not, clear rows and ends of rows, rows that end within a group of pixels or are narrower than one,
    /// a turned piece whose ink slants across its rows, a clip that cuts a copy, and damage boxes that cross it, where
    /// no pixel may be blended twice.
    /// </summary>
    [Fact]
    public void CopiesLaidIntoASurfaceLeaveTheSamePixelsAsTheCanvasDraws()
    {
        var glass = Engine.Picture.Stretching(77, 53, (canvas, size) =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Gold };
            canvas.DrawOval(new SKRect(0, size.Height / 5, size.Width, size.Height), paint);
            paint.Color = SKColors.DeepSkyBlue.WithAlpha(140);
            canvas.DrawRect(size.Width / 4, size.Height / 3, size.Width / 3, size.Height / 2, paint);
        });
        Put(new Sprite { Picture = Backdrop() });
        Put(new Sprite { Picture = glass }.Sized(157, 109));
        var across = Put(new Sprite { Picture = glass }.Sized(401, 31).At(0, -300));
        var down = Put(new Sprite { Picture = glass }.Sized(29, 403).At(-250, 0));
        var panel = Put(new ColorBox(SKColors.DarkGreen.WithAlpha(160)).Sized(203, 201).At(200, -300));
        panel.ClipsChildren = true;
        var cut = new Sprite { Picture = glass }.Sized(151, 97).At(90, 70);
        panel.Add(cut);
        var faded = Put(new Sprite { Picture = glass }.Sized(203, 141).At(-100, 250));
        Put(new Sprite { Picture = glass, Rotation = 33 }.Sized(131, 87).At(-20, -90));
        var thin = Put(new Sprite { Picture = glass }.Sized(5, 60).At(-120, -110));
        using var laid = new Canvas();
        using var drawn = new Canvas();
        for (int frame = 0; frame < 8; frame++)
        {
            (across.Y, down.X, cut.X, faded.Alpha) = (-300 + 83 * frame, -250 + 71 * frame, 90 - 3 * frame, 0.1f + 0.13f * frame);
            (thin.X, thin.Alpha) = (-120 + 37 * frame, frame % 2 == 0 ? 1 : 0.6f);
            Stage.Step();
            laid.RenderOnSurface(Stage, onLastFrame: true);
            drawn.Render(Stage, onLastFrame: false);
            Assert.True(laid.Pixels.SequenceEqual(drawn.Pixels), $"Frame {frame} differs.");
        }
    }

    /// <summary>
    /// A picture stretched along its axes, as a monster breathes, shrinks and fades, is laid from its raster's own pixels
    /// as the canvas draws it but for where a pixel's centre falls between the raster's, which may differ by a sixteenth:
    /// stretched wider or narrower than its raster, mirrored, faded, tinted, cut by a clipping panel and crossed by damage
    /// boxes, over a backdrop. A pixel laid one place off would differ by much more at the picture's sharp edges.
    /// </summary>
    [Fact]
    public void AStretchLaidIntoASurfaceIsSampledAsTheCanvasSamplesIt()
    {
        var beast = new Picture(120, 110, canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Gold };
            canvas.DrawOval(new SKRect(4, 10, 116, 106), paint);
            paint.Color = SKColors.DeepSkyBlue.WithAlpha(140);
            canvas.DrawRect(30, 20, 40, 50, paint);
            paint.Color = SKColors.Black;
            canvas.DrawCircle(80, 40, 9, paint);
        });
        Put(new Sprite { Picture = Backdrop() });
        var breathing = Put(new Sprite { Picture = beast }.Sized(120, 110).At(-150, -200));
        var mirrored = Put(new Sprite { Picture = beast }.Sized(120, 110).At(150, -200));
        var fading = Put(new Sprite { Picture = beast }.Sized(120, 110).At(-150, 150));
        var panel = Put(new ColorBox(SKColors.DarkGreen.WithAlpha(160)).Sized(150, 120).At(150, 150));
        panel.ClipsChildren = true;
        var cut = new Sprite { Picture = beast }.Sized(120, 110).At(40, 20);
        panel.Add(cut);
        using var laid = new Canvas();
        using var drawn = new Canvas();
        for (int frame = 0; frame < 12; frame++)
        {
            (breathing.ScaleX, breathing.ScaleY) = (1 + 0.02f * frame, 1 + 0.04f * frame);
            (mirrored.ScaleX, mirrored.ScaleY) = (-0.7f - 0.03f * frame, 0.8f);
            (fading.ScaleX, fading.ScaleY, fading.Alpha) = (1.5f + 0.1f * frame, 1.3f, 1 - 0.07f * frame);
            (cut.ScaleX, cut.ScaleY, cut.X) = (1.4f, 0.9f + 0.05f * frame, 40 - 9 * frame);
            breathing.Tint = frame % 3 == 0 ? new SKColor(255, 170, 160) : SKColors.White;
            Stage.Step();
            laid.RenderOnSurface(Stage, onLastFrame: true);
            drawn.Render(Stage, onLastFrame: false);
            Assert.InRange(MostApart(laid, drawn), 0, SampledApart);
        }
    }

    /// <summary>
    /// A picture squeezed to under a pixel across, as a blessing's flash or a popup's panel is in the first frame of its
    /// growth, may take in no pixel's centre at all, or only touch the clip's or the damage's edge: it paints nothing, as
    /// the canvas paints nothing there. Laying such a stretch once sized its rows by a box of no width and took the whole
    /// stack with it. A stretch nearly as wide as the screen, whose rows take more room than the stack lends, is laid alike.
    /// </summary>
    [Fact]
    public void AStretchNarrowerThanAPixelPaintsWhatTheCanvasPaints()
    {
        var flash = Picture(8, 100, SKColors.Gold.WithAlpha(200));
        Put(new Sprite { Picture = Backdrop() });
        var squeezed = Put(new Sprite { Picture = flash }.Sized(8, 100).At(0, -200));
        var panel = Put(new ColorBox(SKColors.DarkGreen.WithAlpha(160)).Sized(100.4f, 120).At(100, 150));
        panel.ClipsChildren = true;
        var atEdge = new Sprite { Picture = flash }.Sized(8, 100).At(50.2f, 0);
        panel.Add(atEdge);
        var wide = Put(new Sprite { Picture = Picture(300, 60, SKColors.Teal.WithAlpha(180)) }.Sized(300, 60).At(0, 400));
        using var laid = new Canvas();
        using var drawn = new Canvas();
        for (int frame = 0; frame < 40; frame++)
        {
            (squeezed.ScaleX, squeezed.X) = (0.07f + 0.004f * frame, 0.1f * frame);
            atEdge.ScaleX = 0.07f + 0.01f * frame;
            wide.ScaleX = 2.2f + 0.003f * frame;
            Stage.Step();
            laid.RenderOnSurface(Stage, onLastFrame: frame % 2 == 1);
            drawn.Render(Stage, onLastFrame: false);
            Assert.InRange(MostApart(laid, drawn), 0, SampledApart);
        }
    }

    /// <summary>
    /// A big picture turning slowly, as the loading card's rays do, is past what the turn cache takes, and is laid from
    /// its raster's own pixels as the canvas draws it but for where a pixel's centre falls between the raster's, which
    /// may differ by a sixteenth along each of the two axes: turned a little more in each frame, one also shrunk and faded, one cut by a clipping panel, over a backdrop. A pixel laid
    /// one place off, or a turn the wrong way, would differ by much more along the rays' sharp edges.
    /// </summary>
    [Fact]
    public void ABigTurnLaidIntoASurfaceIsSampledAsTheCanvasSamplesIt()
    {
        var rays = new Picture(600, 600, canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Gold.WithAlpha(200) };
            for (int ray = 0; ray < 12; ray++)
            {
                canvas.Save();
                canvas.RotateDegrees(30 * ray, 300, 300);
                canvas.DrawRect(290, 20, 20, 280, paint);
                canvas.Restore();
            }
            paint.Color = SKColors.DeepSkyBlue;
            canvas.DrawCircle(300, 300, 60, paint);
        });
        Put(new Sprite { Picture = Backdrop() });
        var spinning = Put(new Sprite { Picture = rays }.Sized(600, 600).At(0, 250));
        var fading = Put(new Sprite { Picture = rays }.Sized(600, 600).At(-100, -300));
        var panel = Put(new ColorBox(SKColors.DarkGreen.WithAlpha(160)).Sized(300, 200).At(200, -350));
        panel.ClipsChildren = true;
        var cut = new Sprite { Picture = rays }.Sized(600, 600).At(-60, 40);
        panel.Add(cut);
        using var laid = new Canvas();
        using var drawn = new Canvas();
        for (int frame = 0; frame < 8; frame++)
        {
            spinning.Rotation = 7.3f + 0.2f * frame;
            (fading.Rotation, fading.Scale, fading.Alpha) = (-40 - 3.1f * frame, 0.9f, 1 - 0.1f * frame);
            cut.Rotation = 100 + 11 * frame;
            Stage.Step();
            laid.RenderOnSurface(Stage, onLastFrame: true);
            drawn.Render(Stage, onLastFrame: false);
            Assert.InRange(MostApart(laid, drawn), 0, TurnSampledApart);
        }
    }

    /// <summary>
    /// A figure's small piece whose colour reaches the edges of its raster, swinging through new angles that the turn cache
    /// does not keep, is laid by our own sums: inside its outline as the canvas samples it, its outline within a pixel
    /// of the canvas's, faded or not, over a backdrop; and painting only what changed leaves what painting all does.
    /// </summary>
    [Fact]
    public void ASmallTurnWithInkedEdgesIsLaidAsTheCanvasDrawsItWithinAPixelOfItsOutline()
    {
        var blade = new Picture(37, 23, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White };
            canvas.DrawRect(0, 0, 37, 23, paint);
            paint.Color = SKColors.Navy;
            for (int stripe = 3; stripe < 37; stripe += 8) canvas.DrawRect(stripe, 0, 4, 23, paint);
        });
        var pieces = new[]
        {
            Put(new Sprite { Picture = blade }.Sized(37, 23).At(-200, -300)),
            Put(new Sprite { Picture = blade, Alpha = 0.6f }.Sized(37, 23).At(100, 0)),
            Put(new Sprite { Picture = blade }.Sized(37, 23).At(150, 350)),
        };
        using var laid = new Canvas();
        using var whole = new Canvas();
        using var drawn = new Canvas();
        for (int frame = 0; frame < 10; frame++)
        {
            for (int i = 0; i < pieces.Length; i++) pieces[i].Rotation = 11.3f + 17.9f * frame + 120 * i;
            pieces[0].X = -200 + 6.1f * frame;
            Stage.Step();
            laid.RenderOnSurface(Stage, onLastFrame: frame > 0);
            whole.RenderOnSurface(Stage);
            drawn.Render(Stage, onLastFrame: false);
            Assert.True(laid.Pixels.SequenceEqual(whole.Pixels), $"Frame {frame}: painting what changed differs from painting all.");
            Assert.True(Distance(laid.Ink(), drawn.Ink()) <= 1, $"Frame {frame}: the outline moved.");
            Assert.InRange(MostApartInside(laid, drawn), 0, TurnSampledApart);
        }
    }

    /// <summary>
    /// Bars filled from the left or the bottom and opaque boxes, laid straight into a surface the size of the real window,
    /// come out as the canvas draws them, frame after frame of repainting only what changed over a frame that clears: at
    /// whole and fractional places, filled to many amounts, faded, cut by a clipping panel, a moving bar turned a little
    /// (which the canvas clips along its turned box) and a box seen through. A turned piece over the bars, left to the canvas,
    /// must be clipped to the damage, or it would be blended over itself where nothing changed.
    /// </summary>
    [Fact]
    public void BarsAndBoxesLaidIntoASurfaceLeaveTheSamePixelsAsTheCanvasDraws()
    {
        var glass = Engine.Picture.Stretching(90, 30, (canvas, size) =>
        {
            using var shader = SKShader.CreateLinearGradient(new(0, 0), new(size.Width, size.Height), [SKColors.Gold, SKColors.Transparent, SKColors.Teal], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawRoundRect(0, 0, size.Width, size.Height, 6, 6, paint);
        });
        Put(new ColorBox(SKColors.DarkGreen).Sized(300.4f, 211.7f).At(-150.3f, -400.2f));
        var seeThrough = Put(new ColorBox(SKColors.Coral.WithAlpha(120)).Sized(177, 93).At(120.5f, -350));
        var panel = Put(new ColorBox(SKColors.Navy) { ClipsChildren = true }.Sized(241.3f, 180.6f).At(20.7f, 150.2f));
        var inPanel = new ColorBox(SKColors.Olive).Sized(80, 60).At(100.2f, -70.4f);
        var cutBar = new Sprite { Picture = glass, FillMode = FillMode.FromLeft }.Sized(200, 40).At(60.3f, 80.6f);
        panel.Add(inPanel, cutBar);
        var bars = new[]
        {
            Put(new Sprite { Picture = glass, FillMode = FillMode.FromLeft }.Sized(271, 26).At(-200, -100)),
            Put(new Sprite { Picture = glass, FillMode = FillMode.FromLeft }.Sized(121.3f, 19.2f).At(-180.6f, -40.3f)),
            Put(new Sprite { Picture = glass, FillMode = FillMode.FromBottom }.Sized(33, 157).At(200.4f, -150.7f)),
            Put(new Sprite { Picture = glass, FillMode = FillMode.FromBottom, Alpha = 0.6f }.Sized(61.7f, 93.1f).At(-40.2f, 300.5f)),
        };
        var turnedBar = Put(new Sprite { Picture = glass, FillMode = FillMode.FromLeft, FillAmount = 0.7f, Rotation = 0.4f }.Sized(301, 23).At(-20, 420.3f));
        var over = Put(new Sprite { Picture = glass, Rotation = 27, Alpha = 0.7f }.Sized(180, 60).At(-150, -80));
        using var bitmap = new SKBitmap(702, 1248);
        using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        using var drawnBitmap = new SKBitmap(702, 1248);
        using var drawnCanvas = new SKCanvas(drawnBitmap);
        using var laid = new Renderer();
        using var drawn = new Renderer();
        var viewport = SKRect.Create(702, 1248);
        for (int frame = 0; frame < 12; frame++)
        {
            for (int i = 0; i < bars.Length; i++) bars[i].FillAmount = 0.05f + (0.137f * frame + 0.29f * i) % 0.9f;
            (cutBar.FillAmount, cutBar.X) = (0.1f + 0.083f * frame, 60.3f + 3.7f * frame);
            (inPanel.X, seeThrough.Y, turnedBar.X) = (100.2f + 4.3f * frame, -350 + 2.9f * frame, -20 + 5.3f * frame);
            Stage.Step();
            laid.Render(Stage, surface, viewport, onLastFrame: frame > 0);
            drawn.Render(Stage, drawnCanvas, viewport, onLastFrame: false);
            Assert.True(bitmap.GetPixelSpan().SequenceEqual(drawnBitmap.GetPixelSpan()), $"Frame {frame} differs.");
        }
    }

    /// <summary>
    /// A raster tinted once for the processor, as a monster flushing when hit or the Devil World's night colours, by our
    /// own sums comes out as Skia's modulating colour filter tints it, to the bit: see-through and opaque rasters, one
    /// wider than a group of pixels is long and one narrower, under tints near black, near white and between. A product
    /// rounded otherwise would be a step off in some channel.
    /// </summary>
    [Fact]
    public void ARasterTintedByOurSumsIsTheCanvasTintToTheBit()
    {
        SKColor[] tints = [new(255, 170, 160), new(120, 100, 200), new(1, 2, 3), new(254, 255, 253), new(37, 211, 128)];
        foreach (var (width, height, opaque) in new[] { (97, 61, false), (83, 59, true), (3, 5, false) })
        {
            var info = new SKImageInfo(width, height, SKImageInfo.PlatformColorType, opaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
            using var painted = SKSurface.Create(info);
            using (var shader = SKShader.CreateLinearGradient(new(0, 0), new(width, height), [SKColors.White, SKColors.Coral, SKColors.Teal.WithAlpha(opaque ? (byte)255 : (byte)90)], SKShaderTileMode.Clamp))
            using (var paint = new SKPaint { Shader = shader, IsAntialias = true })
            {
                if (opaque) painted.Canvas.DrawRect(0, 0, width, height, paint);
                else painted.Canvas.DrawOval(new SKRect(0, 0, width, height), paint);
            }
            using var image = painted.Snapshot();
            foreach (var tint in tints)
            {
                using var ours = Blending.Tinted(Blending.Source(image)!, info, tint)!;
                using var skias = SKSurface.Create(info);
                using var filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
                using var paint = new SKPaint { ColorFilter = filter, BlendMode = SKBlendMode.Src };
                skias.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, paint);
                using var a = ours.PeekPixels();
                using var b = skias.PeekPixels();
                Assert.True(a.GetPixelSpan().SequenceEqual(b.GetPixelSpan()), $"Tinted {tint}, {width} by {height}, opaque {opaque}.");
            }
        }
    }

    /// <summary>
    /// See-through boxes, as a popup's dimming or a fade to black, laid straight into a surface blend as the canvas blends
    /// them, to the bit: a box of every alpha, each of another colour, over a backdrop of many colours and a see-through
    /// picture, at fractional places, one faded by its node and one cut by a clipping panel, moving frame after frame of
    /// repainting only what changed. A colour premultiplied or blended by other sums would be a step off for some alphas.
    /// </summary>
    [Fact]
    public void SeeThroughBoxesLaidIntoASurfaceBlendAsTheCanvasBlendsThem()
    {
        var glass = Engine.Picture.Stretching(90, 30, (canvas, size) =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.DeepSkyBlue.WithAlpha(130) };
            canvas.DrawOval(SKRect.Create(size), paint);
        });
        Put(new Sprite { Picture = Backdrop() });
        Put(new Sprite { Picture = glass }.Sized(600, 500).At(0, -200));
        var boxes = new List<ColorBox>();
        for (int alpha = 0; alpha < 256; alpha++)
        {
            var color = new SKColor((byte)(alpha * 37), (byte)(255 - alpha * 11), (byte)(alpha * 101 + 7), (byte)alpha);
            boxes.Add(Put(new ColorBox(color).Sized(40.3f, 70.6f).At(-330.2f + 42 * (alpha % 16), -560.7f + 72 * (alpha / 16))));
        }
        var faded = Put(new ColorBox(SKColors.Black.WithAlpha(200)) { Alpha = 0.37f }.Sized(500, 300).At(0, 300));
        var panel = Put(new ColorBox(SKColors.Navy.WithAlpha(90)) { ClipsChildren = true }.Sized(241.3f, 180.6f).At(20.7f, -150.2f));
        var cut = new ColorBox(SKColors.Coral.WithAlpha(77)).Sized(200, 90).At(100.2f, 60.4f);
        panel.Add(cut);
        using var laid = new Canvas();
        using var drawn = new Canvas();
        for (int frame = 0; frame < 6; frame++)
        {
            for (int i = frame % 3; i < boxes.Count; i += 3) boxes[i].X += 3.3f;
            (faded.Alpha, cut.X) = (0.37f + 0.11f * frame, 100.2f - 17.1f * frame);
            Stage.Step();
            laid.RenderOnSurface(Stage, onLastFrame: frame > 0);
            drawn.Render(Stage, onLastFrame: false);
            Assert.True(laid.Pixels.SequenceEqual(drawn.Pixels), $"Frame {frame} differs.");
        }
    }

    /// <summary>
    /// A figure's loop that comes back to its angles keeps their turns while they fit the budget, even when most of the
    /// budget is used: a turn dropped and asked for again is drawn straight, which costs tens of copies.
    /// </summary>
    [Fact]
    public void TurnsThatFitTheBudgetOutliveTheSweep()
    {
        // Twenty turns of some 2 MB each, of a piece as big as a figure's may be turned, fill more than three quarters of
        // what a 720 x 1280 canvas may keep.
        var piece = Put(new Sprite { Picture = Picture(500, 500, SKColors.White) }.Sized(500, 500));
        using var canvas = new Canvas();
        for (int loop = 0; loop < 3; loop++)
        {
            for (float angle = 35; angle < 60; angle += 1.25f)
            {
                piece.Rotation = angle;
                canvas.Render(Stage, onLastFrame: false);
                byte[] first = canvas.Pixels.ToArray();
                for (int frame = 1; frame < 20; frame++) canvas.Render(Stage, onLastFrame: false);
                if (loop > 0) Assert.True(canvas.Pixels.SequenceEqual(first), $"At {angle} degrees the turn was made again in loop {loop}.");
            }
        }
    }

    /// <summary>A second running stage with an empty scene, to hold a copy of the test's scene.</summary>
    private static (Stage Stage, Node Root) OtherStage()
    {
        var (stage, root) = (new Stage(), new Node("root"));
        stage.Define("test", () => root);
        stage.Load("test");
        stage.Step();
        return (stage, root);
    }

    private static SKColor Pixel(Canvas canvas, int x, int y)
    {
        var pixel = canvas.Pixels.Slice((y * 720 + x) * 4, 4);
        return new SKColor(pixel[2], pixel[1], pixel[0], pixel[3]);
    }

    /// <summary>
    /// The sweep, which looks at a few turns in each frame, drops a turn that no frame has drawn for a minute or so, and
    /// keeps one drawn less long ago.
    /// </summary>
    [Fact]
    public void ATurnThatNoFrameDrawsIsDroppedAfterAWhile()
    {
        using var surface = SKSurface.Create(new SKImageInfo(120, 80));
        surface.Canvas.Clear(SKColors.Teal);
        using var image = surface.Snapshot();
        using var turned = new TurnedCache();
        var pixels = new Pixels(image, 120, 80);
        var screen = new SKSizeI(720, 1280);
        var (near, far) = (SKMatrix.CreateRotationDegrees(30), SKMatrix.CreateRotationDegrees(60));
        for (int frame = 0; frame < 5; frame++)
        {
            turned.Get(pixels, near, 2);
            turned.Get(pixels, far, 2);
            turned.EndFrame(screen);
        }
        for (int frame = 0; frame < 4000; frame++)
        {
            // Many other turns, asked for once each, are the sweep's to look at too.
            turned.Get(pixels, SKMatrix.CreateRotationDegrees(90 + frame * 0.02f), 2);
            if (frame % 1000 == 999) Assert.NotNull(turned.Get(pixels, near, 2));
            turned.EndFrame(screen);
        }
        Assert.NotNull(turned.Get(pixels, near, 2));
        Assert.Null(turned.Get(pixels, far, 2));
    }

    /// <summary>An opaque screenful of colours that change along it, over which blending shows.</summary>
    private static Picture Backdrop() => new(720, 1280, PaintBackdrop) { Opaque = true };

    private static void PaintBackdrop(SKCanvas canvas)
    {
        using var shader = SKShader.CreateLinearGradient(new(0, 0), new(720, 1280), [SKColors.Navy, SKColors.Coral, SKColors.Teal], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(0, 0, 720, 1280, paint);
    }

    /// <summary>How far apart in a channel a stretch laid by our own sums and the canvas's may be: a sixteenth of the most.</summary>
    private const int SampledApart = 16;

    /// <summary>How far apart a turn laid by our own sums and the canvas's may be: a sixteenth along each of its two axes.</summary>
    private const int TurnSampledApart = 2 * SampledApart;

    /// <summary>The most by which a channel of a pixel differs between two canvases.</summary>
    private static int MostApart(Canvas a, Canvas b)
    {
        int most = 0;
        for (int i = 0; i < a.Pixels.Length; i++) most = Math.Max(most, Math.Abs(a.Pixels[i] - b.Pixels[i]));
        return most;
    }

    /// <summary>The most by which a channel differs between two canvases over black, of the pixels that lie a pixel inside what both paint.</summary>
    private static int MostApartInside(Canvas a, Canvas b)
    {
        const int Width = 720, Height = 1280, Bytes = 4;
        byte[] left = a.Pixels.ToArray(), right = b.Pixels.ToArray();
        bool Painted(int x, int y) => left.AsSpan((y * Width + x) * Bytes, 3).ContainsAnyExcept((byte)0) && right.AsSpan((y * Width + x) * Bytes, 3).ContainsAnyExcept((byte)0);
        int most = 0;
        for (int y = 1; y < Height - 1; y++)
        {
            for (int x = 1; x < Width - 1; x++)
            {
                bool inside = true;
                for (int dy = -1; dy <= 1 && inside; dy++)
                    for (int dx = -1; dx <= 1 && inside; dx++) inside = Painted(x + dx, y + dy);
                if (!inside) continue;
                for (int c = 0; c < Bytes; c++) most = Math.Max(most, Math.Abs(left[(y * Width + x) * Bytes + c] - right[(y * Width + x) * Bytes + c]));
            }
        }
        return most;
    }

    private static float Distance(SKRectI a, SKRectI b) =>
        new[] { a.Left - b.Left, a.Top - b.Top, a.Right - b.Right, a.Bottom - b.Bottom }.Max(Math.Abs);

    private static Picture Picture(float width, float height, SKColor color) => new(width, height, canvas =>
    {
        using var paint = new SKPaint { Color = color };
        canvas.DrawRect(2, 2, width - 4, height - 4, paint);
        paint.Color = SKColors.Black;
        canvas.DrawCircle(width / 3, height / 3, width / 6, paint);
    });

    [Fact]
    public void APictureThatTookLongToPaintOutlivesAHeapOfCheapOnesSeenAsLongAgo()
    {
        int backdropPaints = 0;
        var backdrop = new Picture(720, 1280, canvas =>
        {
            backdropPaints++;
            Thread.Sleep(30);
            canvas.Clear(SKColors.Teal);
        });
        var shown = Put(new Sprite { Picture = backdrop }.Sized(720, 1280));
        using var screen = new Canvas();
        screen.Render(Stage, onLastFrame: true);

        // Three times the cache's budget of pictures, each seen for one frame after the backdrop was last seen.
        shown.Visible = false;
        var icon = Put(new Sprite().Sized(512, 512));
        for (int i = 0; i < 120; i++)
        {
            icon.Picture = Picture(512, 512, new SKColor((byte)i, 80, 160));
            Stage.Step();
            screen.Render(Stage, onLastFrame: true);
        }
        (shown.Visible, icon.Visible) = (true, false);
        Stage.Step();
        screen.Render(Stage, onLastFrame: true);

        Assert.Equal(1, backdropPaints);
    }

    [Theory]
    [InlineData(0, 700, 900)]
    [InlineData(25, 700, 900)]
    [InlineData(-20, 40, 46)]
    public void ARasterThatSettlesAtANewSizeIsPaintedOnAWorkerWhileANearOneStandsIn(float rotation, int width, int height)
    {
        // A popup's panel at the end of its bounce, upright or turned, and a pet's wing, small enough to be turned once and
        // copied, once its breathing leaves it at a new size: the frames go on while its own size is painted, however
        // long that takes, and then show it as a window that saw it only at that size does. Never disposed, as a worker
        // may still paint the piece after the test has ended.
        var settled = new ManualResetEventSlim();
        bool grown = false;
        var piece = Put(new Sprite
        {
            Picture = new Picture(width, height, canvas =>
            {
                // Not while a big picture's drawing calls are first recorded, in a box of its own size.
                if (Volatile.Read(ref grown) && canvas.DeviceClipBounds.Width == width) settled.Wait(TimeSpan.FromSeconds(10));
                using var paint = new SKPaint { IsAntialias = true, Color = SKColors.SkyBlue };
                float corner = Math.Min(40, width / 4f);
                canvas.DrawRoundRect(4, 4, width - 8, height - 8, corner, corner, paint);
            }),
            Scale = 0.9f,
            Rotation = rotation,
        }.Sized(width, height));
        using var screen = new Canvas();
        using var atItsSize = new Canvas();
        screen.Render(Stage, onLastFrame: true);

        (piece.Scale, grown) = (1, true);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        for (int frame = 0; frame < 12; frame++) screen.Render(Stage, onLastFrame: true);
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 5);

        // Side by side, as a turn is turned once and copied only after it has been held for a few frames.
        settled.Set();
        for (int frame = 0; frame < 500 && (frame < 8 || !screen.Pixels.SequenceEqual(atItsSize.Pixels)); frame++)
        {
            Thread.Sleep(10);
            screen.Render(Stage, onLastFrame: true);
            atItsSize.Render(Stage, onLastFrame: true);
        }
        Assert.True(screen.Pixels.SequenceEqual(atItsSize.Pixels), "The piece's own raster never came.");
    }

    [Fact]
    public void ASizeThatABreathingPieceLeavesBeforeItsRasterComesIsPaintedOnceHoweverOftenItComesBack()
    {
        // A figure's piece keeps each size of its breath for a few frames: the size it left while a worker painted it
        // comes round again a breath later. The gate holds the worker until the piece has left, and is never disposed,
        // as in the test above.
        var left = new ManualResetEventSlim();
        int paints = 0, firstWidth = 0;
        var piece = Put(new Sprite
        {
            Picture = new Picture(100, 100, canvas =>
            {
                int width = canvas.DeviceClipBounds.Width;
                if (Interlocked.CompareExchange(ref firstWidth, width, 0) != 0 && width != firstWidth) left.Wait(TimeSpan.FromSeconds(10));
                Interlocked.Increment(ref paints);
                using var paint = new SKPaint { IsAntialias = true, Color = SKColors.SkyBlue };
                canvas.DrawCircle(50, 50, 45, paint);
            }),
        }.Sized(100, 100));
        using var screen = new Canvas();
        void Frames(float scale, int count)
        {
            piece.Scale = scale;
            for (int frame = 0; frame < count; frame++)
            {
                Thread.Sleep(5);
                screen.Render(Stage, onLastFrame: true);
            }
        }

        Frames(1, 2);
        for (int breath = 0; breath < 3; breath++)
        {
            Frames(1.05f, 8);
            left.Set();
            Frames(1, 60);
        }
        Frames(1.05f, 1);

        Assert.Equal(2, paints);
        using var atItsSize = new Canvas(exact: true);
        atItsSize.Render(Stage, onLastFrame: true);
        Assert.True(screen.Pixels.SequenceEqual(atItsSize.Pixels), "The piece shows a near size at one it has been painted at.");
    }

    [Fact]
    public void APicturePreparedAheadIsPaintedOnceOnAWorkerAndShowsTheSamePixels()
    {
        int paints = 0;
        void Paint(SKCanvas canvas)
        {
            Interlocked.Increment(ref paints);
            using var paint = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new(0, 0), new(360, 640), [SKColors.Gold, SKColors.Purple], SKShaderTileMode.Clamp) };
            canvas.DrawCircle(180, 300, 170, paint);
        }
        var (prepared, painted) = (new Picture(360, 640, Paint), new Picture(360, 640, Paint));
        prepared.Prepare(new SKSize(720, 1280));
        var sprite = Put(new Sprite { Picture = prepared }.Sized(720, 1280));
        using var ahead = new Canvas();
        using var inFrame = new Canvas();

        ahead.Render(Stage, onLastFrame: false);
        Assert.Equal(1, paints);
        sprite.Picture = painted;
        inFrame.Render(Stage, onLastFrame: false);

        Assert.Equal(2, paints);
        Assert.True(ahead.Pixels.SequenceEqual(inFrame.Pixels));
    }

    [Fact]
    public void WhileEveryWorkerIsBusyAFramePaintsItsNewPicturesAndOnePreparedAheadItselfWithTheSamePixels()
    {
        static Picture Disc(int shade) => new(90, 90, canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = new SKColor((byte)(shade * 9), 120, 220) };
            canvas.DrawCircle(45, 45, 40, paint);
        });
        for (int i = 0; i < 24; i++) Put(new Sprite { Picture = Disc(i) }.Sized(90, 90).At(-315 + i % 8 * 90, 500 - i / 8 * 90));
        var backdrop = Disc(25);
        Put(new Sprite { Picture = backdrop }.Sized(600, 600).At(0, -300));
        using var exact = new Canvas(exact: true);
        exact.Render(Stage, onLastFrame: false);

        // Workers that a long painting ahead holds: the frame must not wait for one of them to come free. The gate is
        // never disposed: items that the pool starts only after the test has ended still wait on it, and pass at once.
        var gate = new ManualResetEventSlim();
        for (int i = 0; i < 2 * ThreadPool.ThreadCount + Environment.ProcessorCount; i++) ThreadPool.QueueUserWorkItem(_ => gate.Wait());
        byte[]? drawn = null;
        var drawing = new Thread(() =>
        {
            backdrop.Prepare(new SKSize(600, 600));
            using var busy = new Canvas();
            busy.Render(Stage, onLastFrame: false);
            drawn = busy.Pixels.ToArray();
        });
        drawing.Start();
        bool drewWhileBusy = drawing.Join(TimeSpan.FromSeconds(10));
        gate.Set();
        drawing.Join();

        Assert.True(drewWhileBusy, "The frame waited for the workers.");
        Assert.True(exact.Pixels.SequenceEqual(drawn));
    }

    [Fact]
    public void AZoomPreparedAheadIsPaintedBeforeItsFramesAtThePixelsOfItsOwnSize()
    {
        // A frame whose corners keep their size, zooming in as the tutorial's ring does; the same pixels at another size
        // have thinner corners and must not stand in.
        int paints = 0;
        var ring = Engine.Picture.Stretching(96, 96, (canvas, size) =>
        {
            Interlocked.Increment(ref paints);
            using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 14, Color = SKColors.Gold };
            canvas.DrawRoundRect(SKRect.Inflate(SKRect.Create(size), -8, -8), 16, 16, paint);
        });
        float[] zooms = [2, 1.8f, 1.6f, 1.4f, 1.2f, 1.1f, 1];
        ring.Prepare(new SKSize(600, 800));
        ring.Prepare(new SKSize(300, 400), zooms);
        for (int wait = 0; wait < 500 && Volatile.Read(ref paints) < 3; wait++) Thread.Sleep(10);
        Assert.Equal(3, paints);

        var sprite = Put(new Sprite { Picture = ring }.Sized(300, 400));
        using var screen = new Canvas();
        byte[]? first = null;
        foreach (float zoom in zooms)
        {
            sprite.Scale = zoom;
            screen.Render(Stage, onLastFrame: false);
            first ??= screen.Pixels.ToArray();
        }
        Assert.Equal(3, paints);

        sprite.Scale = zooms[0];
        using var exact = new Canvas(exact: true);
        exact.Render(Stage, onLastFrame: false);
        Assert.True(exact.Pixels.SequenceEqual(first));
    }

    [Fact]
    public void APicturePreparedAheadTakesTheRoomOfThoseThatWaitedLongAndWereNeverShown()
    {
        // A screen prepared backdrops for ways that the player did not take, more than the room for pictures painted ahead.
        int paints = 0;
        Picture Backdrop(byte shade, bool counted) => new(720, 1280, canvas =>
        {
            if (counted) Interlocked.Increment(ref paints);
            using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(shade, 90, 160) };
            canvas.DrawCircle(360, 640, 300, paint);
        });
        for (byte shade = 0; shade < 8; shade++) Backdrop((byte)(shade * 30), counted: false).Prepare();
        Thread.Sleep(TimeSpan.FromSeconds(1.2));

        var next = Backdrop(250, counted: true);
        next.Prepare();
        for (int wait = 0; wait < 500 && Volatile.Read(ref paints) == 0; wait++) Thread.Sleep(10);
        Assert.Equal(1, paints);

        Put(new Sprite { Picture = next }.Sized(720, 1280));
        using var screen = new Canvas();
        using var exact = new Canvas(exact: true);
        screen.Render(Stage, onLastFrame: false);
        Assert.Equal(1, paints);
        exact.Render(Stage, onLastFrame: false);
        Assert.True(exact.Pixels.SequenceEqual(screen.Pixels));
    }

    private sealed record KeptScene(Sprite Icon, Label Word, ColorBox Panel, Sprite InPanel, Camera World);

    private sealed class Canvas : IDisposable
    {
        private readonly SKBitmap bitmap = new(720, 1280), plainBitmap = new(720, 1280);
        private readonly SKCanvas canvas;

        public Canvas(bool exact = false)
        {
            canvas = new SKCanvas(bitmap);
            Renderer = new Renderer { Exact = exact };
        }

        public Renderer Renderer { get; }

        public ReadOnlySpan<byte> Pixels => bitmap.GetPixelSpan();

        public void Render(Stage stage, bool onLastFrame) => Renderer.Render(stage, canvas, Screen, onLastFrame);

        /// <summary>Paints the whole frame through a surface over the same pixels, which lets it be painted in bands.</summary>
        public void RenderOnSurface(Stage stage, bool onLastFrame = false)
        {
            using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
            Renderer.Render(stage, surface, Screen, onLastFrame);
        }

        /// <summary>The box of the pixels that are not black.</summary>
        public SKRectI Ink()
        {
            var (left, top, right, bottom) = (int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);
            for (int y = 0; y < bitmap.Height; y++)
            {
                for (int x = 0; x < bitmap.Width; x++)
                {
                    if (bitmap.GetPixel(x, y).Red < 128) continue;
                    (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x + 1), Math.Max(bottom, y + 1));
                }
            }
            return new SKRectI(left, top, right, bottom);
        }

        /// <summary>The most by which a channel differs between this canvas and a plain repaint of the stage.</summary>
        public int ApartFromPlain(Stage stage)
        {
            using (var plain = new SKCanvas(plainBitmap)) Renderer.Repaint(stage, plain, Screen);
            return ApartFromRepaint();
        }

        /// <summary>The most by which a channel differs between this canvas and the last frame's calls painted whole by the same ways.</summary>
        public int ApartFromItsCallsPaintedWhole()
        {
            using (var surface = SKSurface.Create(plainBitmap.Info, plainBitmap.GetPixels(), plainBitmap.RowBytes))
            {
                surface.Canvas.Clear(SKColors.Black);
                Renderer.RepaintLastCalls(surface, Screen);
            }
            return ApartFromRepaint();
        }

        private int ApartFromRepaint()
        {
            ReadOnlySpan<byte> mine = bitmap.GetPixelSpan(), theirs = plainBitmap.GetPixelSpan();
            int most = 0;
            for (int i = 0; i < mine.Length; i++) most = Math.Max(most, Math.Abs(mine[i] - theirs[i]));
            return most;
        }

        public void Dispose()
        {
            Renderer.Dispose();
            plainBitmap.Dispose();
            canvas.Dispose();
            bitmap.Dispose();
        }
    }
}
