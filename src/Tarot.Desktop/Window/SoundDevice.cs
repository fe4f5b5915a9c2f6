/*
 * Plays clips through SDL's default playback device. The first Open starts the audio system and
 * opens the device; each Open then binds a new stream to it and returns a channel that owns that
 * stream. If the device fails to open, that is remembered, and every later Open returns null.
 */
using SDL;
using static SDL.SDL3;

namespace Tarot.Desktop;

/// <summary>The default sound device, opened for the first sound. SDL mixes the streams that are bound to it.</summary>
internal sealed unsafe class SoundDevice
{
    /// <summary>
    /// Null means not tried yet, 0 that opening failed, and any other value is the open device.
    /// </summary>
    private SDL_AudioDeviceID? _device;

    public ISoundChannel? Open(SoundClip clip)
    {
        if (_device is null)
        {
            AlsaErrors.Silence();
            var started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            _device = started ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null) : 0;
            if (_device == 0)
            {
                EngineLog.Info($"No sound device, the game plays silently: {SDL_GetError()}");
                // None is looked for again, and the sound system would go on watching for devices at every frame.
                if (started)
                    SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            }
        }
        if (_device == 0)
            return null;
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_S16LE,
            channels = clip.Channels,
            freq = clip.SampleRate,
        };
        // Only the clip's format is given, since binding sets the output side to the device's.
        var stream = SDL_CreateAudioStream(&format, null);
        if (stream is null)
            return null;
        SDL_BindAudioStream(_device.Value, stream);
        return new Channel(_device.Value, stream, clip);
    }

    private sealed class Channel(SDL_AudioDeviceID device, SDL_AudioStream* stream, SoundClip clip) : ISoundChannel
    {
        public float Volume
        {
            set => SDL_SetAudioStreamGain(stream, value);
        }

        public bool Paused
        {
            set
            {
                // An unbound stream is no longer read by the device but keeps its queued data, so
                // playing resumes where it stopped.
                if (value)
                    SDL_UnbindAudioStream(stream);
                else
                    SDL_BindAudioStream(device, stream);
            }
        }

        /// <summary>
        /// The queue is counted in bytes: with 100,000 left of a 2-second clip of 400,000, this
        /// gives 0.5.
        /// </summary>
        public float QueuedSeconds => clip.Seconds * SDL_GetAudioStreamQueued(stream) / clip.Samples.Length;

        public void Queue()
        {
            // Appends the whole clip after whatever is still queued. SDL copies the bytes, so they
            // need pinning only during the call.
            fixed (byte* samples = clip.Samples.Span)
                SDL_PutAudioStreamData(stream, (nint)samples, clip.Samples.Length);
        }

        public void Dispose() => SDL_DestroyAudioStream(stream);
    }
}
