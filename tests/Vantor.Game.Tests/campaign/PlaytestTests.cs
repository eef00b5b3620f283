/*
 * Plays whole levels through Sortie.Play with a fixed seed and checks what comes back: who wins,
 * how long it takes, which actors come into view and how fast the ship moves. Game.Pilot decides
 * how the ship is flown, so a test assigns it before the run that is meant to be won.
 */
using Vantor.Workbench;

namespace Vantor.Game.Tests.Campaign;

/// <summary>A short form of the workbench's playtest.</summary>
public sealed class PlaytestTests : GameTest
{
    [Theory]
    [InlineData(7, "meadow volcano")]
    [InlineData(10, "jungle")]
    [InlineData(22, "jungle")]
    public void ALevelIsWonByDodgingAndLostByStandingStill(int level, string music)
    {
        Assert.Equal(0, Sortie.Play(Game, level, Loadout.UsualAt(level), seed: 1).HpLeft);
        // Single demands exactly one active track. Its name must equal one of the split words, so
        // level 7 accepts either "meadow" or "volcano".
        Assert.Contains(
            Assert.Single(SoundController.Current.listSound, track => track.IsActive).Name,
            music.Split(' ')
        );

        // The losing run above relies on no pilot being set, so the two runs cannot be swapped.
        Game.Pilot = new();
        var outcome = Sortie.Play(Game, level, Loadout.UsualAt(level), seed: 1);
        Assert.True(outcome.Won);
        Assert.InRange(outcome.Seconds, 60, 150);
        // Stars are stored from index 0, so level 7 is read at 6.
        Assert.Equal(3, Constants.GetLevelStar(level - 1));
    }

    [Fact]
    public void EveryKindOfActorThatALevelSendsComesIntoView()
    {
        const int Level = 16;
        var sent = GameJson
            .LoadTable<LevelNew>($"Json/LevelNew/Level{Level}")!
            .wave.SelectMany(wave => wave.enemyList)
            .Select(spawn => Kind(spawn.enemyType))
            .Distinct();

        Game.Pilot = new();
        var outcome = Sortie.Play(Game, Level, Loadout.UsualAt(Level), seed: 1);
        Assert.True(outcome.Won);
        // Intersect keeps the order of AllKinds, so Met must list its kinds in that order too.
        Assert.Equal(Sightings.AllKinds.Intersect(sent), outcome.Met);

        // Arms are tried from the top, so each upper bound takes only the codes left over by the
        // arms above it.
        static string Kind(int code) =>
            code switch
            {
                <= SpawnCode.LastEnemy => $"enemy {code}",
                SpawnCode.SubBoss1 or SpawnCode.SubBoss2 => $"sub-boss {code - SpawnCode.SubBoss1 + 1}",
                <= SpawnCode.LastBoss => $"boss {code - SpawnCode.FirstBoss + 1}",
                <= SpawnCode.LastCaptain => $"captain {code - SpawnCode.FirstCaptain + 1}",
                <= SpawnCode.LastStone => $"stone {code - SpawnCode.FirstStone + 1}",
                <= SpawnCode.LastTrap => $"trap {code - SpawnCode.FirstTrap + 1}",
                _ => "rocket",
            };
    }

    [Fact]
    public void ThePilotMovesNoFasterThanAHand()
    {
        Game.Pilot = new();
        var (last, fastest) = ((Vector2?)null, 0f);
        Game.Stepping += () =>
        {
            // The place is null until the ship has made its first move. A null on either side of
            // the subtraction counts as speed 0, so the first known place is not measured as a
            // jump.
            var place = MyPlaneController.instance is { isFirstMove: true } ship ? ship.Position : (Vector2?)null;
            fastest = MathF.Max(fastest, (place - last)?.Length() / Time.Step ?? 0);
            last = place;
        };
        Sortie.Play(Game, 2, Loadout.Unimproved, seed: 1);
        Assert.InRange(fastest, 1, Hand.TopSpeed + 0.01f);
    }
}
