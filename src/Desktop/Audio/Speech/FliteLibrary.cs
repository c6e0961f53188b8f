using System.Runtime.InteropServices;

namespace BubbleReef.Desktop.Audio.Speech;

/// <summary>
/// The system's speech synthesiser (Debian's libflite1) with its female "slt" voice, found and
/// bound at run time, so a machine without it runs as before. Only one thread may use it: its pitch
/// and pace are set on the voice itself.
/// </summary>
internal sealed unsafe class FliteLibrary : ISpeechSynth
{
    private static readonly string[] s_core = ["libflite.so.1", "libflite.so"];
    private static readonly string[] s_voice = ["libflite_cmu_us_slt.so.1", "libflite_cmu_us_slt.so"];

    private readonly delegate* unmanaged[Cdecl]<byte*, IntPtr, IntPtr> _textToWave;
    private readonly delegate* unmanaged[Cdecl]<IntPtr, void> _deleteWave;
    private readonly delegate* unmanaged[Cdecl]<IntPtr, byte*, float, void> _setFloat;
    private readonly delegate* unmanaged[Cdecl]<IntPtr, byte*, int> _remove;
    private readonly IntPtr _voice;
    private readonly IntPtr _features;

    // The voice keeps the name of a setting it is given, not a copy: these live as long as the run.
    private static readonly byte* s_pitchName = (byte*)Marshal.StringToCoTaskMemUTF8("f0_shift");
    private static readonly byte* s_swingName = (byte*)Marshal.StringToCoTaskMemUTF8("int_f0_target_stddev");
    private static readonly byte* s_paceName = (byte*)Marshal.StringToCoTaskMemUTF8("duration_stretch");

    // The synthesiser's wave: the kind, the sample rate, the number of samples and channels, the samples.
    [StructLayout(LayoutKind.Sequential)]
    private struct Wave
    {
        public IntPtr Type;
        public int SampleRate;
        public int NumSamples;
        public int NumChannels;
        public short* Samples;
    }

    private FliteLibrary(IntPtr core, IntPtr voiceLib)
    {
        var init = (delegate* unmanaged[Cdecl]<int>)NativeLibrary.GetExport(core, "flite_init");
        _textToWave = (delegate* unmanaged[Cdecl]<byte*, IntPtr, IntPtr>)NativeLibrary.GetExport(core, "flite_text_to_wave");
        _deleteWave = (delegate* unmanaged[Cdecl]<IntPtr, void>)NativeLibrary.GetExport(core, "delete_wave");
        var register = (delegate* unmanaged[Cdecl]<byte*, IntPtr>)NativeLibrary.GetExport(voiceLib, "register_cmu_us_slt");
        init();
        _voice = register(null);
        if (_voice == IntPtr.Zero) throw new InvalidOperationException("the voice could not be registered");
        // A voice starts with its name and then its settings; the name tells that the settings are
        // where they are looked for. A library without the two calls speaks in the voice's own way.
        var name = Marshal.PtrToStringUTF8(((IntPtr*)_voice)[0]);
        if (name != null && name.Contains("slt", StringComparison.Ordinal)
            && NativeLibrary.TryGetExport(core, "flite_feat_set_float", out var setFloat)
            && NativeLibrary.TryGetExport(core, "flite_feat_remove", out var remove))
        {
            _setFloat = (delegate* unmanaged[Cdecl]<IntPtr, byte*, float, void>)setFloat;
            _remove = (delegate* unmanaged[Cdecl]<IntPtr, byte*, int>)remove;
            _features = ((IntPtr*)_voice)[1];
        }
    }

    /// <summary>True when the voice's own pitch and pace can be set (known settings where they are looked for).</summary>
    public bool CanTune => _features != IntPtr.Zero;

    /// <summary>
    /// Asks the voice to speak <paramref name="pitch"/> times higher, with its pitch swinging
    /// <paramref name="swingHz"/> either way of its middle, and <paramref name="pace"/> times slower
    /// than its own, for every line after it. The voice makes the words at that pitch and pace, so
    /// they keep their own sounds. Does nothing where <see cref="CanTune"/> is false.
    /// </summary>
    public void Tune(float pitch, float swingHz, float pace)
    {
        if (!CanTune) return;
        _setFloat(_features, s_pitchName, pitch);
        _setFloat(_features, s_swingName, swingHz);
        _setFloat(_features, s_paceName, pace);
    }

    /// <summary>Gives the voice back its own pitch and pace.</summary>
    public void Untune()
    {
        if (!CanTune) return;
        _remove(_features, s_pitchName);
        _remove(_features, s_swingName);
        _remove(_features, s_paceName);
    }

    /// <summary>Loads the library and its voice; null, with the reason, when this machine has not got them.</summary>
    public static FliteLibrary? TryLoad(out string reason)
    {
        if (!TryLoadAny(s_core, out var core) || !TryLoadAny(s_voice, out var voice))
        {
            reason = "libflite1 is not installed";
            return null;
        }
        try
        {
            reason = "";
            return new FliteLibrary(core, voice);
        }
        catch (Exception e) when (e is EntryPointNotFoundException or InvalidOperationException)
        {
            reason = e.Message;
            return null;
        }
    }

    private static bool TryLoadAny(string[] names, out IntPtr handle)
    {
        foreach (var name in names)
            if (NativeLibrary.TryLoad(name, out handle)) return true;
        handle = IntPtr.Zero;
        return false;
    }

    public T? Speak<T>(string text, WaveReader<T> read)
    {
        var utf8 = System.Text.Encoding.UTF8.GetBytes(text + "\0");
        IntPtr wave;
        fixed (byte* p = utf8) wave = _textToWave(p, _voice);
        if (wave == IntPtr.Zero) return default;
        try
        {
            var w = (Wave*)wave;
            if (w->Samples == null || w->NumSamples <= 0 || w->SampleRate <= 0) return default;
            int channels = Math.Max(1, w->NumChannels);
            int frames = w->NumSamples;
            if (channels == 1) return read(new ReadOnlySpan<short>(w->Samples, frames), w->SampleRate);
            // Only the first channel of each frame: the host speaks in mono.
            var samples = new short[frames];
            for (int i = 0; i < frames; i++) samples[i] = w->Samples[i * channels];
            return read(samples, w->SampleRate);
        }
        finally
        {
            _deleteWave(wave);
        }
    }
}
