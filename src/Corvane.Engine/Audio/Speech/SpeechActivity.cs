namespace Corvane.Engine;

/// <summary>Whether frames of speech are passing just now. In real time, as the sound devices are.</summary>
internal sealed class SpeechActivity
{
    private static readonly TimeSpan Afterglow = TimeSpan.FromMilliseconds(250);

    private long _lastFrame;

    public bool IsRecent => Volatile.Read(ref _lastFrame) is not 0 and var last && TimeProvider.System.GetElapsedTime(last) < Afterglow;

    public void Mark() => Volatile.Write(ref _lastFrame, TimeProvider.System.GetTimestamp());
}
