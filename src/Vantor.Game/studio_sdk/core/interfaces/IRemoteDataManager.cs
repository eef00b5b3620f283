namespace Tessel.Sdk.Services.Interfaces;

/// <summary>Texts kept on the studio's server by key. This game registers no such service.</summary>
public interface IRemoteDataManager : ITesselService
{
    void LoadRemoteData(string key, Action<string, string>? onLoadSuccess, string defaultData);
}
