namespace Vantor.Game.Online;

/// <summary>A gift code and what it pays.</summary>
public sealed class GiftCodeModel
{
    public string giftCode = "";
    public int energy;
    public int coin;
    public int crystal;

    /// <summary>Fills the model from its text form. False when the text is not one.</summary>
    public bool fromString(string data)
    {
        if (data.Split(',', StringSplitOptions.RemoveEmptyEntries) is not [var code, var first, var second, var third])
            return false;
        giftCode = code;
        return int.TryParse(first, out energy) && int.TryParse(second, out coin) && int.TryParse(third, out crystal);
    }

    public override string ToString() => $"{giftCode},{energy},{coin},{crystal}";
}
