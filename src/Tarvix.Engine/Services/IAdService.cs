namespace Tarvix.Engine;

/// <summary>A source of rewarded ads, which holds one ad at a time.</summary>
public interface IAdService
{
    /// <summary>Starts the service. One that fails never calls <see cref="IAdListener.OnInitialized"/>.</summary>
    void Initialize(IAdListener listener);

    void SetUserId(string userId);

    bool IsReady(string adUnit);

    void Load(string adUnit);

    void Show(string adUnit);
}

/// <summary>Hears from the ad service, on the main thread.</summary>
public interface IAdListener
{
    void OnInitialized();

    void OnLoaded();

    void OnDisplayFailed();

    void OnRevenuePaid(double revenue, string networkName);

    void OnRewardReceived();

    /// <summary>The ad was closed, with or without a reward.</summary>
    void OnHidden();
}
