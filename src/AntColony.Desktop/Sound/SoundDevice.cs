using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace AntColony.Desktop;

/// <summary>Feeds the mixer to the machine's sound output. Where there is none, the game plays on silently.</summary>
internal sealed class SoundDevice : IDisposable
{
    private const int FloatSampleBits = 32;
    private const int Channels = 2;

    private readonly AudioStream? stream;

    public unsafe SoundDevice()
    {
        HushSoundSystem();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            return;
        }

        stream = Raylib.LoadAudioStream(Mixer.SampleRate, FloatSampleBits, Channels);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
        Mixer.IsHeard = true;
    }

    public void Dispose()
    {
        if (stream is { } open)
        {
            Mixer.IsHeard = false;
            Raylib.UnloadAudioStream(open);
            Raylib.CloseAudioDevice();
        }
    }

    // Looking for a card on a Linux machine that has none would print pages of complaints.
    private static unsafe void HushSoundSystem()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }

    // The device calls this on its own thread, so a slow frame never makes the sound stutter.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void Fill(void* buffer, uint frames) => Mixer.Fill(new Span<Vector2>(buffer, (int)frames));
}
