/*
 * Sets up the parts of the scene that differ between the two players. GameReady calls
 * MirrorEnviroment and SetFlagPlayers once SetScoreboard has found the local side, because the
 * view and the owner of each marble depend on it. Flags load in the background and are put on the
 * marbles by Dress when they arrive. The avatars are built apart from this, when the player info
 * is ready.
 */
namespace Corvane.Games.Soccer;

/// <summary>A flag that the table knows by name.</summary>
public sealed record MarbleFlag(string name, Texture face);

// What depends on who plays which side: the view, the flags and the avatars.
public sealed partial class CorvaneSoccer
{
    /// <summary>
    /// Indexed by the end that the local player defends. The second pose mirrors y and turns the
    /// view by 180 degrees, so that the own end is at the near edge for both players.
    /// </summary>
    private static readonly (Vector3 Position, Vector3 Euler)[] CameraPoses =
        [(new(0, -10.23f, -24.5f), new(-22.4f, 0, 0)), (new(0, 10.23f, -24.5f), new(22.4f, 0, -180))];

    /// <summary>
    /// Uses the same index for the own avatar, while the opponent's takes the other entry.
    /// </summary>
    private static readonly (Vector3 Position, Vector3 Euler)[] AvatarPoses =
        [(new(0, -10, 0), new(-70, 0, 0)), (new(0, 10, 0), new(90, 90, -90))];

    public required SceneObject _camera;
    public required SceneObject _enviroment;
    public required CorvaneAvatarInGame _ownerAvatar;
    public required CorvaneAvatarInGame _opponentAvatar;
    public required List<MarbleFlag> _flags;

    private CorvaneSoccerCharacter? _refOwnerCharacter;
    private CorvaneSoccerCharacter? _refOpponentCharacter;

    /// <summary>
    /// Null until the texture has loaded.
    /// </summary>
    public Texture? _ownerFlag { get; private set; }

    public Texture? _opponentFlag { get; private set; }

    /// <summary>Puts the camera and the own avatar at the end that the local player defends, and turns the stadium with them.</summary>
    public void MirrorEnviroment(int side)
    {
        // Anything but 1, NoSide included, takes the first pose.
        var end = side == 1 ? 1 : 0;
        (_camera.LocalPosition, _camera.LocalEuler) = CameraPoses[end];
        (_ownerAvatar.Object.LocalPosition, _ownerAvatar.Object.LocalEuler) = AvatarPoses[end];
        (_opponentAvatar.Object.LocalPosition, _opponentAvatar.Object.LocalEuler) = AvatarPoses[1 - end];
        _enviroment.LocalEuler = new Vector3(0, 0, 180 * end);
    }

    public void SetFlagPlayers(List<Player> players)
    {
        // The length of the aim line is the local player's own value. A player missing from the
        // list gets a line of length 0.
        _soccerPowerRange.SetAimLine(players.Find(player => player.id == _userId)?.aim ?? 0);
        var items = InGameItemManager.Instance;
        var own = FlagOf(Array.Find(items._playersInfo, player => player.id == _userId));
        var other = FlagOf(Array.Find(items._playersInfo, player => player.id != _userId));
        items.LoadReference<Texture>(own.datasetGroup, own.datasetId).Then(this, flag => Dress(_ownerFlag = flag, isOwn: true));
        // If both players chose the same flag, the opponent's marbles wear the default on this
        // screen. The local player keeps the chosen one, so the two clients may show different
        // flags.
        items.LoadReference<Texture>(other.datasetGroup, other.datasetId == own.datasetId ? MarbleFlags.DefaultId : other.datasetId)
            .Then(this, flag => Dress(_opponentFlag = flag, isOwn: false));
    }

    public bool FindFlagByName(string name, out Texture? face)
    {
        // Of several flags with one name the last counts, and an entry without a texture is
        // reported as not found.
        face = _flags.FindLast(flag => flag.name == name)?.face;
        return face is not null;
    }

    private static CorvaneSoccerCharacter? BuildCharacter(CorvaneAvatarInGame place, PlayerInfo? player)
    {
        // Only one player may be known so far. The character then stays null.
        if (player is null)
        {
            return null;
        }

        // The player info can arrive more than once, so the earlier avatar has to go before
        // another takes its place.
        place.refAvatar?.Destroy();
        place.InitializeForUNO(player.character);
        var character = place.refAvatar!.Scaled(1).Distant().Require<CorvaneSoccerCharacter>();
        character.UserID = player.id;
        return character;
    }

    /// <summary>A player without a flag, or with one that this app lacks, wears the default.</summary>
    private Item FlagOf(PlayerInfo? player)
    {
        // A missing player or item list is searched as an empty one, so it ends at the default
        // flag below.
        var item = Array.Find(player?.items ?? [], item => item.type == InGameItemType.FlagSkin);
        return FindFlagByName(item.datasetId, out _)
            ? item
            : new Item { datasetGroup = MarbleFlags.Group, datasetId = MarbleFlags.DefaultId };
    }

    private void Dress(Texture flag, bool isOwn)
    {
        // Without a side CheckMarbleOwner can't tell the own marbles from the opponent's, so
        // nothing is dressed.
        if (_playerSide != NoSide)
        {
            // The ball may be among the pieces that aren't the player's own, but its SetFlag is
            // the empty one of the base class.
            _marbles.FindAll(piece => CheckMarbleOwner(piece._Id) == isOwn).ForEach(piece => piece.SetFlag(flag));
        }
    }

    private IEnumerator<Wait> initializeCharacter(PlayerInfo[] players)
    {
        // Until the user id is known, no entry would match as the local player, and the second
        // search could take that player for the opponent.
        yield return Wait.Until(() => _userId != 0);
        _refOwnerCharacter = BuildCharacter(_ownerAvatar, Array.Find(players, player => player.id == _userId));
        _refOpponentCharacter = BuildCharacter(_opponentAvatar, Array.Find(players, player => player.id != _userId));
    }
}
