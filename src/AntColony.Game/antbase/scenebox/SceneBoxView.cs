namespace AntColony.AntBase;

/// <summary>Offers what the scene box held. Arguments: the currency, and its amount as an unsigned 64-bit number.</summary>
[Panel("UI/View/SceneBox/SceneBoxView", ELayerRoot.Main, EViewDestroy.Clear)]
public sealed class SceneBoxView : UIBoxBase
{
    private ESourceType mSourceId;
    private ulong mVal;

    protected override void OnCreate()
    {
        BindButton("Content/BtnClose", Hide);
        BindButton("Content/DoubleSacle/BtnDouble", Take);
    }

    protected override void OnShow()
    {
        if (pParams.Length >= 2)
        {
            (mSourceId, mVal) = ((ESourceType)pParams.At<int>(0), pParams.At<ulong>(1));
            BindText("Content/TxtNum").SetSimpleTxt(ExtendFunc.SourceTxtFormat(mVal));
        }
    }

    private void Take()
    {
        Hide();
        LocalData.Instance.SetProperty(mSourceId, mVal, true);
        LocalData.Instance.Save();
    }
}
