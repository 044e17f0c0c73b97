/*
 * Records from the default device for each listener that asks, as mono float samples. Open makes a
 * Recording, whose SDL stream calls Drain when data arrives, and Drain finds the listener through
 * a GCHandle. The list of recordings is shared by both classes and is also their lock; a recording
 * in it still has something to release.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>The default recording device. Disposing it ends every recording, so that none outlives the sound system.</summary>
internal sealed unsafe class Microphone : IMicrophone, IDisposable
{
    private const int ChunkSamples = 1024;

    private readonly List<Recording> _recordings = [];
    private bool _isDisposed;

    public IDisposable? Open(Action<ReadOnlySpan<float>> heard)
    {
        lock (_recordings)
        {
            if (_isDisposed)
            {
                return null;
            }

            var recording = new Recording(_recordings, heard);
            if (recording.Start())
            {
                return recording;
            }

            // The error is read before Dispose, whose own SDL calls could replace it. Dispose
            // takes the same lock again, which the thread holding it may do.
            Log.Info($"No microphone; nothing is transmitted ({SDL_GetError()}).");
            recording.Dispose();
            return null;
        }
    }

    public void Dispose()
    {
        lock (_recordings)
        {
            _isDisposed = true;
            // Each recording removes itself from the list, so the loop walks a copy.
            _recordings.ToList().ForEach(recording => recording.Dispose());
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Drain(nint handle, SDL_AudioStream* stream, int addedBytes, int totalBytes)
    {
        var heard = (Action<ReadOnlySpan<float>>)GCHandle.FromIntPtr(handle).Target!;
        var chunk = stackalloc float[ChunkSamples];
        // More may be waiting than one chunk holds, so this reads up to 4096 bytes at a time until
        // SDL returns 0 for empty or a negative number for failure.
        while (SDL_GetAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float)) is > 0 and var bytes)
        {
            heard(new ReadOnlySpan<float>(chunk, bytes / sizeof(float)));
        }
    }

    private sealed class Recording(List<Recording> open, Action<ReadOnlySpan<float>> heard) : IDisposable
    {
        private GCHandle _heard = GCHandle.Alloc(heard);
        private SDL_AudioStream* _stream;

        public bool Start()
        {
            // Joins the list before opening, since Dispose releases only what it can remove from
            // there; a failed start thus frees its handle too.
            open.Add(this);
            var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Mixer.SampleRate };
            using (new MutedErrorStream())
            {
                _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_RECORDING, &format, &Drain, GCHandle.ToIntPtr(_heard));
            }

            return _stream is not null && SDL_ResumeAudioStreamDevice(_stream);
        }

        public void Dispose()
        {
            lock (open)
            {
                // A second call finds nothing to remove and does nothing. The stream goes before
                // the handle, which Drain needs while it can still be called.
                if (open.Remove(this))
                {
                    SDL_DestroyAudioStream(_stream);
                    _heard.Free();
                }
            }
        }
    }
}
