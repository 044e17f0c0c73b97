using Corvane.Games.Backgammon.Server;

namespace Corvane.Games.Backgammon;

/// <summary>The overlay of one tutorial step. It stays until the server's next step hides it.</summary>
public sealed class TutorialElement : Component
{
    private const float Seconds = 0.5f;

    public Button? acceptTutorialButton;
    public Button? acceptTutorialBackgroundButton;

    /// <summary>The frames around what the step is about.</summary>
    public SceneObject[] maskTransforms = [];

    private CanvasGroup Group => Object.Require<CanvasGroup>();

    public void OnAcceptTutorialElementClicked() => NetworkManager.Instance.tutorial.AskForNextLesson();

    public void EnableStep()
    {
        StopTweens();
        Object.SetActive(true);
        (Group.Alpha, Group.BlocksPointer) = (0, true);
        foreach (var mask in maskTransforms)
        {
            mask.Scaled(0).ScaleTo(1, Seconds).Eased(Ease.OutBack);
        }

        Group.FadeTo(1, Seconds);
    }

    public void DisableStep()
    {
        StopTweens();
        Group.BlocksPointer = false;
        Array.ForEach(maskTransforms, mask => mask.ScaleTo(0, Seconds));
        Group.FadeTo(0, Seconds).Then(() => Object.SetActive(false));
    }

    protected override void OnStarted()
    {
        acceptTutorialButton?.Clicked += OnAcceptTutorialElementClicked;
        acceptTutorialBackgroundButton?.Clicked += OnAcceptTutorialElementClicked;
    }

    /// <summary>A step that is repeated is hidden and shown in one frame; the old fade must not switch it off later.</summary>
    private void StopTweens()
    {
        Object.KillTweens();
        Array.ForEach(maskTransforms, mask => mask.KillTweens());
    }
}
