namespace Vantor.Game.Run;

/// <summary>The run display: score, kill streak and stocks.</summary>
public sealed class UITextControl : SharedBehaviour<UITextControl>
{
    // PENDING: show it in scoreTxt.
    public void ShowScore(string score) { }

    // PENDING: show it in hitTxt.
    public void ShowHit(int hit) { }

    // PENDING
    public void CheckHitReward() { }
}
