namespace Rivetmoor.Backend;

/// <summary>Decides which network fills each ad, and for whom. No ad is ready before it is initialized.</summary>
public interface IAdMediation
{
    void AddNetwork(string appId, string zoneId);

    void SetUser(string userId);

    void Start(string sdkKey);
}
