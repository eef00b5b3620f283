using static Vantor.Platform.SheetParts;

namespace Vantor.Platform;

// The screens that the services bring themselves.
public sealed partial class LocalGameServices
{
    const string ServiceName = "Player Circle";
    const float ListHeight = 400;

    static readonly Color Highlight = Color.Hex(0xC9E6DF);
    static readonly Color[] Medals = [Color.Hex(0xD9A21B), Color.Hex(0x8E979F), Color.Hex(0xB5713C)];

    public void ShowLeaderboards()
    {
        if (IsSignedIn)
            Sheet.ShowCard(ServiceName, null, _ => [Heading("phone/trophy", "Leaderboards"), .. BoardsWithTabs()]);
    }

    public void ShowAchievements()
    {
        if (!IsSignedIn)
            return;
        var entries = catalogue.Value.Achievements.Select(AchievementEntry);
        Sheet.ShowCard(ServiceName, null, _ => [Heading("phone/medal", "Achievements"), List(ListHeight, entries)]);
    }

    public void PickSavedGame(
        string title,
        int maxListed,
        bool allowCreate,
        bool allowDelete,
        Action<PickerStatus, SavedGame?> onDone
    )
    {
        if (IsSignedIn)
            Sheet.ShowCard(ServiceName, () => onDone(PickerStatus.UserClosedUI, null), Content);
        else
            MainThread.Post(() => onDone(PickerStatus.AuthenticationError, null));

        IEnumerable<Widget> Content(Sheet sheet)
        {
            yield return Heading("phone/cloud", title);
            if (account.Slots.Count == 0)
                yield return Entry(Body("There is no saved game yet.").FillWidth()).High(72);
            foreach (var game in account.Slots.Values.Select(slot => slot.Game).Take(maxListed))
            {
                var entry = Entry(
                    Lines(
                        Title(game.Name, 18),
                        Note(game.Description),
                        Note($"Played {game.PlayedTime.TotalMinutes:0} min")
                    ),
                    Button("Select", () => Pick(game)).Wide(84)
                );
                yield return allowDelete ? entry.Holding(DeleteButton(game, Reopen)) : entry;
            }
            if (allowCreate)
                yield return Button("New saved game", () => Pick(new("", TimeSpan.Zero, "")), primary: false);

            void Pick(SavedGame game) => sheet.CloseThen(() => onDone(PickerStatus.SavedGameSelected, game));

            void Reopen()
            {
                sheet.Close();
                PickSavedGame(title, maxListed, allowCreate, allowDelete, onDone);
            }
        }
    }

    static void AskToSignIn(Action<bool> onAnswer) =>
        Sheet.ShowCard(
            ServiceName,
            () => onAnswer(false),
            sheet =>
                [
                    Heading("phone/trophy", "Sign in"),
                    Lines(Body("Compare your scores with other pilots and keep a saved game.")),
                    Entry(
                        Roundel("phone/person", SheetParts.Action),
                        Lines(Title(PlayerName, 18), Note("A profile on this computer"))
                    ),
                    Row(
                        Button("Not now", sheet.Dismiss, primary: false),
                        Button("Continue", () => sheet.CloseThen(() => onAnswer(true)))
                    ),
                ]
        );

    static Widget Heading(Sprite icon, string title) =>
        Row(Icon(icon, 32).Tinted(SheetParts.Action), Lines(Title(title)));

    static Image Disc(Color color, float size) => Rounded(color, size / 2).Sized(size, size);

    static Image Roundel(Sprite icon, Color color) => Disc(color, 44).Holding(Icon(icon, 26));

    static Image ScoreEntry(LeaderboardScore score)
    {
        var rank = Disc(score.Rank <= Medals.Length ? Medals[score.Rank - 1] : Faint, 30)
            .Holding(Title($"{score.Rank}", 15).Colored(Color.White));
        var entry = Entry(rank, Lines(Body(score.Name)), new Text($"{score.Score:N0}", BodyStyle));
        entry.Color = score.IsPlayer ? Highlight : Shaded;
        return entry;
    }

    IEnumerable<Widget> BoardsWithTabs()
    {
        var boards = catalogue.Value.Boards;
        var pages = new List<Widget>();
        foreach (var board in boards)
        {
            var tabs = boards.Select((each, index) => Button(each.Title, () => Turn(index), primary: each == board));
            var scores = Standings(board.Id);
            var own = ScoreEntry(scores.First(each => each.IsPlayer));
            var list = List(ListHeight, scores.Select(ScoreEntry));
            pages.Add(new Widget().Flowing(Flow.Column, 12).FillWidth().Holding(Row(tabs), own, list));
        }
        Turn(0);
        return pages;

        void Turn(int shown)
        {
            foreach (var (index, page) in pages.Index())
                page.SetActive(index == shown);
        }
    }

    Image AchievementEntry(GameServicesCatalogue.Achievement achievement)
    {
        var percent = ProgressOf(achievement.Id);
        return Entry(
            Roundel("phone/medal", percent >= Complete ? Medals[0] : Medals[1]),
            Lines(Title(achievement.Title, 17), Note(achievement.Goal)),
            new Text($"{percent:0}%", BodyStyle)
        );
    }

    Button DeleteButton(SavedGame game, Action deleted)
    {
        return Tappable("Delete", Confirm, Icon("phone/bin", 26).Tinted(Faint));

        void Confirm() =>
            Sheet.ShowCard(
                ServiceName,
                null,
                sheet =>
                    [
                        Heading("phone/bin", "Delete this saved game?"),
                        Lines(Body("The progress on this device stays as it is.")),
                        Row(
                            Button("Keep", sheet.Close, primary: false),
                            Button("Delete for good", () => sheet.CloseThen(Delete))
                        ),
                    ]
            );

        void Delete()
        {
            Change(() => account.Slots.Remove(game.Name));
            deleted();
        }
    }
}
