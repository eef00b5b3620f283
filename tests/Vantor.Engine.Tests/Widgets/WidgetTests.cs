using System.Runtime.CompilerServices;

namespace Vantor.Engine.Tests;

public sealed class WidgetTests : EngineTest
{
    static readonly Vector2 middle = Screen.Size / 2;

    readonly Canvas canvas;

    public WidgetTests() => canvas = Scene.AddChild(new Canvas("Canvas", 100));

    [Fact]
    public void ARowSharesItsSpareRoomAndClosesUpOverHiddenChildren()
    {
        var (fixedWidth, filler) = (new Widget().Sized(100, 20), new Widget().Fill());
        canvas.AddChild(
            new Widget().Flowing(Flow.Row, 10).FillWidth().Padded(5).Anchored(Anchor.Top).Holding(fixedWidth, filler)
        );
        AssertNear(new Rect(115, 5, 360, 20), filler.ScreenBounds);

        fixedWidth.SetActive(false);
        AssertNear(new Rect(5, 5, 470, 0), filler.ScreenBounds);
    }

    /// <summary>Changes to a laid-out panel, each made again to a fresh one before its first layout.</summary>
    static readonly Action<Panel>[] changes =
    [
        panel => panel.Cell.Wide(70),
        panel => panel.InHidden.High(45),
        panel => panel.Hidden.SetActive(true),
        panel => panel.Fixed.AddChild(new Widget().Sized(10, 10)),
        panel => panel.Filler.SetActive(false),
    ];

    [Theory]
    [InlineData(0)]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    [InlineData(3)]
    [InlineData(0, 4, 1)]
    public void ALayoutRedoneAfterAChangePlacesAllAsAFreshOneWould(params int[] made)
    {
        var changed = new Panel();
        canvas.AddChild(changed.Root);
        foreach (var change in made)
        {
            _ = changed.Root.Size;
            changes[change](changed);
        }
        var fresh = new Panel();
        foreach (var change in made)
            changes[change](fresh);
        canvas.AddChild(fresh.Root);
        Assert.Equal(Bounds(fresh.Root), Bounds(changed.Root));
    }

    sealed class Panel
    {
        public readonly Widget Cell = new Widget().Sized(40, 20);
        public readonly Widget Filler = new Widget().Fill();
        public readonly Widget InHidden = new Widget().Sized(25, 15);
        public readonly Widget Hidden;
        public readonly Widget Fixed = new Widget().Sized(30, 30).Holding(new Widget().Sized(8, 8));
        public readonly Widget Root;

        public Panel()
        {
            Hidden = new Widget().Flowing(Flow.Row, 2).Holding(InHidden, new Widget().Sized(5, 5));
            Hidden.SetActive(false);
            Root = new Widget()
                .Flowing(Flow.Column, 4)
                .Padded(3)
                .Anchored(Anchor.TopLeft)
                .Holding(
                    new Widget().Flowing(Flow.Row, 6).Holding(Cell, new Widget().Sized(10, 35), Filler),
                    Hidden,
                    Fixed,
                    new Widget().Sized(50, 10).Floating(Anchor.BottomRight)
                );
        }
    }

    static List<Rect> Bounds(Widget root) =>
        [.. root.Tree().OfType<Widget>().Where(each => each.IsActive).Select(each => each.ScreenBounds)];

    [Fact]
    public void InstantTapsAllReachTheButtonOfTheHighestOrderAtTimeScaleZero()
    {
        canvas.Holding(Button("raised").Sorted(101), Button("later"));
        Time.Scale = 0;
        for (var i = 0; i < 3; i++)
            Gesture(middle);
        Step(6);
        AssertHeard("raised", "raised", "raised");
        Assert.NotNull(Input.Selected);

        Gesture(Vector2.One);
        Step(2);
        Assert.Null(Input.Selected);
    }

    [Fact]
    public void TheButtonPressedLastAndAPublishedBehaviourLetAnUnloadedSceneGo()
    {
        var unloaded = PressAndPublishInAScene();
        Load(_ => { });
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(unloaded.TryGetTarget(out _));
        Assert.Null(Input.Selected);
        Assert.Null(Probe.instance);
    }

    // Apart, and in a scene of its own, so that neither this method's stack nor the test's canvas holds it.
    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference<Scene> PressAndPublishInAScene()
    {
        var published = Probed("published");
        Load(scene => scene.AddChild(new Canvas("Canvas", 100)).Holding(Button("kept"), published));
        published.Get<Probe>()!.Publish();
        Gesture(middle);
        Step(2);
        Assert.Contains("kept", Heard);
        Assert.NotNull(Input.Selected);
        Assert.NotNull(Probe.instance);
        return new(Scene);
    }

    [Fact]
    public void DraggingAListScrollsItWithoutClickingAndWhatIsClippedCannotBeHit()
    {
        var rows = new Widget().Flowing(Flow.Column, 0).Holding(Enumerable.Range(0, 9).Select(i => Button($"row {i}")));
        var view = canvas.AddChild(new ScrollView(rows) { HasInertia = false }.Sized(100, 100));
        Gesture(middle, middle - new Vector2(0, 200));
        Gesture(middle + new Vector2(0, 100));
        Gesture(middle);
        Step(8);
        Assert.Equal(200, view.Offset);
        AssertHeard("row 2");
    }

