/*
 * Lays out and fills one player's row for a ranking board. The constructor picks the layout from
 * the board, since the widgets differ between boards, and initData later writes the record's
 * figures into them.
 */
namespace Vantor.Game.Online;

/// <summary>One player on a board.</summary>
public sealed class RankItemControl : RankedRow<RankModel>
{
    readonly Board typeRank;
    readonly Text value = Ui.Number("", 16).Colored(Theme.Gold);
    readonly Text txtCrytal = Ui.Number("", 16).Colored(Theme.Crystal);

    public RankItemControl(RankModel record, Board board)
        : base(record)
    {
        typeRank = board;
        if (board == Board.Riches)
            Compose(Ui.Amount("icons/coin", value), Ui.Amount("icons/crystal", txtCrytal));
        else
            Compose(value, Ui.Icon(board == Board.Wins ? "icons/cup" : "icons/experience", 32));
    }

    public override void initData(int place)
    {
        // A missing user name becomes an empty text, so the comparison and the avatar calls below
        // always get a string.
        var id = data.username ?? "";
        ShowPlace(place, isMine: id == PlayerDataManager.Current.mPlayer.userid);
        name.Value = data.displayname ?? "";
        value.Value = typeRank switch
        {
            Board.Wins => $"Win: {data.win}",
            Board.Level => $"Level: {data.lelvel}",
            _ => Ui.Grouped(data.money),
        };
        // Set for each board, though only the layout for Riches holds this text.
        txtCrytal.Value = Ui.Grouped(data.crystal);
        avatar.Show(id, null);
        // Only for a social login is the user name an id that a picture can be fetched by.
        if (data.typeUser == GameServer.SocialLogin)
            avatar.Fetch(id);
    }
}
