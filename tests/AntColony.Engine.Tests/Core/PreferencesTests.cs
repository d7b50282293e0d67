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
        // Values belong to the data folder: another folder must not know the key, and returning to
        // the first must still give 0.5.
        App.DataFolder = Path.Combine(Scratch, "elsewhere");
        Assert.False(Preferences.Has("Music"));
        App.DataFolder = Scratch;
        Assert.Equal(0.5f, Preferences.GetFloat("Music", 1));
    }

    /// <summary>A pipe would wait for a writer and a device never end; a value of another kind costs only that value.</summary>
    [Theory]
    [InlineData(StandIns.Pipe)]
    [InlineData(StandIns.DeviceLink)]
    [InlineData("number")]
    public void WhatCannotBeReadCostsOnlyItselfAndNothingWaits(string damage)
    {
        var file = Path.Combine(Scratch, "preferences.json");
        if (!StandIns.TryPlace(damage, file))
        {
            // Values are expected as JSON strings, so the bare number 5 is refused and the default
            // 1 returned, while "0" beside it is still read.
            File.WriteAllText(file, """{"Music": 5, "Sound": "0"}""");
        }

        Assert.Equal(1, Preferences.GetFloat("Music", 1));
        Assert.Equal(damage == "number" ? "0" : "", Preferences.GetString("Sound"));
        // Two reads leave one entry: the problem is not reported again at the second.
        Assert.Single(TakeLog());
    }

    [Fact]
    public void AWriteThatFailsLeavesNothingBeside()
    {
        var file = Path.Combine(Scratch, "preferences.json");
        Preferences.SetString("Language", "en");
        File.Delete(file);
        // A directory under the file's name makes the next write fail. The listing below must then
        // show only that directory, with no temporary file next to it.
        Directory.CreateDirectory(file);
        Preferences.SetString("Language", "ja");

        Assert.Contains(TakeLog(), entry => entry.Level == LogLevel.Error && entry.Text.Contains("cannot be written"));
        Assert.Equal([file], Directory.GetFileSystemEntries(Scratch, "preferences*"));
    }

    /// <summary>
    /// The part before the region or script is the language; "C", "POSIX" and a missing locale fall
    /// back to English.
    /// </summary>
    [Theory]
    [InlineData("ja_JP.UTF-8", "ja")]
    [InlineData("zh-Hans", "zh")]
    [InlineData("C.UTF-8", "en")]
    [InlineData("POSIX", "en")]
    [InlineData(null, "en")]
    public void LocalesNameTheirLanguage(string? locale, string language) => Assert.Equal(language, App.LanguageOf(locale));
}
