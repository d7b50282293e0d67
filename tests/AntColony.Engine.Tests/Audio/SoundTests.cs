/*
 * Renders sounds from YAML recipes and measures them: pitch by counting waves, loudness by the
 * highest sample the Mixer delivers. The Mixer is static, so its IsHeard flag and its playing
 * voices are shared state, and the mixer test ends by silencing its speakers.
 */
namespace AntColony.Engine.Tests.Audio;

public sealed class SoundTests : StageTest
{
    /// <summary>
    /// A glide from 100 to 300 averages 200 cycles over its second. In F#m, the chord of F#, A and
    /// C#, the flute's 2 picks the A, hence 440.
    /// </summary>
    [Theory]
    [InlineData("layers: [{notes: A4 -, length: 0.5}]", 440)]
    [InlineData("layers: [{pitch: [100, 300], length: 1}]", 200)]
    [InlineData("{tempo: 240, sections: [{chords: F#m, flute: 2}]}", 440)]
    public void NotesHaveTheirPitch(string recipe, int cyclesInFirstSecond)
    {
        var samples = Parse(recipe).Render()[..Mixer.SampleRate];
        // Counts the upward crossings of zero, one for each wave; the margin of 2 allows for waves
        // cut at the edges. The recipe must last at least a second, or the slice above throws.
        int cycles = samples.Zip(samples[1..]).Count(pair => pair.First.X <= 0 && pair.Second.X > 0);
        Assert.InRange(cycles, cyclesInFirstSecond - 2, cyclesInFirstSecond + 2);
    }

    [Theory]
    [InlineData("peak: 0.5")]
    [InlineData("layers: [{notes: H4}]")]
    [InlineData("layers: [{use: bagpipes}]")]
    [InlineData("sections: [{chords: C F G, bass: 1 | 2}]")]
    public void MistakesAreContentErrors(string recipe) => Assert.Throws<ContentException>(() => Parse(recipe));

    [Fact]
    public async Task MixerLoopsLimitsMutesAndStops()
    {
        var sound = Parse("{peak: 0.9, layers: [{length: 0.05}]}");
        // Waits for the rendering to finish, so that the voices have samples to play.
        await sound.Samples;
        var speakers = Enumerable.Range(0, 3)
            .Select(_ => new SceneObject("Voice").Add(new Speaker { Sound = sound, Loop = true }))
            .ToList();
        Mixer.IsHeard = true;
        speakers.ForEach(speaker => speaker.Play());
        Mixer.IsHeard = false;
        // Three voices at 0.9 would add up to 2.7, so a peak of at most 1 shows the limiter. The
        // sound lasts only 0.05 s, so hearing it a second later shows the loop.
        Assert.InRange(LoudnessAfterASecond(), 0.95f, 1);

        speakers[0].Mute = true;
        speakers[1].Stop();
        speakers[2].Volume = 0.5f;
        // Only the third voice is left: 0.9 × 0.5 = 0.45.
        Assert.Equal(0.45f, LoudnessAfterASecond(), 0.01f);

        speakers.ForEach(speaker => speaker.Owner.SetActive(false));
        Assert.Equal(0, LoudnessAfterASecond());
    }

    private static Sound Parse(string recipe) => Sound.FromRecipe(DataNode.Parse(recipe, "test.yaml"), "Test");

    private static float LoudnessAfterASecond()
    {
        var output = new Vector2[Mixer.SampleRate];
        Mixer.Fill(output);
        // The second fill overwrites the first, so the peak is taken after the voices have had a
        // second to settle.
        Mixer.Fill(output);
        return output.Max(sample => MathF.Abs(sample.X));
    }
}
