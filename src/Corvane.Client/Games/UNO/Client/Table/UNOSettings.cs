namespace CorvaneUNO;

/// <summary>The table's three graphics switches. They last for the match and are not stored.</summary>
public sealed class UNOSettings : Component
{
    public required SceneObject _settingPanel;
    public required PostProcessVolume _volume;

    /// <summary>Holds the shadows that the lamp throws.</summary>
    public required SceneObject _light;
    public required Sheen _reflectionProbe;
    public required Button _settingButton;
    public required InGameProfileDropdownInstance _shadowButton;
    public required InGameProfileDropdownInstance _postproccesButton;
    public required InGameProfileDropdownInstance _reflectionButton;

    private bool _postprocces;
    private bool _shadow = true;
    private bool _reflection = true;

    protected override void OnStarted()
    {
        // Starting from the truth, so that the first tap is not lost where the stored setting is off.
        _postprocces = _volume.Bloom.Active;
        _settingButton.Clicked += () => _settingPanel.SetActive(!_settingPanel.ActiveSelf);
        _shadowButton.AddButtonListener(Shadow);
        _postproccesButton.AddButtonListener(PostProcces);
        _reflectionButton.AddButtonListener(Reflection);
        Apply();
    }

    private void Shadow() => Flip(ref _shadow);

    private void Reflection() => Flip(ref _reflection);

    private void PostProcces() => Flip(ref _postprocces);

    private void Flip(ref bool option)
    {
        option = !option;
        Apply();
    }

    private void Apply()
    {
        _light.SetActive(_shadow);
        _reflectionProbe.Enabled = _reflection;
        _volume.SetEffectsActive(_postprocces);
        _shadowButton.ChangeStatus(_shadow);
        _reflectionButton.ChangeStatus(_reflection);
        _postproccesButton.ChangeStatus(_postprocces);
    }
}
