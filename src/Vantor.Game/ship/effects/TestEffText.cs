/*
 * Shows a short notice on a plate that springs up in place and fades, then returns itself to its
 * pool. SetInfo sets the words and shows the object, and ShortLived's clock drives Animate until
 * the lifetime ends.
 */
namespace Vantor.Game.Ship;

/// <summary>A word of praise that springs up for a kill streak or a crystal.</summary>
public sealed class TestEffText : ShortLived
{
    const float HalfWidth = 1.05f;

    /// <summary>The notices, from the mildest.</summary>
    public static readonly string[] Praise = ["GOOD!", "GREAT!", "EXCELLENT!", "AMAZING!", "UNSTOPPABLE!"];

    readonly Text words = new Text("", FieldText.Gold(26)).Wide(176);

    protected override float Lifetime => 0.8f;

    public static TestEffText Build()
    {
        var notice = new TestEffText();
        return new SceneObject("Notice")
            .Hidden()
            .Sorted(Order.Scores)
            .Holding(new Picture("overlays/streak-plate").Scaled(0.9f), notice.words)
            .Add(notice);
    }

    /// <summary>
    /// The words go in first, so that a reused copy never appears with its last notice.
    /// </summary>
    public void SetInfo(string notice, Vector2 newPosition)
    {
        words.Value = notice;
        ShowAt(FieldText.KeepOnScreen(newPosition, HalfWidth));
    }

    /// <summary>
    /// The notice settles at 0.8 of its built size, after overshooting it, by 0.3 seconds. It stays
    /// solid until 0.6 and is half faded at 0.7.
    /// </summary>
    protected override void Animate()
    {
        Owner.Scale = float.Lerp(0.1f, 0.8f, Phase(0, 0.3f, Ease.OutBack));
        Owner.Alpha = 1 - Phase(0.6f, Lifetime);
    }

    protected override void OnDisabled() => GameManager.Instance?.NotiPool.Store(this);
}
