using System.Numerics;
using System.Reflection;
using System.Text;
using Vantor.Engine;
using Vantor.Game.Ship;

namespace Vantor.Game.Tests.Ship;

public sealed class ShipDefinitionTests : GameTest
{
    public static TheoryData<int> AllShips => [.. Enumerable.Range(1, 12)];

    [Theory]
    [MemberData(nameof(AllShips))]
    public void EveryShipIsDefinedAsTheOldTablesHadIt(int ship)
    {
        var definition = ShipDefinitions.Of(ship);
        Assert.Equal(ship, definition.Number);
        Assert.Equal(Dump(ShipGuns.Of(ship)), Dump(definition.Guns));
        Assert.Equal(Dump(WingGuns.Of(ship)), Dump(definition.WingGuns));
        Assert.Equal(ShipGuns.TimingOf(ship), definition.Timing);
        Assert.Equal(Ships.ShotColor(ship), definition.ShotColor);
        Assert.Equal(SkillRankController.KindOf(ship), definition.Skill);
        var engines = (Array)typeof(ShipBody).GetField("engines", BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!;
        Assert.Equal(Fields((Array)engines.GetValue(ship - 1)!), string.Join(";", definition.Engines.Select(e => $"{e.X},{e.Y},{e.FromTier}")));
    }

    [Fact]
    public void EveryShotIsMadeAsTheOldTableMadeIt()
    {
        foreach (var pool in Enum.GetValues<ShotPool>())
        {
            if (ShipDefinitions.BuildShot(pool) is { } shot)
                Assert.Equal(Dump(ShotTemplates.Build(pool)), Dump(shot));
        }
        Assert.Equal(Dump(new Armament(FirePoints.BeamPoints)), Dump(new Armament(ShipDefinitions.BeamPoints)));
        for (var level = -1; level <= 10; level++)
            Assert.Equal(ShipGuns.BeamsAt(level), ShipDefinitions.BeamsAt(level));
    }

    static string Fields(Array engines) =>
        string.Join(
            ";",
            engines.Cast<object>().Select(engine =>
                string.Join(",", new[] { "X", "Y", "FromTier" }.Select(name => engine.GetType().GetProperty(name)!.GetValue(engine)))
            )
        );

    static string Dump(Armament armament)
    {
        var text = new StringBuilder(Points(armament.Points));
        foreach (var volley in armament.Volleys)
        {
            text.Append($"\n{volley.FromLevel} [{(volley.Points is { } points ? Points(points) : "")}]");
            foreach (var shot in volley.Shots)
                text.Append($" {shot.Pool}@{shot.Point}/{shot.Turned}/{shot.Scale}");
        }
        return text.ToString();
    }

    static string Points(Muzzle[] points) => string.Join(" ", points.Select(point => point.ToString()));

    static string Dump(SceneObject template)
    {
        var text = new StringBuilder();
        foreach (var node in template.Tree())
        {
            text.Append($"{node.Name}|{node.Tag}|{node.LocalPosition}|{node.Scale}|{node.ActiveSelf}\n");
            foreach (var behaviour in node.GetAllInTree<Behaviour>().Where(b => b.Owner == node))
            {
                text.Append($"  {behaviour.GetType().Name}");
                for (var type = behaviour.GetType(); type is not null && type != typeof(Behaviour); type = type.BaseType)
                {
                    foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public | BindingFlags.DeclaredOnly))
                    {
                        var value = field.GetValue(behaviour);
                        if (value is float or int or bool or string or Vector2 or Color or Enum)
                            text.Append($" {field.Name}={value}");
                        else if (value is Sprite sprite)
                            text.Append($" {field.Name}={sprite.Name}");
                    }
                }
                text.Append('\n');
            }
        }
        return text.ToString();
    }
}
