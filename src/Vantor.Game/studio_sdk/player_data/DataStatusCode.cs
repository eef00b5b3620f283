namespace Tessel.Sdk.Services.PlayerData;

/// <summary>What the listeners are told. Any other HTTP status or envelope code is passed on as it is.</summary>
public static class DataStatusCode
{
    public const int SUCCESS = 0;

    /// <summary>No studio account is cached.</summary>
    public const int NOT_INITIALIZED = 1;
    public const int INVALID_PARAMS = 400;
    public const int NETWORK_ERROR = 408;
    public const int DATA_NOT_FOUND = 4001;
    public const int DATA_INVALID = 4002;
    public const int DATA_CONFLICT = 4003;
    public const int DATA_SAVE_FAILED = 4004;
}
