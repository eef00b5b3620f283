/*
 * Checks the saved game from the profile to the cloud slot and back. SaveData turns profile values
 * into bytes and must refuse any others with a SerializationException; CloudSaver opens the slot,
 * reads it, merges the stocks and commits. The nested CloudSlot stands in for the game services
 * and answers inside the call, so a test can look at the outcome as soon as SaveGame or LoadGame
 * returns.
 */
using System.Runtime.Serialization;
using System.Text;

namespace Vantor.Game.Tests.Profile;

public sealed class SavedGameTests
{
    readonly CloudSlot cloud = new();
    readonly CloudSaver saver = new();

    public SavedGameTests()
    {
        StoredProfile.Open();
        Phone.GameServices = cloud;
    }

    [Fact]
    public void ASnapshotHoldsStoredValuesInTheOrderOfItsFormat()
    {
        // 11 and 59 are the last indexes of the 12 planes and 60 levels, so both values must
        // appear at the very end of their arrays.
        Constants.SetLevelPlane(11, 4);
        Constants.SetLevelStar(59, 3);
        // These coins must not show in the snapshot, which still has gold at 0.
        Constants.AddCoin(100);

        var json = GameJson.Write(PlayerData.FromProfile());
        Assert.StartsWith("""{"lockPlane":[1,0,0,0,0,0,0,0,0,0,0,0],"starLevel":[0,""", json);
        Assert.Contains("""0,3],"levelPlane":[1,1,1,1,1,1,1,1,1,1,1,4],"levelScore":[""", json);
        Assert.EndsWith(
            """
            "rocket":3,"shield":3,"support":3,"levelCompleted":0,"highScore":0,"gold":0,"energy":50,"crystal":0,"levelMissile":1,"levelSupport":1,"levelShield":1}
            """,
            json
        );
    }

    [Fact]
    public void ARecordSurvivesItsBytesAndTheProfile()
    {
        // Nearly all the numbers differ from their neighbours and from the defaults, so fields
        // that were swapped or left out would change the JSON.
        var record = SaveData.FromProfile();
        (record.rocket, record.shield, record.support, record.levelCompleted, record.highScore) = (4, 5, 6, 7, 8);
        (record.gold, record.energy, record.crystal) = (9, 10, 11);
        (record.levelMissile, record.levelSupport, record.levelShield) = (2, 3, 4);
        (record.lockPlane![9], record.levelPlane![9], record.starLevel![59], record.levelScore![59]) = (1, 6, 2, 999);

        SaveData.FromBytes(SaveData.ToBytes(record)).WriteToProfile();
        Assert.Equal(GameJson.Write(record), GameJson.Write(SaveData.FromProfile()));
    }

    [Fact]
    public void AnythingButOneWholeRecordIsRefused()
    {
        var good = SaveData.ToBytes(SaveData.FromProfile());
        var hugeArray = good.ToArray();
        // Counted back from the end: one closing byte, 60 ints of 4 bytes, one byte before them
        // and the 4 bytes of the length itself, 246 in all. The planted length claims 268,435,455
        // elements, which must be refused rather than allocated.
        const int LastArrayLengthFromEnd = 4 + 1 + 60 * 4 + 1;
        BitConverter.GetBytes(int.MaxValue / 8).CopyTo(hugeArray, good.Length - LastArrayLengthFromEnd);
        // Latin-1 maps each byte to one character and back, so only the name changes. Old and new
        // names are equally long, which keeps the bytes after them in place.
        byte[] Renamed(string from, string to) =>
            Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(good).Replace(from, to, StringComparison.Ordinal));

