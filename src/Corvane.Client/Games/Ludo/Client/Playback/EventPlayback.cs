using Corvane.Games.Ludo.Server;

namespace Corvane.Games.Ludo.Client;

/// <summary>Listens to one of the server's events for as long as it is enabled.</summary>
public abstract class EventPlayback<T>(string eventName) : Component
{
    protected static GameManager Table => GameManager.Instance;

    protected abstract void Receive(T payload);

    protected override void OnEnabled() => CorvaneNetwork.ReceiveGameData<T>(NetworkManager.Channel, eventName, Receive);

    protected override void OnDisabled() => CorvaneNetwork.RemoveNetworkEvent(NetworkManager.Channel, eventName);
}
