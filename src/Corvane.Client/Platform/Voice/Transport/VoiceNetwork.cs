namespace Corvane.Mono;

/// <summary>Starts and stops the app's one voice connection, with the signed-in session.</summary>
public sealed class VoiceNetwork : Component
{
    /// <summary>On the frame loop: the user ids in the room, after each change.</summary>
    public event Action<int[]>? RosterChanged;

    /// <inheritdoc cref="VoiceLink.Heard"/>
    public event Action<int, ushort, ReadOnlySpan<byte>>? Heard;

    public VoiceLink? Link { get; private set; }

    /// <summary>Started and not stopped, whether or not the relay can be reached.</summary>
    public bool IsActive => Link is not null;

    public Color QualityColor => VoiceArt.QualityColor(Link?.RoundTrip);

    public void StartClient(string room)
    {
        StopClient();
        var stage = Stage.Current;
        var link = Link = new VoiceLink(new Uri(CorvaneNetwork.Instance.URL), CorvaneRWData.LoadJson<AppToken>("token").token, room);
        link.Heard += (speaker, sequence, opus) => Heard?.Invoke(speaker, sequence, opus);
        link.RosterChanged += roster => stage.Post(() =>
        {
            if (Link == link)
            {
                RosterChanged?.Invoke(roster);
            }
        });
        link.Connect();
    }

    public void StopClient()
    {
        Link?.Dispose();
        Link = null;
        RosterChanged?.Invoke([]);
    }

    protected override void OnDestroyed() => StopClient();
}
