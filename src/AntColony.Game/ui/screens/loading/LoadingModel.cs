namespace AntColony.UI;

/// <summary>Which cover the next scene switch gets, and how far the present one has come.</summary>
public sealed class LoadingModel : BaseModel<LoadingModel>
{
    private const int LoadingScreen = 1;
    private const int Curtain = 2;

    private int mLoadingType = LoadingScreen;

    /// <summary>How often the loading screen was opened or a first load was announced.</summary>
    public int pIsFirstLoading { get; set; }

    /// <summary>The phase last announced: 1 switch begun, 2 light maps applied, 0 over.</summary>
    public int pSwitchGameScene { get; set; }

    /// <summary>The first switch of a run gets the loading screen (1), every later one the curtain (2).</summary>
    public int GetLoadingType()
    {
        var type = mLoadingType;
        mLoadingType = Curtain;
        return type;
    }
}
