namespace Vantor.Game.Enemies;

/// <summary>Moves the backdrop down under the flight, each layer at its share of the ground's speed.</summary>
public sealed class MapController : SharedBehaviour<MapController>
{
    /// <summary>World units a frame.</summary>
    public const float GroundStep = 0.014f;

    /// <summary>Holds the backdrop still.</summary>
    public bool isBoss;

    public List<(TiledPicture Picture, float Share)> Layers { get; } = [];

    protected override void OnWake() => instance = this;

    protected override void OnFrame()
    {
        if (Constants.isGamePaused || isBoss)
            return;
        foreach (var (picture, share) in Layers)
            picture.Scroll -= new Vector2(0, GroundStep * share * Time.Steps);
    }
}
