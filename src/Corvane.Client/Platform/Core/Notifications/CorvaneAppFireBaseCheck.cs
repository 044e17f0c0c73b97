/*
 * Registers the notification channel on creation, then listens to the push service from start
 * until destruction, writing one log line for each message or token.
 */
namespace Corvane.Mono;

/// <summary>Logs what the push service delivers; never the token itself.</summary>
public sealed class CorvaneAppFireBaseCheck : Component
{
    protected override void OnCreated() => InAppNotification.RegisterChannel();

    protected override void OnStarted()
    {
        Device.Push.MessageReceived += OnMessage;
        Device.Push.TokenReceived += OnToken;
    }

    protected override void OnDestroyed()
    {
        // Undoes the subscriptions made in OnStarted; handlers left attached would go on logging
        // after this component is destroyed.
        Device.Push.MessageReceived -= OnMessage;
        Device.Push.TokenReceived -= OnToken;
    }

    private static void OnMessage(PushMessage message) =>
        Log.Info("+++++++++++++++++++++++++++++++++++++++++++++++++++MessageRecived:" + message.From);

    private static void OnToken(string token) => Log.Info("A push token was received.");
}
