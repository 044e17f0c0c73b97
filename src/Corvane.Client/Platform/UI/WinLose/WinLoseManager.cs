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
    private int _currentPlayerPlacement = -1;
    private GameResult _data;

    public static WinLoseManager? Instance { get; private set; }

    public void GetGameResult(GameResult gameResult)
    {
        _data = gameResult with { players = [.. (gameResult.players ?? []).OrderBy(player => player.rank).Take(platforms.Length)] };
        _currentPlayerPlacement = Array.FindIndex(_data.players, player => player.id == CorvaneNetwork.Instance._userId);
        _headline.SetReferenceByKey(_currentPlayerPlacement == 0 ? "Result Won" : "Result Over");
        _avatarList.ForEach(avatar => avatar.Object.Destroy());
        _avatarList.Clear();
        for (var place = 0; place < platforms.Length; place++)
        {
            var isTaken = place < _data.players.Length;
            awards[place].Object.SetActive(isTaken);
            platforms[place].SetActive(isTaken);
            if (isTaken)
            {
                SpawnAwards(_data.players[place], place);
                SpawnAvatars(_data.players[place], place);
            }
        }

        var (eye, pitch) = Podium.ViewOf(_data.players.Length);
        secondCameraTransform.Placed(eye).Turned(pitch, 0, 0);
        StartCameraAnimation();
    }

    public void SetExitButtonFunctionality(Action exitButtonCallback, int id)
    {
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
        var isFriend = player.isFriend || player.id == CorvaneNetwork.Instance._userId;
        awards[index].SetData(player.id, player.cup, player.coin, player.xp, isFriend, player.name);
    }

    private void SpawnAvatars(PlayerGameResult player, int index)
    {
        var isMan = player.character.gender == _Gender.Men;
        Log.Info(isMan ? "Male" : "Female");
        avatarInGame.Initialize(player.character, isMan ? maleAvatar : femaleAvatar);
        var avatar = avatarInGame.refAvatar!.Require<WinLoseAvatar>();
        _avatarList.Add(avatar);
        avatar.Object.SetParent(avatarPlacements[index]);
        avatar.Object.LocalPosition = Vector3.Zero;
        avatar.SetData(player.rank, player.name, player.level, crownSprites[index]);
        avatar.StartAnimation(index);
    }

    private void StartCameraAnimation()
    {
        Tweens.Kill(TweenId);
        (mainCamera.Position, mainCamera.Rotation) = (firstCameraTransform.Position, firstCameraTransform.Rotation);
        Tweens.After(1, () =>
        {
            var middle = Maths.AverageVector3([.. _avatarList.Select(avatar => avatar.Object.Position)]);
            mainCamera.MoveTo(secondCameraTransform.Position with { X = middle.X }, GlideSeconds).Named(TweenId);
            mainCamera.RotateTo(secondCameraTransform.Rotation, GlideSeconds).Named(TweenId).Then(PayOut);
        }).Named(TweenId);
    }

    private void PayOut()
    {
        var coins = _currentPlayerPlacement < 0 ? 0 : _data.players[_currentPlayerPlacement].coin;
        Log.Info($"{_currentPlayerPlacement} {coins}");
        if (coins >= 1 && NavigationBarsManager.Instance?.softCurrencyIconTransform is { } counter)
        {
            CorvaneUIParticle.Instance?.Play(CorvaneResource.COIN, awards[_currentPlayerPlacement].Rect, counter);
        }
    }
}
