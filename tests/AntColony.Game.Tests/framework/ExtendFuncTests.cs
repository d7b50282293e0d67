/*
 * Covers the helpers that shorten numbers, draw at random, translate text and intersect segments.
 * Number formatting and geometry are pure and run bare, whereas the random and language tests go
 * through Sandbox.Run because they log errors or set the static language and tables. In the
 * language test the order matters: the first lookup has to come before the table is loaded.
 */
namespace AntColony.Game.Tests.Framework;

public sealed class ExtendFuncTests
{
    /// <summary>
    /// Digits past the second decimal are dropped, not rounded: 999999 stays 999.99K, and 1005
    /// becomes 1K because its decimals are cut to zero. Negative numbers are left unshortened, and
    /// beyond the last unit, Y, the figure in front simply grows.
    /// </summary>
    [Theory]
    [InlineData("999", "999")]
    [InlineData("-5000", "-5000")]
    [InlineData("1000", "1K")]
    [InlineData("1005", "1K")]
    [InlineData("1050", "1.05K")]
    [InlineData("1500", "1.50K")]
    [InlineData("999999", "999.99K")]
    [InlineData("1000000", "1M")]
    [InlineData("123456789", "123.45M")]
    [InlineData("1000000000000000000000000000", "1000Y")]
    public void BigNumbersAreCutToTwoDecimals(string value, string expected) =>
        Assert.Equal(expected, ExtendFunc.SourceTxtFormat(BigInteger.Parse(value)));

    [Fact]
    public void RandomPicksKeepToTheirRangesAndWeights() => Sandbox.Run(() =>
    {
        // With 300 draws, even the rarest outcome here, with a chance of one in four, is missed
        // less than once in 10^37 runs, so the set of results can be compared exactly.
        static IEnumerable<int> Outcomes(Func<int> draw) => Enumerable.Range(0, 300).Select(_ => draw()).Distinct().Order();
        ExtendFunc.RandomObject[] list = [new() { Id = 1, Weight = 1 }, new() { Id = 2 }, new() { Id = 3, Weight = 3 }];
        var map = new Dictionary<int, float> { [7] = 0, [8] = 0.5f, [9] = 0.5f };

        Assert.Equal([4, 5, 6], Outcomes(() => ExtendFunc.CRandom(4, 6)));
        Assert.Equal([1, 3], Outcomes(() => ExtendFunc.GetRandomList(list)));
        // A draw that finds nothing would show up as -1, so the expected pair also proves that
        // each draw succeeded and that the zero weight of 7 was never chosen.
        Assert.Equal([8, 9], Outcomes(() => ExtendFunc.GetCalculateID(map, out int id) ? id : -1));
        // With no weight to draw from, the result is 0 and one error is logged.
        Assert.Equal(0, ExtendFunc.GetRandomList([list[1]]));
        Assert.Equal("随机数输入错误！", Assert.Single(Sandbox.TakeErrors()).Text);
    });

    [Fact]
    public void FormatsTranslateTheirTextArguments() => Sandbox.Run(() =>
    {
        ExtendFunc.luangage = EditorLuangage.ENGLISH;
        // Without a table, the text itself comes back instead of a failure.
        Assert.Equal("跳过", ExtendFunc.Language("跳过"));

        ConfigData.language = LanguageCfgReader.Parse(ContentFiles.ReadText("tables/LanguageCfg.json"));
        Assert.Equal("Skip 1.5", ExtendFunc.LanguageFormat("{0} {1}", "跳过", 1.5f));
        ExtendFunc.luangage = EditorLuangage.CHINESE;
        Assert.Equal("跳过", ExtendFunc.Language("跳过"));

        // A Chinese text is found without its word breaks, and shown with them.
        Assert.Equal("蜜蜂\u200B飞行员", ExtendFunc.Language("蜜蜂飞行员"));
        ExtendFunc.luangage = EditorLuangage.JAPANESE;
        Assert.Equal("ハチミツ\u200B飛行士 x2", ExtendFunc.LanguageFormat("{0} x{1}", "蜜蜂飞行员", 2));
    });

    /// <summary>
    /// The first segment runs from the origin to (2, 2), and its z of 9 has no effect. The rows are
    /// a plain crossing, a touch at the very end, which counts, a parallel segment, and one whose
    /// line would meet it only at (3.5, 3.5), past the end. The last two give the zero vector.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 2, 0, 1, 1)]
    [InlineData(2, 0, 2, 5, 2, 2)]
    [InlineData(0, 1, 2, 3, 0, 0)]
    [InlineData(3, 4, 4, 3, 0, 0)]
    public void SegmentsCrossOnlyWithinTheirEnds(float x1, float y1, float x2, float y2, float x, float y) => Assert.Equal(
        new Vector3(x, y, 0), ExtendFunc.GetIntersection(Vector3.Zero, new(2, 2, 9), new(x1, y1, 0), new(x2, y2, 0)));
}
