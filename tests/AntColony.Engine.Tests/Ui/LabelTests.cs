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

        var lines = block.Lines.ToArray().Select(line => block.Letters[line.Start..line.End].ToArray());
        var texts = lines.Select(line => string.Concat(line.Select(letter => (char)letter.Character)));
        Assert.Equal(expected, string.Join('|', texts));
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
