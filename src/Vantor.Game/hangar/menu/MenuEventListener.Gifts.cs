namespace Vantor.Game.Hangar;

// Free cards for a visit in the morning and for one in the evening.
public sealed partial class MenuEventListener
{
    const float GiftDelay = 2;

    static readonly CardGift[] CardGifts =
    [
        new(7, 10, 10, "[7h-10h] Receiced 10 ", Constants.GetReceiveCard1, Constants.SetReceiveCard1),
        new(17, 19, 15, "[17h-19h] Received 15 ", Constants.GetReceiveCard2, Constants.SetReceiveCard2),
    ];

    /// <summary>Gives the cards of this time of day, if they have not been taken yet.</summary>
    public IEnumerator<Wait> WaitReceiveEnergy()
    {
        yield return Wait.Seconds(GiftDelay);
        var hour = Clock.Now.Hour;
        var gift = Array.Find(CardGifts, each => hour >= each.FirstHour && hour <= each.LastHour && each.Taken() == 0);
        if (gift is null || PickGiftShip() is not { } ship)
            yield break;
        Fleet.AddCards(ship, gift.Cards);
        gift.SetTaken(1);
        Audio.Play("sfx/card");
        Toast($"{gift.Opening}{Fleet.Table(ship).name} cards successful!");
        CheckItemContent();
    }

    /// <summary>One of the ships whose cards drop at the player's stage, but never the best of several.</summary>
    static int? PickGiftShip()
    {
        var stage = LoadJson.Current.dropCard.stageList.ElementAtOrDefault(
            Math.Max(1, Constants.GetLevelCompleted() - 1)
        );
        var ships = (stage?.dropCard ?? [])
            .Index()
            .Where(drop => drop.Item != 0)
            .Select(drop => drop.Index + 1)
            .ToList();
        return ships.Count == 0 ? null : ships[Chance.Range(0, Math.Max(1, ships.Count - 1))];
    }

    sealed record CardGift(
        int FirstHour,
        int LastHour,
        int Cards,
        string Opening,
        Func<int> Taken,
        Action<int> SetTaken
    );
}
