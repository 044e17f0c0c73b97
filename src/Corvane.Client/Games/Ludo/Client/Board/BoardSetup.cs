/*
 * Builds a figure for each occupied slot of a full game state. SetUp goes through the homes, start
 * slots, ring and final slots in turn; SpawnGroups splits an area by seat, and SpawnAll creates
 * the figures, hangs them under their anchors and adds them to the GameManager's pieceObjects,
 * where later moves find them by id. Nothing here removes older figures, so that list must be
 * emptied before another SetUp, or Functions.GetPieceScript meets the same id twice and throws.
 */
using Corvane.Games.Ludo.Server;

namespace Corvane.Games.Ludo.Client;

/// <summary>Stands its owner's avatar on every occupied slot of a full state.</summary>
public sealed class BoardSetup : Component
{
    public required CorvaneAvatarInGame avatarBuilder;
    public required Template malePiece;
    public required Template femalePiece;

    private InGamePlayerInfo _playerInfo = null!;

    public void OnBoardSetup(Game game) => SetUp(game);

    public void SetUp(Game game)
    {
        var points = GameManager.Instance.boardPoints;
        SpawnGroups(game.homeCells, points.Home);
        SpawnAll(game.startCells, points.Start);
        SpawnAll(game.cells, points.Cell, isOnRing: true);
        SpawnGroups(game.finalCells, points.Final);
    }

    public PieceScript SpawnAvatar(CCD avatar)
    {
        // Any gender other than Men takes the female template.
        avatarBuilder.Initialize(avatar, avatar.gender == _Gender.Men ? malePiece : femalePiece);
        avatarBuilder.refAvatar!.Distant();
        return avatarBuilder.refAvatar!.Require<PieceScript>();
    }

    public void AddPieceObjectToGameManager(PieceScript figure) => GameManager.Instance.pieceObjects.Add(figure);

    protected override void OnEnabled()
    {
        // SpawnAll reads this, so the component has to be enabled before SetUp runs.
        _playerInfo = InGamePlayerInfo.Instance;
        Log.Info(_playerInfo.Object.Path);
    }

    private void SpawnGroups(GroupCell[] groups, Func<int, int, SceneObject> anchorOf)
    {
        foreach (var (seat, group) in groups.Index())
        {
            SpawnAll(group.pieces, slot => anchorOf(seat, slot));
        }
    }

    private void SpawnAll(Piece[] slots, Func<int, SceneObject> anchorOf, bool isOnRing = false)
    {
        // Numbering comes before filtering, so slot stays the place in the array: pieces in 0 and
        // 3 go to anchors 0 and 3, not 0 and 1.
        foreach (var (slot, piece) in slots.Index().Where(entry => entry.Item.id != 0))
        {
            // A players list that lacks this seat would otherwise keep the whole board, and the fade over it, from showing.
            var figure = SpawnAvatar(_playerInfo.avatarObjects.ElementAtOrDefault(piece.type)?.character ?? new CCD());
            figure.LoadCharacter();
            (figure.piece.id, figure.piece.type) = (piece.id, piece.type);
            figure.ChangePieceColorType(piece.type);
            anchorOf(slot).Add(figure.Object).Placed(BoardPoints.Standing);
            figure.ColorEffectSetActive(isOnRing);
            // Aiming at the camera's x and z but the figure's own height turns it without tilting
            // it.
            figure.Object.LookAt(Functions.CameraPosition with { Y = figure.Object.Position.Y });
            AddPieceObjectToGameManager(figure);
        }
    }
}
