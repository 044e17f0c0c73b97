/*
 * Lets SDL pull sound from a mixer. The constructor opens a stereo float stream that calls Fill
 * when it wants more data, and Fill reaches the mixer through the GCHandle passed along as its
 * argument. Whether the stream really started is recorded in the mixer's HasListener.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>Plays a mixer on the default sound device.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int ChunkSamples = 1024;

    private readonly GCHandle _mixer;
    private readonly SDL_AudioStream* _stream;

    /// <summary>Without a sound device the mixer gets no listener, and the app runs silent.</summary>
    public Speaker(Mixer mixer)
    {
        _mixer = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Mixer.SampleRate };
        using (new MutedErrorStream())
        {
            if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            {
                _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, GCHandle.ToIntPtr(_mixer));
            }
        }

        mixer.HasListener = _stream is not null && SDL_ResumeAudioStreamDevice(_stream);
        if (!mixer.HasListener)
        {
            Log.Info($"No sound device; running silent ({SDL_GetError()}).");
        }
    }

    public void Dispose()
    {
        if (_stream is not null)
        {
            // Destroyed before the handle is freed, because Fill looks the mixer up through that
            // handle.
            SDL_DestroyAudioStream(_stream);
        }

        _mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint handle, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(handle).Target!;
        var chunk = stackalloc float[ChunkSamples];
        // Counts samples, not bytes: a stereo frame is 8 bytes, and the request is rounded up to
        // whole frames. For 4100 bytes that is 513 frames or 1026 samples, mixed as 1024 and then
        // 2. An even chunk size keeps frames from being split.
        for (var left = (wantedBytes + 7) / 8 * 2; left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            mixer.Mix(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
