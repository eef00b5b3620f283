namespace Vantor.Game.Online;

/// <summary>An online player: the local player's account and career, or one slot of a running match.</summary>
public sealed class PlayerModel
{
    /// <summary>The values of <see cref="typeuser"/>.</summary>
    public const int GameServicesAccount = 0,
        SocialAccount = 1;

    const string IdKey = "mem_user_id";
    const string NameKey = "mem_user_disname";
    const string LevelKey = "mem_user_level";
    const string IsLoginKey = "mem_user_islogin";
    const string TypeKey = "mem_user_typeuser";
    const string WinKey = "mem_user_win";
    const string LoseKey = "mem_user_lose";
    const string MoneyKey = "mem_user_money";
    const string XpKey = "mem_user_xp";

    const int FirstLevelXp = 20;
    const int ExtraXpPerLevel = 50;

    /// <summary>The id that the social network or the game services gave the account.</summary>
    public string userid = "";

    /// <summary>The display name.</summary>
    public string disname = "";

    /// <summary>Which kind of account <see cref="userid"/> belongs to.</summary>
    public int typeuser;

    /// <summary>1 once a game-server login has succeeded.</summary>
    public int islogin;

    /// <summary>The game server's own figure, which is only echoed back to it.</summary>
    public int money;

    public int level = 1;
    public int win;
    public int lose;

    /// <summary>The gold shown on the matchmaking card.</summary>
    public int gold;

    /// <summary>The ship's index, from 0.</summary>
    public int planeidx;
    public int planeLevel;
    public int planeRank;
    public int score;

    /// <summary>The gold that the finished match paid; negative for a lost bet.</summary>
    public int goldRe;

    /// <summary>Out of the running match.</summary>
    public bool isDie;

    /// <summary>The avatar, once it has been downloaded.</summary>
    public Sprite? spavata;

    /// <summary>The match display has asked for the avatar, and need not ask again.</summary>
    public bool isAvatarAsked;

    /// <summary>A bot's own copy of the play that it replays. Its trace is used up as the match goes on.</summary>
    public DataPlayModel dataplay = new();

    /// <summary>The experience that leads from this level to the next.</summary>
    public int XpForNextLevel => FirstLevelXp + (level - 1) * ExtraXpPerLevel;

    /// <summary>Stores the account and career. The experience is stored as it is earned.</summary>
    public void savedata()
    {
        Preferences.SetString(IdKey, userid);
        Preferences.SetString(NameKey, disname);
        Preferences.SetInt(LevelKey, level);
        Preferences.SetInt(IsLoginKey, islogin);
        Preferences.SetInt(TypeKey, typeuser);
        Preferences.SetInt(WinKey, win);
        Preferences.SetInt(LoseKey, lose);
        Preferences.SetInt(MoneyKey, money);
    }

    /// <summary>Loads what <see cref="savedata"/> stored.</summary>
    public void getMemUser()
    {
        userid = Preferences.GetString(IdKey);
        disname = Preferences.GetString(NameKey);
        level = Preferences.GetInt(LevelKey, 1);
        islogin = Preferences.GetInt(IsLoginKey);
        typeuser = Preferences.GetInt(TypeKey);
        win = Preferences.GetInt(WinKey);
        lose = Preferences.GetInt(LoseKey);
        money = Preferences.GetInt(MoneyKey);
    }

    /// <summary>The local player's experience within the current level.</summary>
    public int getxp() => Preferences.GetInt(XpKey);

    /// <summary>Adds experience, gaining one level at most. False, with nothing stored, when it would fall below 0.</summary>
    public bool addXp(int axp)
    {
        var xp = getxp() + axp;
        if (xp < 0)
            return false;

        if (axp > 0 && xp >= XpForNextLevel)
        {
            xp -= XpForNextLevel;
            level++;
            savedata();
            DialogSocial.instance?.ShowDialog($"Congratulations, you just got to level {level}");
        }
        Preferences.SetInt(XpKey, xp);
        return true;
    }
}
