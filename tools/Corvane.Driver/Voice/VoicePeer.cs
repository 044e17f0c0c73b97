/*
 * Plays one participant of a match's voice room without the app. Frames captured from Microphone
 * go out over the link under the session's user id, while frames that arrive pass through Hear
 * into one RemoteVoice per speaker, all mixed by Speaker.
 */
using System.Collections.Concurrent;
using Corvane.Mono;
using Corvane.Protocol;

namespace Corvane.Driver;

/// <summary>Another person in a voice room, with an open microphone and a speaker but no app.</summary>
public sealed class VoicePeer : IDisposable
{
    private readonly ConcurrentDictionary<int, RemoteVoice> _voices = [];
    private readonly VoiceLink _link;
    private readonly SpeechCapture _capture;
    private int _framesHeard;

    public VoicePeer(Uri server, AppToken session, int matchId)
    {
        _link = new VoiceLink(server, session.token, VoiceSession.NameOf(matchId));
        _link.RosterChanged += roster => Roster = roster;
        _link.Heard += Hear;
        // Connects only after both handlers are attached, so the first roster and frames are not
        // missed.
        _link.Connect();
        _capture = new SpeechCapture(Microphone, (sequence, opus) => _link.Send(session.userId, sequence, opus));
    }

    public SimulatedMicrophone Microphone { get; } = new();

    public Mixer Speaker { get; } = new() { HasListener = true };

    public int[] Roster { get; private set; } = [];

    public int FramesHeard => Volatile.Read(ref _framesHeard);

    public void Dispose()
    {
        // Stops the capture first, because its callback sends through the link.
        _capture.Dispose();
        _link.Dispose();
    }

    private void Hear(int speaker, ushort sequence, ReadOnlySpan<byte> opus)
    {
        if (!_voices.TryGetValue(speaker, out var voice))
        {
            // A speaker's voice joins the mixer at the first frame, before that frame is received,
            // and is reused afterwards.
            Speaker.Add(voice = _voices[speaker] = new RemoteVoice());
        }

        voice.Receive(sequence, opus);
        Interlocked.Increment(ref _framesHeard);
    }
}
