namespace AntColony.Platform;

/// <summary>The backend's ad switches, which drive the <see cref="SDKManager"/>. A switch is off at 0.</summary>
public sealed class Addown
{
    /// <summary>Native feeds stand in for rewarded videos.</summary>
    public int switchAD;

    /// <summary>The ratio handed on with every feed.</summary>
    public int ADdown;

    public List<string> natId = [];

    /// <summary>The seconds between two automatic ads.</summary>
    public int adCoolTime;

    public List<int> banPosType = [];
    public int norSceneNum;
    public int anyButNum;
    public List<int> anyButType = [];
    public int natAdCloseChance;
    public int natAdShowTime;
    public int natAdBlankChance;
    public int isCheck = 1;
    public int isVideo;
    public int bigAD;
    public int banner;
    public int rewardedVideo;

    /// <summary>The shop shows its diamond section.</summary>
    public int shop;

    /// <summary>A splash ad on every return to the foreground.</summary>
    public int Innerscreen;

    /// <summary>The win screen's ad: 0 a native feed, 1 a full-screen ad, 2 either, anything else none.</summary>
    public int fullScreen;

    /// <summary>The percentage of native feeds in mode 2.</summary>
    public int fullScreenGL;

    public List<string> fullScreenID = [];

    /// <summary>The seconds between two win-screen ads.</summary>
    public float fullScreenCD;
}
