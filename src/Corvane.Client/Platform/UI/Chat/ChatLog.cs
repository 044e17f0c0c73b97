using System.Globalization;

namespace Corvane.Mono;

/// <summary>The list of the chat page: a box for each message, and a separator above the first message of each day.</summary>
public sealed class ChatLog : Component
{
    private const float ScrollSeconds = 0.25f;

    public required ScrollView scroll;
    public required ChatRows rows;
    public required SceneObject waiting;
    public required SceneObject empty;

    private readonly List<Element> _elements = [];
    private DateOnly? _firstDay;
    private DateOnly? _lastDay;
    private Tween? _scrolling;

    /// <summary>The id of the topmost box; 0 if there is none.</summary>
    public int OldestMessageId => Tags.FirstOrDefault()?.MessageId ?? 0;

    private IEnumerable<MessageBoxTag> Tags => _elements.Select(row => row.Object.Get<MessageBoxTag>()).OfType<MessageBoxTag>();

    private SceneObject Content => scroll.Content.Object;

    /// <param name="messages">Oldest first.</param>
    public void ShowNewest(List<ReceivedMessage> messages, ChatRowContext context)
    {
        waiting.SetActive(false);
        empty.SetActive(messages.Count == 0);
        messages.ForEach(message => Add(message, context));
        ScrollToBottom();
    }

    /// <summary>False for a message that is not new. The server sends an invitation again when its lobby ends.</summary>
    public bool Append(ReceivedMessage message, ChatRowContext context)
    {
        if (Tags.FirstOrDefault(tag => tag.MessageId == message.messageId) is { } shown)
        {
            shown.Object.Get<ChatBoxInviteToGame>()?.SetStatus(message.message);
            return false;
        }

        if (message is { messageType: TypeMessage.Game, message: InvitationStatus.Inactive } && message.messageId < OldestMessageId)
        {
            return false;
        }

        empty.SetActive(false);
        Add(message, context);
        ScrollToBottom();
        return true;
    }

    /// <summary>Puts an older page above the rows, which stay where they are on screen.</summary>
    public void Prepend(List<ReceivedMessage> messages, ChatRowContext context)
    {
        // Two pulls in a row can bring the same page twice.
        var oldest = OldestMessageId;
        var older = messages.FindAll(message => message.messageId < oldest);
        if (older.Count == 0)
        {
            return;
        }

        MessageSelect.OnMessageReleaseHandler();
        _scrolling?.Kill();
        Stage.Current.UpdateLayout();
        var heightBefore = scroll.Content.Height;

        DateOnly? day = null;
        List<Element> page = [];
        older.ForEach(message => page.AddRange(RowsOf(message, context, ref day)));
        if (day == _firstDay)
        {
            Discard(_elements[0]);
            _elements.RemoveAt(0);
        }

        _firstDay = DateOnly.FromDateTime(MomentOf(older[0]));
        _elements.InsertRange(0, page);
        foreach (var (index, row) in page.Index())
        {
            row.Object.SiblingIndex = index;
        }

        Stage.Current.UpdateLayout();
        scroll.Offset += scroll.Content.Height - heightBefore;
    }

    public void Clear()
    {
        _scrolling?.Kill();
        _elements.ForEach(Discard);
        _elements.Clear();
        (_firstDay, _lastDay) = (null, null);
        scroll.Offset = 0;
        waiting.SetActive(true);
        empty.SetActive(false);
    }

    private static void Discard(Element row)
    {
        row.Dispose();
        row.Object.SetActive(false);
        row.Object.Destroy();
    }

    /// <summary>In the device's time zone. A date that cannot be read counts as now.</summary>
    private static DateTime MomentOf(ReceivedMessage message) =>
        DateTimeOffset.TryParse(message.date, CultureInfo.InvariantCulture, out var moment) ? Time.ToLocal(moment) : Time.Now.DateTime;

    private void Add(ReceivedMessage message, ChatRowContext context)
    {
        _elements.AddRange(RowsOf(message, context, ref _lastDay));
        _firstDay ??= _lastDay;
    }

    private List<Element> RowsOf(ReceivedMessage message, ChatRowContext context, ref DateOnly? dayBefore)
    {
        var moment = MomentOf(message);
        var date = CorvaneLocalization.ConvertDates(moment);
        List<Element> made = [];
        if (dayBefore != DateOnly.FromDateTime(moment))
        {
            dayBefore = DateOnly.FromDateTime(moment);
            made.Add(rows.Separator(date, Content));
        }

        if (rows.Box(message, date, context, Content) is { } box)
        {
            made.Add(box);
        }

        return made;
    }

    private void ScrollToBottom()
    {
        _scrolling?.Kill();
        Stage.Current.UpdateLayout();
        _scrolling = Tweens.Value(scroll.Progress, 1, ScrollSeconds, progress => scroll.Progress = progress).For(Object);
    }
}
