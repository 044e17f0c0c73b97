namespace Corvane.Driver;

/// <summary>The ways to the social pages, as a player takes them.</summary>
public static class ChatSteps
{
    public static Task OpenFriends(this Scenario player) => player.Tap("Tab Friends");

    /// <summary>From any page with the bottom bar, by the name on the conversation's row.</summary>
    public static async Task OpenChat(this Scenario player, string name)
    {
        await player.OpenFriends();
        await player.TapText(name);
        await player.Wait(0.5f);
    }

    public static async Task Say(this Scenario player, string text)
    {
        await player.Type("InputBar/Message", text);
        await player.Key(Key.Enter);
    }
}
