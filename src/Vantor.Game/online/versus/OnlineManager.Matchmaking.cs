namespace Vantor.Game.Online;

// Forming a match: its map, its level, and a recorded play and a name for each bot.
public sealed partial class OnlineManager
{
    const string LastBotKey = "mem_idx_user";
    const int NoBotYet = -1;
    const int FirstBotRange = 200;
    const int MostOfSameTier = 50;
    const int FarthestTier = 2;
    const int MadeUpGoldStep = 100;
    const int MadeUpGoldSteps = 1000;

    /// <summary>The bot name last used. The walk through the names goes on across matches and restarts.</summary>
    int idxuser = Preferences.GetInt(LastBotKey, NoBotYet);

    /// <summary>How many tiers lie between two level values.</summary>
    public static int getSameLevelPlay(int lplay, int ldata) =>
        Math.Abs(MatchLevels.TierOf(lplay) - MatchLevels.TierOf(ldata));

    /// <summary>Draws a map and makes the slots: the player's, then an empty one for each bot.</summary>
    public void initNewMatch(int num, int bet)
    {
        loadUser();
        var ship = Fleet.Selected;
        beted = bet;
        timePlay = Preferences.GetFloat(FIRhelper.MatchSecondsKey, UsualMatchSeconds);
        mapId = Chance.Range(1, MapCount + 1);
        maptype = Chance.Range(0, MapTypeCount);
        levelPlay = MatchLevels.ForAttack(Fleet.Stats(ship).attack);
        me = new()
        {
            userid = Career.userid,
            disname = Career.disname,
            level = Career.level,
            typeuser = Career.typeuser,
            gold = Constants.GetGold(),
            planeidx = ship - 1,
            planeLevel = Fleet.Level(ship),
            planeRank = Fleet.Rank(ship),
        };
        listplayers.Clear();
        listplayers.AddRange([me, .. Enumerable.Range(1, num - 1).Select(_ => new PlayerModel())]);
    }

    /// <summary>Gives each bot a recorded play: of this map and a like strength, for as long as there are such.</summary>
    public void MapdatavsUser()
    {
        var pool = FittingPlays();
        foreach (var bot in listplayers.Where(slot => slot != me))
        {
            var record = Chance.Pick(pool.Count > 0 ? pool : listDataPlay);
            pool.Remove(record);
            bot.dataplay = record.ForReplay();
            (bot.planeidx, bot.planeLevel, bot.planeRank) = (record.idxPlane, record.levelPlane, record.rankPlane);
            bot.level = record.levelPlayer;
            // Nobody sits down at a table that they cannot afford.
            bot.gold =
                record.gold >= beted
                    ? record.gold
                    : MadeUpGoldStep * Chance.Range(beted / MadeUpGoldStep, MadeUpGoldSteps);
        }
    }

    /// <summary>Moves on to the next bot name.</summary>
    public void nextPlayer()
    {
        var count = dataUser.RECORDS.Count;
        idxuser = idxuser is <= NoBotYet or int.MaxValue
            ? Chance.Range(0, Math.Min(FirstBotRange, count))
            : (idxuser + 1) % count;
        Preferences.SetInt(LastBotKey, idxuser);
    }

    public UserModel getcurrUser() => dataUser.RECORDS[idxuser];

    /// <summary>This map's plays of the same tier, and those of farther tiers while they are too few.</summary>
    List<DataPlayModel> FittingPlays()
    {
        var byDistance = listDataPlay
            .Where(record => record.mapid == mapId && record.maptype == maptype)
            .ToLookup(record => getSameLevelPlay(levelPlay, record.levelPlay));
        var pool = byDistance[0].Take(MostOfSameTier + 1).ToList();
        for (var distance = 1; distance <= FarthestTier && pool.Count < NumPlayer; distance++)
            pool.AddRange(byDistance[distance]);
        return pool;
    }
}
