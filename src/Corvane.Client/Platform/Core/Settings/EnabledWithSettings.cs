namespace Corvane.Mono;

/// <summary>Enables a long-lived component afresh whenever the settings record is replaced, so that it follows the new one.</summary>
internal sealed class EnabledWithSettings(Component listener) : Component
{
    protected override void OnStarted() => CorvaneApp.instance.OnInitilizeSettingApp += () =>
    {
        listener.Enabled = false;
        listener.Enabled = true;
    };
}
