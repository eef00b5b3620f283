namespace Tessel.Sdk.Services.Interfaces;

/// <summary>Marks a service of the studio's kit.</summary>
public interface ITesselService;

/// <summary>The registry through which the services are reached.</summary>
public interface IServiceManager
{
    /// <summary>Fills the type's slot, unless it is taken or the service lacks the slot's interface.</summary>
    void RegisterService(ServiceType serviceType, object? service);

    /// <summary>Empties the type's slot if it holds this very service.</summary>
    void UnregisterService(ServiceType serviceType, object? service);
}
