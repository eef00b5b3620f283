/*
 * Plays the opening of a card box as one routine over widgets that are built once and used again
 * for each box. Build lays the pieces out and leaves them hidden; Play restarts the owner and then
 * runs the drop, the rattles, the burst, the turn of the card and the count of cards. A step that
 * returns a Wait holds the routine until that wait is over, while tweens started beside it run on
 * into the next step. Since the pieces keep the state of the last opening, the steps set their
 * starting values before they move anything.
 */
namespace Vantor.Game.Economy;

/// <summary>A box drops, rattles and bursts open, and its card rises and turns over. It only shows; the caller pays.</summary>
public sealed class BoxReveal : Behaviour
{
    const float CardWidth = 156;
    /// <summary>
    /// Heights are measured downward, so the card at -96 comes to rest 116 above the box at 20.
    /// </summary>
    const float BoxY = 20;
    const float CardY = -96;
    const float DropSeconds = 0.3f;
    const float ShakeSeconds = 0.3f;
    const float RiseSeconds = 0.4f;
    const float TurnSeconds = 0.14f;
    const float CountSeconds = 0.6f;

    readonly Image box = Ui.Icon(null, 210);
    readonly Image glow = Ui.Glow(Color.White, 460);
    readonly Image rays = Ui.Rays(Color.White, 620).At(0, CardY);
    readonly Image ring = new Image("field/fx/shock-ring") { Additive = true }.Floating(Anchor.Centre, 0, BoxY);
    readonly Image cardBack = new Image("icons/cards/card-back").Wide(CardWidth);
    readonly ShipCard imgCard = new(CardWidth);
    readonly Widget card = new();
    readonly Text txtNumberCard = Ui.GoldTitle(size: 30);
    readonly Text txtNameCard = Ui.Title(size: 34).Wide(400);
    readonly Text txtGoal = Ui.Label();
    readonly Text txtOwned = Ui.Number();
    readonly Bar owned = new(BarStyle.Crystal);
    readonly Widget caption = Ui.Column();
    readonly Particles sparks = new("field/fx/glint", capacity: 80)
    {
        Life = (0.6f, 1.4f),
        Speed = (2, 7),
        Drag = 2.5f,
        Gravity = new(0, -1),
        Size = (0.4f, 1.3f),
        Spin = 200,
        Additive = true,
    };

    /// <summary>
    /// The back and the face share one parent, so scaling, turning or moving that parent carries
    /// both.
    /// </summary>
    public Widget Build()
    {
        imgCard.Holding(txtNumberCard.At(0, 75));
        var progress = Ui.Tile(Ui.Row(txtGoal, Ui.Spring(), txtOwned).FillWidth(), owned).Padded(14, 10).Wide(290);
        return Ui.Stack(
                rays,
                glow,
                box,
                ring,
                card.Holding(cardBack, imgCard, Ui.Sparkles(240, 280)),
                caption.Holding(txtNameCard, progress).At(0, 84),
                sparks
            )
            .Named("CardReward")
            .Sized(400, 430)
            .Hidden()
            .With(this);
    }

