namespace Sproutlight;

/// <summary>Formats of advert. Only the video and the interstitial lead anywhere.</summary>
public enum AdType { None, PexaAdsVideo, PexaAdsInterstitial, OtherVideo, OtherInterstitial }

/// <summary>Asks for an advert at every n-th entry to a state of the stage; never when n is 0.</summary>
public sealed class AdEvents
{
    public GameState gameEvent;
    public AdType adType;
    public int everyLevel;
    public int calls;
}

/// <summary>Counts the occasions for an advert and logs them. It shows none, and no scene holds it.</summary>
public sealed class AdsManager : Singleton<AdsManager>
{
    public static readonly WorldEvent OnRewardedShown = new();

    public readonly List<AdEvents> adsEvents = [];
    public bool enableVideoAds;
    /// <summary>The consent that ad requests would carry; nothing sets it, so it stays unknown.</summary>
    public readonly int npaValue = -1;

    public static AdsManager THIS => Instance;
    public bool IsRewardedAdReady => PexaAdsController.Current is { isLoaded: true };

    static GameState? State => LevelManager.Current?.GameStatus;

    protected override void OnCreate() => Register();

    public void CheckAdsEvents(GameState state)
    {
        foreach (var rule in adsEvents.Where(rule => rule.gameEvent == state))
        {
            rule.calls++;
            if (rule.everyLevel != 0 && rule.calls % rule.everyLevel == 0)
                ShowAd(rule.adType);
        }
    }

    public void ShowRewardedAds()
    {
        Log.Info($"show Rewarded ads video in {State}");
        ShowAd(AdType.PexaAdsVideo);
    }

    public void RaiseRewarded() => OnRewardedShown.Raise();

    void ShowAd(AdType type)
    {
        if (enableVideoAds && type is AdType.PexaAdsVideo or AdType.PexaAdsInterstitial)
            Log.Info($"show {type} in {State}");
    }
}

/// <summary>Knows whether an advert has been loaded.</summary>
public sealed class PexaAdsController : Singleton<PexaAdsController>
{
    public bool isLoaded;

    protected override void OnCreate() => Register();
}
