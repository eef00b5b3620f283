namespace Vantor.Game.Enemies;

/// <summary>The frame round the field. Its sides are deep, so that a shot fired from off screen is caught as well.</summary>
public static class Edges
{
    const float Side = 2.9f;
    const float End = 4.3f;
    const float Far = 30;

    /// <summary>Lower than where the rank skill's rockets start.</summary>
    const float Cellar = -12;

    public static SceneObject Build() =>
        new SceneObject(nameof(Edges)).Holding(
            Edge("Top", new BoundaryControll(), new(new(-Far, End), new(Far, Far))),
            Edge("Left", new BoundaryControll(), new(new(-Far, -End), new(-Side, End))),
            Edge("Right", new BoundaryControll(), new(new(Side, -End), new(Far, End))),
            Edge("Bottom", new Boundary2Controll(), new(new(-Far, Cellar), new(Far, -End))),
            Edge("Cellar", new BoundaryControll(), new(new(-Far, -Far), new(Far, Cellar)))
        );

    static SceneObject Edge(string name, Behaviour rule, Rect area) =>
        new SceneObject(name) { LocalPosition = area.Centre }
            .With(new BoxTrigger(FieldLayer.Edges, area.Size.X, area.Size.Y))
            .With(rule);
}
