namespace Vantor.Game.Online;

/// <summary>The online mode's state, which lasts from the lobby through the match to its result.</summary>
public sealed partial class OnlineManager
{
    public const int MapCount = 5;
    public const int MapTypeCount = 2;
    public const float UsualMatchSeconds = 240;

    const int WinXpPerPlayer = 10;
    const int LossXpPerPlayer = 2;

    static OnlineManager? instance;

    /// <summary>The slots of the match. The player's is the first until they are sorted.</summary>
    public readonly List<PlayerModel> listplayers = [];

    /// <summary>The player's own recording of the running match.</summary>
    public readonly DataPlayModel dataplay = new();

    /// <summary>The player's slot.</summary>
    public PlayerModel me = new();

    /// <summary>The bet.</summary>
    public int beted;

    /// <summary>The seconds left in the match.</summary>
    public float timePlay;

    /// <summary>When <see cref="timePlay"/> was last counted down, in milliseconds.</summary>
    public long t4Counttime;

    /// <summary>When the scores last ticked, in milliseconds.</summary>
    public long tpostdata;

    public int mapId = 1;
    public int maptype;

    /// <summary>The match's level value; see <see cref="MatchLevels"/>.</summary>
    public int levelPlay;

    OnlineManager() { }

    /// <summary>How many play, the player included.</summary>
    public int NumPlayer => listplayers.Count;

    static PlayerModel Career => PlayerDataManager.Current.mPlayer;

    public static OnlineManager getInstance() => instance ??= new();

    /// <summary>Sends the career and the balances to the game server. The request outlives the routine.</summary>
    public IEnumerator<Wait> updatePlayer()
    {
        if (Career.islogin == 1)
            yield return Wait.For(GameServer.Update(Career, Constants.GetCrystal(), Constants.GetGold()).Done);
    }

    public bool IsMine(PlayerModel slot) => slot.userid == me.userid;

    /// <summary>Sets the run up for the match that has been formed.</summary>
    public void ArmRun()
    {
        (Constants.isEnless.Value, Constants.isplayonline.Value) = (0, 1);
        Fleet.ArmForRun();
        Constants.currentLevel.Value = Constants.levelLose = levelPlay;
        LoadJsonQuest.Current.LoadJsonDataQuest($"QuestLevel{levelPlay}");
    }

    /// <summary>Ranks the slots by score. Equal scores keep their order.</summary>
    public void sortlistPlayer()
    {
        PlayerModel[] ranked = [.. listplayers.OrderByDescending(slot => slot.score)];
        listplayers.Clear();
        listplayers.AddRange(ranked);
    }

    /// <summary>Shares out the pot and writes the match into the career. Only the first place is a win.</summary>
    public void finishPlay()
    {
        sortlistPlayer();
        var prizes = Pot.Prizes(NumPlayer, beted);
        foreach (var (place, slot) in listplayers.Index())
            slot.goldRe = place < prizes.Length ? prizes[place] : -beted;

        if (me.goldRe > 0)
        {
            Constants.AddCoin(me.goldRe);
            Constants.SaveCoin();
        }

        var won = IsMine(listplayers[0]);
        if (won)
            Career.win++;
        else
            Career.lose++;
        Career.addXp(XpFor(won));
        Career.savedata();
    }

    public int XpFor(bool won) => NumPlayer * (won ? WinXpPerPlayer : LossXpPerPlayer);
}
