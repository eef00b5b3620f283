namespace Tessel.Sdk.Services.Manager;

/// <summary>Hands the client key to the registry. It must wake before any service sends a request.</summary>
public sealed class TesselSdk : Behaviour
{
    public string clientKeySandbox = SdkSettings.Current.ClientKeySandbox;
    public string clientKeyReal = SdkSettings.Current.ClientKeyReal;
    public bool isSandbox = SdkSettings.Current.IsSandbox;

    protected override void OnWake()
    {
        Log.Info("Studio SDK: starting");
        SdkManager.Init(isSandbox ? clientKeySandbox : clientKeyReal, isSandbox);
        Log.Info($"Studio SDK: using the {(isSandbox ? "sandbox" : "production")} server");
    }
}
