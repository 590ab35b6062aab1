/*
 * Plays the mixer's sound through raylib. The constructor opens the audio device and connects the
 * mixer, Start opens a stream, and raylib then calls Fill whenever it needs samples. Dispose
 * disconnects the mixer before it closes the stream and the device.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Pravu.Desktop;

/// <summary>Connects the mixer to the system's sound output. Without one the app runs silently.</summary>
internal sealed class Speaker : IAudioDevice, IDisposable
{
    /// <summary>
    /// Static, because the native callback has no instance to reach it through. Start sets it
    /// before it registers Fill, which would otherwise find null.
    /// </summary>
    private static AudioFill? s_fill;
    private AudioStream? _stream;

    public Speaker()
    {
        // Has to come before the device is opened, since the search for devices is what prints the
        // errors.
        HushAlsa();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
            Mixer.Connect(this);
        else
            Log.Warning("There is no audio device, so nothing will be heard.");
    }

    public unsafe void Start(int sampleRate, AudioFill fill)
    {
        s_fill = fill;
        var stream = Raylib.LoadAudioStream((uint)sampleRate, sampleSize: 32, channels: 1);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        _stream = stream;
    }

    public void Dispose()
    {
        if (_stream is not { } stream)
            return;
        Mixer.Connect(null);
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>Linux's sound library prints a page of errors for each kind of device that it does not find.</summary>
    private static unsafe void HushAlsa()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    private static void Ignore() { }

    /// <summary>
    /// The count is in frames; with one channel of 32-bit samples, 512 frames are 512 floats.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void Fill(void* samples, uint count) => s_fill!(new Span<float>(samples, (int)count));
}
