/*
 * Runs a conversation from its showing to its hiding. OnEnabled listens for pushes and asks for
 * the newest page; ShowNewestPage replaces the list with it, RequestOlderPage puts earlier
 * messages in front, and Receive appends new ones. While _chatData is null the newest page is
 * still awaited, and pushed messages wait in _early. Hiding raises _showing, which makes WhileOpen
 * drop replies still on their way. The conversation itself is described by the shared Config,
 * which must be set before the page is shown.
 */
namespace Corvane.Mono;

/// <summary>The chat page. It shows one conversation at a time, and keeps nothing of it once it is hidden.</summary>
public sealed partial class ChatPanel : Component
{
    /// <summary>
    /// Serves both directions: Send posts under this name, and messages from others are pushed
    /// under it.
    /// </summary>
    private const string ChatEvent = "chat";

    public required ChatLog log;
    public required CorvaneScrollRefresh scrollRefresh;
    public required TextInput input;
    public required Button sendButton;
    public required Button backButton;
    public required Button playWithFriendButton;
    public required MessageDropdown messageDropdown;

    /// <summary>Pushes that overtook the newest page, which may or may not hold them.</summary>
    private readonly List<ReceivedMessage> _early = [];

    /// <summary>
    /// Null from the request for the newest page until its reply; the member handlers ignore pushes
    /// during that time.
    /// </summary>
    private ChatData? _chatData;
    /// <summary>
    /// Taken from the newest page alone, and needed by the row context and the choice of sound.
    /// </summary>
    private int _myselfId;

    /// <summary>Counts the showings, to tell a late reply for an earlier one.</summary>
    private int _showing;

    private static ChatPanelConfig _chatPanelConfig => ChatPanelConfig.Shared;

    private static ChatConfig Config => _chatPanelConfig.config;

    public void BackToFriendPanel()
    {
        CorvaneUIManager.Instance?.LoadPage("panel_friends");
        groupChatInfo.Object.SetActive(false);
        CorvaneUIManager.Instance?.DisableAllFloatPage();
    }

    /// <summary>Whether a message from one id to another belongs to the open conversation.</summary>
    public bool CheckIsInAnotherPersonChatPage(int senderid, int receiverid) =>
        receiverid == Config.anotherPersonId || (senderid == Config.anotherPersonId && receiverid == CorvaneNetwork.Instance._userId);

    protected override void OnStarted()
    {
        playWithFriendButton.Clicked += OnPlayWithFriendClick;
        sendButton.Clicked += Send;
        input.Submitted += _ => Send();
        backButton.Clicked += BackToFriendPanel;
        BindHeader();
    }

    protected override void OnEnabled()
    {
        ListenToMembers();
        scrollRefresh.OnRefresh += RequestOlderPage;
        ClearHeader();
        RequestNewestPage();
        CorvaneNetwork.Receive<ReceivedMessage>(ChatEvent, Receive);

        // Pushes are not kept for a broken connection, so whatever happened meanwhile has to be fetched.
        CorvaneNetwork.Instance.OnServerConnected += RequestNewestPage;
    }

    /// <summary>
    /// Undoes what OnEnabled subscribed; otherwise a second showing would make a reconnect request
    /// the page twice.
    /// </summary>
    protected override void OnDisabled()
    {
        _showing++;
        _chatData = null;
        _early.Clear();
        CorvaneNetwork.Instance?.OnServerConnected -= RequestNewestPage;
        scrollRefresh.OnRefresh -= RequestOlderPage;
        scrollRefresh.EndRefreshing();
        moreInfoObject.SetActive(false);
        groupChatInfo.Object.SetActive(false);
        groupSettingsManager.Object.SetActive(false);
        input.SetWithoutNotify("");
        log.Clear();
        messageDropdown.DisableMessageDropdown();
        CorvaneNetwork.RemoveNetworkEvent(ChatEvent);
        ForgetMembers();
        loadedReference.ReleaseAll();
    }

    private static void OnPlayWithFriendClick() => CorvaneUIManager.Instance?.LoadFloatPage("ChatGames");

    /// <summary>Wraps the handler of a reply, which is dropped if the conversation has been closed meanwhile.</summary>
    private Action<T> WhileOpen<T>(Action<T> handler)
    {
        // The copy is fixed when the request is made, while the field moves on with each hiding. A
        // request made at 3 whose reply comes after the page was hidden finds 4, and the reply is
        // dropped.
        var showing = _showing;
        return reply =>
        {
            if (showing == _showing)
            {
                handler(reply);
            }
        };
    }

