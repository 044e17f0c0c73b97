namespace Corvane.Mono;

/// <summary>A table's link to the server, on its game's channel.</summary>
/// <param name="heardElsewhere">The events that the table's other components listen to, and leave to the link to take away.</param>
public abstract class GameLink(string channel, params string[] heardElsewhere) : Component
{
    private readonly List<string> _heard = [];

    public void CorvaneSend(string eventName) => CorvaneNetwork.SendGameData(channel, eventName);

    public void CorvaneSend<T>(string eventName, T data) => CorvaneNetwork.SendGameData(channel, eventName, data);

    protected void Listen(string eventName, Action handler)
    {
        _heard.Add(eventName);
        CorvaneNetwork.ReceiveGameData(channel, eventName, handler);
    }

    protected void Listen<T>(string eventName, Action<T> handler)
    {
        _heard.Add(eventName);
        CorvaneNetwork.ReceiveGameData(channel, eventName, handler);
    }

    /// <summary>Takes the table's handlers away, so that none is left for the next match.</summary>
    protected void StopListening()
    {
        foreach (var eventName in _heard.Concat(heardElsewhere))
        {
            CorvaneNetwork.RemoveNetworkEvent(channel, eventName);
        }

        _heard.Clear();
    }
}
