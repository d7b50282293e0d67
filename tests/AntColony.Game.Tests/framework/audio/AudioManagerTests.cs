/*
 * Plays sounds through the audio manager and listens to the speakers under its stage object, and
 * also tries out the rule that checks sound waves for faults. The manager tests call Start, which
 * loads the tables and then initialises the manager, and then advance frames with Step, since
 * clips need some frames to load. Sounding reads back the names and volumes of whatever is playing
 * at that moment. The wave check stands apart and needs neither stage nor tables.
 */
using AntColony.Dev.Check;

namespace AntColony.Game.Tests.Framework;

public sealed class AudioManagerTests
{
    private const int Home = 1;
    private const int March = 2;
    private const int Slash = 20;
    private const int Hum = 34;

    private static AudioManager Audio => AudioManager.Instance;

    [Fact]
    public void SwitchesSetVolumesAndAreRemembered() => Sandbox.Run(() =>
    {
        Start();
        Play(EAudioType.Music, Home, March);
        Play(EAudioType.UI, AudioDefine.WIN);
        Play(EAudioType.Fight, Hum);
        // Home is missing because music has a single voice, which March took over.
        Assert.Equal([("MusicBattle", 1), ("Win", 1), ("Hum", 0.6f)], Sounding());

        EventManager.Instance.Notify(ListenID.SETTING_MUSIC, false);
        EventManager.Instance.Notify(ListenID.SETTING_SOUND, false);
        Play(EAudioType.Fight, Slash);
        // Switching music off silences the track at once, though it keeps running at volume 0.
        // Switching sound off leaves Win and Hum as they were and applies only to Slash, which
        // started later.
        Assert.Equal([("MusicBattle", 0), ("Win", 1), ("Hum", 0.6f), ("Slash", 0)], Sounding());

        Audio.SystemDestroy();
        Step(1);
        Assert.Empty(Sounding());
        Audio.Init();
        Assert.Equal(0, EventManager.Instance.Call<float>(CallID.GET_MUSIC_VAL));
    });

    /// <summary>
    /// Seven looping sounds are asked for at once, Hum first. Fight sounds have six voices, so the
    /// last Slash takes the one that Hum held.
    /// </summary>
    [Fact]
    public void ASeventhFightSoundTakesTheOldestVoice() => Sandbox.Run(() =>
    {
        Start();
        Play(EAudioType.Fight, Hum, Slash, Slash, Slash, Slash, Slash, Slash);
        Assert.Equal(Enumerable.Repeat("Slash", 6), Sounding().Select(voice => voice.Name));
    });

    [Fact]
    public void StopFindsTheVoiceThatSoundsEvenWhileItsClipLoads() => Sandbox.Run(() =>
    {
        Start();
        // No frame passes between play and stop, so the clip is still loading; the stop has to
        // keep it from sounding once it arrives.
        Audio.PlayAudio(Hum, EAudioType.Fight, loop: true);
        Audio.StopClip(Hum, EAudioType.Fight);
        Step(10);
        Assert.Empty(Sounding());

        // The second round shows that a stopped sound can be played and stopped again.
        for (int round = 0; round < 2; round++)
        {
            Play(EAudioType.Fight, Hum);
            Assert.Single(Sounding());
            Audio.StopClip(Hum, EAudioType.Fight);
            Assert.Empty(Sounding());
        }
    });

    [Fact]
    public void AmbientSoundPlaysAfterItsIntervalOnlyWhileSoundIsOn() => Sandbox.Run(() =>
    {
        Start();
        // Equal limits make the random interval exactly 2 seconds, or 60 frames: 55 frames are too
        // few and 65 enough.
        var bird = Template.Parse("{Speaker: sounds/Chirp, SoundRandom: {minTime: 2, maxTime: 2}}").Spawn().Require<Speaker>();
        Step(55);
        Assert.False(bird.IsPlaying);
        Step(10);
        Assert.True(bird.IsPlaying);
        EventManager.Instance.Notify(ListenID.SETTING_SOUND, false);
        Step(60);
        Assert.False(bird.IsPlaying);
    });

    /// <summary>
    /// Ten whole cycles end where they began. A further quarter ends the wave at its peak, so it
    /// jumps from 0.5 back to 0: a click at the seam of a loop, or at the end of a single play.
    /// SingleOrDefault also fails the test if a wave is given more than one fault.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 10, true, null)]
    [InlineData(0.5f, 10.25f, true, "clicks where it loops")]
    [InlineData(0.5f, 10.25f, false, "starts or ends with a click")]
    [InlineData(0.001f, 10, true, "is silent")]
    [InlineData(1.2f, 10, true, "is clipped")]
    public void TheSoundCheckHearsFaults(float peak, float cycles, bool loops, string? fault)
    {
        float[] wave = [.. Enumerable.Range(0, 4000).Select(i => peak * MathF.Sin(i * cycles * MathF.Tau / 4000))];
        Assert.Equal(fault, SoundsRule.Measure(wave, loops).SingleOrDefault());
    }

    private static void Start()
    {
        ConfigData.music = MusicCfgReader.Parse(ContentFiles.ReadText("tables/MusicCfg.json"));
        ConfigData.global = GlobalCfgReader.Parse(ContentFiles.ReadText("tables/GlobalCfg.json"));
        Audio.Init();
    }

    private static void Play(EAudioType type, params int[] ids)
    {
        // Looping keeps even a short clip sounding when the test listens ten frames later.
        Array.ForEach(ids, id => Audio.PlayAudio(id, type, loop: true));
        Step(10);
    }

    private static void Step(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            Stage.Step(1 / 30f);
        }
    }

    private static List<(string Name, float Volume)> Sounding() =>
    [
        .. Stage.Find("OrvAudioManager")!.GetAllInChildren<Speaker>()
            .Where(speaker => speaker.IsPlaying)
            .Select(speaker => (Path.GetFileName(speaker.Sound!.Name), speaker.Volume)),
    ];
}
