namespace Vantor.Game.Online;

/// <summary>A priced entry whose text form is its four values joined by commas.</summary>
public sealed class Cpv
{
    public string ds = "";
    public string cp = "";
    public int price;
    public int sale;

    public override string ToString() => $"{ds},{cp},{price},{sale}";

    /// <summary>Reads the text form. False, with nothing changed, for any other text.</summary>
    public bool fromString(string text)
    {
        if (
            text.Split(',', StringSplitOptions.RemoveEmptyEntries) is not [var first, var second, var third, var fourth]
            || !int.TryParse(third, out var newPrice)
            || !int.TryParse(fourth, out var newSale)
        )
            return false;
        (ds, cp, price, sale) = (first, second, newPrice, newSale);
        return true;
    }
}
