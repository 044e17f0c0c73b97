namespace Corvane.Mono;

/// <summary>
/// A table's link to the server, on its game's channel. It owns every subscription of the table: a game lists its events once,
/// with <see cref="On(string, Action)"/> in <see cref="Subscribe"/>, and the link takes them all away when the table goes.
/// </summary>
public abstract class GameLink(string channel) : Component
{
    private readonly List<string> _heard = [];

    public void CorvaneSend(string eventName) => CorvaneNetwork.SendGameData(channel, eventName);

    public void CorvaneSend<T>(string eventName, T data) => CorvaneNetwork.SendGameData(channel, eventName, data);

    /// <summary>Every event of the game with its handler, in the order that handlers of one event are to run.</summary>
    protected abstract void Subscribe();

    protected void On(string eventName, Action handler)
    {
        _heard.Add(eventName);
        CorvaneNetwork.ReceiveGameData(channel, eventName, handler);
    }

    protected void On<T>(string eventName, Action<T> handler)
    {
        _heard.Add(eventName);
        CorvaneNetwork.ReceiveGameData(channel, eventName, handler);
    }

    protected override void OnEnabled() => Subscribe();

    /// <summary>Takes the table's handlers away, so that none is left for the next match.</summary>
    protected override void OnDisabled()
    {
        foreach (var eventName in _heard.Distinct())
        {
            CorvaneNetwork.RemoveNetworkEvent(channel, eventName);
        }

        _heard.Clear();
    }
}
