namespace Vantor.Game.Profile;

/// <summary>The tags that settle contacts. "dan" is a shot: "dandich" an enemy's, "danta" the player's.</summary>
public static class ListTag
{
    // What hurts the ship
    public const string TAG_DANDICH = "dandich";
    public const string TAG_DANDICH2 = "dandich2"; // The heavy enemy shot.
    public const string TAG_DANDICH3 = "dandich3"; // The enemy beam, which hurts for as long as it touches.
    public const string TAG_ENEMY = "enemy";
    public const string TAG_BOSS1 = "boss1";
    public const string TAG_BOSS2 = "boss2";
    public const string TAG_BOSS3 = "boss3";
    public const string TAG_BOSS4 = "boss4";
    public const string TAG_MINIBOSS = "subboss";
    public const string TAG_CAPTAIN = "captian";
    public const string TAG_CORE = "core";
    public const string TAG_LASER = "laser";
    public const string TAG_BOMB = "bomb";
    public const string TAG_BIGROCKET = "bigrocket";

    // Pickups
    public const string TAG_ITEM3 = "itemdan3"; // The laser power-up.
    public const string TAG_ITEM5 = "itemdan5"; // The missile power-up.
    public const string TAG_ITEM6 = "itemdan6"; // The heavy-shot power-up.
    public const string TAG_ITEMCRYSTAL = "itemcrystal";
    public const string TAG_ITEMGOLD = "gold";
    public const string TAG_ITEMSHIELD = "itemshield";
    public const string TAG_ITEMSPEED = "itemspeedatt";
    public const string TAG_ITEMDESTROY = "itemdestroyall";
    public const string TAG_ITEMENERGY = "itemenery";

    // The player's side
    public const string TAG_PLAYER = "Player";
    public const string TAG_SHIELD = "shield";
    public const string TAG_DANTA = "danta";
    public const string TAG_DANTA2 = "danta2"; // The wing ship's shots.
    public const string TAG_DANTA26 = "danta26"; // The beams of ship 6's wing ship.
    public const string TAG_DAN3 = "dan3"; // The power-up laser.
    public const string TAG_DAN5 = "dan5"; // Missiles.
    public const string TAG_DAN6 = "dan6"; // The heavy shot.
    public const string TAG_BULLET9 = "bullet9"; // Ship 9's beams.
}
