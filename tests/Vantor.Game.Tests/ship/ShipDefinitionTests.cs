/*
 * Checks the ship definitions, shot templates, pictures and JSON tables against each other without
 * flying a ship. Most tests run once per ship number from AllShips, and the others look at the
 * whole list of ships or pools. A new ship or pool is therefore checked as soon as it is counted
 * or added to the enum, and a gap in its data fails here rather than in a fight.
 */
using Vantor.Engine;
using Vantor.Game.Profile;
using Vantor.Game.Ship;

namespace Vantor.Game.Tests.Ship;

public sealed class ShipDefinitionTests : GameTest
{
    static readonly string[] folders = ["Json", "Json_vn"];

    public static TheoryData<int> AllShips => [.. Enumerable.Range(1, Constants.ShipCount)];

    [Fact]
    public void TheShipsAreNumberedInOrder() =>
        Assert.Equal(Enumerable.Range(1, Constants.ShipCount), ShipDefinitions.All.Select(ship => ship.Number));

    [Theory]
    [MemberData(nameof(AllShips))]
    public void EveryShipIsArmedAndDrawnWhole(int number)
    {
        var ship = ShipDefinitions.Of(number);
        // The rules that fire beams in place of volleys know these two ships by number.
        Assert.Equal(number == Ships.Angel, ship.Guns.Volleys.Length == 0);
        // An empty volley list is allowed for just one ship's own guns and one ship's wing, and is
        // required there.
        Assert.Equal(number == Ships.ThunderStorm, ship.WingGuns.Volleys.Length == 0);
        foreach (var armament in (Armament[])[ship.Guns, ship.WingGuns])
        {
            // Volleys must be stored by rising FromLevel. The sort is stable, so two volleys with
            // the same level do not fail this.
            Assert.Equal([.. armament.Volleys.OrderBy(volley => volley.FromLevel)], armament.Volleys);
            if (armament.Volleys.Length > 0)
                Assert.NotNull(armament.VolleyAt(1));
            Assert.All(
                armament.Volleys,
                volley =>
                {
                    Assert.InRange(volley.FromLevel, 0, Ships.MaxLevel);
                    Assert.InRange(volley.Shots.Length, 1, Guns.LargestVolley);
                    // A volley's own points replace the armament's, so each shot's index is
                    // checked against the list it will really use: with three points, 0 to 2.
                    var points = volley.Points ?? armament.Points;
                    Assert.All(volley.Shots, shot => Assert.InRange(shot.Point, 0, points.Length - 1));
                }
            );
        }
        Assert.NotEmpty(ship.Engines);
        Assert.All(ship.Engines, engine => Assert.InRange(engine.FromTier, 1, 3));
        // Each tier needs its own picture, with the ship number padded to two digits, as in
        // ship-03-1.
        for (var tier = 1; tier <= 3; tier++)
            Assert.True(Art.Has($"ships/ship-{number:00}-{tier}"));
        Assert.True(Art.Has($"field/wings/wing-{number:00}"));
    }

    [Fact]
    public void EveryShotPoolHasOneTemplateWithItsArt()
    {
        var brought = ShipDefinitions.All.SelectMany(ship => ship.Shots).Select(shot => shot.Pool).ToList();
        // A pool brought by two ships would appear twice and make the counts differ.
        Assert.Equal(brought.Distinct().Count(), brought.Count);
        Assert.All(
            Enum.GetValues<ShotPool>(),
            pool => Assert.True(Art.Has(ShotTemplates.SpriteOf(pool).Name), $"{pool} has no picture")
        );
    }

    /// <summary>What a ship fires, the shots that it borrows included, draws from one page at most beside the field's.</summary>
    [Theory]
    [MemberData(nameof(AllShips))]
    public void AShipFiresFromOnePageAtMostBesideTheFields(int number)
    {
        // The glow sprite stands for the field's page, which is left out of the count below.
        var field = ((Sprite)"field/fx/glow").Texture;
        var pages = Enum.GetValues<ShotPool>()
            .Where(ShipDefinitions.Of(number).FiresFrom)
            .Select(pool => ShotTemplates.SpriteOf(pool).Texture);

        // Zero is allowed, for a ship whose shots are all drawn from the field's page.
        Assert.InRange(pages.Where(page => page != field).Distinct().Count(), 0, 1);
    }

    /// <summary>Each skill reads its own fields of the rank rows from C upward, so those must be there to read.</summary>
    [Theory]
    [MemberData(nameof(AllShips))]
    public void EveryShipsTablesHoldWhatItsSkillReads(int number)
    {
        var skill = ShipDefinitions.Of(number).Skill;
        foreach (var folder in folders)
        {
            var table = Assert.IsType<PlaneInfo>(GameJson.LoadTable<PlaneInfo>($"{folder}/Plane/Plane{number}"));
            Assert.Equal(Ships.MaxLevel, table.upgrade.Count);
            Assert.Equal(5, table.rank.Count);
            // The first of the five rank rows is left out, because no skill reads it.
            Assert.All(
                table.rank.Skip(1),
                row =>
                {
                    // Extra gold and health steal are the two skills allowed to have no cooldown.
                    if (skill is not (SkillKind.ExtraGold or SkillKind.HpSteal))
                        Assert.True(row.cooldown > 0, $"{folder} ship {number}: no cooldown");
                    if (skill is SkillKind.AttackSpeed or SkillKind.DestroyField or SkillKind.NoDamage)
                        Assert.True(row.time > 0, $"{folder} ship {number}: no time");
                    // Rockets and field destruction need a whole number of at least 1: 3 passes,
                    // 2.5 fails. Health restoring needs a share above 0 and up to 1. The no-damage
                    // skill has only its time and cooldown checked, not its value.
                    if (skill is SkillKind.Rockets or SkillKind.DestroyField)
                        Assert.True(
                            row.value >= 1 && row.value == MathF.Floor(row.value),
                            $"{folder} ship {number}: {row.value}"
                        );
                    else if (skill == SkillKind.RestoreHp)
                        Assert.InRange(row.value, float.Epsilon, 1);
                    else if (skill != SkillKind.NoDamage)
                        Assert.True(row.value > 0, $"{folder} ship {number}: no value");
                }
            );
        }
    }
}
