/*
 * Keeps one avatar in the lobby for each player present, along with the slot it stands in and the
 * camera that frames the group. The list of avatars is the only record of who is here and which
 * slots are taken, so spawning and removing change it first and then refresh the invite buttons
 * and the camera, which both read it. PlaceCamera has to run before the first spawn, because the
 * camera's distance is worked out from the position it stores.
 */
namespace Corvane.Mono;

public sealed partial class LobbyManager
{
    private const float AppearSeconds = 2;
    private const int NoSlot = -1;

    public readonly List<LobbyAvatar> lobbyAvatarsList = [];

    /// <summary>
    /// World position taken when the page opens. Distances are measured from it and not from the
    /// camera's present place, so repeated moves don't add up.
    /// </summary>
    private Vector3 _cameraStartPosition;

    // Where the camera is heading: when several players arrive at once, it has not moved yet.
    private float _cameraZ;

    public void SpawnCharacter(LobbyPlayerInfo playerInfo, int playerId)
    {
        // The full state can name a player who already stands here, so a known id is dropped, as
        // is a player for whom no slot is free.
        var slot = GetAvatarPosition(playerId);
        if (slot == NoSlot || lobbyAvatarsList.Exists(present => present.playerId == playerId))
        {
            return;
        }

        avatar.Initialize(playerInfo.character, playerInfo.character.gender == _Gender.Men ? maleAvatar : femaleAvatar);
        var model = avatar.refAvatar!;
        model.Appear(AppearSeconds);

        var spawned = model.Require<LobbyAvatar>();
        spawned.SetData(playerInfo.playerLevel, playerInfo.playerName, playerId);
        // The slot must be set before the buttons are refreshed, since IsTaken compares this
        // index.
        spawned.SetPlayerHolder(slot);
        lobbyAvatarsList.Add(spawned);
        model.SetParent(playerHolders[slot].playerHolderTransform);
        model.Placed(Vector3.Zero).Turned(Vector3.Zero).Scaled(1);
        ShowButtons();
        RepositionCamera();
    }

    public void DeSpawnCharacter(int playerId)
    {
        if (lobbyAvatarsList.Find(present => present.playerId == playerId) is { } leaver)
        {
            lobbyAvatarsList.Remove(leaver);
            leaver.Object.Destroy();
            ShowButtons();
            RepositionCamera();
        }
    }

    /// <summary>0 for the local player, else the lowest free slot; -1 when none is free.</summary>
    public int GetAvatarPosition(int playerId) => playerId == CorvaneNetwork.Instance._userId
        ? 0
        : Enumerable.Range(1, playerHolders.Length - 1).FirstOrDefault(slot => !IsTaken(slot), NoSlot);

    public void RepositionCamera()
    {
        var count = lobbyAvatarsList.Count;
        if (count is 2 or 3)
        {
            // Two players give -1 * (0.15 + 0.4) = -0.55 and three give -2 * (0.3 + 0.4) = -1.4
            // from the start. Other counts keep the last heading.
            _cameraZ = _cameraStartPosition.Z + (1 - count) * ((count - 1) * 0.15f + 0.4f);
        }

        var middle = Maths.AverageVector3([.. lobbyAvatarsList.Select(present => present.Object.Position)]);
        cameraTransform.KillTweens();
        cameraTransform.MoveTo(new Vector3(middle.X, cameraTransform.Position.Y, _cameraZ), 1);
    }

    public void ClearAvatars()
    {
        lobbyAvatarsList.ForEach(present => present.Object.Destroy());
        lobbyAvatarsList.Clear();
    }

    private bool IsTaken(int slot) => lobbyAvatarsList.Exists(present => present.positionIndex == slot);

    /// <summary>
    /// Copies the local placement first, then reads the world position that results from it.
    /// </summary>
    private void PlaceCamera()
    {
        (cameraTransform.LocalPosition, cameraTransform.LocalRotation) =
            (lobbyCameraPosition.LocalPosition, lobbyCameraPosition.LocalRotation);
        _cameraStartPosition = cameraTransform.Position;
        _cameraZ = _cameraStartPosition.Z;
    }
}
