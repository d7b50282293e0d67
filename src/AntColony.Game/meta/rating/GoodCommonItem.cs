namespace AntColony.Meta;

/// <summary>One star of the rating prompt.</summary>
public sealed class GoodCommonItem : UIElement
{
    public void InitInfo(bool isLit, Action chosen)
    {
        Child("Image").SetActive(isLit);
        BindButton("BtnClick", chosen);
    }
}
