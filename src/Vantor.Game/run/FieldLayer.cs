namespace Vantor.Game.Run;

/// <summary>The physics layers of a run, and which of them touch.</summary>
public static class FieldLayer
{
    /// <summary>The ship's body and its bubble.</summary>
    public const int Player = 0;

    /// <summary>Whatever the player's side fires, and the detectors of its homing shots.</summary>
    public const int PlayerShots = 1;

    /// <summary>Hostile things that can be shot; missiles look for their targets here.</summary>
    public const int GamePlay = 2;

    /// <summary>Enemy bullets and beams.</summary>
    public const int EnemyShots = 3;
    public const int Pickups = 4;
    public const int Edges = 5;

    // Whatever gets used up stands first, so that it hears of a contact before the other side switches it off.
    static readonly (int First, int Second)[] meetings =
    [
        (PlayerShots, GamePlay),
        (GamePlay, Player),
        (EnemyShots, Player),
        (Pickups, Player),
        (PlayerShots, Edges),
        (EnemyShots, Edges),
        (Pickups, Edges),
    ];

    public static void LetMeet()
    {
        foreach (var (first, second) in meetings)
            Physics.LetMeet(first, second);
    }
}
