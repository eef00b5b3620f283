namespace Vantor.Game.Run;

/// <summary>The card that a win has given, and how near it brings its ship to the next rank.</summary>
sealed class DroppedCard : Widget
{
    const string RankLetters = "DCBAS";
    const int ShipsPerFace = 3;
    const float FlipSeconds = 0.16f;

    static readonly string[] faces = ["blue", "green", "violet", "gold"];

    readonly Image face = new Image("icons/cards/card-back").Sized(81, 108).Turned(6);
    readonly Image imgCardDrop = Ui.Icon(null, 66).At(0, -9);
    readonly Text txtNumberCard = Ui.GoldTitle("", 16).At(0, 39);
    readonly Text txtNameCard = Ui.Heading("", 18).Colored(Theme.Gold).Aligned(Anchor.Left);
    readonly Text rank = Ui.Label();
    readonly Text collected = Ui.Number("", 13);
    readonly Bar progress = new(BarStyle.Crystal, height: 14);

    public DroppedCard()
    {
        var words = Ui.Column(
            txtNameCard,
            Ui.Space(4),
            Ui.Row(rank, Ui.Spring(), collected).Spaced(0).FillWidth(),
            progress
        );
        var picture = Ui.Stack(Ui.Glow(Theme.Gold.WithAlpha(0.45f), 150), face.Holding(imgCardDrop, txtNumberCard));
        AddChild(Ui.Well(picture, words.Spaced(4).FillWidth()).Spaced(12).Fill());
    }

    /// <summary>Turns the card over after a delay. Its cards are already in the profile.</summary>
    public void Show(CardDrop drop, float delay)
    {
        var ship = LoadJsonUpgrade.Current.Planes[drop.Ship];
        var owned = Constants.GetCardCollectPlane(drop.Ship);
        var nextRank = Constants.GetLevelRankPlane(drop.Ship) + 1;
        var needed = ship.rank.ElementAtOrDefault(nextRank)?.cardRequire;
        txtNameCard.Value = $"{ship.name} \n<color=#FFFFFF>Card</color>";
        rank.Value = $"Rank {RankLetters[Math.Min(nextRank, RankLetters.Length - 1)]}";
        collected.Value = needed is null ? $"{owned}" : $"{owned} / {needed}";
        progress.Value = (owned - drop.Count) / (float?)needed ?? 1;
        progress.Preview = owned / (float?)needed ?? 1;
        Tween.Scale(face, new Vector2(0, 1), FlipSeconds, Ease.In).Delay(delay).Unscaled().Then(() => ShowFace(drop));
    }

    void ShowFace(CardDrop drop)
    {
        face.Sprite = $"icons/cards/card-{faces[drop.Ship / ShipsPerFace]}";
        imgCardDrop.Sprite = $"ships/ship-{drop.Ship + 1:00}-2";
        txtNumberCard.SetNumber(drop.Count, "×0");
        Tween.Scale(face, 1, FlipSeconds * 2, Ease.OutBack).Unscaled();
        Audio.Play("sfx/card");
    }
}
