namespace Corvane.Mono;

/// <summary>The pulsing hand of a tutorial. Its places are points of the 3D world, as the main camera shows them.</summary>
public sealed class TutorialPointer : Component
{
    public required CanvasGroup _canvasGroup;
    public float speed = 1;
    public float threshold = 0.1f;

    private Tween? t_work;
    private Tween? t_hide;
    private Vector3 _startScale = Vector3.One;

    public Vector3 _CurrentLocalPos => Object.Position;

    public void EnableCanvas(bool enable) => _canvasGroup.Interactable = _canvasGroup.BlocksPointer = enable;

    public Tween ShowInLocation(Vector3 location, float speedInSecond, Ease ease)
    {
        KillTweens();
        Object.Position = OnScreen(location);
        return t_work = _canvasGroup.FadeTo(1, speedInSecond).Eased(ease);
    }

    public void MoveToLocation(Vector3 location, float speedInSecond, Ease ease)
    {
        KillTweens();
        t_work = Object.MoveTo(OnScreen(location), speedInSecond).Eased(ease);
    }

    /// <summary>Moves from where it is, over and over, until it is given something else to do.</summary>
    public void PlayAnimation(Vector3 endlocation, float speedInSecond, Ease ease)
    {
        MoveToLocation(endlocation, speedInSecond, ease);
        t_work!.Forever();
    }

    public void HidePointer()
    {
        // A player who is quicker than the fade-in must not be left with the hand on screen.
        KillTweens();
        t_hide = _canvasGroup.FadeTo(0, 0.001f).Eased(Ease.Linear);
    }

    protected override void OnEnabled() => _canvasGroup.Alpha = 0;

    protected override void OnStarted() => _startScale = Object.LocalScale;

    protected override void OnFixedStep()
    {
        if (_canvasGroup.Alpha > 0)
        {
            Object.LocalScale = _startScale + new Vector3(threshold * (float)Math.Sin(Time.Elapsed * speed));
        }
    }

    private static Vector3 OnScreen(Vector3 location) => new(Camera.Main?.WorldToScreen(location) ?? Vector2.Zero, 0);

    private void KillTweens()
    {
        t_hide?.Kill();
        t_work?.Kill();
    }
}
