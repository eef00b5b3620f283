using static Vantor.Game.Online.ParaSocial;

namespace Vantor.Game.Online;

// The player's score on the social network, and the friends board.
public sealed partial class SocialController
{
    /// <summary>Entries asked of the network. The kit adds the player's own when it is not among them.</summary>
    const int limitRank = 10;
    const int HighestEmptyScore = 998;

    readonly HandlePanelLeaderBoard board = new();

    /// <summary>A normal fetch is under way.</summary>
    bool checkLeaderboardNormal;

    /// <summary>The rank-up fetch under way shows the board even if the player has not risen.</summary>
    bool isBoardWanted;

    /// <summary>The rows of the board now shown.</summary>
    public List<UserLeaderBoard> listUser { get; private set; } = [];

    public Overlay panelLeaderBoard => board.page;

    public void GetBestScoreFB() => Kit.GetBestScoreOnFacebook();

    /// <summary>The player's best score without its level and ship, or -1 for none.</summary>
    public int GetBestScoreReal() => highScore <= HighestEmptyScore ? -1 : CompositeScore.ScoreOf(highScore);

    public void SetScore(int score, int idPlane, int level)
    {
        DataSocial.Current.SetScoreSocial(CompositeScore.Encode(score, level, idPlane));
        if (Kit.CheckIsLoginFacebook())
            Kit.UpdateScore(highScore);
    }

    /// <summary>Opens the board, with the climb if the player has risen since their last look.</summary>
    public void ShowFriends()
    {
        GetleaderBoardSpecial();
        isBoardWanted = checkLeaderBoardSpecial;
        if (!isBoardWanted)
            GetLeaderBoardNormal();
    }

    /// <summary>Fetches the board and shows it as it stands.</summary>
    public void GetLeaderBoardNormal()
    {
        checkLeaderboardNormal = true;
        FetchBoard();
    }

    /// <summary>Fetches the board, and shows it only if the player has risen.</summary>
    public void GetleaderBoardSpecial()
    {
        if (!Kit.CheckNetwork())
            return;
        checkLeaderBoardSpecial = true;
        FetchBoard();
    }

    /// <summary>The player's row in a list, or -1. Finding it also refreshes their name and picture.</summary>
    public int GetRank(List<UserLeaderBoard> list)
    {
        var rank = list.FindIndex(entry => entry.id == Kit.facebookManager.idUserAccessToken);
        if (rank < 0)
            return rank;

        // An entry that the kit made up after a restart has no name.
        if (list[rank].userName.Length > 0)
            name_player = list[rank].userName;
        LoadingAvatar(list[rank].id);
        return rank;
    }

    public void ClosePanelLeadboard() => panelLeaderBoard.Close();

    static void CallBackGetBestScore_done(int score) => highScore = Math.Max(highScore, score);

    void ListenToScores(FacebookManager network)
    {
        network.leaderboard_done += CallBackLeaderBoardDone;
        network.leaderboard_cancel += CallBackLeaderBoardCancel;
        network.leaderboard_error += _ => CallBackLeaderBoardCancel();
        network.getBestScore_return += CallBackGetBestScore_done;
        network.getBestScore_error += _ => Toast(ConnectionError);
    }

    void FetchBoard()
    {
        OpenPanelLoading();
        Kit.GetLeaderBoard(limitRank, highScore);
    }

    void CallBackLeaderBoardDone(List<UserLeaderBoard> list)
    {
        rankNow = GetRank(list);
        if (list.Count > MAXI_ITEM)
        {
            // The extra entry is the player's own, which takes the last row.
            list.RemoveAt(list.Count - 2);
            rankNow = Math.Min(rankNow, list.Count - 1);
        }

        var hasRisen = rankNow >= 0 && rankNow < rankCurrPlayer && rankCurrPlayer < list.Count;
        if (checkLeaderBoardSpecial && !checkLeaderboardNormal && hasRisen)
            ShowClimb(list);
        else if (checkLeaderboardNormal || isBoardWanted)
        {
            ShowBoard(list);
            rankCurrPlayer = rankNow;
        }
        EndFetch();
    }

    void CallBackLeaderBoardCancel()
    {
        EndFetch();
        Toast(ConnectionError);
    }

    void ShowBoard(List<UserLeaderBoard> list)
    {
        listUser = list;
        panelLeaderBoard.Open();
        board.ShowLeaderBoard();
    }

    /// <summary>Shows the board in the order that the player last saw, from which their row then climbs.</summary>
    void ShowClimb(List<UserLeaderBoard> list)
    {
        var own = list[rankNow];
        list.RemoveAt(rankNow);
        list.Insert(rankCurrPlayer, own);
        (rankTmp, rankNow) = (rankNow, rankCurrPlayer);
        ShowBoard(list);
        rankNow = rankTmp;
        board.StartRoutine(board.SwapOrder(rankTmp, rankCurrPlayer));
    }

    void EndFetch()
    {
        checkLeaderboardNormal = checkLeaderBoardSpecial = isBoardWanted = false;
        ClosePanelLoading();
    }
}
