namespace Corvane.Mono;

/// <summary>Sends the local player's speech to a room. The microphone is open only while that is wanted and allowed.</summary>
public sealed class VoiceSender : Component
{
    public required VoiceSession session;

    private SpeechCapture? _capture;
    private VoiceLink? _sendingOn;

    public string RoomName { get; set; } = "";

    public bool IsTransmitting => _capture is { IsSpeaking: true } && _sendingOn?.RoundTrip is not null;

    public bool FoundNoMicrophone => _capture is { FoundNoMicrophone: true };

    /// <summary>Closes the microphone; the next frame opens it afresh if it is still wanted.</summary>
    public void ResetCapture()
    {
        _capture?.Dispose();
        (_capture, _sendingOn) = (null, null);
    }

    protected override void OnLateFrame()
    {
        var mayTalk = !session.IsMuted && Device.Permissions.IsGranted(Permission.Microphone);
        var link = mayTalk && session.Network.Link?.Room == RoomName ? session.Network.Link : null;
        if (link != _sendingOn)
        {
            ResetCapture();
            SendOn(link);
        }
    }

    protected override void OnDisabled() => ResetCapture();

    private void SendOn(VoiceLink? link)
    {
        if (link is not null)
        {
            var speaker = VoiceSession.IdOf(session.LocalPlayerName);
            _capture = new SpeechCapture(Device.Host.Microphone, (sequence, opus) => link.Send(speaker, sequence, opus));
            _sendingOn = link;
        }
    }
}
