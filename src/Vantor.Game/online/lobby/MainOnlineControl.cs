/*
 * Holds the player's two choices as indexes into bets and playerCounts, and hands their values to
 * matchmaking through TopControl. No gold is taken here; it is just compared with the bet.
 */
namespace Vantor.Game.Online;

/// <summary>The lobby's panel, where the player picks a bet and a number of players.</summary>
public sealed partial class MainOnlineControl : Behaviour
{
    const int UsualBet = 1;
    const int UsualPlayerCount = 1;

    static readonly int[] bets = [1000, 2000, 5000, 10000, 20000, 50000];
    static readonly int[] playerCounts = [2, 4, 10];

    int betSelected;
    int playSelected;

    public void onClickBet(int idx)
    {
        // A bet beyond the player's gold leaves the earlier choice standing and opens the gold
        // shop after the dialog.
        if (CanAfford(idx))
            betSelected = idx;
        else
            onClickgold();
        ShowChoice();
    }

    /// <summary>Chooses the number of players.</summary>
    public void onnumPlay(int idx)
    {
        playSelected = idx;
        ShowChoice();
    }

    public void onClickgold() => TopControl.Current.showShop(TopControl.GoldShop);

    public void onClickcrystal() => TopControl.Current.showShop(TopControl.CrystalShop);

    public void onClickPlay()
    {
        // Checked again, because the selected index may never have passed the check: it starts at
        // 0 even when the player has less than 1000 gold.
        if (CanAfford(betSelected))
            TopControl.Current.showFindPlayer(playerCounts[playSelected], bets[betSelected]);
    }

    protected override void OnStart()
    {
        // More than 2000 gold starts on the 2000 bet; exactly 2000 or less starts on 1000.
        onClickBet(Constants.GetGold() > bets[UsualBet] ? UsualBet : 0);
        onnumPlay(UsualPlayerCount);
    }

    /// <summary>Tells the player when they cannot.</summary>
    static bool CanAfford(int bet)
    {
        if (Constants.GetGold() >= bets[bet])
            return true;
        DialogSocial.instance?.ShowDialog("Not enough gold to play!");
        return false;
    }
}
