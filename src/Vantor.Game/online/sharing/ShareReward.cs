/*
 * Ties each way of sharing to its own crystal sum, analytics title and flag, so using up one
 * leaves the others due. SocialController calls Pay after a successful share and then UseUp; Pay
 * only reads the flag, so the reverse order would find the reward already spent.
 */
namespace Vantor.Game.Online;

/// <summary>A way to share the game, which pays crystals once a day.</summary>
public sealed record ShareReward(int Crystals, string AnalyticsTitle, Func<int> DayFlag, Action UseUp)
{
    public static readonly ShareReward Link = new(
        50,
        "Share facebook link",
        Constants.GetShareFb,
        Constants.SetShareFb
    );

    public static readonly ShareReward LinkPost = new(
        50,
        "Share twitter link",
        Constants.GetShareTwitter,
        Constants.SetShareTwitter
    );

    public static readonly ShareReward Photo = new(
        20,
        "Share facebook screenshot",
        Constants.GetShareFbImage,
        Constants.SetShareFbImage
    );

    public static readonly ShareReward PhotoPost = new(
        20,
        "Share twitter image",
        Constants.GetShareTwitterImage,
        Constants.SetShareTwitterImage
    );

    /// <summary>
    /// Zero means not yet used. A photo shared during a run also uses up its flag, though it
    /// doubles the takings instead of calling Pay.
    /// </summary>
    public bool IsDue => DayFlag() == 0;

    /// <summary>Pays the crystals unless today's are gone, and says which.</summary>
    public void Pay()
    {
        if (!IsDue)
        {
            DialogSocial.instance?.ShowDialog("Successful ! you only get crystal one time per day");
            return;
        }
        Prize.Grant(Prize.Crystals(Crystals));
        Audio.Play("sfx/reward");
        DialogSocial.instance?.ShowDialog($"Successful ! you've just received {Crystals} crystals");
    }
}
