using System.Text.RegularExpressions;

namespace AntColony.Game.Tests.UI;

public sealed partial class AdMarkTests
{
    private const string List = "Content/Scroll/Viewport/Content/";
    private const string Row = List + "Item#/";

    /// <summary>
    /// The screens of the tour with reward buttons in sight: the video marks that show while the ad scheduler plays videos,
    /// and those that show also when it does not: on buttons that always play one, and the high-merge offer's, which stands
    /// whatever the switches say. Any other screen shows no mark.
    /// "Item#" stands for every row of a list ("DiaItem#" of the diamonds), and "[1]" for the second of two children of the
    /// same name.
    /// </summary>
    private static readonly Dictionary<string, (string[] Video, string[] Always)> Marks = new()
    {
        ["PureView"] = (["Content/BtnPureViewAuto/Ad/Mark"], []),
        ["PureView-holding"] = (["Content/BtnPureViewAuto/Ad/Mark"], []),
        ["GameBufView"] = (["Content/BtnAd/ImgAd"], []),
        ["BattleAdSoldierView"] = (["Content/BtnAdSoldoerViewAd/ImgAd"], []),
        ["BattleSkillView"] = ([$"{Row}ObjLock/BtnAd/Image"], []),
        ["CarryView"] = (["Content/BtnSuperAnt/Image/ImageAD"], []),
        ["CarryOffView"] = (["Content/BtnOffAdGet/Image"], []),
        ["CarryUniqueView"] = (["Content/BtnUniqueGet/ImgAd"], []),
        ["WorkAntShopView"] = ([$"{Row}ObjBuy/Image"], []),
        ["MainView"] = (["Content/Left/BtnTime/Ad", "Content/Left/BtnDouble/Ad"], []),
        ["TransportRweardView"] = (["Content/BtnDouble/ImgAd"], []),
        ["OffLineView"] = (["Content/BtnDouble/ImgAd"], []),
        ["HangView"] = (["Content/BtnHangAd/ImgAd"], []),
        ["CaptiveView"] = (["ObjCave/Content/BtnCaptiveAd/ImgAd"], []),
        ["PetInfoView"] = (["BtnLayout/BtnPetInfoAd/ImgAd"], []),
        ["SignView"] = (["Content/Layout/BtnAD/Image"], []),
        ["CardView-turned"] = (["Content/BtnCardViewOpen/ImgAd"], []),
        ["VipView"] = (["Content/ObjSource/Layout/BtnAD/Image"], []),
        ["GiftView"] = (["Content/BtnAD/ImgAd"], []),
        ["TipGoldView"] = (["Content/BtnSure/Image"], []),
        ["ShopView-coins"] = ([$"{List}UIShopCois/ContentFree/Gift_FreeCoin/BtnHint/ImgAd"], []),
        ["ShopView"] = ShopFront,
        ["ShopView-diamonds"] = ShopFront,
        ["ShopView-pet"] = ShopFront,
        ["ShopView-boxes"] = ShopFront,
        ["FirstChargeView"] = (["Content/BtnAd/Image"], []),
        ["AntWelfareVip"] = (["Content/BtnAd/Image"], ["Content/BtnAd/Image"]),
        ["AntWelfareGold"] = (["Content/BtnAd/Image"], []),
        ["AntStoreView"] = ([$"{Row}BtnAD/Image"], []),
        ["GetNewHighView"] = (["Content/BtnSure/ImgAD"], ["Content/BtnSure/ImgAD"]),
    };

    /// <summary>Icons of buttons that look like ad buttons but play no ad, which stay also in a game without ad marks.</summary>
    private static readonly string[] NotMarks =
        ["MainView/Content/ObjHatch/BtnHatch/Icon", "MainView/Content/ObjBattle/BtnBattle/Icon"];

    /// <summary>
    /// A gift's mark follows the video switch even when the gift is bought with money, as the first one is; the free
    /// diamonds always play a video.
    /// </summary>
    private static (string[], string[]) ShopFront =>
    (
        [
            $"{List}UIShopGifts/Content/Gift_New/BtnHint/ImgAd", $"{List}UIShopGifts/Content/Gift_New[1]/BtnHint/ImgAd",
            $"{List}UIShopGifts/Content/Box/BtnAd/ImgAd",
            $"{List}UIShopDias/Content/DiaItem#/BtnBuy/ImgAd", $"{List}UIShopPetBox/Content/Box1/BtnAd/Image",
        ],
        [$"{List}UIShopDias/Content/DiaItem#/BtnBuy/ImgAd"]
    );

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AVideoMarkShowsExactlyWhereItsButtonPlaysAVideo(bool withoutAdMarks) => Sandbox.Run(() =>
    {
        if (withoutAdMarks)
        {
            AtomicFile.Write(Path.Combine(App.DataFolder, "GameRes", "vorskGM.txt"), GameSettings.Current.DebugAccessCode);
        }

        using var game = Pilot.Boot(launch => launch with { DataFolder = App.DataFolder, Language = "zh" });
        Assert.Equal(withoutAdMarks, Launcher.Instance.pNoAdIcon);
        var tour = ViewTour.Of(game);
        var seen = new HashSet<string>();
        var icons = new List<bool>();
        foreach (var isVideo in (bool[])[false, true])
        {
            foreach (var entry in tour.Entries)
            {
                BMSManager.Instance.data!.rewardedVideo = isVideo ? 1 : 0;
                var shown = new List<string>();
                tour.Visit(entry, view =>
                {
                    shown = MarksShown(view);
                    icons.AddRange(NotMarks.Where(path => path.StartsWith($"{view.Owner.Name}/"))
                        .Select(path => game.Find(path).IsActive));
                });
                Assert.Empty(Sandbox.TakeErrors());
                var (video, always) = Marks.GetValueOrDefault(entry.Name, ([], []));
                string[] expected = withoutAdMarks ? [] : isVideo ? video : always;
                Assert.True(expected.Order().SequenceEqual(shown), $"{entry.Name}, video {isVideo}: {string.Join(", ", shown)}");
                seen.Add(entry.Name);
            }
        }

        Assert.Subset(seen, Marks.Keys.ToHashSet());
        Assert.Equal(Enumerable.Repeat(true, 2 * NotMarks.Length), icons);
    });

    /// <summary>The marks in sight, by their paths below the view.</summary>
    private static List<string> MarksShown(UIBoxBase view) =>
    [
        .. view.Owner.GetAllInChildren<NoAdIcon>(includeInactive: true)
            .Where(mark => mark.Owner.IsActive)
            .Select(mark => ListRow().Replace(Below(view.Owner, mark.Owner), "${1}#/"))
            .Distinct()
            .Order(),
    ];

    private static string Below(SceneObject view, SceneObject node)
    {
        var parent = node.Parent!;
        var twin = parent.Children.Where(child => child.Name == node.Name).ToList().IndexOf(node);
        var name = twin > 0 ? $"{node.Name}[{twin}]" : node.Name;
        return parent == view ? name : $"{Below(view, parent)}/{name}";
    }

    [GeneratedRegex(@"(Item)\d+/")]
    private static partial Regex ListRow();
}