    /// <summary>Plays the opening of cards that have already been granted.</summary>
    public void Play(BoxLook look, Prize cards, Action shown)
    {
        // Build leaves the owner hidden, so it must be switched on before the routine starts.
        // Switching it off first makes this a fresh showing even if the last one is still up.
        Owner.SetActive(false);
        Owner.SetActive(true);
        // The later steps switch these on again one by one. The box and the glow are left out
        // because Drop resets them itself.
        foreach (var piece in (Widget[])[rays, ring, card, imgCard, caption])
            piece.SetActive(false);
        StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Drop(look);
            for (var shake = 1; shake <= look.Shakes + 1; shake++)
                yield return Rattle(shake);
            yield return Burst(look);
            // Squeezes the card to no width, as if seen edge-on, so that TurnUp can swap back for
            // face unseen and then widen it again.
            yield return Until(Tween.Scale(card, new Vector2(0, 1.1f), TurnSeconds, Ease.In));
            TurnUp(cards);
            ShowStanding(cards);
            yield return Wait.Seconds(CountSeconds / 2);
            // Called 0.3 seconds into a count that lasts 0.6, so the caller can let the player go
            // on before the numbers settle.
            shown();
        }
    }

    static Wait Until(Tween tween) => Wait.Until(() => !tween.IsRunning);

    /// <summary>
    /// Undoes what the last Burst left: an open, faded box that had moved up, and a lit glow at the
    /// height of the card.
    /// </summary>
    Wait Drop(BoxLook look)
    {
        (box.Sprite, box.Alpha, box.Scale, box.Flash, box.LocalRotation) = (look.Closed, 1, 1, 0, 0);
        glow.Color = rays.Color = ring.Color = sparks.Color = look.Light;
        glow.At(0, BoxY).Alpha = 0;
        Audio.Play(Theme.PageSound);
        return Until(Tween.MoveLocal(box.At(0, -420), new(0, BoxY), DropSeconds, Ease.OutBack));
    }

    /// <summary>Each shake is harder and brighter than the one before.</summary>
    Wait Rattle(int shake)
    {
        Audio.Play("sfx/tick");
        sparks.At(0, BoxY).Emit(4 * shake);
        Tween.Fade(glow, 0.3f * shake, ShakeSeconds);
        return Until(Tween.Run(box, ShakeSeconds, Swing));

        void Swing(float t)
        {
            // The swell is 0 at both ends of a shake and 1 in the middle, so the box starts and
            // ends each shake upright and at its own size.
            var swell = MathF.Sin(t * MathF.PI);
            // Two full swings per shake, within a limit that grows by 3 each time: 8 for the first
            // shake, 11 for the second.
            box.LocalRotation = MathF.Sin(t * 2 * MathF.Tau) * swell * (5 + 3 * shake);
            (box.Scale, box.Flash) = (1 + swell * 0.05f * shake, swell * 0.15f * shake);
        }
    }

    /// <summary>
    /// The tweens run side by side, and the wait covers only the card's rise of 0.4 seconds and a
    /// pause of 0.14. The box starts to fade at 0.4 and is gone at 0.68, just as the card stands
    /// edge-on.
    /// </summary>
    Wait Burst(BoxLook look)
    {
        Audio.Play("sfx/box-open");
        box.Sprite = look.Open;
        box.Punch(1.3f);
        Tween.Run(box, RiseSeconds, t => box.Flash = 1 - t, Ease.Out);
        sparks.Emit(36);
        ring.SetActive(true);
        Tween.Run(ring, RiseSeconds * 1.5f, t => (ring.Scale, ring.Alpha) = (1 + 5 * t, 1 - t), Ease.Out);

        card.SetActive(true);
        // The last TurnUp hid the back, and Play does not bring it back.
        cardBack.SetActive(true);
        Tween.Scale(card.Scaled(0.2f), 1, RiseSeconds, Ease.Out);
        Tween.Rotate(card.Turned(-200), 0, RiseSeconds, Ease.Out);
        Tween.MoveLocal(card.At(0, BoxY), new(0, CardY), RiseSeconds, Ease.OutBack);
        Tween.MoveLocal(glow, new(0, CardY), RiseSeconds, Ease.Out);
        Tween.MoveLocal(box, new(0, BoxY + 90), RiseSeconds, Ease.Out);
        Tween.Fade(box, 0, 2 * TurnSeconds).Delay(RiseSeconds);
        return Wait.Seconds(RiseSeconds + TurnSeconds);
    }

    /// <summary>
    /// Must run while the card has no width, or the swap from back to face would be seen.
    /// </summary>
    void TurnUp(Prize cards)
    {
        Audio.Play("sfx/card");
        Audio.Play("sfx/reward");
        cardBack.SetActive(false);
        imgCard.Show(cards.ShipNumber);
        imgCard.SetActive(true);
        rays.SetActive(true);
        sparks.At(0, CardY).Emit(24);
        Tween.Scale(card, 1, 2 * TurnSeconds, Ease.OutBack);
        Tween.Run(imgCard, RiseSeconds, t => imgCard.Flash = 1 - t, Ease.Out);
        Tween.Scale(rays.Scaled(0), 1, RiseSeconds, Ease.Out);
        txtNumberCard.CountUp(cards.Amount, count => $"×{count}", CountSeconds);
    }

    /// <summary>How far the new cards take the ship toward its unlock or its next rank.</summary>
    void ShowStanding(Prize cards)
    {
        var ship = cards.ShipNumber;
        // The cards are already granted, so the new ones are taken off to find the old count. With
        // 30 held, 10 of them new, and 50 needed, the bar starts at 20/50 and its preview grows to
        // 30/50.
        var (before, needed) = (Fleet.Cards(ship) - cards.Amount, Fleet.CardsNeeded(ship));
        txtNameCard.Value = Fleet.Table(ship).name;
        txtGoal.Value =
            needed is null ? "TOP RANK"
            : Fleet.Owns(ship) ? "NEXT RANK"
            : "TO UNLOCK";
        caption.SetActive(true);
        Tween.Scale(caption.Scaled(0), 1, RiseSeconds, Ease.OutBack);
        owned.Value = ShareOf(before);
        Tween.Run(owned, CountSeconds, t => Count(before + (int)MathF.Round(t * cards.Amount)), Ease.Out);

        // With no next goal the division gives null, and the bar is shown full.
        float ShareOf(int count) => (float)count / needed ?? 1;

        void Count(int count)
        {
            owned.Preview = ShareOf(count);
            txtOwned.Value = needed is null ? $"{count}" : $"{count}/{needed}";
        }
    }
}
