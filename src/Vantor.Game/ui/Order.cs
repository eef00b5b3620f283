namespace Vantor.Game.UI;

/// <summary>Sorting orders from back to front. The gaps leave room for a feature's own pieces.</summary>
public static class Order
{
    public const int Terrain = 0;
    public const int Clouds = 5;
    public const int Shadows = 10;
    public const int Enemies = 20;
    public const int Pickups = 30;
    public const int Shots = 40;
    public const int Explosions = 50;
    public const int Player = 60;
    public const int Scores = 70;
    public const int EnemyBullets = 80;

    /// <summary>The run's display, and a menu scene's main screen.</summary>
    public const int Hud = 100;

    /// <summary>Popups and pages take orders from here up, each above those already open.</summary>
    public const int Popups = 200;

    public const int Tutorial = 400;
    public const int Dialogs = 500;
    public const int Toast = 600;
    public const int Fader = 700;

    /// <summary>The phone's own sheets lie above all of the game.</summary>
    public const int PhoneSheets = 900;
}
