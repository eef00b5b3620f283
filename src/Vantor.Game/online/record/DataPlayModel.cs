using System.Text.Json.Nodes;

namespace Vantor.Game.Online;

/// <summary>A recorded online play, which bots replay. The field names are the keys of its JSON form.</summary>
public sealed class DataPlayModel
{
    /// <summary>The ship's index, from 0.</summary>
    public int idxPlane;
    public int levelPlane;
    public int rankPlane;
    public int mapid;

    /// <summary>0 for a map in the old level format, 1 for one in the new.</summary>
    public int maptype;

    /// <summary>The match's level value; see <see cref="MatchLevels"/>.</summary>
    public int levelPlay = 5;

    /// <summary>The recorded player's online level.</summary>
    public int levelPlayer;

    /// <summary>The recorded player's gold after the bet.</summary>
    public int gold;

    /// <summary>The stored form of <see cref="listScore"/>: integers joined by commas.</summary>
    public string? socres;

    /// <summary>The run's score at each second of the match.</summary>
    public List<int> listScore = [];

    /// <summary>Starts the player's own recording of the match that has been formed.</summary>
    public void init()
    {
        var (match, ship) = (OnlineManager.getInstance(), Fleet.Selected);
        init(ship - 1, Fleet.Level(ship), Fleet.Rank(ship), match.mapId);
        maptype = match.maptype;
        levelPlay = Constants.currentLevel;
        levelPlayer = PlayerDataManager.Current.mPlayer.level;
        gold = Constants.GetGold();
    }

    public void init(int p, int lp, int rp, int m)
    {
        clear();
        (idxPlane, levelPlane, rankPlane, mapid) = (p, lp, rp, m);
    }

    public void clear() => listScore.Clear();

    /// <summary>Parses <see cref="socres"/> into <see cref="listScore"/>.</summary>
    public void parlistScore() => listScore = [.. Pieces().Select(int.Parse)];

    /// <summary>The upload form of <see cref="listScore"/>.</summary>
    public string todatapost() => string.Join(',', listScore);

    /// <summary>The record as a library and the cloud hold it.</summary>
    public JsonObject ToJson() =>
        new()
        {
            ["idxPlane"] = idxPlane,
            ["levelPlane"] = levelPlane,
            ["rankPlane"] = rankPlane,
            ["mapid"] = mapid,
            ["levelPlay"] = levelPlay,
            ["levelPlayer"] = levelPlayer,
            ["gold"] = gold,
            ["maptype"] = maptype,
            ["socres"] = todatapost(),
        };

    /// <summary>Whether a bot can replay it. A downloaded record may hold anything.</summary>
    public bool IsPlayable() =>
        Ships.Exists(idxPlane + 1)
        && rankPlane >= 0
        && socres is not null
        && Array.TrueForAll(Pieces(), piece => int.TryParse(piece, out _));

    /// <summary>A copy with a parsed trace of its own, for one bot to use up.</summary>
    public DataPlayModel ForReplay()
    {
        var copy = (DataPlayModel)MemberwiseClone();
        copy.parlistScore();
        return copy;
    }

    string[] Pieces() => socres?.Split(',', StringSplitOptions.RemoveEmptyEntries) ?? [];
}
