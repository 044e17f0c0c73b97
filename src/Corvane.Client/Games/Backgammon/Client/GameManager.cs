using Corvane.Games.Backgammon.Core;
using Corvane.Games.Backgammon.Server;

namespace Corvane.Games.Backgammon.Client;

/// <summary>The parents of the piece objects: one child for each point, and for each type's bar and tray.</summary>
public readonly record struct BoardObjects(SceneObject boardPointsParent, SceneObject boardBarsParent, SceneObject boardOutsidesParent);

/// <summary>The hub of the Backgammon table: its anchors and pieces, the selection, and the gate that waits for jumps to land.</summary>
public sealed class GameManager : Component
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

    private readonly List<Action> _runAfterAnimationList = [];
    private bool _pieceIsMoving;

    public event Action? TurnOffEffects;

    public static GameManager Instance { get; private set; } = null!;

    /// <summary>True while a move list plays. Opening the gate runs what has waited behind it.</summary>
    public bool PieceIsMoving
    {
        get => _pieceIsMoving;
        set
        {
            _pieceIsMoving = value;
            if (!value)
            {
                CallFunctionsAfterAnimation();
            }
        }
    }

    public void AddFunctionToRunAfterAnimations(Action action)
    {
        if (_pieceIsMoving)
        {
            _runAfterAnimationList.Add(action);
        }
        else
        {
            action();
        }
    }

    public void CallFunctionsAfterAnimation()
    {
        Action[] waiting = [.. _runAfterAnimationList];
        _runAfterAnimationList.Clear();
        Array.ForEach(waiting, action => action());
    }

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
