/*
 * Fills one row for a waiting invitation and sends the player's answer to the server. OnCreated
 * connects both buttons, while set supplies the texts and the id. The handlers read that id when
 * pressed, so a row can be filled again without connecting them anew.
 */
namespace Corvane.Mono;

/// <summary>A request that waits. Its buttons change nothing themselves: the server sends the list again.</summary>
public sealed class FriendRequestElement : Element
{
    private const int LongestName = 15;

    public required AvatarPortrait avatar;
    public required Label nameText;
    public required Label levelText;
    public required Label topicText;
    public required Button acceptButton;
    public required Button rejectButton;

    private int _requestId;

    public void set(FriendNotificationPanelData request)
    {
        _requestId = request.id;
        CorvaneUiText.UpdateText(nameText, request.name, LongestName);
        levelText.Text = $"{request.level}";
        // The level's parent is switched and not the label alone, so what surrounds the number
        // goes with it.
        levelText.Object.Parent!.SetActive(request.requestType != RequestType.AddToGroup);
        // A request that the player sent can't be accepted from this side, but its reject button
        // is left as it is.
        acceptButton.Object.SetActive(request.type == SendStatus.Recevied);
        // A group invitation carries its own message. InviteToGame with Recevied gives "Request
        // Game Received"; with another status it gives "Request Game Sent".
        topicText.Text = request.requestType == RequestType.AddToGroup ? request.message : CorvaneLocalization.GetLocalizedStringByKey(
            (request.requestType, request.type) switch
            {
                (RequestType.InviteToGame, SendStatus.Recevied) => "Request Game Received",
                (RequestType.InviteToGame, _) => "Request Game Sent",
                (_, SendStatus.Recevied) => "Request Friend Received",
                _ => "Request Friend Sent",
            });
    }

    protected override void OnCreated()
    {
        acceptButton.Clicked += () => CorvaneNetwork.Request("acceptRequest", _requestId);
        rejectButton.Clicked += () => CorvaneNetwork.Request("rejectRequest", _requestId);
    }
}