    [Fact]
    public void ARevealedRowIsWhollyInViewWithNoneCutAtTheStartUnlessTheEndIsReached()
    {
        var rows = Enumerable.Range(0, 10).Select(_ => new Widget().Sized(100, 30)).ToList();
        var view = canvas.AddChild(
            new ScrollView(new Widget().Flowing(Flow.Column, 10).Holding(rows)).Sized(100, 100).Padded(0, 5)
        );
        (int Row, float Offset)[] cases = [(1, 0), (2, 40), (5, 160), (9, 300)];
        Assert.All(cases, row => Assert.Equal(row.Offset, view.OffsetRevealing(rows[row.Row]), 0.01f));
    }

    [Fact]
    public void AShieldKeepsTouchesAndTheBackKeyFromTheGame()
    {
        Scene.Place(new InputShield { Back = () => Heard.Add("shield") });
        Input.FeedBack();
        Gesture(middle);
        Step();
        Assert.Equal((0, false), (Input.TouchCount, Input.BackPressed));
        AssertHeard("shield");
        Step();
    }

    [Fact]
    public void ACaptureShowsAddedLightOverWhatLiesBehind()
    {
        var red = new Image(Sprite.Solid) { Color = new(1, 0, 0) }.Fill();
        canvas.Holding(red, new Image(Sprite.Solid) { Color = new(0, 1, 0), Additive = true }.Sized(10, 10));
        var capture = Texture.Decode(Screen.Capture().EncodePng());
        Assert.NotNull(capture);
        capture.ReadPixels(pixels =>
            Assert.Equal((0xFFFF0000, 0xFFFFFF00), ((uint)pixels.GetPixel(5, 5), (uint)pixels.GetPixel(240, 400)))
        );
    }

    [Theory]
    [InlineData(1f, false)]
    [InlineData(2f, true)]
    public void APanelDrawsEveryCellFromTheCopyThatKeepsItsBordersSharp(float density, bool sharpest)
    {
        var (sharp, small) = (Blank(40), Blank(20));
        Sprite.Level[] levels = [new(sharp, new(0, 0, 1, 1), 2), new(small, new(0, 0, 1, 1), 1)];
        // Its middle is stretched twenty times over, its corners not at all.
        canvas.Holding(new Image(new Sprite("panel", new(20, 20), new(5, 5, 5, 5), levels)).Sized(400, 400));
        Screen.Density = density;
        var list = new DrawList();

        list.Record();

        Screen.Density = 1;
        Assert.Equal([sharpest ? sharp : small], list.Batches.ToArray().Select(batch => batch.Texture).Distinct());
    }

    [Theory]
    [InlineData(1f, 20, "ordinary")]
    [InlineData(1f, 10, "ordinary")]
    [InlineData(1f, 40, "sharp")]
    [InlineData(2f, 20, "sharp")]
    [InlineData(2f, 10, "sharp")]
    public void AnOrdinaryScreenDrawsFromTheOrdinaryPagesWhereTheyHoldTheCopy(float density, int side, string page)
    {
        var (sharp, ordinary) = (Blank(64), Blank(32));
        var (whole, half) = (new Rect(0, 0, 0.5f, 0.5f), new Rect(0.5f, 0.5f, 1, 1));
        // Only the smaller copy is on the ordinary page, as for a picture that is never shown larger than its size.
        Sprite.Level[] levels = [new(sharp, whole, 2), new(sharp, half, 1)];
        Sprite.Level[] onOrdinary = [levels[0], new(ordinary, new(0, 0, 1, 1), 1)];
        canvas.Holding(new Image(new Sprite("icon", new(20, 20), default, levels, onOrdinary)).Sized(side, side));
        Screen.Density = density;
        var list = new DrawList();
        List<string> lines = [];
        Log.Written += lines.Add;

        list.Record();
        list.Record();

        Log.Written -= lines.Add;
        Screen.Density = 1;
        Assert.Equal([page == "sharp" ? sharp : ordinary], list.Batches.ToArray().Select(batch => batch.Texture));
#if DEBUG
        // Drawn larger on an ordinary screen without the mark, it is told of once, so that the mark gets made.
        var missedMark = density == 1 && page == "sharp";
        Assert.Equal(missedMark ? 1 : 0, lines.Count(line => line.Contains("icon is drawn at 2 times its size")));
#endif
    }

    static void AssertNear(Rect expected, Rect actual) =>
        Assert.True((expected.Min - actual.Min).Length() + (expected.Max - actual.Max).Length() < 0.01f, $"{actual}");

    static void Gesture(Vector2 from, Vector2? to = null)
    {
        Input.FeedTouch(0, TouchPhase.Began, from);
        if (to is { } end)
            Input.FeedTouch(0, TouchPhase.Moved, end);
        Input.FeedTouch(0, TouchPhase.Ended, to ?? from);
    }

    static Texture Blank(int side) => new(new SkiaSharp.SKBitmap(Texture.Format(side, side)));

    Button Button(string name)
    {
        var button = new Button(name).Sized(100, 100);
        button.Clicked += () => Heard.Add(name);
        return button;
    }
}