    /// <summary>
    /// The offset is written into the shared Config, which is itself the body of the request. A
    /// refusal leaves the page, and show is not called.
    /// </summary>
    private void RequestPage(int offset, Action<ChatData> show)
    {
        Config.offset = offset;
        if (Config.chatType is ChatType.Private or ChatType.Support or ChatType.Group)
        {
            var eventName = Config.chatType == ChatType.Group ? "getGroupMessages" : "getPrivateMessages";
            CorvaneNetwork.SendWithCallback(eventName, Config, WhileOpen<ChatData>(data =>
            {
                if (data.IsRefusal())
                {
                    BackToFriendPanel();
                }
                else
                {
                    show(data);
                }
            }));
        }
    }

    /// <summary>
    /// Runs on showing and again on reconnecting. An older page's reply may have been lost with the
    /// connection, so the refresh it would have ended is ended here.
    /// </summary>
    private void RequestNewestPage()
    {
        _chatData = null;
        scrollRefresh.EndRefreshing();
        RequestPage(ChatConfig.NewestPage, ShowNewestPage);
    }

    /// <summary>
    /// The order matters: the member list is emptied before TakePage refills it, TakePage comes
    /// before ShowHeader, which looks up the portrait there, and _myselfId is set before the row
    /// context takes it.
    /// </summary>
    private void ShowNewestPage(ChatData data)
    {
        MessageSelect.OnMessageReleaseHandler();
        log.Clear();
        memberInfoRefrences.Clear();
        TakePage(data);
        _myselfId = data.mySelfId;
        ShowHeader(data);
        log.ShowNewest(data.chatBoxes, RowContext(data));
        // _chatData is set by now, so Receive passes these to the log. Were it still null, Receive
        // would add to the list that is being walked.
        _early.ForEach(Receive);
        _early.Clear();
        // After a reconnect the information page may be lying open, and is filled again from the
        // new data.
        if (groupChatInfo.IsLive)
        {
            OpenInformation();
        }
    }

    /// <summary>
    /// The oldest message in the log serves as the offset. A refused request does not get here, but
    /// leaving the page ends the refresh in OnDisabled.
    /// </summary>
    private void RequestOlderPage() => RequestPage(log.OldestMessageId, data =>
    {
        TakePage(data);
        log.Prepend(data.chatBoxes, RowContext(data));
        scrollRefresh.EndRefreshing();
    });

    /// <summary>
    /// Reverses the page in place, so it must be taken just once: 9, 8, 7 becomes 7, 8, 9 for the
    /// log. Members that came with an earlier page are skipped by Remember.
    /// </summary>
    private void TakePage(ChatData data)
    {
        _chatData = data;
        data.chatBoxes.Reverse();
        if (Config.chatType != ChatType.Support && data.accessibility != ChatPrivacy.General)
        {
            data.usersInfo.data.ForEach(member => Remember(member));
        }
    }

    private ChatRowContext RowContext(ChatData data) =>
        new(Config.chatType, data.accessibility == ChatPrivacy.General, _myselfId, AvatarOf);

    private void Send()
    {
        var text = input.Text;
        if (string.IsNullOrWhiteSpace(text))
        {
            return;
        }

        // An exact match runs the debug call and is not sent; the field keeps its text.
        if (text == AppConfig.Current.DeveloperCode)
        {
            CorvaneApp.instance.CheatCodeDebug();
            return;
        }

        var message = new SentMessage
        {
            anotherPersonId = Config.anotherPersonId,
            chatType = Config.chatType,
            messageType = TypeMessage.Text,
            message = text,
        };
        CorvaneNetwork.SendWithCallback(ChatEvent, message, WhileOpen<ReceivedMessage>(reply =>
        {
            // A refused message comes back empty, and need not be typed again.
            if (reply.messageId == 0 && input.Text.Length == 0)
            {
                input.Text = text;
            }

            // The user's own message is not drawn on sending; it enters the list here, by the same
            // path as a push.
            Receive(reply);
        }));
        // Cleared at once and not on the reply, so the handler can see from a filled field that
        // something new has been typed and leave it alone.
        input.Text = "";
    }

    /// <summary>
    /// Drops what belongs to another conversation and queues what comes before the newest page. Of
    /// the rest, a message is reported as seen and sounds only if the log accepts it.
    /// </summary>
    private void Receive(ReceivedMessage message)
    {
        if (!CheckIsInAnotherPersonChatPage(message.senderId, message.receiverId))
        {
            return;
        }

        if (_chatData is null)
        {
            _early.Add(message);
        }
        else if (log.Append(message, RowContext(_chatData)))
        {
            CorvaneNetwork.Send("seenMessage", message.messageId);
            AudioManager.Instance?.PlayOneShot(message.senderId == _myselfId ? Sounds.Pop : Sounds.Message);
        }
    }
}
