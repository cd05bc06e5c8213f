/*
 * Connects an AudioMixer to SDL's default playback device. The constructor starts a thread that
 * initialises SDL audio and opens a stream; SDL then calls Feed when it wants samples, and Feed
 * has the mixer fill them in. The static callback finds its mixer through a GCHandle, which
 * therefore has to outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Platform.Desktop;

/// <summary>Plays a mixer on the default sound device. Without a device there is silence, and nothing else.</summary>
public sealed unsafe class AudioOutput : IDisposable
{
    private const int FramesPerChunk = 512;

    private readonly AudioMixer _mixer;
    private readonly Thread _opening;
    private GCHandle<AudioMixer> _handle;
    private SDL_AudioStream* _stream;

    /// <summary>Returns at once: finding a device can take most of a second, so it happens on the side.</summary>
    public AudioOutput(AudioMixer mixer)
    {
        (_mixer, _handle) = (mixer, new GCHandle<AudioMixer>(mixer));
        _opening = new Thread(Open) { Name = "Audio opening", IsBackground = true };
        _opening.Start();
    }

    public void Dispose()
    {
        // The opening thread may still be about to set _stream, so nothing can be taken down
        // before it ends.
        _opening.Join();
        if (_stream is not null)
            SDL_DestroyAudioStream(_stream);
        _stream = null;
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _mixer.HasOutput = false;
        // Comes after the stream is destroyed, because Feed looks up the mixer through this handle
        // for as long as SDL calls it.
        _handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        const int Samples = FramesPerChunk * AudioMixer.Channels, Bytes = Samples * sizeof(float);
        var chunk = stackalloc float[Samples];
        // Rounds up to whole chunks: a wish for one byte brings 512 frames, a wish for none brings
        // nothing. The surplus waits in the stream. SDL copies what it is given, so one buffer
        // serves every pass.
        for (var fed = 0; fed < wantedBytes; fed += Bytes)
        {
            GCHandle<AudioMixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(chunk, Samples));
            SDL_PutAudioStreamData(stream, (nint)chunk, Bytes);
        }
    }

    /// <summary>Left alone, the Linux sound library fills standard error with its search for a missing card.</summary>
    private static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }

        // Takes no parameters although the library passes some: under cdecl the caller clears them
        // away.
        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        { }
    }

    private void Open()
    {
        // Has to precede the initialisation, during which SDL tries the sound drivers.
        if (OperatingSystem.IsLinux())
            QuietenAlsa();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return;

        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = AudioMixer.Channels,
            freq = AudioMixer.SampleRate,
        };
        _stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<AudioMixer>.ToIntPtr(_handle));
        // SDL opens the device paused, and Feed would not be called without the resume. Output
        // counts as present only if both steps worked.
        _mixer.HasOutput = _stream is not null && SDL_ResumeAudioStreamDevice(_stream);
    }
}
