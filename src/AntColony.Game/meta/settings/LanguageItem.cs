namespace AntColony.Meta;

/// <summary>One language of the settings' list, named in its own script.</summary>
public sealed class LanguageItem : UIElement
{
    public void InitInfo(string label, Action chosen)
    {
        BindText("Text").SetSimpleTxt(label);
        BindButton(".", chosen).IsNeedAnimation = false;
    }

    public void RefreshLine(bool show) => Child("ImgLine").SetActive(show);
}
