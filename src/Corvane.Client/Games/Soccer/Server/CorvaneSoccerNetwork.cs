using System.Text;
using System.Text.Json;
using CorvaneUNO;

namespace Corvane.Games.Soccer;

/// <summary>The table's link to the server: it sends aims and shots, and hands on each record that it has not just seen.</summary>
public sealed class CorvaneSoccerNetwork() : GameLink(Channel)
{
    public const string Channel = "soccer";

    public required CorvaneSoccer table;
    public SoccerTutorialManager? tutorial;
    public int userId;
    public string socketId = "";

    /// <summary>Seconds between two live aims.</summary>
    public float SendRateData = 0.1f;

    /// <summary>The last full state, even one that was dropped.</summary>
    public CorvaneSoccerData gamedata = new();

    private int _StepGame = -1;
    private int _shotsBeingRead;

    public static CorvaneSoccerNetwork instance { get; private set; } = null!;

    public void SendAimData(Aim aim) => CorvaneSend(Message.Aim, aim);

    public void RequestForMove(Aim shot) => CorvaneSend(Message.Move, shot);

    public void RequestConnectToServer() =>
        (userId, socketId) = (CorvaneNetwork.Instance.GetUserID(), CorvaneNetwork.Instance.GetSocketID());

    protected override void OnCreated()
    {
        if (instance is null)
        {
            instance = this;
            CorvaneNetwork.Instance.OnServerConnected += RequestConnectToServer;
            RequestConnectToServer();
            Log.Info("Soccer GAME RUN...............");
        }
    }

    protected override void Subscribe()
    {
        On<CorvaneSoccerData>(Message.Game, RecevieGameData);
        On<Aim>(Message.Aim, table._soccerPowerRange.SetPowerRangeFromServer);
        On<byte[]>(Message.Move, RecevieMoveData);
        On<ResultData>(Message.Result, table.ShowResult);
        On<UNOTutorial>(Message.TutorialStep, step => SoccerTutorial(TutorialStep.Of(step)));
    }

    protected override void OnDestroyed() => CorvaneNetwork.Instance?.OnServerConnected -= RequestConnectToServer;

    private static CorvaneSoccerData? Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<CorvaneSoccerData>(json, Wire.FieldsOnly);
        }
        catch (JsonException problem)
        {
            Log.Warning($"Dropped a shot that cannot be read: {problem.Message}");
            return null;
        }
    }

    private void RecevieGameData(CorvaneSoccerData state)
    {
        gamedata = state;
        if (TakeStep(state))
        {
            table.OnGameReady(state);
        }
    }

    private void RecevieMoveData(byte[] payload) => StartRoutine(ConvertByteToJson(payload));

    // A step that comes after a shot is acted on after it, though the shot takes a while to read.
    private void SoccerTutorial(TutorialStep step)
    {
        if (_shotsBeingRead > 0)
        {
            StartRoutine(AfterTheShots(step));
            return;
        }

        tutorial?.OnTutorial(step);
        Log.Info("--------------------TUTOTRIAL GET DATA---------------------");
    }

    private IEnumerator<Wait> AfterTheShots(TutorialStep step)
    {
        yield return Wait.Until(() => _shotsBeingRead == 0);
        SoccerTutorial(step);
    }

    // A shot is large, so decoding, parsing and acting on it each get a step of their own.
    private IEnumerator<Wait> ConvertByteToJson(byte[] payload)
    {
        _shotsBeingRead++;
        var json = Encoding.UTF8.GetString(payload);
        yield return Wait.FixedStep;
        var shot = Parse(json);
        if (shot is not null)
        {
            yield return Wait.FixedStep;
        }

        _shotsBeingRead--;
        if (shot is not null && TakeStep(shot))
        {
            Log.Info("Get Move Data");
            table.Move(shot);
        }
    }

    private bool TakeStep(CorvaneSoccerData record)
    {
        var isNew = record.gameStep != _StepGame;
        _StepGame = record.gameStep;
        return isNew;
    }
}
