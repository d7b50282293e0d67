namespace AntColony.Engine.Tests.Core;

public sealed class PreferencesTests : StageTest
{
    [Fact]
    public void ADamagedFileGivesTheDefaultsAndCanBeWrittenAgain()
    {
        File.WriteAllText(Path.Combine(Scratch, "preferences.json"), "{\"Music\": [");
        Assert.Equal(1, Preferences.GetFloat("Music", 1));
        Assert.Single(TakeLog());

        Preferences.SetFloat("Music", 0.5f);
        App.DataFolder = Path.Combine(Scratch, "elsewhere");
        Assert.False(Preferences.Has("Music"));
        App.DataFolder = Scratch;
        Assert.Equal(0.5f, Preferences.GetFloat("Music", 1));
    }

    [Theory]
    [InlineData("ja_JP.UTF-8", "ja")]
    [InlineData("zh-Hans", "zh")]
    [InlineData("C.UTF-8", "en")]
    [InlineData("POSIX", "en")]
    [InlineData(null, "en")]
    public void LocalesNameTheirLanguage(string? locale, string language) => Assert.Equal(language, App.LanguageOf(locale));
}
