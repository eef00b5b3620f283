/*
 * Drives a small shop scene to check how the game driver finds, lists and taps widgets, and how it
 * plays a script. The constructor stages a scroll view of forty cards under a hidden popup that
 * blocks what it covers. Each card's button adds the card's name to clicks, which shows the tests
 * what was really pressed.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Workbench;

namespace Vantor.Game.Tests.Host;

public sealed class DriverTests : GameTest
{
    readonly List<string> clicks = [];
    readonly Widget popup = new Widget("Popup").Floating(Anchor.Centre).Fill().Blocking().Hidden();

    public DriverTests()
    {
        // Forty rows with a button 60 high need at least 2400 in a view 500 high, so the later
        // cards begin out of sight.
        var cards = new Widget().Flowing(Flow.Column, 10).Holding(Enumerable.Range(1, 40).Select(Card));
        popup.Holding(ButtonShowing("OK", () => popup.SetActive(false)));
        Stage(scene => scene.AddChild(new Canvas("Shop", 0).Holding(new ScrollView(cards).Sized(400, 500), popup)));
    }

    [Fact]
    public void ATapScrollsToItsWidgetWithoutPressingOthers()
    {
        Assert.False(Game.Shows("Card 37"));
        // Written in lower case though the card says "Card 37": the match ignores case.
        Game.Tap("card 37/BUY");
        Game.Tap("Card 2/BUY");
        Assert.Equal(["Card 37", "Card 2"], clicks);
    }

    [Fact]
    public void ACoveredWidgetIsNeitherListedNorTapped()
    {
        popup.SetActive(true);
        Assert.Equal(["OK"], Game.Screen().Taps);
        Assert.Equal(["OK"], Game.Screen().Texts);
        Assert.Contains("covered by Shop/Popup", Assert.Throws<DriveException>(() => Game.Tap("Card 1/BUY")).Message);

        Game.Tap("OK");
        Assert.Contains("BUY", Game.Screen().Taps);
        Assert.Empty(clicks);
    }

    [Fact]
    public void AScriptPlaysUpToItsFirstBadStep()
    {
        var shot = Path.Combine(DataFolder, "shots", "shop.png");
        var script = new StringReader($"# A comment\nuntil text Card 1\n\ntap BUY\nshot {shot}\nwait soon\ntap BUY");

        var failure = Assert.Throws<DriveException>(() => new DriveScript(Game, _ => { }).Play(script));

        Assert.StartsWith("Line 6", failure.Message);
        Assert.Equal(["Card 1"], clicks);
        var picture = Texture.Decode(File.ReadAllBytes(shot))!;
        Assert.Equal(new Vector2(720, 1200), new(picture.Width, picture.Height));
    }

    Widget Card(int number) =>
        new Widget()
            .Flowing(Flow.Row, 10)
            .Holding(Words($"Card {number}"), ButtonShowing("BUY", () => clicks.Add($"Card {number}")));

    static Button ButtonShowing(string label, Action clicked)
    {
        var button = new Button().Sized(200, 60).Holding(Words(label));
        button.Clicked += clicked;
        return button;
    }

    static Text Words(string text) => new(text, new(new("ChakraPetch-Bold.ttf"), 20, Color.White));
}
