namespace Vantor.Game.Online;

// Cloud content: cross-promotion, news and gift codes.
public sealed partial class FIRhelper
{
    const string OtherGamesKey = "mem_othergame";
    const string RedeemedKey = "mem_gift_receive";

    public List<OtherGameModel> listOtherGame { get; } = [];

    /// <summary>The codes that the cloud offers.</summary>
    public List<GiftCodeModel> listGiftCode { get; } = [];

    /// <summary>The codes that this device has redeemed.</summary>
    public List<GiftCodeModel> listGiftCodeReceive { get; } = [];

    /// <summary>The news, one entry a language.</summary>
    public List<EventModel> listEvent { get; } = [];

    /// <summary>The news has been shown in this launch.</summary>
    public bool stateShowEvent { get; set; }

    /// <summary>Replaces the cross-promotion list with the entries of "name,link,icon;name,link,icon".</summary>
    public void splitlistothergame(string data)
    {
        listOtherGame.Clear();
        foreach (var entry in CloudContent.Entries(data, ';'))
        {
            if (
                Pieces(entry, ',') is [var name, var link, var avatar]
                && Math.Max(link.Length, avatar.Length) <= CloudContent.LinkLength
            )
                listOtherGame.Add(new(CloudContent.Cut(name, CloudContent.NameLength), link, avatar));
        }
    }

    /// <summary>Shows the news once a launch, in the device's language, but never on the very first launch.</summary>
    public void ShowNews()
    {
        if (stateShowEvent || !GetData.IsLaterLaunch)
            return;
        var wanted = Phone.Os.Language == SystemLanguage.Vietnamese ? EventModel.Vietnamese : EventModel.English;
        if (listEvent.Find(each => each.type == wanted) is { } news)
            stateShowEvent = MyEventControl.show(news);
    }

    /// <summary>Reads the redeemed codes back from the preferences.</summary>
    public void getDataGiftCode()
    {
        listGiftCodeReceive.Clear();
        foreach (var entry in Pieces(Preferences.GetString(RedeemedKey), ';'))
        {
            var gift = new GiftCodeModel();
            if (gift.fromString(entry))
                listGiftCodeReceive.Add(gift);
        }
    }

    /// <summary>Records a code as redeemed, for good.</summary>
    public void addListGiftRcv(GiftCodeModel gift)
    {
        var stored = Preferences.GetString(RedeemedKey);
        Preferences.SetString(RedeemedKey, stored.Length == 0 ? $"{gift}" : $"{stored};{gift}");
        listGiftCodeReceive.Add(gift);
    }

    /// <summary>Redeems a code, whatever its case. Null when it is unknown or used; else the caller pays the gift.</summary>
    public GiftCodeModel? checkGiftCode(string code)
    {
        if (listGiftCode.Find(Matches) is not { } gift)
            return null;
        listGiftCode.Remove(gift);
        if (listGiftCodeReceive.Exists(Matches))
            return null;
        addListGiftRcv(gift);
        return gift;

        bool Matches(GiftCodeModel each) => each.giftCode.Equals(code, StringComparison.OrdinalIgnoreCase);
    }
}
