/*
 * Sends tracking events from the buttons of a demo page. INIT passes on the account typed into the
 * two fields, and the other buttons send fixed values. Nothing here listens for a result, so a
 * click leaves no trace on the page.
 */
using Tessel.Sdk.Demo;

namespace Tessel.Sdk.Services.Tracking;

/// <summary>Drives the tracking service by hand.</summary>
public sealed class Test : Behaviour
{
    const int PaymentAmount = 10;

    readonly TextInput accountName = Ui.Field("Account name", "");
    readonly TextInput accountId = Ui.Field("Account id", "");

    /// <summary>
    /// Looked up at each use; while it is null, the buttons do nothing.
    /// </summary>
    static ITrackingManager? Service => SdkManager.Instance.TrackingManager;

    public Canvas Build() =>
        DemoPage
            .Build(
                "TRACKING",
                "Each event is posted to the tracking server, whose reply is ignored.",
                DemoPage.Labelled("ACCOUNT NAME", accountName, "Test pilot"),
                DemoPage.Labelled("ACCOUNT ID", accountId, "1000"),
                DemoPage.Button("INIT", Init).FillWidth(),
                Ui.Grid(
                    2,
                    DemoPage.Button("OPEN", LogOpen),
                    DemoPage.Button("LOGIN", LogLogin),
                    DemoPage.Button("PAYMENT", LogPayment),
                    DemoPage.Button("ACTIVITY", LogActivity)
                )
            )
            .With(this);

    /// <summary>
    /// An id that is empty, not a whole number or too large for a long is sent as 0: "1000" gives
    /// 1000, "12a" gives 0.
    /// </summary>
    public void Init() =>
        Service?.Init(accountName.Value, long.TryParse(accountId.Value, out var id) ? id : 0, onInitCompleted: null);

    public void LogOpen() => Service?.LogOpenAppEvent();

    public void LogLogin() => Service?.LogLoginEvent();

    /// <summary>Sends the same event by both of the ways that lead to it.</summary>
    public void LogPayment()
    {
        // Both calls run, so one click reports the amount of 10 twice.
        Service?.LogEvent((int)ActivityType.OTHER, Constants.PAYMENT_TYPE_EXTEND, PaymentAmount);
        Service?.LogPaymentEvent(PaymentAmount);
    }

    public void LogActivity() => Service?.LogEvent((int)ActivityType.OTHER, "Play game", 0);
}
