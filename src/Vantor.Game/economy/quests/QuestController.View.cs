/*
 * Builds and plays what the player sees while a run opens. OnWake fills the strip through
 * ListPrizes or ListQuests while it is still hidden. Opening shows it later, which starts
 * SlideThrough, and the strip hides itself when its last row has left. The rows must therefore be
 * in place before the strip is shown, since only those present then are moved.
 */
namespace Vantor.Game.Economy;

// The opening runs on game time, so that a pause holds it.
public sealed partial class QuestController
{
    const float StripSeconds = 3;
    const float SlideSeconds = 0.3f;
    const float LineGapSeconds = 0.09f;

    /// <summary>The strip that lists the quests.</summary>
    readonly Widget lineTextQuest = Ui.Column().Named("Quests").Spaced(6).Wide(420).Hidden();

    readonly Widget ready = new ReadyBanner(ReadySeconds);

    public Widget Build() =>
        new Canvas("Opening", Order.Hud)
            .Holding(lineTextQuest.Anchored(Anchor.Top, 0, 104).WhenShown(SlideThrough), ready.At(0, 20))
            .With(this);

    static Image Line(Sprite icon, string text, params IEnumerable<SceneObject> end) =>
        Ui.Tile(Ui.Icon(icon, 30), Ui.Styled(text, Theme.Body).FillWidth().Aligned(Anchor.Left))
            .Holding(end)
            .Flowing(Flow.Row, Theme.Gap)
            .Padded(12, 0)
            .FillWidth()
            .High(42);

    static Image QuestLine(Quest quest, int id)
    {
        // Save stores quest.require as the progress of a quest that it pays, so a quest paid in an
        // earlier run gets the tick here.
        var progress = Constants.GetProgressLevel(id);
        Widget prize =
            progress >= quest.require ? Ui.Icon("icons/glyphs/check", 24).Tinted(Theme.Energy)
            : quest.rewardInfo == Quest.Star ? Ui.Icon("icons/star", 26)
            : Ui.Amount(quest.rewardInfo == "gold" ? "icons/coin" : "icons/crystal", quest.reward);
        var icon = QuestCondition.Of(quest.detail)?.Icon ?? "icons/quest";
        return Line(icon, $"{quest.name} ({progress}/{quest.require})", prize);
    }

    static Widget Heading(string title) => Ui.Row(Ui.Rule(), Ui.Title(title, 24), Ui.Rule()).FillWidth();

    /// <summary>A match settles no quests, so its strip says what the places pay.</summary>
    void ListPrizes(OnlineManager match)
    {
        // The prizes are matched to these names by position, so Pot.Prizes may yield three at
        // most.
        string[] places = ["Best score", "Second place", "Third place"];
        lineTextQuest.AddChild(Heading("SCORE RACE"));
        foreach (var (index, gold) in Pot.Prizes(match.NumPlayer, match.beted).Index())
            lineTextQuest.AddChild(Line($"icons/place-{index + 1}", places[index], Ui.Amount("icons/coin", gold)));
        lineTextQuest.AddChild(Line("icons/glyphs/clock", "The clock runs on through a pause"));
    }

    void ListQuests()
    {
        lineTextQuest.AddChild(Heading("QUESTS"));
        // Index comes before Where, so a quest keeps its place in the full list: if the first is
        // left out, the second still has id 2, under which its progress is stored. The count is
        // tested before listQuest[0] is read, which covers an empty list.
        var open = quest.listQuest.Index().Where(each => CanBeEarned(each.Item)).ToList();
        if (open.Count == 0 || quest.listQuest[0].name == Quest.None)
            lineTextQuest.AddChild(Line("icons/quest", "Conquer the Vantor!"));
        else
            lineTextQuest.Holding(open.Select(each => QuestLine(each.Item, each.Index + 1)));
    }

    void SlideThrough()
    {
        foreach (var (index, line) in lineTextQuest.Children.Index())
        {
            // The heading counts as a row. The third row starts at 0.18 s, lands at 0.48 s, rests
            // for 3 - 2 × 0.3 = 2.4 s and is gone at 3.18 s. A row that leaves keeps the strip
            // active unless it is the last one, which hides it.
            Tween
                .MoveLocal(line.At(-Screen.Width, 0), Vector2.Zero, SlideSeconds, Ease.Out)
                .Delay(index * LineGapSeconds)
                .Then(() =>
                    Tween
                        .MoveLocal(line, new(Screen.Width, 0), SlideSeconds, Ease.In)
                        .Delay(StripSeconds - 2 * SlideSeconds)
                        .Then(() => lineTextQuest.SetActive(line != lineTextQuest.Children[^1]))
                );
        }
        Audio.Play(Theme.PageSound);
    }
}
