namespace com.halden.sidekit;

public sealed partial class FacebookManager
{
    const string ScoresPath = "/me/scores";
    const int NotRead = -1;

    /// <summary>The merged board, highest first. It is one list for the client's life, and is handed out uncopied.</summary>
    public readonly List<UserLeaderBoard> listUserInLeaderBoard = [];

    public int bestScoreOnFacebook = NotRead;

    public OnFBReturnIntListener? getBestScore_return;
    public OnFBErrorListener? getBestScore_error;
    public OnFBLeaderBoardListener? leaderboard_done;
    public OnFBErrorListener? leaderboard_error;

    /// <summary>Never told; a board cannot be cancelled.</summary>
    public OnFBListener? leaderboard_cancel;

    /// <summary>Counts the replies that refilled the board, so that late pictures of an older one are dropped.</summary>
    int boardNumber;

    public void GetBestScoreOnFacebook()
    {
        if (bestScoreOnFacebook > 0)
            getBestScore_return?.Invoke(bestScoreOnFacebook);
        else
            GetBestScore();
    }

    public void GetBestScore() => WhenMayPublish(GetBestScore2);

    /// <summary>Reads the best score without logging in first.</summary>
    public void GetBestScore2() =>
        Network.Get(
            ScoresPath,
            reply =>
            {
                if (TryKeepBest(reply))
                    getBestScore_return?.Invoke(bestScoreOnFacebook);
                else
                    getBestScore_error?.Invoke("GetBestScore Failed!");
            }
        );

    /// <summary>Writes the new score when it beats the best. It never starts a login.</summary>
    public void UpdateScore()
    {
        if (MayPublish)
            GetScore();
    }

    /// <summary>Compares the new score with the best, reading that first if need be.</summary>
    public void GetScore()
    {
        if (bestScoreOnFacebook < 0)
            Network.Get(ScoresPath, reply => WriteIfBetter(TryKeepBest(reply)));
        else
            WriteIfBetter(bestScoreOnFacebook < Kit.newScore);

        void WriteIfBetter(bool proceed)
        {
            if (!proceed)
                return;
            if (bestScoreOnFacebook < Kit.newScore)
                SetScore();
            getBestScore_return?.Invoke(bestScoreOnFacebook);
        }
    }

    public void SetScore()
    {
        bestScoreOnFacebook = Kit.newScore;
        Network.Post(ScoresPath, form => form.WithField("score", $"{bestScoreOnFacebook}"));
    }

    public void Leaderboard() => WhenMayPublish(LeaderboardCallBack);

    public void LeaderboardCallBack() =>
        Network.Get($"/app/scores?fields=score,user.limit({Kit.limitLeaderBoard})", FillBoard);

    public List<UserLeaderBoard> GetLeaderBoard() => listUserInLeaderBoard;

    /// <summary>The player's place from 1 after raising their entry to a score; 0 when not among the first eleven.</summary>
    public int GetCurrentRank(int newScore)
    {
        if (Leaders().Find(IsPlayer) is { } own)
            own.score = Math.Max(own.score, newScore);
        SortBoard();
        return Leaders().FindIndex(IsPlayer) + 1;

        List<UserLeaderBoard> Leaders() => [.. listUserInLeaderBoard.Take(numOfLBOffline + 1)];
    }

    /// <summary>The friends above a score, nearest first.</summary>
    public List<UserLeaderBoard> CheckFriendsBetterScore(int userScore, int numOfFriends) =>
        [
            .. listUserInLeaderBoard
                .Where(entry => entry.score > userScore && !IsPlayer(entry))
                .Reverse()
                .Take(numOfFriends),
        ];

    /// <summary>The friends below a score, nearest first.</summary>
    public List<UserLeaderBoard> CheckFriendsLessScore(int userScore, int numOfFriends) =>
        [.. listUserInLeaderBoard.Where(entry => entry.score < userScore && !IsPlayer(entry)).Take(numOfFriends)];

    bool IsPlayer(UserLeaderBoard entry) => entry.id == idUserAccessToken;

    // A reply that cannot be read must not count as 0, or a lower score would overwrite the real best.
    bool TryKeepBest(GraphResult reply)
    {
        if (reply.Json.IsObject)
            bestScoreOnFacebook = UtilFacebook.ParseScores(reply);
        return reply.Json.IsObject;
    }

    void SortBoard()
    {
        var sorted = listUserInLeaderBoard.OrderByDescending(entry => entry.score).ToList();
        listUserInLeaderBoard.Clear();
        listUserInLeaderBoard.AddRange(sorted);
    }

    void FillBoard(GraphResult reply)
    {
        if (reply.Error is { } error)
        {
            leaderboard_error?.Invoke(error);
            return;
        }

        var (number, ownFound) = (++boardNumber, false);
        var rows = reply.Json["data"].Items.Where(row => row["user"].Exists).Take(Kit.limitLeaderBoard).ToList();
        listUserInLeaderBoard.Clear();
        foreach (var row in rows)
            LoadAvatar(row["user"]["id"].Text, picture => Add(row, picture));

        void Add(LooseJson row, GraphResult picture)
        {
            if (number != boardNumber)
                return;
            var entry = new UserLeaderBoard(
                row["user"]["id"].Text,
                row["user"]["name"].Text,
                row["score"].Number,
                SpriteOf(picture.Texture)
            );
            listUserInLeaderBoard.Add(entry);
            if (entry.id == Network.Login?.UserId)
            {
                ownFound = true;
                MergeOwnEntry(entry);
            }
            if (listUserInLeaderBoard.Count == rows.Count)
                CompleteBoard(ownFound);
        }
    }

    void MergeOwnEntry(UserLeaderBoard own)
    {
        bestScoreOnFacebook = own.score;
        getBestScore_return?.Invoke(own.score);
        if (own.score >= Kit.newScore)
            return;
        own.score = Kit.newScore;
        SetScore();
    }

    void CompleteBoard(bool ownFound)
    {
        SortBoard();
        if (!ownFound)
            AddOwnEntry();
        SaveLeaderBoard();
        leaderboard_done?.Invoke(listUserInLeaderBoard);
    }

    void AddOwnEntry()
    {
        var isLast = Kit.newScore < listUserInLeaderBoard[^1].score;
        if (!isLast && listUserInLeaderBoard.Count >= Kit.limitLeaderBoard)
            listUserInLeaderBoard.RemoveAt(listUserInLeaderBoard.Count - 1);
        listUserInLeaderBoard.Add(new(idUserAccessToken, userName, Kit.newScore, SpriteOf(avatarUser)));
        SortBoard();
        if (isLast)
            UpdateScore();
        else
            SetScore();
    }
}
