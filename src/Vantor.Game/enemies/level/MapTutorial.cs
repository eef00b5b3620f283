namespace Vantor.Game.Enemies;

/// <summary>
/// The wind on a strip of the backdrop, on top of the ground's own speed. It drops while a boss comes in, and rises
/// to a gale for the fight.
/// </summary>
/// <param name="strip">The layer that it drives.</param>
/// <param name="speed">World units a frame.</param>
public sealed class MapTutorial(TiledPicture strip, float speed) : Behaviour
{
    const float GaleFactor = 2.5f;
    const int TutorialGaleStep = 6;

    /// <summary>The gale has begun.</summary>
    bool isDouble;

    protected override void OnFrame()
    {
        isDouble |= Constants.isFire || (Constants.IsTutorial && TutorialManager.instance?.step == TutorialGaleStep);
        if (Constants.isMoveMap && !Constants.isGamePaused)
            strip.Scroll -= new Vector2(0, (isDouble ? speed * GaleFactor : speed) * Time.Steps);
    }
}
