/*
 * Feeds the mixer's samples to SDL's default playback device through a callback. Open gives SDL
 * the static Supply and a handle to the mixer, and SDL calls Supply when the stream wants data.
 * The stream stays null until Open gets a device, so SetPaused and Dispose check it first.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Wallwright.Desktop;

/// <summary>Plays the mixer on the default device. With no device the game goes on silently.</summary>
sealed unsafe class AudioOutput : IDisposable
{
    const int ChunkSamples = 1024;

    /// <summary>
    /// SDL hands back only a pointer-sized value, so the mixer travels as a handle, which also
    /// keeps it from being collected.
    /// </summary>
    GCHandle<Mixer> mixer;
    SDL_AudioStream* stream;

    public AudioOutput(Mixer source) => mixer = new(source);

    /// <summary>Finding a device can take a good while, so this is left until the first frame is on screen.</summary>
    public void Open()
    {
        SDL_AudioSpec format = new()
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = Mixer.Channels,
            freq = Mixer.SampleRate,
        };
        using var messages = SoundLibraryMessages.Gather();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Supply,
                GCHandle<Mixer>.ToIntPtr(mixer)
            );

        // SDL opens a device stream paused, so nothing plays until it is resumed.
        bool opened = stream != null && SDL_ResumeAudioStreamDevice(stream);
        if (!opened)
            Log.Warning($"Playing without sound: {SDL_GetError()}");
        if (messages.Heard.Line(opened) is { } line)
            Log.Info(line);
    }

    public void SetPaused(bool paused)
    {
        if (stream != null)
            _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes before the handle, since Supply reaches the mixer through it.
        if (stream != null)
            SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Supply(nint mixerHandle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var source = GCHandle<Mixer>.FromIntPtr(mixerHandle).Target;
        float* chunk = stackalloc float[ChunkSamples];
        // Counts floats, not bytes: 12000 bytes are 3000 floats, sent as 1024, 1024 and 952.
        for (int left = bytesNeeded / sizeof(float); left > 0; left -= ChunkSamples)
        {
            int count = Math.Min(left, ChunkSamples);
            source.Read(new(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
