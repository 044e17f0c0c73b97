/*
 * Loads one ranking at a time and spreads it over a podium for the first three, a list for the
 * rest and a floating row for the player. A tab change clears the board and sends a request;
 * Initialize stores the reply and then fills the parts from it. On late frames the floating row is
 * hidden while the player's own list row is in view. Disabling clears the board and disconnects
 * the handlers. IsGlobal selects experience over cups, and also decides whether the panel handles
 * the navigation bars and a close button.
 */
namespace Corvane.Mono;

/// <summary>A ranking by day, week or all time: of everybody by experience, or of the selected arena by cups.</summary>
public sealed class LeaderboardPanel : Component
{
    public bool IsGlobal;
    public required TabView2 _tabView;
    public required CanvasGroup _topPlayerCanvas;
    public required LeaderboardUser _firstUser;
    public required LeaderboardUser _secondUser;
    public required LeaderboardUser _thirdUser;
    public required ScrollView _frameLeaderboard;
    public required LeaderboardUser _owneruserFloatElement;
    public required CanvasGroup _ownerUserFloatElementCanvasGroup;
    public required Template<LeaderboardUser> _rowTemplate;
    public required LeaderboardTimerBox _dailyTimerBox;
    public required LeaderboardTimerBox _weeklyTimerBox;
    public required Sprite _cup;
    public required Sprite _xp;
    public required SceneObject waiting;
    public required SceneObject empty;
    public Button? _closeButton;

    private readonly List<LeaderboardUser> _elements = [];
    private LeaderBoardData _leaderBoardData = new();
    private LeaderBoardMode _currentleaderBoardMode;
    /// <summary>
    /// The player's own row in the list. It is null when the player is on the podium or not in the
    /// list at all, and the floating row then stays on view.
    /// </summary>
    private RectFrame? refToOwnerElementInBoard;
    private Sprite? value_icon;
    /// <summary>
    /// Number of the newest request; a reply that carries a lower one is dropped.
    /// </summary>
    private int _latestRequest;

    private LeaderboardUser[] Podium => [_firstUser, _secondUser, _thirdUser];

    private SceneObject _content => _frameLeaderboard.Content.Object;

    public static void Close() => CorvaneUIManager.Instance?.DisableAllFloatPage();

    public void OnTabChanged(int tab)
    {
        // Clears even when the tab stands for no mode, so the former ranking doesn't stay under a
        // tab that it doesn't belong to.
        ClearElementList();
        if (Enum.IsDefined((LeaderBoardMode)tab))
        {
            SendRequset(tab);
        }
    }

    public void SendRequset(int mode)
    {
        _currentleaderBoardMode = (LeaderBoardMode)mode;
        var request = new LeaderboardReq { page = 1, mode = _currentleaderBoardMode, resource = LeaderBoardResource.XP };
        if (!IsGlobal)
        {
            var app = CorvaneApp.instance;
            // The arena's ranking replaces the resource and adds the chosen game and ground, which
            // must therefore be set in CorvaneApp before the panel asks.
            request = request with { gameName = app.SelectedGameName, groundId = app.SelectedGroundId, resource = LeaderBoardResource.CUP };
        }

        waiting.SetActive(true);
        // Each handler keeps its own number. If Daily sends 1 and Weekly sends 2 before the first
        // reply, reply 1 fails the test against 2 and only reply 2 is shown.
        var number = ++_latestRequest;
        CorvaneNetwork.SendWithCallback<LeaderboardReq, LeaderBoardData>("leaderboard", request, reply =>
        {
            // The answer for a tab that has been left would add its rows to the next one's.
            if (number == _latestRequest && IsLive)
            {
                Initialize(reply);
            }
        });
    }

    public void Initialize(LeaderBoardData data)
    {
        _leaderBoardData = data;
        CorvaneAnalytics.instance.LeaderBoardSectionClicked(_currentleaderBoardMode.ToString(), data.selfUser.rank);
        SetTimeBox();
        // Chosen before the elements are built, since they all receive this icon. It follows the
        // resource named in the reply, not the one asked for.
        value_icon = data.resource == LeaderBoardResource.XP ? _xp : _cup;
        waiting.SetActive(false);
        empty.SetActive(data.users.Count == 0);
        InstantiateElementInUI();
    }

