namespace Corvane.Mono;

/// <summary>The app's voice service, and the objects that it makes for each signed-in user.</summary>
internal static class VoiceChatTemplate
{
    public static SceneObject Build() => new SceneObject("VoiceChat").With(new VoiceNetwork(), out var network)
        .With(new CorvaneVoiceChatManager
        {
            network = network,
            CorvaneVoiceChatCoreObject = () => new SceneObject("Session").Add(new VoiceSession { Enabled = false }),
            senderTemplate = session => new SceneObject("Sender").Add(new VoiceSender { session = session }),
            receiverTemplate = session => new SceneObject("Receiver").Add(new VoiceReceiver { session = session }),
        });
}
