/*
 * Shows a won card face down, flips it and displays how far its ship's card count has come. Show
 * fills the texts and the bar from Fleet, then starts the flip, which calls ShowFace halfway to
 * swap the back for the face. CardDrop.Grant has to run before Show, since the owned count is
 * taken to include the drop.
 */
namespace Vantor.Game.Run;

/// <summary>The card that a win has given, and how near it brings its ship to being unlocked or to the next rank.</summary>
sealed class DroppedCard : Widget
{
    const float CardWidth = 81;
    const float FlipSeconds = 0.16f;

    readonly Image back = new Image("icons/cards/card-back").Wide(CardWidth);
    readonly ShipCard imgCardDrop = new ShipCard(CardWidth).Hidden();
    readonly Widget card = new Widget().Turned(6);
    readonly Text txtNumberCard = Ui.GoldTitle("", 16).At(0, 39);
    readonly Text txtNameCard = Ui.Heading("", 18).Colored(Theme.Gold).Aligned(Anchor.Left);
    readonly Text goal = Ui.Label("", 11);
    readonly Text collected = Ui.Number("", 13);
    readonly Bar progress = new(BarStyle.Crystal, height: 14);

    public DroppedCard()
    {
        card.Holding(back, imgCardDrop.Holding(txtNumberCard));
        var picture = Ui.Stack(Ui.Glow(Theme.Gold.WithAlpha(0.45f), 150), card);
        var count = Ui.Row(goal, Ui.Spring(), collected).Spaced(0).FillWidth();
        var words = Ui.Column(txtNameCard, Ui.Space(4), count, progress).Spaced(4).FillWidth();
        AddChild(Ui.Well(picture, words).Spaced(12).Fill());
    }

    /// <summary>Turns the card over after a delay. The drop is already in the profile.</summary>
    public void Show(CardDrop drop, float delay)
    {
        // A drop counts ships from 0, Fleet from 1.
        var ship = drop.Ship + 1;
        var (owned, needed) = (Fleet.Cards(ship), Fleet.CardsNeeded(ship));
        txtNameCard.Value = $"{Fleet.Table(ship).name} \n<color=white>Card</color>";
        txtNumberCard.SetNumber(drop.Count, "×0");
        imgCardDrop.Show(ship);
        goal.Value =
            needed is null ? "TOP RANK"
            : Fleet.Owns(ship) ? "RANK UP"
            : "UNLOCK";
        collected.Value = needed is null ? $"{owned}" : $"{owned} / {needed}";
        // The bar stands at the count before the drop and previews the count after it: with 30
        // owned, 10 of them new, and 40 needed, that is 0.5 and 0.75. At top rank needed is null,
        // which makes both 1.
        progress.Value = (owned - drop.Count) / (float?)needed ?? 1;
        progress.Preview = owned / (float?)needed ?? 1;
        Tween.Scale(card, new Vector2(0, 1), FlipSeconds, Ease.In).Delay(delay).Unscaled().Then(ShowFace);
    }

    void ShowFace()
    {
        // The card has been narrowed to zero width by now, so the swap is not seen.
        back.SetActive(false);
        imgCardDrop.SetActive(true);
        Tween.Scale(card, 1, FlipSeconds * 2, Ease.OutBack).Unscaled();
        Audio.Play("sfx/card");
    }
}