    protected override void OnEnabled()
    {
        _tabView.OnTabChanged += OnTabChanged;
        if (!IsGlobal)
        {
            NavigationBarsManager.Instance?.ActiveNavigationBarsInFloatPanel(false, false);
            _closeButton?.Clicked += Close;
        }
    }

    protected override void OnLateFrame() => FloatElementVisible();

    protected override void OnDisabled()
    {
        ClearElementList();
        _tabView.OnTabChanged -= OnTabChanged;
        if (!IsGlobal)
        {
            NavigationBarsManager.Instance?.ActiveNavigationBarsInFloatPanel(true, true);
            _closeButton?.RemoveAllListeners();
        }
    }

    private void SetTimeBox()
    {
        _dailyTimerBox.Show(_currentleaderBoardMode == LeaderBoardMode.Daily, _leaderBoardData.endTime);
        _weeklyTimerBox.Show(_currentleaderBoardMode == LeaderBoardMode.Weekly, _leaderBoardData.endTime);
    }

    private void InstantiateElementInUI()
    {
        SpecifyTopPlayer();
        SpecifyOtherPlayer();
        SpecifyThisUser();
    }

    private void SpecifyTopPlayer()
    {
        var (users, awards) = (_leaderBoardData.users, _leaderBoardData.awards);
        foreach (var (place, element) in Podium.Index())
        {
            // Prizes belong to the global daily and weekly rankings, and to as many places as
            // there are awards. With two awards, the third place shows none.
            var hasPrize = IsGlobal && _currentleaderBoardMode != LeaderBoardMode.Total && place < awards.Count;
            // With fewer than three users the spare places are hidden: two users leave index 2
            // out, as 2 < 2 is false.
            element.Show(place < users.Count);
            element.ShowAwardInTopPlayer(hasPrize);
            if (place < users.Count)
            {
                element.Set(users[place], value_icon);
            }

            if (hasPrize)
            {
                element.SetAwardInTopPlayerOnly(awards[place].resourceType, awards[place].value);
            }
        }

        Reveal(_topPlayerCanvas, true);
    }

    private void SpecifyOtherPlayer()
    {
        // Continues where the podium ends, so ten users give seven rows and three or fewer give
        // none.
        foreach (var user in _leaderBoardData.users.Skip(Podium.Length))
        {
            var row = _rowTemplate.Instantiate(_content);
            row.Set(user, value_icon);
            _elements.Add(row);
            if (user.userId == CorvaneNetwork.Instance.GetUserID())
            {
                refToOwnerElementInBoard = row.Rect;
                row.Object.Require<Image>().Sprite = RankArt.OwnRow;
            }
        }

        // A list that is still gliding from the last tab would carry the new rows along, so the
        // movement is stopped before the offset returns to the top.
        _frameLeaderboard.StopMovement();
        _frameLeaderboard.Offset = 0;
    }

    private void SpecifyThisUser()
    {
        // Uses selfUser and not the list, so the player's rank can be shown even when the list
        // doesn't reach that far.
        _owneruserFloatElement.Set(_leaderBoardData.selfUser, value_icon);
        Reveal(_ownerUserFloatElementCanvasGroup, true);
    }

    private void FloatElementVisible()
    {
        if (refToOwnerElementInBoard is { } ownRow)
        {
            // Rows may have been added or moved in this frame, so the layout is brought up to date
            // before their rectangles are compared.
            Stage.Current.UpdateLayout();
            Reveal(_ownerUserFloatElementCanvasGroup, !ownRow.IsVisibleFrom(_frameLeaderboard.Rect.GetWorldRect()));
        }
    }

    private void ClearElementList()
    {
        Reveal(_topPlayerCanvas, false);
        Reveal(_ownerUserFloatElementCanvasGroup, false);
        empty.SetActive(false);
        // Podium and floating elements are disposed of like the rows but not destroyed, because
        // the next ranking fills them again.
        foreach (var element in _elements.Concat(Podium).Append(_owneruserFloatElement))
        {
            element.Dispose();
        }

        _elements.ForEach(row => row.Object.Destroy());
        _elements.Clear();
        // Must not outlive the rows, as FloatElementVisible reads it on later frames.
        refToOwnerElementInBoard = null;
    }

    /// <summary>
    /// The group's object stays active; it turns transparent and stops taking taps, so what lies
    /// beneath can be pressed.
    /// </summary>
    private static void Reveal(CanvasGroup group, bool shown) => (group.Alpha, group.BlocksPointer) = (shown ? 1 : 0, shown);
}
