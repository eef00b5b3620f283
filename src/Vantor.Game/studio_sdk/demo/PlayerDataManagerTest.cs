/*
 * Signs in, loads, saves and settles conflicts from buttons on a demo page, and writes the
 * outcomes to the log. No button reads a result from its call: OnStart registers the listeners,
 * and the services answer through them. A successful sign-in passes playerId to the player-data
 * service's Initialize. Build binds the page to this behaviour, whose public fields hold the
 * values that the calls send.
 */
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Tessel.Sdk.Demo;

namespace Tessel.Sdk.Services.PlayerData;

/// <summary>The smallest progress that can be synced.</summary>
public sealed record PlayerDataTest([property: JsonPropertyName("level_max")] int LevelMax);

/// <summary>Drives the player-data service by hand.</summary>
public sealed class PlayerDataManagerTest : Behaviour
{
    public int playerId;
    public int testLevel = 5;
    public DataId selectedData;
    public AuthenticationProvider authenticationProvider = AuthenticationProvider.GOOGLE;

    readonly TextInput providerKey = Ui.Field("Provider key", "");

    static SdkManager Sdk => SdkManager.Instance;

    /// <summary>
    /// Built anew at each read, so a save sends the testLevel of that moment.
    /// </summary>
    PlayerDataTest defaultData => new(testLevel);

    public Canvas Build() =>
        DemoPage
            .Build(
                "PLAYER DATA",
                "Without a cached account, loads and saves answer with the status 1.",
                DemoPage.Labelled("PROVIDER KEY", providerKey, "1000"),
                DemoPage.Button("SIGN IN", AuthenticateAccount).FillWidth(),
                Ui.Grid(
                    2,
                    DemoPage.Button("LOAD", LoadData),
                    DemoPage.Button("SAVE", SaveData),
                    ConflictButton("KEEP LOCAL", DataId.LOCAL),
                    ConflictButton("KEEP REMOTE", DataId.REMOTE)
                )
            )
            .With(this);

    /// <summary>
    /// With no player-data service the click does nothing and logs nothing, as with the other
    /// buttons.
    /// </summary>
    public void LoadData() => Sdk.PlayerDataManager?.LoadPlayerData();

    public void SaveData() => Sdk.PlayerDataManager?.SavePlayerData(defaultData);

    public void ResolveConflict() => Sdk.PlayerDataManager?.ResolveConflict(selectedData);

    /// <summary>
    /// The key is read at the click, so text typed after the page was built counts.
    /// </summary>
    public void AuthenticateAccount() =>
        Sdk.AuthenticationManager?.AuthenticateAccount(authenticationProvider, providerKey.Value, isRefresh: false);

    protected override void OnStart()
    {
        Sdk.PlayerDataManager?.RegisterListener(OnLoad, OnSave, OnDataConflict);
        Sdk.AuthenticationManager?.RegisterAuthenticationListener(OnSignedIn, OnSignInFailed);
    }

    static void OnLoad(int status, JsonNode? data) => Log.Info($"OnLoad: playerData={Describe(data)}");

    static void OnSave(int status) => Log.Info($"OnSave: Status Code={status}");

    static void OnDataConflict(JsonNode? local, JsonNode? remote)
    {
        Log.Info("Data conflict");
        Log.Info($"Local: {Describe(local)}");
        Log.Info($"Remote: {Describe(remote)}");
    }

    static void OnSignInFailed(int code, string message) => Log.Info($"OnAuthenticateAccountFail: {code} - {message}");

    /// <summary>
    /// Reads the node into the record and writes that out again, so the log shows what
    /// PlayerDataTest holds rather than the raw reply. Data that does not parse is logged as
    /// "null".
    /// </summary>
    static string Describe(JsonNode? data) =>
        GameJson.TryParse(data?.ToJsonString(), out PlayerDataTest? record) ? GameJson.Write(record) : "null";

    void OnSignedIn(string accessToken, long userId)
    {
        Log.Info($"OnAuthenticateAccountSuccess: user {userId}");
        Sdk.PlayerDataManager?.Initialize(playerId);
    }

    GameButton ConflictButton(string text, DataId side) =>
        DemoPage.Button(
            text,
            () =>
            {
                // Set first, because ResolveConflict takes no argument and reads the side from
                // this field.
                selectedData = side;
                ResolveConflict();
            }
        );
}
