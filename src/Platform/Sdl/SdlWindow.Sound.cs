/*
 * Plays the mixer through an SDL audio stream. StartSound opens the default device and falls back
 * on SDL's dummy driver; from then on SDL calls Feed whenever the stream needs data, until
 * StopSound destroys it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Platform.Sdl;

internal sealed unsafe partial class SdlWindow
{
    private const int Channels = 2;
    private const int SamplesPerChunk = 512 * Channels;

    private SDL_AudioStream* sound;

    /// <summary>Plays the mixer on the default device; without one, the mixer still runs, into silence.</summary>
    public void StartSound()
    {
        // Without a card, ALSA would fill the terminal with complaints; a sound server may still be there.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        if (TryOpenSound())
            return;
        Log.Info($"There is no sound device, so the game is silent: {SDL_GetError()}");
        // SDL picks its audio driver when the subsystem starts, so it is shut down for the new
        // hint to count.
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
        TryOpenSound();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint unused, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var chunk = stackalloc float[SamplesPerChunk];
        // Whole chunks are sent, so the last may exceed the request, and the stream keeps the
        // surplus. A chunk is 4096 bytes: a request for 5000 gets two, and one for 0 gets none.
        for (; bytesWanted > 0; bytesWanted -= SamplesPerChunk * sizeof(float))
        {
            Mixer.Fill(new Span<float>(chunk, SamplesPerChunk));
            SDL_PutAudioStreamData(stream, (nint)chunk, SamplesPerChunk * sizeof(float));
        }
    }

    private bool TryOpenSound()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Channels,
            freq = Mixer.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            sound = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        // A device opened this way starts paused, so Feed is not called regularly until it is
        // resumed.
        return sound is not null && SDL_ResumeAudioStreamDevice(sound);
    }

    private void StopSound() => SDL_DestroyAudioStream(sound);
}
