using Corvane.Games.Backgammon.Core;
using Corvane.Games.Backgammon.Server;

namespace Corvane.Games.Backgammon.Client;

/// <summary>The parents of the piece objects: one child for each point, and for each type's bar and tray.</summary>
public readonly record struct BoardObjects(SceneObject boardPointsParent, SceneObject boardBarsParent, SceneObject boardOutsidesParent);

/// <summary>The hub of the Backgammon table: its anchors and pieces, the selection, and the gate that waits for jumps to land.</summary>
public sealed class GameManager : GameTable
{
    public const int NoPoint = -1;

    public readonly List<PieceScript3D> pieceObjects = [];
    public PlayerAsset playerObject = new();
    public Piece? selectedPiece;
    public int selectedPoint = NoPoint;
    public required TimerSlider timerSlider;
    public required DiceRoll dice;
    public required Hud hud;
    public required SceneObject boardObject;
    public required SceneObject boardOutsidesParents;

    /// <summary>A child for each destination index, the two trays included: the base of its stack, with its highlight.</summary>
    public required SceneObject boardPointsEffectParent;
    public required SceneObject boardBarsEffectParent;
    public required SceneObject boardOutsidesEffectParent;
    public required BoardObjects boardObjectsParents;
    public required SceneObject player0CameraPosition;
    public required SceneObject player1CameraPosition;
    public required Camera cam;

    /// <summary>The own type for which the board is mirrored, so that either player has their home on the same side.</summary>
    public int playerHomePosition;

    public event Action? TurnOffEffects;

    public static GameManager Instance { get; private set; } = null!;

    public override IReadOnlyList<int> SeatUserIds => Array.ConvertAll(playerObject.match.game.players, player => player.id);

    public override int SeatOnTurn => SeatOf(playerObject.match.game.turnPlayer.id);

    /// <summary>True while a move list plays: the table's animation gate.</summary>
    public bool PieceIsMoving
    {
        get => Animations.IsBusy;
        set => Animations.IsBusy = value;
    }

    public void AddFunctionToRunAfterAnimations(Action action) => Animations.After(action);

    /// <summary>Opens the gate, which runs what has waited behind it.</summary>
    public void CallFunctionsAfterAnimation() => Animations.IsBusy = false;

    public void Handler_OnTurnOffEffects() => TurnOffEffects?.Invoke();

    public void ClearSelection() => (selectedPoint, selectedPiece) = (NoPoint, null);

    public void AddPieceObjectToPieceObjectsList(PieceScript3D piece) => pieceObjects.Add(piece);

    public void ClearPeaceObjects() => pieceObjects.Clear();

    public PlayerAsset GetPlayerObject() => playerObject;

    public List<PieceScript3D> GetPieceObjects() => pieceObjects;

    /// <summary>Seats the local player at their own side of the board.</summary>
    public void ChangePlayerBoardRotation()
    {
        var side = playerObject.GetCurrentPlayerType() == 0 ? 0 : 1;
        if (side == playerHomePosition)
        {
            boardObjectsParents.boardPointsParent.LocalScale =
                boardPointsEffectParent.LocalScale = boardOutsidesParents.LocalScale = new Vector3(-1, 1, 1);
        }

        var anchor = side == 0 ? player0CameraPosition : player1CameraPosition;
        (cam.Object.Position, cam.Object.Rotation) = (anchor.Position, anchor.Rotation);
        boardObject.Euler = new Vector3(0, 180 * side, 0);
    }

    protected override void OnCreated()
    {
        Instance = this;
        (Device.Screen.KeepAwake, Device.Screen.TargetFrameRate) = (true, 60);
        Device.Quitting += ForgetMatch;
    }

    protected override void OnDestroyed() => Device.Quitting -= ForgetMatch;

    private void ForgetMatch() => playerObject.SetMatch(new Match());
}
