using System.Runtime.InteropServices;
using BubbleReef.Engine;
using Raylib_cs;

namespace BubbleReef.Desktop.Audio;

/// <summary>
/// The audio device: one 44.1 kHz mono float stream whose samples the mixer writes from the
/// device's own thread, so a slow frame never starves the speakers.
/// </summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private static AudioMixer? s_mixer;
    private AudioStream _stream;
    private bool _open;

    private AudioOutput() { }

    /// <summary>Opens the device, or logs one line and returns null when there is none.</summary>
    public static AudioOutput? TryOpen(AudioMixer mixer)
    {
        if (!AudioDeviceProbe.LooksAvailable(out var reason))
        {
            Log.Write($"No audio device ({reason}): the game runs silently");
            return null;
        }
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Write("No audio device could be opened: the game runs silently");
            return null;
        }
        var output = new AudioOutput();
        s_mixer = mixer;
        output._stream = Raylib.LoadAudioStream(AudioMixer.SampleRate, 32, 1);
        Raylib.SetAudioStreamCallback(output._stream, &Fill);
        Raylib.PlayAudioStream(output._stream);
        output._open = true;
        return output;
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(System.Runtime.CompilerServices.CallConvCdecl) })]
    private static void Fill(void* buffer, uint frames)
    {
        var span = new Span<float>(buffer, (int)frames);
        try
        {
            var mixer = s_mixer;
            if (mixer != null) mixer.Mix(span);
            else span.Clear();
        }
        catch
        {
            // Nothing may escape into the device's thread: play silence instead.
            span.Clear();
        }
    }

    public void Dispose()
    {
        if (!_open) return;
        _open = false;
        Raylib.StopAudioStream(_stream);
        Raylib.UnloadAudioStream(_stream);
        s_mixer = null;
        Raylib.CloseAudioDevice();
    }
}
