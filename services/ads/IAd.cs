namespace Ozmar;

/// <summary>One ad slot of the ad network.</summary>
internal interface IAd
{
    void show(int scene, string description);

    bool isLoaded();

    bool isValid();

    void load();
}

/// <summary>Who serves the ads: the channel under <see cref="AndroidChannel"/>, otherwise the ad network.</summary>
public enum AdScheme
{
    Default,
    AndroidChannel,
    IOSQuvex,
    IOSGDT,
    IOSQuvexPlazen,
}

/// <summary>The kinds of ad.</summary>
public enum AdType
{
    RewardVideo,
    FullScreenVideo,
    SplashVideo,
}
