namespace Corvane.Mono.LuckyWheel;

/// <summary>A "tap to continue" on the object of its button, which does whatever its opener asks.</summary>
public sealed class LuckyWheelContinuePanel : Component
{
    private Button _continueButton => Object.Require<Button>();

    public void EnableContinuePanel(Action action)
    {
        Object.SetActive(true);
        _continueButton.RemoveAllListeners();
        _continueButton.Clicked += action;
    }

    public void DisableContinuePanel() => Object.SetActive(false);
}
