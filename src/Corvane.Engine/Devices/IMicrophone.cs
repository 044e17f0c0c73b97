namespace Corvane.Engine;

/// <summary>The machine's sound input. Any thread may use it.</summary>
public interface IMicrophone
{
    /// <summary>Records until the result is disposed; null where there is no microphone. Opening can take a while.</summary>
    /// <param name="heard">Gets mono samples at <see cref="Mixer.SampleRate"/>, on the device's thread.</param>
    IDisposable? Open(Action<ReadOnlySpan<float>> heard);
}
