namespace Vantor.Workbench;

/// <summary>Gets past whatever opens by itself: offers, prompts, notices and adverts.</summary>
static class Interruptions
{
    const int MostObstacles = 20;
    const float GraceSeconds = 1.5f;

    /// <summary>The back key declines everything but this.</summary>
    const string DailyBonus = "DailyBonus/Close";

    public static void ClearWayTo(this Driver game, string label)
    {
        for (var obstacles = 0; !game.CanTap(label); obstacles++)
        {
            game.Wait(GraceSeconds);
            if (obstacles == MostObstacles)
                throw new DriveException($"There is no way to \"{label}\". {game.Screen()}");
            if (game.CanTap(DailyBonus))
                game.Tap(DailyBonus);
            else if (!game.CanTap(label))
                game.Back();
        }
    }

    public static void TapWhenClear(this Driver game, string label)
    {
        // What opens by itself does so a moment after its screen.
        game.Wait(GraceSeconds);
        game.ClearWayTo(label);
        game.Tap(label);
    }
}
