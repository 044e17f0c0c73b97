/*
 * Turns a match result into the podium scene. GetGameResult sorts and trims the players, gives
 * each a place, and fills the award row, platform and avatar of each place taken. The camera then
 * glides from an opening view to the final one, and on arrival PayOut sends the local player's
 * coins to the counter. Awards, platforms, placements and crowns are indexed by place but players
 * by rank order, and _places translates between the two. A further result replaces the avatars and
 * starts the camera again.
 */
namespace Corvane.Mono;

/// <summary>The podium after a match: everyone on their place, and what each has won or lost.</summary>
public sealed class WinLoseManager : Component
{
    private const string TweenId = "Win-Lose";
    private const float GlideSeconds = 3;

    public required CorvaneAvatarInGame avatarInGame;
    public required SceneObject winLoseEnvironment;
    public required SceneObject[] avatarPlacements;
    public required Template maleAvatar;
    public required Template femaleAvatar;
    public required Sprite[] crownSprites;
    public required WinLoseAwardInstance[] awards;
    public required SceneObject[] platforms;
    public required Label _headline;
    public required Button exitButton;
    public required SceneObject mainCamera;
    public required SceneObject firstCameraTransform;
    public required SceneObject secondCameraTransform;

    private readonly List<WinLoseAvatar> _avatarList = [];
    /// <summary>
    /// Runs parallel to _data.players: entry i is the place of player i.
    /// </summary>
    private int[] _places = [];

    /// <summary>The local player's place on the podium, or -1.</summary>
    private int _currentPlayerPlacement = -1;
    private GameResult _data;

    public static WinLoseManager? Instance { get; private set; }

    public void GetGameResult(GameResult gameResult)
    {
        // A missing list counts as empty. Trimming comes after sorting, so the players with the
        // highest rank numbers are the ones dropped.
        _data = gameResult with { players = [.. (gameResult.players ?? []).OrderBy(player => player.rank).Take(platforms.Length)] };
        _places = PlacesOf(_data.players, platforms.Length);
        var own = Array.FindIndex(_data.players, player => player.id == CorvaneNetwork.Instance._userId);
        _currentPlayerPlacement = own < 0 ? -1 : _places[own];
        // Only place 0 reads as a win; a local player who is not in the list has -1 and gets the
        // other headline.
        _headline.SetReferenceByKey(_currentPlayerPlacement == 0 ? "Result Won" : "Result Over");
        _avatarList.ForEach(avatar => avatar.Object.Destroy());
        _avatarList.Clear();
        for (var place = 0; place < platforms.Length; place++)
        {
            var index = Array.IndexOf(_places, place);
            awards[place].Object.SetActive(index >= 0);
            platforms[place].SetActive(index >= 0);
            if (index >= 0)
            {
                SpawnAwards(_data.players[index], place);
                SpawnAvatars(_data.players[index], place);
            }
        }

        var (eye, pitch) = Podium.ViewOf(_data.players.Length);
        secondCameraTransform.Placed(eye).Turned(pitch, 0, 0);
        // Middle averages the avatars, so the opening view can only be set once the loop above has
        // spawned them.
        var (start, startPitch) = Podium.OpeningViewOf(_data.players.Length, Middle().X);
        firstCameraTransform.Placed(start).Turned(startPitch, 0, 0);
        StartCameraAnimation();
    }

    public void SetExitButtonFunctionality(Action exitButtonCallback, int id)
    {
        // Handlers add up, so without this a second call would make one click run both callbacks.
        exitButton.RemoveAllListeners();
        exitButton.Clicked += () =>
        {
            Log.Info("Clicked on leave button");
            CorvaneNetwork.Send("acceptDialogue", id);
            CorvaneUIManager.Instance?.LoadPage("panel_games");
            CorvaneUIManager.Instance?.DisableAllFloatPage();
            exitButtonCallback();
        };
    }

    protected override void OnEnabled()
    {
        Instance ??= this;
        winLoseEnvironment.SetActive(true);
    }

