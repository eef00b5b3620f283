namespace Vantor.Game.Run;

/// <summary>The texts that several parts of the game share.</summary>
public static partial class StringManager
{
    // Scenes.
    public const string SCENE_MENU = "Menu";
    public const string SCENE_LOADING = "Loading";
    public const string SCENE_SELECTLEVEL = "SelectLevel";
    public const string SCENE_GAMEPLAY = "GamePlay";
    public const string SCENE_SPLASH = "Lobby";

    // The zones of the campaign map.
    public const string MapName1 = "JUPITER PLANET";
    public const string MapName2 = "VOLCANO LAND";
    public const string MapName3 = "MECURY PLANET";
    public const string MapName4 = "SATELLITE STATION";
    public const string MapName5 = "ALLIANCE BASE";
    public const string MapName6 = "DESERT";
    public const string MapName7 = "BLUE PLANET";
    public const string MapName8 = "DEAD SEA";

    // Kinds of top-up.
    public const string TYPE_TOP_GOLD = "gold";
    public const string TYPE_TOP_CRYSTAL = "crystal";

    // Preference keys of a level offer, each followed by the offer's number.
    public const string OFFER_ACTIVED = "OFFER_ACTIVED_";
    public const string OFFER_TIME_ACTIVED = "OFFER_TIME_ACTIVED_";
    public const string OFFER_TIME_NOW = "OFFER_TIME_NOW_";
    public const string OFFER_PURCHASED = "OFFER_PURCHASED_";
    public const string OFFER_DAY_ACTIVED = "OFFER_DAY_ACTIVED_";
}
