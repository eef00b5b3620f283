namespace Tessel.Sdk.Services.Ads;

/// <summary>Lets one load of an ad run at a time, and none once the failures in a row have passed a limit.</summary>
sealed class LoadAttempts(int limit)
{
    public const int InterstitialLimit = 3;
    public const int VideoLimit = 10;
    public const int BannerLimit = 10;

    public int Failures { get; set; }

    public bool IsLoading { get; set; }

    /// <summary>True when a load may start, which is then taken to be running.</summary>
    public bool TryBegin()
    {
        if (IsLoading || Failures > limit)
            return false;
        IsLoading = true;
        return true;
    }

    public void Succeed() => (IsLoading, Failures) = (false, 0);

    public void Fail() => (IsLoading, Failures) = (false, Failures + 1);
}
