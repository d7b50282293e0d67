namespace AntColony.Engine.Tests.Ui;

public sealed class LabelTests : CanvasTest
{
    [Theory]
    [InlineData("蚂蚁大军", 4, "蚂蚁大军")]
    [InlineData("蚂蚁大军。", 4, "蚂蚁大|军。")]
    [InlineData("ant army now", 5, "ant army|now")]
    [InlineData("개미 군대들", 4, "개미|군대들")]
    [InlineData("a\n\nb", 9, "a||b")]
    [InlineData("<color=#ff0000>1</color>/2 <3", 9, "1/2 <3")]
    public void BreaksLinesAsEachScriptExpects(string text, float width, string expected)
    {
        var block = new TextBlock();
        block.SetText(text);
        block.BreakLines(width);
        Assert.Equal(expected, LinesOf(block));
    }

    [Theory]
    [InlineData("免费领取", 96, "centre", "免费|领取")]
    [InlineData("青銅の剣闘士", 160, "centre", "青銅の|剣闘士")]
    [InlineData("Enjoying your colony? Give us some stars!", 400, "centre", "Enjoying your colony?|Give us some stars!")]
    [InlineData("暗影忍者x1", 130, "centre", "暗影忍者|x1")]
    [InlineData("ステージ24クリアで解放", 200, "centre", "ステージ24|クリアで解放")]
    [InlineData("免费领取", 96, "left", "免费领|取")]
    public void CentredLinesAreEvenedOutAndOthersFillTheirWidth(string text, int width, string align, string expected)
    {
        var label = Show($"{{UiRect: [{width}, 0], UiLabel: {{text: \"{text}\", fontSize: 30, align: {align}}}}}")
            .Require<UiLabel>();
        Assert.Equal(expected, LinesOf(label.Block));
        Assert.True(label.Fits);
    }

    /// <summary>
    /// A text that marks its words with zero-width spaces breaks its Chinese and Japanese only there or after a mark, draws
    /// no mark, and a break between two of its characters elsewhere is one inside a word.
    /// </summary>
    [Theory]
    [InlineData("每次合成|都会|更强", 5, "每次合成|都会更强", false)]
    [InlineData("成功了！每次合成|都会|更强。", 9, "成功了！每次合成|都会更强。", false)]
    [InlineData("兵隊アリ|を|呼ぼう", 5, "兵隊アリを|呼ぼう", false)]
    [InlineData("ルーレット|を|回す", 6, "ルーレットを|回す", false)]
    [InlineData("ルーレット|を|回す", 4, "ルーレッ|トを回す", true)]
    [InlineData("每次合成都会更强", 5, "每次合成都|会更强", true)]
    [InlineData("Sprout Spearman x2", 6, "Sprout|Spearman|x2", false)]
    public void AMarkedTextBreaksBetweenItsWordsAndAnUnmarkedOneAnywhere(
        string marked, float width, string expected, bool insideWord)
    {
        var block = new TextBlock();
        block.SetText(marked.Replace('|', TextBlock.WordBreak));
        block.BreakLines(width);
        Assert.Equal((expected, insideWord), (LinesOf(block), block.BreaksInsideWord()));
        Assert.DoesNotContain(block.Letters.ToArray(), letter => letter.Character == TextBlock.WordBreak);
    }

    [Fact]
    public void AMarkedTextIsEvenedOutAtItsMarks()
    {
        var label = Show($"{{UiRect: [300, 0], UiLabel: {{text: \"{"每次合成|都会|更强，|别灰心".Replace("|", "\u200B")}\", fontSize: 30}}}}")
            .Require<UiLabel>();
        Assert.Equal(("每次合成都会|更强，别灰心", false, true), (LinesOf(label.Block), label.BreaksWord, label.Fits));
    }

    private static string LinesOf(TextBlock block)
    {
        var lines = block.Lines.ToArray().Select(line => block.Letters[line.Start..line.End].ToArray());
        return string.Join('|', lines.Select(line => string.Concat(line.Select(letter => (char)letter.Character))));
    }

    [Fact]
    public void ShrinksOnlyAsFarAsNeededAndSaysWhenThatIsNotEnough()
    {
        var label = Show("{UiRect: [100, 40], UiLabel: {text: 蚂蚁大军, fontSize: 40}}").Require<UiLabel>();
        Assert.Equal((160, 25, true), (label.PreferredWidth, label.ShownFontSize, label.Fits));

        label.Rect.Width = label.PreferredWidth;
        Assert.Equal(40, label.ShownFontSize);

        label.Text = new string('W', 30);
        Assert.False(label.Fits);
    }

    [Fact]
    public void TheFontsCoverAllFourScripts() => Assert.All("Aあ蚁개", character => Assert.True(Fonts.Has(character)));
}
