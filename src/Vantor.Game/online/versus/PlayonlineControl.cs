namespace Vantor.Game.Online;

/// <summary>The display of an online match.</summary>
public sealed class PlayonlineControl : SharedBehaviour<PlayonlineControl>
{
    // PENDING: set OnlineManager.getInstance().me.score, then Instance?.updateList().
    public static void ReportScore(int score) { }

    // PENDING: start the match clock.
    public void startCountTime() { }

    // PENDING: darken the fallen player's entry.
    public void showPanelDark() { }
}
