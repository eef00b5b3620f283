namespace Vantor.Game.Run;

/// <summary>The game-wide toast.</summary>
public sealed class DialogSocial : SharedBehaviour<DialogSocial>
{
    // PENDING
    public void ShowDialog(string notice) => Log.Info(notice);
}