        // The bad inputs are every shorter prefix, the empty one included, one byte too many, the
        // huge length, a wrong class, a wrong field, and 61 scores where 60 is the limit.
        byte[][] bad =
        [
            .. Enumerable.Range(0, good.Length).Select(length => good[..length]),
            [.. good, 0],
            hugeArray,
            Renamed("SaveData", "EvilData"),
            Renamed("crystal", "diamond"),
            SaveData.ToBytes(new SaveData { levelScore = new int[61] }),
        ];
        Assert.All(bad, bytes => Assert.Throws<SerializationException>(() => SaveData.FromBytes(bytes)));
    }

    [Fact]
    public void NoDamagedByteRaisesAnyOtherError()
    {
        var good = SaveData.ToBytes(SaveData.FromProfile());
        // The masks flip the lowest bit, a middle bit, the highest bit and all eight. A flip
        // inside a number can still leave a readable record, so no error is accepted as well.
        foreach (var flip in new byte[] { 0x01, 0x08, 0x80, 0xFF })
        {
            for (var i = 0; i < good.Length; i++)
            {
                var bytes = good.ToArray();
                bytes[i] ^= flip;
                var error = Record.Exception(() => SaveData.FromBytes(bytes));
                Assert.True(error is null or SerializationException, $"Byte {i}: {error}");
            }
        }
    }

    [Fact]
    public void SavingChangesOnlyTheStocksOfAFullSavedGame()
    {
        // The slot differs from the profile on purpose: after saving, rocket is the profile's 8,
        // while gold keeps the slot's 900 and the star array stays as it was.
        cloud.Bytes = SaveData.ToBytes(
            new SaveData
            {
                gold = 900,
                rocket = 1,
                starLevel = [3, 2],
            }
        );
        // The save adds one minute to the played time that the slot already had, 2:13 to 2:14.
        cloud.Game = cloud.Game with { PlayedTime = new TimeSpan(2, 13, 0) };
        Constants.SetRocket(8);

        saver.SaveGame();
        var stored = SaveData.FromBytes(cloud.Bytes);
        Assert.Equal((900, 8), (stored.gold, stored.rocket));
        Assert.Equal([3, 2], stored.starLevel!);
        Assert.Equal(new TimeSpan(2, 14, 0), cloud.Game.PlayedTime);
    }

    /// <summary>
    /// Each row lets one of the two steps fail. The slot still passes its game and bytes along with
    /// the failing status, so the status alone must stop the commit.
    /// </summary>
    [Theory]
    [InlineData(SavedGameStatus.TimeoutError, SavedGameStatus.Success)]
    [InlineData(SavedGameStatus.Success, SavedGameStatus.InternalError)]
    public void NothingIsCommittedOverASlotThatWasNotRead(SavedGameStatus open, SavedGameStatus read)
    {
        (cloud.OpenStatus, cloud.ReadStatus) = (open, read);
        saver.SaveGame();
        Assert.Empty(cloud.Bytes);
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("oversized")]
    [InlineData("another class")]
    public void AnUnreadableSlotLoadsNothingAndIsReplacedByTheStocks(string damage)
    {
        var good = SaveData.ToBytes(new SaveData { rocket = 99, shield = 99 });
        // Damage of three kinds: the last 3 bytes cut off, 8192 zero bytes appended, or a class
        // name of equal length put in place.
        cloud.Bytes = damage switch
        {
            "truncated" => good[..^3],
            "oversized" => [.. good, .. new byte[8192]],
            _ => Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(good).Replace("SaveData", "Settings")),
        };
        saver.LoadGame();
        // 3 is the profile's starting stock; 99 would mean that the damaged record had been
        // loaded.
        Assert.Equal(["3", "3"], new[] { "TotalRocket", "TotalShield" }.Select(tag => StoredProfile.Current[tag]));

        saver.SaveGame();
        // The new record holds no plane array, as only the stocks were written into it.
        Assert.Null(SaveData.FromBytes(cloud.Bytes).lockPlane);
        // Emptying the stock shows that the load brings back the 3 rockets from the slot. Energy
        // stays at 50, so the sparse record does not wipe the other values.
        Constants.SetRocket(0);
        saver.LoadGame();
        Assert.Equal((3, 50), (Constants.GetRocket(), Constants.GetEnergy()));
    }

    sealed class CloudSlot : IGameServices
    {
        public SavedGame Game = new(SaveData.SlotName, TimeSpan.Zero, "");
        public byte[] Bytes = [];
        public SavedGameStatus OpenStatus = SavedGameStatus.Success;
        public SavedGameStatus ReadStatus = SavedGameStatus.Success;

        public bool IsSignedIn => true;

        public string UserId => "tester";

        public string UserName => "Tester";

        public void Activate(bool debugLog) { }

        public void SignIn(Action<bool> onDone) => onDone(true);

        public void OpenSavedGame(string name, Action<SavedGameStatus, SavedGame?> onDone) => onDone(OpenStatus, Game);

        public void ReadSavedGame(SavedGame game, Action<SavedGameStatus, byte[]> onDone) => onDone(ReadStatus, Bytes);

        /// <summary>
        /// Replaces both the description and the bytes, which lets a test check the played time as
        /// well as the record.
        /// </summary>
        public void CommitSavedGame(SavedGame game, byte[] bytes, Action<SavedGameStatus, SavedGame?> onDone)
        {
            (Game, Bytes) = (game, bytes);
            onDone(SavedGameStatus.Success, game);
        }

        /// <summary>
        /// Services that saving and loading do not need throw, so an unexpected call fails the
        /// test.
        /// </summary>
        public void ReportScore(string boardId, long score, Action<bool>? onDone) => throw new NotSupportedException();

        public void LoadScores(string boardId, int count, Action<IReadOnlyList<LeaderboardScore>> onDone) =>
            throw new NotSupportedException();

        public void ReportProgress(string achievementId, float percent, Action<bool>? onDone) =>
            throw new NotSupportedException();

        public void ShowLeaderboards() => throw new NotSupportedException();

        public void ShowAchievements() => throw new NotSupportedException();

        public void ListSavedGames(Action<SavedGameStatus, IReadOnlyList<SavedGame>> onDone) =>
            throw new NotSupportedException();

        public void PickSavedGame(
            string title,
            int maxListed,
            bool allowCreate,
            bool allowDelete,
            Action<PickerStatus, SavedGame?> onDone
        ) => throw new NotSupportedException();
    }
}
