/*
 * Passes fed samples straight to the callback of the latest recording, on the feeding thread, and
 * drops them when none is open.
 */
namespace Corvane.Engine;

/// <summary>A microphone that hears only what it is fed.</summary>
public sealed class SimulatedMicrophone : IMicrophone
{
    private Recording? _recording;

    public bool IsPluggedIn { get; set; } = true;

    public bool IsOpen => _recording?.Heard is not null;

    /// <summary>
    /// Disposing an older recording clears only its own callback, so a newer one keeps hearing.
    /// </summary>
    public IDisposable? Open(Action<ReadOnlySpan<float>> heard) => IsPluggedIn ? _recording = new Recording { Heard = heard } : null;

    public void Feed(ReadOnlySpan<float> samples) => _recording?.Heard?.Invoke(samples);

    private sealed class Recording : IDisposable
    {
        public volatile Action<ReadOnlySpan<float>>? Heard;

        public void Dispose() => Heard = null;
    }
}
