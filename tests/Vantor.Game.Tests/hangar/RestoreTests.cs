/*
 * Checks how stored progress is brought back, either as a snapshot handed to OnLoad or as a saved
 * game chosen in the picker. Snapshot copies the current profile with 777 gold as a marker, and
 * tests alter single fields of it. Comparing the profile written out before and after shows
 * whether a refused load left any trace.
 */
using System.Text.Json.Nodes;

namespace Vantor.Game.Tests.Hangar;

public sealed class RestoreTests : HangarTest
{
    public RestoreTests() => EnterHangar();

    [Fact]
    public void ASnapshotReplacesTheProgressButLocksNoShip()
    {
        var snapshot = Snapshot();
        // Index 1 is ship 2, which the player already owns. The zero would lock it again, and it
        // is the one value that must not be taken over.
        snapshot["lockPlane"]![1] = 0;
        snapshot["levelPlane"]![1] = 4;
        snapshot["levelShield"] = 3;

        Hangar.OnLoad(408, snapshot);

        Assert.Equal((true, 4, 3), (Fleet.Owns(2), Fleet.Level(2), Constants.levelShield.Value));
        Assert.True(Game.Shows("777"));
    }

    /// <summary>
    /// The values are out of range (level 9, missile 6, level 61), lists of the wrong length for
    /// twelve ships, a null list and a text in place of a number.
    /// </summary>
    [Theory]
    [InlineData("levelPlane", "[9,1,1,1,1,1,1,1,1,1,1,1]")]
    [InlineData("levelPlane", "[1,1]")]
    [InlineData("lockPlane", "[1,1,1,1,1,1,1,1,1,1,1,1,1]")]
    [InlineData("starLevel", "[3]")]
    [InlineData("levelScore", "null")]
    [InlineData("levelMissile", "6")]
    [InlineData("levelCompleted", "61")]
    [InlineData("crystal", "\"plenty\"")]
    public void ADamagedSnapshotChangesNothingAndIsNotAnnounced(string key, string value)
    {
        // The whole profile is compared, so fields read before the damaged one must not have been
        // applied either.
        var before = GameJson.Write(PlayerData.FromProfile());
        var snapshot = Snapshot();
        snapshot[key] = JsonNode.Parse(value);

        Hangar.OnLoad(0, snapshot);

        Game.Wait(0.5f);
        Assert.Equal(before, GameJson.Write(PlayerData.FromProfile()));
        Assert.False(Game.Shows("SUCCESSFUL"));
    }

    [Fact]
    public void AConflictShowsBothSidesAndThenAsksBeforeLoading()
    {
        Hangar.OnDataConflict(JsonValue.Create(1), Snapshot());
        Game.UntilText("777");
        Game.Tap("KEEP CLOUD");
        Game.Wait(2.5f);
        // The question comes more than 2.5 s after the choice, and the tap below waits for it.
        Assert.False(Game.CanTap("CANCEL"));

        Game.Tap("CANCEL");
        Assert.Equal(0, Constants.GetGold());
        // NextShip can be tapped within a second only if nothing is left lying over the hangar.
        Game.Tap("NextShip", seconds: 1);
    }

    [Fact]
    public void ASavedGameNeedsTheSignInAndComesBackThroughThePicker()
    {
        Game.Tap("Settings");
        Game.Tap("SAVE");
        Game.UntilText("Sign in first");
        Game.Back();
        SignIn();

        Constants.StoreBalances(777, 20, 50);
        Game.Tap("Settings");
        Game.Tap("SAVE");
        Game.UntilText("Progress saved");
        // The gold is emptied after saving, so 777 can come back only from the saved game.
        Constants.StoreBalances(0, 20, 50);
        Game.Tap("LOAD");
        Game.Tap("Select");
        Game.UntilText("777");
        Assert.Equal(777, Constants.GetGold());
    }

    [Theory]
    [InlineData(6, 1)]
    [InlineData(1, 9)]
    public void ASavedGameOutsideTheTablesChangesNothingAndIsNotAnnounced(int missile, int shipLevel)
    {
        SignIn();
        var saved = SaveData.FromProfile();
        saved.levelMissile = missile;
        saved.levelPlane![0] = shipLevel;
        var services = PlayGameServiceManager.Instance!;
        // The game's own save writes only the real profile, so the altered one goes directly into
        // the slot. Reading comes first because writing needs the handle that it delivers.
        services.ReadSaveGame(
            SaveData.SlotName,
            (_, game) => services.WriteSaveGame(game!, SaveData.ToBytes(saved), (_, _) => { })
        );
        Game.Wait(0.5f);
        Game.Tap("Settings");
        // Taken after signing in and writing, so that only the load can make a difference.
        var before = GameJson.Write(PlayerData.FromProfile());

        Game.Tap("LOAD");
        Game.Tap("Select");
        Game.Wait(1);
        Assert.Equal(before, GameJson.Write(PlayerData.FromProfile()));
        Assert.False(Game.Shows("SUCCESSFUL"));
    }

    [Theory]
    [InlineData("MORE", "RANKING")]
    [InlineData("Settings", "LOAD")]
    public void AfterADeclinedSignInThePlayerIsToldHowToGetAnother(string panel, string entry)
    {
        // The first three taps decline the sign-in, the last two ask for something that needs it.
        Array.ForEach(["MORE", "RANKING", "Not now", panel, entry], tap => Game.Tap(tap));
        Game.UntilText("Restart the game");
    }

    /// <summary>
    /// Opening the ranking brings up the sign-in, and Back then closes what was opened for it.
    /// </summary>
    void SignIn()
    {
        Game.Tap("MORE");
        Game.Tap("RANKING");
        Game.Tap("Continue");
        Game.Wait(1);
        Game.Back();
    }

    static JsonNode Snapshot()
    {
        var snapshot = JsonNode.Parse(GameJson.Write(PlayerData.FromProfile()))!;
        snapshot["gold"] = 777;
        return snapshot;
    }
}
