using System.Globalization;

namespace Corvane.Mono;

/// <summary>A clock text that ticks once a second. The first tick comes at once, so a count-down from 10 shows 9 first.</summary>
public sealed class CorvaneTimer : Component
{
    private const string PulseId = "Timer Animation";
    private const int LastHour = 12;

    /// <summary>When left empty, the label on the timer's own object.</summary>
    public Label? timerText;
    public Image? timerProgress;
    public bool useAnimation;
    public List<SecondAlter> secondAlter = [];
    public Action<float>? timerCallback;
    public int timerCallbackInSecond;
    public AudioClip? sfx;

    private bool _isCoolDown;
    private TimerType _timerType;
    private string _separation = ":";
    private AudioSource? _audioSource;
    private CanvasGroup? _textCanvasGroup;
    private Tween? _tween;
    private Tween? _drain;

    public event Action? OnFinished;

    public event Action? OnCanceled;

    public float H { get; set; }

    public float M { get; set; }

    public float S { get; set; }

    public string CurrnetTime { get; set; } = "";

    private Label Text => timerText ??= Object.Require<Label>();

    /// <param name="isCoolDown">Counts down from <paramref name="time"/> seconds; otherwise up.</param>
    public void Set(float time, bool isCoolDown, TimerType timerType, string separation)
    {
        _textCanvasGroup = useAnimation ? Text.Object.GetOrAdd<CanvasGroup>() : null;
        _audioSource = sfx is null ? null : Object.GetOrAdd<AudioSource>();
        (_isCoolDown, _timerType, _separation) = (isCoolDown, timerType, separation);
        if (IsInvoking(Tick))
        {
            (H, M, S) = (0, 0, 0);
            StopTicking();
        }

        // A deadline that has already passed is zero, not a negative clock that never finishes.
        time = MathF.Max(0, time);
        var whole = (long)time;
        (H, M, S) = timerType switch
        {
            _ when !isCoolDown => (H, M, whole % 60),
            TimerType.HoursMinutesSeconds => (whole / 3600, whole / 60 % 60, whole % 60),
            TimerType.MinutesSeconds => (0, whole / 60, whole % 60),
            _ => (0, 0, whole),
        };

        InvokeRepeating(Tick, 0, Time.Scale);
        StartProgress(time);
    }

    public void Cancel()
    {
        StopTicking();
        OnCanceled?.Invoke();
    }

    public void SetTextVisualStatus(bool visible) => Text.Enabled = visible;

    private static string Plain(float value) => value.ToString("0", CultureInfo.InvariantCulture);

    private static string Padded(float value) => value.ToString("00", CultureInfo.InvariantCulture);

    // The last tick comes a second before the bar is empty, so a draining bar is left to run out; only a new start replaces it.
    private void StartProgress(float time)
    {
        _drain?.Kill();
        if (timerProgress is null)
        {
            return;
        }

        timerProgress.FillAmount = _isCoolDown ? 1 : 0;
        var fill = timerProgress.FillTo(_isCoolDown ? 0 : 1, time).Eased(Ease.Linear);
        (_drain, _tween) = _isCoolDown ? (fill, null) : ((Tween?)null, fill);
    }

    private void StopTicking()
    {
        CancelInvoke(Tick);
        _tween?.Kill();
        _tween = null;
    }

    private void Tick()
    {
        (H, M, S) = _isCoolDown ? OneSecondLess() : OneSecondMore();
        CurrnetTime = $"{Plain(M)}:{Plain(S)}";
        Show((long)H * 3600 + (long)M * 60 + (long)S);
        if ((H, M, S) == (0, 0, 0))
        {
            // Stopped first, so that a handler may start the timer again.
            StopTicking();
            OnFinished?.Invoke();
        }
    }

    private (float, float, float) OneSecondLess() => S > 0 ? (H, M, S - 1) : M > 0 ? (H, M - 1, 59) : H > 0 ? (H - 1, 59, 59) : (0, 0, 0);

    private (float, float, float) OneSecondMore() => S < 59 ? (H, M, S + 1) : M < 59 ? (H, M + 1, 0) : (MathF.Min(H + 1, LastHour), 0, 0);

    private void Show(long total)
    {
        if (total == timerCallbackInSecond)
        {
            timerCallback?.Invoke(timerCallbackInSecond);
        }

        Pulse();
        if (sfx is not null)
        {
            _audioSource?.PlayOneShot(sfx);
        }

        var replaced = secondAlter.FindIndex(alter => alter.second == total);
        if (replaced < 0)
        {
            ShowTime();
            return;
        }

        timerCallback?.Invoke(timerCallbackInSecond);
        var alter = secondAlter[replaced];
        Text.Text = alter.useLocalization && CorvaneLocalization.IsPersian ? alter.farsiAlter : alter.englishAlter;
    }

    private void ShowTime()
    {
        switch (_timerType)
        {
            case TimerType.HoursMinutesSeconds:
                CorvaneUiText.UpdateText(Text, Padded(H), Padded(M), Padded(S), _separation, -1);
                break;
            case TimerType.MinutesSeconds:
                CorvaneUiText.UpdateText(Text, Padded(M), Padded(S), _separation, -1);
                break;
            default:
                Text.Text = Plain(S);
                break;
        }
    }

    private void Pulse()
    {
        if (_textCanvasGroup is null)
        {
            return;
        }

        // All timers share the id: another one's pulse is finished, or its text would be left large and faint.
        Tweens.Kill(PulseId, complete: true);
        Text.Object.LocalScale = new Vector3(2);
        Text.Object.ScaleTo(1, 1).Eased(Ease.OutExpo).Named(PulseId);
        _textCanvasGroup.Alpha = 0;
        _textCanvasGroup.FadeTo(1, 1).Named(PulseId);
    }
}
