namespace Vantor.Game.UI;

/// <summary>The parts from which every screen is composed.</summary>
public static partial class Ui
{
    public static Widget Row(params IEnumerable<SceneObject> children) =>
        new Widget().Flowing(Flow.Row, Theme.Gap).Holding(children);

    public static Widget Column(params IEnumerable<SceneObject> children) =>
        new Widget().Flowing(Flow.Column, Theme.Gap).Holding(children);

    /// <summary>Children on top of one another, each centred or at its anchor.</summary>
    public static Widget Stack(params IEnumerable<SceneObject> children) => new Widget().Holding(children);

    /// <summary>Rows of equally wide cells across the parent's width.</summary>
    public static Widget Grid(int columns, params IEnumerable<Widget> cells) =>
        Column(
                cells
                    .Chunk(columns)
                    .Select(row =>
                        Row(
                                row.Select(cell => cell.FillWidth())
                                    .Concat(
                                        Enumerable.Range(0, columns - row.Length).Select(_ => new Widget().FillWidth())
                                    )
                            )
                            .FillWidth()
                    )
            )
            .FillWidth();

    /// <summary>Takes up whatever room a row or column has left.</summary>
    public static Widget Spring() => new Widget().Fill();

    public static Widget Space(float length) => new Widget().Sized(length, length);

    /// <summary>A scrolling list's margin above and below its content.</summary>
    public const float ScrollMargin = 4;

    /// <summary>A list that fills its parent and scrolls up and down, with a thumb that shows where it is.</summary>
    public static ScrollView Scroll(Widget content)
    {
        const float ThumbWidth = 3;
        var view = new ScrollView(content).Fill().Padded(ThumbWidth * 2, ScrollMargin);
        var thumb = view.AddChild(Solid(Theme.Accent.WithAlpha(0.5f)).Sized(ThumbWidth, 0).Floating(Anchor.TopRight));
        return view.With(new Hooks { EachFrame = PlaceThumb });

        void PlaceThumb()
        {
            var (height, beyond) = (view.Size.Y, view.MaxOffset);
            thumb.Height = beyond > 0 ? height * height / (height + beyond) : 0;
            thumb.At(0, Maths.Clamp01(view.Progress) * (height - thumb.Height.Value));
        }
    }
}
