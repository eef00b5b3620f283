namespace Vantor.Engine.Tests;

public sealed class PaintTests
{
    // A placing that turns, stretches unevenly and moves, so that every element of the product counts.
    static readonly Paint outer = new(new Matrix3x2(0.8f, -0.6f, 1.2f, 0.9f, 240.5f, 401.25f), Color.White, 0, default);

    // Either side of where the library's turn takes exact values, of where a turn is taken to be clear of them, and of
    // the margin kept from them.
    static readonly float[] offsets =
    [
        0.0001f,
        0.0005f,
        0.001f,
        0.0015f,
        0.002f,
        0.0025f,
        0.0099f,
        0.01f,
        0.0101f,
        0.5f,
    ];

    public static TheoryData<float> Headings()
    {
        var headings = new TheoryData<float>();
        foreach (var right in new[] { -360f, -270, -180, -90, 0, 90, 180, 270, 360 })
        {
            headings.Add(right);
            foreach (var off in offsets)
            {
                headings.Add(right + off);
                headings.Add(right - off);
            }
        }
        return headings;
    }

    [Theory]
    [MemberData(nameof(Headings))]
    public void PlacingAlongAKnownDirectionGivesTheSameFloatsAsTurningByItsAngle(float degrees) =>
        AssertSamePlacing(degrees);

    [Fact]
    public void PlacingAlongAKnownDirectionGivesTheSameFloatsAllRoundTheCircle()
    {
        for (var degrees = -400f; degrees <= 400f; degrees += 0.0137f)
            AssertSamePlacing(degrees);
    }

    [Theory]
    [MemberData(nameof(Headings))]
    public void TurningByAnAngleGivesTheLibrarysOwnFloats(float degrees)
    {
        foreach (var each in new[] { degrees, degrees / 2, degrees / 4 })
            AssertLibraryTurn(each);
    }

    [Fact]
    public void TurningByAnAngleGivesTheLibrarysOwnFloatsAllRoundTheCircle()
    {
        for (var degrees = -400f; degrees <= 400f; degrees += 0.0137f)
            AssertLibraryTurn(degrees);
    }

    // How far a spinning turn may stray from the library's within so many degrees either way. A float of degrees
    // holds fewer digits of the angle the larger it grows, so both stray more far out.
    [Theory]
    [InlineData(180, 1e-6f)]
    [InlineData(720, 2e-6f)]
    [InlineData(4000, 2e-5f)]
    public void ASpinningTurnStaysCloseToTheLibrarysAllRound(float degreesEitherWay, float allowed)
    {
        var worst = 0f;
        for (var degrees = -degreesEitherWay; degrees <= degreesEitherWay; degrees += 0.0731f)
        {
            var (library, spinning) = (Turn.By(degrees), Turn.Spinning(degrees));
            var off = Vector2.Max(
                Vector2.Abs(library.Across - spinning.Across),
                Vector2.Abs(library.Down - spinning.Down)
            );
            worst = MathF.Max(worst, MathF.Max(off.X, off.Y));
        }
        Assert.InRange(worst, 0, allowed);
    }

    static void AssertLibraryTurn(float degrees)
    {
        var (library, turn) = (Matrix3x2.CreateRotation(float.DegreesToRadians(-degrees)), Turn.By(degrees));
        Assert.Equal(Bits(library), Bits(new Matrix3x2(turn.Across.X, turn.Across.Y, turn.Down.X, turn.Down.Y, 0, 0)));
    }

    static void AssertSamePlacing(float degrees)
    {
        var pixels = new Vector2(-13.7f, 58.1f);
        var (turned, along) = (outer, outer);
        turned.PlaceWithin(outer, pixels, degrees);
        along.Place(outer, pixels, Turn.Along(degrees, Angles.Up(degrees)));
        Assert.Equal(Bits(turned.ToScreen), Bits(along.ToScreen));
    }

    static int[] Bits(Matrix3x2 m) =>
        Array.ConvertAll(new[] { m.M11, m.M12, m.M21, m.M22, m.M31, m.M32 }, BitConverter.SingleToInt32Bits);
}
