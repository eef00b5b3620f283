/*
 * Shows a fixed panel of three games and a button for all of them. Each button passes its id to
 * ClickMore, which maps it to a position in the configured links and opens that address. The ids
 * and the order of the links differ, so a change to either must be matched in linkOfButton.
 */
namespace Vantor.Game.Online;

/// <summary>The fixed cross-promotion panel, whose store links are settings and not cloud content.</summary>
public sealed class MoreGame : Behaviour
{
    const int AllGamesButton = 4;

    /// <summary>Which of the five links each button opens. The third has no button.</summary>
    static readonly Dictionary<int, int> linkOfButton = new()
    {
        [1] = 4,
        [2] = 1,
        [3] = 0,
        [AllGamesButton] = 3,
    };

    public Popup Build() =>
        Ui.Popup(
                "OurGames",
                "OUR GAMES",
                CloseMore,
                Ui.Grid(
                    3,
                    Game(1, "Dumpling Dash", "dumpling-dash"),
                    Game(2, "Lantern Reef", "lantern-reef"),
                    Game(3, "Turbo Turnips", "turbo-turnips")
                ),
                Ui.Buttons(Ui.Button("SEE THEM ALL", () => ClickMore(AllGamesButton), ButtonStyle.Main))
            )
            .With(this);

    public void ClickMore(int id)
    {
        var links = Settings.Section<MoreGameSettings>("moreGame").Links;
        // An unknown id or a list that is too short does nothing: with three links, buttons 2 and
        // 3 work, while 1 and 4 need positions 4 and 3.
        if (linkOfButton.TryGetValue(id, out var index) && index < links.Length)
            Phone.Os.OpenUrl(links[index]);
    }

    public void CloseMore() => SetActive(false);

    PressButton Game(int id, string name, string art) =>
        Ui.Tappable(
            name,
            () => ClickMore(id),
            Ui.Column(Ui.Icon($"adverts/{art}/icon", 96), Ui.Caption(name, 13)).Padded(0, 8)
        );

    sealed record MoreGameSettings(string[] Links);
}
