/*
 * Shows a kill's score as a number that springs up, rises and fades, then returns itself to its
 * pool. SetInfo starts each showing, and ShortLived's clock drives Animate until the lifetime
 * ends.
 */
namespace Vantor.Game.Ship;

/// <summary>The score that floats up from a kill.</summary>
public sealed class ShowScoreText : ShortLived
{
    const float RiseSpeed = 0.5f;
    const float HalfWidth = 0.3f;

    readonly Text scoreText = new("", FieldText.Gold(23));
    Vector2 newPos;

    protected override float Lifetime => 0.8f;

    public static ShowScoreText Build()
    {
        var score = new ShowScoreText();
        return new SceneObject("Score").Hidden().Sorted(Order.Scores).Holding(score.scoreText).Add(score);
    }

    /// <summary>
    /// The start position must be stored before the object is switched on, because activation poses
    /// it at once through Animate, which reads newPos.
    /// </summary>
    public void SetInfo(int newScore, Vector2 newPosition)
    {
        scoreText.SetNumber(newScore);
        newPos = FieldText.KeepOnScreen(newPosition, HalfWidth);
        SetActive(true);
    }

    /// <summary>
    /// Each pose is worked out from the age and not added to the last one, so the path doesn't
    /// depend on the frame rate. The scale overshoots 1 before it settles at 0.18 seconds, and the
    /// fade is half done at 0.675.
    /// </summary>
    protected override void Animate()
    {
        Position = newPos + new Vector2(0, RiseSpeed * Age);
        Owner.Scale = float.Lerp(0.5f, 1, Phase(0, 0.18f, Ease.OutBack));
        Owner.Alpha = 1 - Phase(0.55f, Lifetime);
    }

    protected override void OnDisabled() => GameManager.Instance?.scoreAddedPool.Store(this);
}
