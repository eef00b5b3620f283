namespace Vantor.Game.Profile;

/// <summary>The card market's offers. Row 1 is priced in gold, the others in crystals.</summary>
public sealed class MarketData
{
    public bool isReaded { get; set; }
    public List<MarketItem> listRow1 { get; set; } = [];
    public List<MarketItem> listRow2 { get; set; } = [];
    public List<MarketItem> listRow3 { get; set; } = [];
}

public sealed class MarketItem
{
    /// <summary>The position in its row, counted from 1.</summary>
    public int id { get; set; }
    public string name { get; set; } = "";
    public int quantity { get; set; }

    /// <summary>The number of the ship whose cards are sold, or 0 for a power-up.</summary>
    public int indexCard { get; set; }
    public int cost { get; set; }
}
