/*
 * Carries the soccer channel's messages: it sends aims and shots, and the handlers registered in
 * OnCreated turn what arrives into C# events. A shot comes as bytes and is read by a routine over
 * several fixed steps, while _shotsBeingRead makes tutorial steps wait for it. Full states and
 * shots share _StepGame, by which TakeStep drops a record that repeats the last step number. Aims,
 * results and tutorial steps pass without that check.
 */
using System.Text;
using System.Text.Json;
using CorvaneUNO;

namespace Corvane.Games.Soccer;

/// <summary>The table's link to the server: it sends aims and shots, and raises each record that it has not just seen.</summary>
public sealed class CorvaneSoccerNetwork() : GameLink(Channel)
{
    public const string Channel = "soccer";

    public int userId;
    public string socketId = "";

    /// <summary>Seconds between two live aims.</summary>
    public float SendRateData = 0.1f;

    /// <summary>The last full state, even one that was dropped.</summary>
    public CorvaneSoccerData gamedata = new();

    /// <summary>
    /// Starts below zero so that a first record with step 0 counts as new.
    /// </summary>
    private int _StepGame = -1;
    /// <summary>
    /// A count and not a flag, since a second shot can arrive while the first is still being read.
    /// </summary>
    private int _shotsBeingRead;

    public event Action<CorvaneSoccerData>? OnGameReady;

    public event Action<Aim>? OnAimReceive;

    public event Action<CorvaneSoccerData>? OnMoveReceive;

    public event Action<ResultData>? OnResultReceive;

    public event Action<UNOTutorial>? OnTutorial;

    public static CorvaneSoccerNetwork instance { get; private set; } = null!;

    public void SendAimData(Aim aim) => CorvaneSend("aim", aim);

    public void RequestForMove(Aim shot) => CorvaneSend("move", shot);

    public void RequestConnectToServer() =>
        (userId, socketId) = (CorvaneNetwork.Instance.GetUserID(), CorvaneNetwork.Instance.GetSocketID());

    protected override void OnCreated()
    {
        if (instance is null)
        {
            instance = this;
            // The ids are read again at each connection, and once right below in case the
            // connection is already up.
            CorvaneNetwork.Instance.OnServerConnected += RequestConnectToServer;
            RequestConnectToServer();
            Log.Info("Soccer GAME RUN...............");
        }

        Listen<CorvaneSoccerData>("game", RecevieGameData);
        Listen<Aim>("aim", RecevieAimData);
        Listen<byte[]>("move", RecevieMoveData);
        Listen<ResultData>("result", RecevieResult);
        Listen<UNOTutorial>("tutorialStep", SoccerTutorial);
    }

    protected override void OnDestroyed()
    {
        CorvaneNetwork.Instance?.OnServerConnected -= RequestConnectToServer;
        StopListening();
    }

    /// <summary>
    /// Returns null for text that cannot be read and also for the JSON literal null; the caller
    /// drops both.
    /// </summary>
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
            OnGameReady?.Invoke(state);
        }
    }

    private void RecevieMoveData(byte[] payload) => StartRoutine(ConvertByteToJson(payload));

    private void RecevieAimData(Aim aim) => OnAimReceive?.Invoke(aim);

    private void RecevieResult(ResultData result)
    {
        Log.Info($"Get Result Data:{result.winner}");
        OnResultReceive?.Invoke(result);
    }

    // A step that comes after a shot is acted on after it, though the shot takes a while to read.
    private void SoccerTutorial(UNOTutorial step)
    {
        if (_shotsBeingRead > 0)
        {
            StartRoutine(AfterTheShots(step));
            return;
        }

        OnTutorial?.Invoke(step);
        Log.Info("--------------------TUTOTRIAL GET DATA---------------------");
    }

    private IEnumerator<Wait> AfterTheShots(UNOTutorial step)
    {
        yield return Wait.Until(() => _shotsBeingRead == 0);
        // Goes back through the check, so a shot that has begun to be read in the meantime makes
        // the step wait again.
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

        // Lowered for an unreadable shot too, or tutorial steps would wait for ever. No yield
        // follows, so a waiting step cannot slip in before the shot's handlers have run.
        _shotsBeingRead--;
        if (shot is not null && TakeStep(shot))
        {
            Log.Info("Get Move Data");
            OnMoveReceive?.Invoke(shot);
        }
    }

    private bool TakeStep(CorvaneSoccerData record)
    {
        // Tests for a different number, not a higher one: after step 7, another 7 is dropped, but
        // 8 and 6 both pass, so a count that starts over is accepted.
        var isNew = record.gameStep != _StepGame;
        _StepGame = record.gameStep;
        return isNew;
    }
}
