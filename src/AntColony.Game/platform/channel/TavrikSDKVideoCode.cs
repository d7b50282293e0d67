namespace AntColony.Tavrik;

/// <summary>Hears the results of a video ad: SHOW, then COMPLETE, SKIP or ERROR, and finally CLOSE.</summary>
public delegate void VideoShowCallback(TavrikSDKVideoCode code);

/// <summary>What happened to a video ad.</summary>
public enum TavrikSDKVideoCode
{
    SHOW,
    ERROR,
    SKIP,
    COMPLETE,
    CLOSE,
}
