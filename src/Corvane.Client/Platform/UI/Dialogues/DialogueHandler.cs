/*
 * Keeps a queue of server dialogues and opens them one at a time. GetDialogues registers the
 * handler and asks for the list, OnReceiveDialogue fills the queue, and NewNextDialogue opens the
 * next entry. Prize, error, update and result views are given NewNextDialogue as their callback,
 * which moves the queue on. _shown remembers what is on screen, so that a repeated list does not
 * disturb it.
 */
namespace Corvane.Mono;

/// <summary>Fetches the user's pending dialogues, after "home" and at every change of focus, and shows them one by one.</summary>
public sealed class DialogueHandler : Component
{
    private const string ListEvent = "get_dialogs";
    private const string ResultPage = "Panel_WinLose";

    public required PrizeManager prizeManager;
    public required Template<ErrorDialogueElement> errorDialogueElement;
    public required Template<ForceUpdateDialogueElement> forceUpdateDialogueElement;
    public required Template<NewsDialogueElement> newsDialogueElement;

    private readonly List<SceneObject> dialogueObjectList = [];
    private List<Dialogue> _dialogues = [];
    /// <summary>
    /// Index of the next dialogue to open, not of the one on show: it is already 1 while the first
    /// is being read.
    /// </summary>
    private int _currentDialogue;
    private bool _serverInitialized;
    private (int Id, SceneObject View)? _shown;

    public static void Accept(int dialogueId) => CorvaneNetwork.Send("acceptDialogue", dialogueId);

    public void GetDialogues()
    {
        // This runs at each OnCallHome, so the earlier handler is taken off before the new one
        // goes on.
        CorvaneNetwork.RemoveNetworkEvent(ListEvent);
        CorvaneNetwork.Receive<DialogueRoot>(ListEvent, OnReceiveDialogue);
        CorvaneNetwork.Send(ListEvent);
    }

    public void OnReceiveDialogue(DialogueRoot root)
    {
        if (root.dialogs is not { Length: > 0 } dialogs)
        {
            return;
        }

        // Every change of focus brings the list again, which must not restart or double the dialogue being read.
        if (_shown is (var id, { ActiveInHierarchy: true, IsDoomed: false }) && dialogs.Any(dialogue => dialogue.id == id))
        {
            (_dialogues, _currentDialogue) = ([.. dialogs.OrderBy(dialogue => dialogue.id != id)], 1);
            // False sorts before true and OrderBy is stable, so the dialogue on show moves to the
            // front and the others keep their order. With 7 on show, the list 5, 7, 9 becomes 7,
            // 5, 9, and the index of 1 makes 5 the next to open.
            return;
        }

        ClearItemObjects();
        // The prize panel is a single object used again and again, and not in dialogueObjectList,
        // so it is hidden here instead of destroyed.
        prizeManager.Object.SetActive(false);
        (_dialogues, _currentDialogue) = ([.. dialogs], 0);
        NewNextDialogue();
    }

    public void NewNextDialogue()
    {
        // Cleared before the end of the queue is tested, so that nothing counts as being on show
        // once the last dialogue is done.
        _shown = null;
        if (_currentDialogue >= _dialogues.Count)
        {
            return;
        }

        var dialogue = _dialogues[_currentDialogue++];
        switch (dialogue.type)
        {
            case DialogueType.Shop or DialogueType.LeaderBoard:
                _shown = (dialogue.id, prizeManager.Object);
                var title = dialogue.type == DialogueType.Shop ? "Purchase from shop" : "Leaderboard prize";
                prizeManager.Initialize(dialogue.results, dialogue.id, NewNextDialogue, title);
                break;
            case DialogueType.Error:
                Open(errorDialogueElement, dialogue).SetData(dialogue.id, dialogue.message, NewNextDialogue);
                break;
            case DialogueType.ForceUpdate:
                Open(forceUpdateDialogueElement, dialogue).SetData(dialogue.id, dialogue.message, NewNextDialogue);
                break;
            case DialogueType.News:
                Open(newsDialogueElement, dialogue).Initialize(dialogue.message, dialogue.id);
                break;
            case DialogueType.GameResult:
                AskForResult(dialogue);
                break;
        }
    }

    public void ClearDialogues() => _dialogues.Clear();

    public void ClearItemObjects()
    {
        dialogueObjectList.ForEach(element => element.Destroy());
        dialogueObjectList.Clear();
    }

    public void OnServerInitialized() => _serverInitialized = true;

    protected override void OnEnabled()
    {
        CorvaneNetwork.OnCallHome += GetDialogues;
        CorvaneNetwork.Instance.OnServerInitialized += OnServerInitialized;
        Device.FocusChanged += OnFocusChanged;
        // The server may have been initialized before this component was enabled, and waiting for
        // the event alone would then hold AskAgain back.
        _serverInitialized |= CorvaneNetwork.Instance.IsServerInitialized;
    }

    protected override void OnDisabled()
    {
        CorvaneNetwork.OnCallHome -= GetDialogues;
        CorvaneNetwork.Instance?.OnServerInitialized -= OnServerInitialized;
        Device.FocusChanged -= OnFocusChanged;
        CorvaneNetwork.RemoveNetworkEvent(ListEvent);
    }

    private T Open<T>(Template<T> template, Dialogue dialogue) where T : Component
    {
        var element = template.Instantiate(Object);
        dialogueObjectList.Add(element.Object);
        _shown = (dialogue.id, element.Object);
        return element;
    }

    private void AskForResult(Dialogue dialogue)
    {
        // Compared by reference when the reply comes: OnReceiveDialogue puts a new list object in
        // the field for each list that is not empty, even if it holds the same dialogues.
        var list = _dialogues;
        CorvaneNetwork.SendWithCallback<string, GameResult>("game_result", dialogue.message, result =>
        {
            // If a newer list came meanwhile, it has asked for itself.
            if (IsLive && list == _dialogues)
            {
                ShowResult(dialogue.id, result);
            }
        });
    }

    private void ShowResult(int dialogueId, GameResult result)
    {
        JsonLog.Info(result);
        if (CorvaneUIManager.Instance?.GetPage(ResultPage) is { } page)
        {
            _shown = (dialogueId, page);
            CorvaneUIManager.Instance.LoadPage(ResultPage);
            WinLoseManager.Instance?.GetGameResult(result);
            WinLoseManager.Instance?.SetExitButtonFunctionality(NewNextDialogue, dialogueId);
        }
    }

    private void OnFocusChanged(bool hasFocus) => StartRoutine(AskAgain(hasFocus));

    /// <summary>
    /// Both gaining and losing focus lead to a request, after at least half a second and not before
    /// the server is initialized. It sends the request alone and relies on the handler that
    /// GetDialogues registered.
    /// </summary>
    private IEnumerator<Wait> AskAgain(bool hasFocus)
    {
        if (!hasFocus)
        {
            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(0.5f);
        yield return Wait.Until(() => _serverInitialized);
        if (string.IsNullOrEmpty(CorvaneNetwork.Instance.GetSocketID()))
        {
            yield return Wait.NextFrame;
        }

        CorvaneNetwork.Send(ListEvent);
    }
}
