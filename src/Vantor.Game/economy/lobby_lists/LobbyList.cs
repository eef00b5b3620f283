namespace Vantor.Game.Economy;

/// <summary>A shop list of the online lobby.</summary>
public abstract class LobbyList : Behaviour
{
    public bool isOpen => IsActive;

    /// <summary>Builds the list, put away. Its bar is the lobby's, so that the other list can be reached from it.</summary>
    public abstract ShopList Build(BalanceBar balances);

    /// <summary>Buys what the row with this id sells.</summary>
    public abstract void clickItem(int id);

    public void open() => ((ShopList)Owner).PullOut();

    public void clickClose() => ((ShopList)Owner).PutAway();

    protected ShopList Mount(string name, string title, BalanceBar balances, Widget cards) =>
        new ShopList(name, title, clickClose, balances, cards).With(this).With(new InputShield { Back = clickClose });
}
