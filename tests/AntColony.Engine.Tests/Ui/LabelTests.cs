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
