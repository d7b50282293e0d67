namespace AntColony.Meta;

/// <summary>Asks for a rating. Any star ends the asking for good, and leads to the edition's store page if it has one.</summary>
[Panel("UI/View/Common/GoodCommonView", ELayerRoot.Pop, EViewDestroy.Clear)]
public sealed class GoodCommonView : UIBoxBase
{
    private const int Stars = 5;

    protected override void OnCreate()
    {
        BindButton("Content/BtnClose", Hide);
        new ItemList<GoodCommonItem>(this, "Content/Items/Item")
            .Fill(Enumerable.Range(0, Stars), (star, i) => star.InitInfo(i == 0, Rate));
    }

    private void Rate()
    {
        Hide();
        LocalData.Instance.pIsHadGoodCommon = true;
        LocalData.Instance.Save();
        var edition = Launcher.Instance.platform;
        if (edition is EPlatform.HALVEN_ANDROID or EPlatform.HALVEN_IOS
            && GameSettings.Current.StorePages.GetValueOrDefault(edition) is { Length: > 0 } page)
        {
            App.OpenPage(new Uri(page));
        }
    }
}
