namespace Tessel.Sdk.Services.Interfaces;

/// <summary>The panel that lists the studio's other games.</summary>
public interface IMoreGamesManager : ITesselService
{
    void RegisterListener(
        Action? onLoaded,
        Action<int, string>? onFailedToLoad,
        Action? onOpened,
        Action? onClosed,
        Action? onLeavingApplication,
        Action<int>? onGetReward
    );

    void LoadMoreGames(int offset, int limit, bool isRefresh);

    bool ShowMoreGames();

    bool HideMoreGames();

    bool IsMoreGamesShowing();

    bool IsMoreGamesLoading();

    /// <summary>Offers the back key. True when it closed the panel.</summary>
    bool OnBack();
}
