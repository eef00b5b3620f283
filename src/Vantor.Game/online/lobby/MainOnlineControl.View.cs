/*
 * Builds the lobby's widgets and repaints them when a choice changes. Build stacks the career
 * card, the duel of ships, the two choices and the PLAY button, and on the way fills arrbtbet and
 * rivals. ShowChoice, which the other half of the class calls after a change, walks those lists
 * and derives the view from betSelected and playSelected. Build appends to the lists, so it should
 * run once for each instance.
 */
namespace Vantor.Game.Online;

public sealed partial class MainOnlineControl
{
    const int BetColumns = 3;
    const float ShipSize = 0.5f;
    const float ShipOffset = 150;
    const float ShipLean = 12;

    /// <summary>Where the rivals' ships hover: one, three or five of them stand for the numbers of players.</summary>
    static readonly (int Ship, float X, float Y, float Size)[] rivalPlaces =
    [
        (5, 0, 0, 0.44f),
        (2, -30, 72, 0.19f),
        (8, 30, 72, 0.19f),
        (3, -42, -66, 0.17f),
        (10, 42, -66, 0.17f),
    ];

    /// <summary>
    /// Filled by BetButton in the order of bets, so a position here is also a bet's index.
    /// </summary>
    readonly List<(GameButton Button, Image Edge)> arrbtbet = [];
    readonly List<Widget> rivals = [];
    readonly Text prize = Ui.GoldTitle("", 28);
    readonly Tabs arrtbtplaer;

    /// <summary>
    /// The tabs follow playerCounts, so a tab's index can go straight to onnumPlay as an index into
    /// that array.
    /// </summary>
    public MainOnlineControl() =>
        arrtbtplaer = new(
            playerCounts.Select((count, index) => ($"{count} PLAYERS", (Action)(() => onnumPlay(index))))
        );

    public Widget Build()
    {
        var choices = Ui.Panel(
            Ui.Label("YOUR BET").Aligned(Anchor.Left),
            Ui.Grid(BetColumns, [.. bets.Select(BetButton)]),
            Ui.Label("MATCH SIZE").Aligned(Anchor.Left),
            arrtbtplaer
        );
        var play = Ui.Button("PLAY", onClickPlay, ButtonStyle.Main).Sized(260, 62).LabelSize(32).Shining();
        return Ui.Column(CareerCard(), Duel(), choices.Spaced(7).Padded(16, 13).FillWidth(), play).Fill().With(this);
    }

    static Image CareerCard()
    {
        var player = PlayerDataManager.Current.mPlayer;
        var avatar = new AvatarFrame(46);
        avatar.Show(player);
        // The cast makes the division fractional: 30 points of 120 fill a quarter of the bar.
        var experience = new Bar(height: 12) { Value = player.getxp() / (float)player.XpForNextLevel };
        var standing = Ui.Column(
            Ui.Number(player.disname).FillWidth().Aligned(Anchor.Left),
            Ui.Row(Ui.Label($"LEVEL {player.level}").Colored(Theme.Accent), experience).FillWidth()
        );
        return Ui.Well(
                avatar,
                standing.Spaced(4).FillWidth(),
                Tally("WON", player.win, Theme.Gold),
                Tally("LOST", player.lose, Theme.Bright)
            )
            .Spaced(10)
            .FillWidth();

        static Widget Tally(string label, int count, Color color) =>
            Ui.Column(Ui.Number($"{count}", 20).Colored(color), Ui.Label(label, 11)).Spaced(0).Wide(50);
    }

    /// <summary>
    /// The ship bobs in an inner stack, while the callers place and turn the outer one, so the two
    /// movements do not share a widget.
    /// </summary>
    static Widget Hovering(int ship, int level, float size, float period) =>
        Ui.Stack(Ui.Stack(ShipBody.Build(ship, level, size).Owner).Bobbing(4, period));

    /// <summary>The player's ship faces its rivals across the prize.</summary>
    Widget Duel()
    {
        var own = Hovering(Fleet.Selected, Fleet.Level(Fleet.Selected), ShipSize, 2.8f);
        // The period depends on the ship's number, which keeps the rivals out of step: ship 2
        // takes 2 + 2 / 8 = 2.25, ship 10 takes 3.25. The order of rivalPlaces is kept, since
        // ShowChoice shows the rivals from the front of the list.
        rivals.AddRange(
            rivalPlaces.Select(place =>
                Hovering(place.Ship, Ships.MaxLevel, place.Size, 2 + place.Ship / 8f).At(place.X, place.Y).PoppingIn()
            )
        );
        var stake = Ui.Column(
            Ui.Stack(Ui.Rays(Theme.Gold.WithAlpha(0.35f), 220), Ui.Icon("icons/versus", 88).Pulsing()),
            Ui.Caption("FIRST PRIZE", 12),
            Ui.Amount("icons/coin", prize)
        );
        // The two sides mirror each other, with opposite offsets and leans. The rivals are moved,
        // turned and tinted as one group, so their own places are relative to its centre.
        return Ui.Stack(
                own.At(-ShipOffset, -6).Turned(-ShipLean),
                Ui.Stack(rivals).At(ShipOffset, -6).Turned(ShipLean).Tinted(Color.Hex(0xFF8CA0)),
                stake.Spaced(2)
            )
            .Fill();
    }

    GameButton BetButton(int bet, int index)
    {
        var button = Ui.Button(Ui.Grouped(bet), () => onClickBet(index), ButtonStyle.Neutral, "icons/coin");
        // The edge is kept beside its button so that ShowChoice can switch it without searching
        // the children.
        arrbtbet.Add((button, button.AddChild(Ui.Edge())));
        return button.High(42).Sounding(Theme.ToggleSound);
    }

    void ShowChoice()
    {
        foreach (var (index, (button, edge)) in arrbtbet.Index())
        {
            button.Style = index == betSelected ? ButtonStyle.Secondary : ButtonStyle.Neutral;
            edge.SetActive(index == betSelected);
        }
        TopControl.Choose(arrtbtplaer, playSelected);
        // Shows the first 2 * playSelected + 1 rivals: one for 2 players, three for 4 and five for
        // 10.
        foreach (var (index, rival) in rivals.Index())
            rival.SetActive(index <= 2 * playSelected);
        // Entry 0 of the prizes is the first place's, which is what the caption above the amount
        // promises.
        prize.Value = Ui.Grouped(Pot.Prizes(playerCounts[playSelected], bets[betSelected])[0]);
        prize.Punch();
    }
}