    protected override void OnDisabled()
    {
        winLoseEnvironment.SetActive(false);
        Tweens.Kill(TweenId);
    }

    private void SpawnAwards(PlayerGameResult player, int index)
    {
        Log.Info(awards[index].Object.Name);
        // Counting bots and the local player as friends hides the button for adding them.
        var isFriend = player.isFriend || player.isBot || player.id == CorvaneNetwork.Instance._userId;
        awards[index].SetData(player.id, player.cup, player.coin, player.xp, isFriend, player.name);
    }

    private void SpawnAvatars(PlayerGameResult player, int index)
    {
        var isMan = player.character.gender == _Gender.Men;
        Log.Info(isMan ? "Male" : "Female");
        avatarInGame.Initialize(player.character, isMan ? maleAvatar : femaleAvatar);
        // The same builder serves each player in turn, so its newest avatar is picked up straight
        // after Initialize.
        var avatar = avatarInGame.refAvatar!.Require<WinLoseAvatar>();
        _avatarList.Add(avatar);
        avatar.Object.SetParent(avatarPlacements[index]);
        avatar.Object.LocalPosition = Vector3.Zero;
        // The label shows the rank, but crown and pose follow the place. With two players of rank
        // 1, the second shows 1 yet gets the crown and pose of place 1, counted from 0.
        avatar.SetData(player.rank, player.name, player.level, crownSprites[index]);
        avatar.StartAnimation(index);
    }

    private void StartCameraAnimation()
    {
        // The delay and both glides share this name, so one kill stops the sequence at whatever
        // stage it has reached.
        Tweens.Kill(TweenId);
        (mainCamera.Position, mainCamera.Rotation) = (firstCameraTransform.Position, firstCameraTransform.Rotation);
        Tweens.After(1, () =>
        {
            // Only X is replaced, which centres the view on the avatars. Both glides last equally
            // long, so the payout hung on the rotation starts as the movement ends.
            mainCamera.MoveTo(secondCameraTransform.Position with { X = Middle().X }, GlideSeconds).Named(TweenId);
            mainCamera.RotateTo(secondCameraTransform.Rotation, GlideSeconds).Named(TweenId).Then(PayOut);
        }).Named(TweenId);
    }

    private void PayOut()
    {
        // Goes back from the place to the player: with places [1, 3] and the local player on 3,
        // the index is 1.
        var coins = _currentPlayerPlacement < 0 ? 0 : _data.players[Array.IndexOf(_places, _currentPlayerPlacement)].coin;
        Log.Info($"{_currentPlayerPlacement} {coins}");
        if (coins >= 1 && NavigationBarsManager.Instance?.softCurrencyIconTransform is { } counter)
        {
            CorvaneUIParticle.Instance?.Play(CorvaneResource.COIN, awards[_currentPlayerPlacement].Rect, counter);
        }
    }

    private Vector3 Middle() => Maths.AverageVector3([.. _avatarList.Select(avatar => avatar.Object.Position)]);

    /// <summary>
    /// Each player's place, from 0, in rank order. A result that does not start at the top, as a player who left early is
    /// shown, keeps its players on the places of their ranks rather than lifting them to the first.
    /// </summary>
    private static int[] PlacesOf(PlayerGameResult[] ordered, int places)
    {
        var taken = new int[ordered.Length];
        for (var index = 0; index < ordered.Length; index++)
        {
            var lowest = index == 0 ? 0 : taken[index - 1] + 1;
            // The lower bound keeps places rising without repeats, and the cap leaves room for the
            // players still to come. With four places, ranks 2 and 4 give 1 and 3, while ranks 4
            // and 5 give 2 and 3. The cap cannot fall below 0, because the caller keeps at most as
            // many players as there are places.
            taken[index] = Math.Min(Math.Max(lowest, ordered[index].rank - 1), places - ordered.Length + index);
        }

        return taken;
    }
}
