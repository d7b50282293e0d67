namespace AntColony.Game.Tests.AntBase;

public sealed class AlbumTests
{
    private const string Grid = "PicView/UIAntsPic";

    /// <summary>
    /// The count is over 31 and every obtained id above 31; the obtained soldiers come first in id order, then the missing
    /// ones of 1 to 31, and the save keeps the sorted order.
    /// </summary>
    [Theory]
    [InlineData("1", "Soldiers: 1/31", "1 2 3", 31)]
    [InlineData("40 2", "Soldiers: 2/32", "2 40 1 3", 32)]
    [InlineData("0 1", "Soldiers: 2/31", "0 1 2 3", 32)]
    public void TheCountAndTheCellsFollowTheObtainedIds(string obtained, string count, string first, int cells) =>
        Sandbox.PlayBare(game =>
        {
            LocalData.Instance.pListSoldierId = [.. obtained.Split(' ').Select(int.Parse)];
            game.Open(ListenID.PIC_OPEN_VIEW, nameof(PicView));
            Assert.Equal(count, game.Text($"{Grid}/Text"));
            PicItem[] shown = [.. game.Find(Grid).GetAllInChildren<PicItem>().Where(cell => cell.Owner.IsActive)];
            Assert.Equal(cells, shown.Length);
            Assert.Equal(first, string.Join(' ', shown.Take(first.Split(' ').Length).Select(cell => cell.pId)));
            Assert.Equal(LocalData.Instance.pListSoldierId.Order(), LocalData.Instance.pListSoldierId);
        });

    /// <summary>
    /// The information popup fades in when it is asked about a soldier, also one without a row, whose request changes
    /// nothing in it. Asked about nobody, it is shown as it stands, at the fade's starting opacity.
    /// </summary>
    [Theory]
    [InlineData("1", true)]
    [InlineData("999", true)]
    [InlineData("", false)]
    public void TheInformationFadesInOnlyWhenItIsAskedAboutASoldier(string argument, bool fades) => Sandbox.PlayBare(game =>
    {
        object[] args = argument.Length > 0 ? [int.Parse(argument)] : [];
        game.Open(ListenID.PIC_ANTITEM_INFO, nameof(PicItemInfoView), args);
        game.Step(1);
        float start = ConfigData.viewfade.viewfade.Single(row => row.ViewName == nameof(PicItemInfoView)).FadeAlphaStartVal;
        Assert.Equal(fades ? 1 : start, game.Find("PicItemInfoView/Content/TxtName").Require<UiLabel>().Alpha);
    });
}
