/*
 * Connects the page's switches to the stored settings and to the device. On start, initSettingPage
 * copies the stored values into the switches, attaches the handlers and then asks the server for
 * the account's state. From then on a handler writes to Settings, and some also apply the change
 * to sound, graphics or frame rate at once. OnDisabled saves the lot. Grouped switches go through
 * Choose, which shows a value, and WhenChosen, which reacts to one.
 */
namespace Corvane.Mono;

/// <summary>The settings page. A change acts at once; it is stored and reported to the server when the page is hidden.</summary>
public sealed partial class SettingPanel : Component
{
    public required CorvaneSoundSettingsUI _soundSettings;
    public required CorvaneGraphicQualitySettingsUI _graphicQualitySetting;
    public required CorvanePermissionManager _permissionSettings;
    public required CorvaneAccountSettingsUI _accountSettings;
    public required Label _appVersion_Text;
    public required Button _backButton;

    private static CorvaneSettingData Settings => CorvaneSettingData.instance;

    /// <summary>
    /// Pairs each radio button with its value, so that Choose and WhenChosen share one mapping. It
    /// is built anew at each read from the controls that were passed in.
    /// </summary>
    private (Toggle Switch, CorvaneQuality Quality)[] Qualities =>
    [
        (_graphicQualitySetting.low, CorvaneQuality.Low),
        (_graphicQualitySetting.medium, CorvaneQuality.Medium),
        (_graphicQualitySetting.hight, CorvaneQuality.Hight),
    ];

    private (Toggle Switch, CorvaneFrameRate Rate)[] FrameRates =>
    [
        (_graphicQualitySetting._30fps, CorvaneFrameRate._30FPS),
        (_graphicQualitySetting._60fps, CorvaneFrameRate._60FPS),
        (_graphicQualitySetting.unlimitedfps, CorvaneFrameRate._UnlimitedFPS),
    ];

    private (Toggle Switch, string Name)[] Permissions =>
    [
        (_permissionSettings.microphonePermission, Permission.Microphone),
        (_permissionSettings.notificationPermission, Permission.Notifications),
    ];

    /// <summary>
    /// A pushed "updateSetting" makes the page ask for its account data again while it is enabled.
    /// </summary>
    protected override void OnEnabled() => CorvaneNetwork.Receive("updateSetting", UpdateFromServer);

    protected override void OnStarted() => initSettingPage();

    protected override void OnDisabled()
    {
        CorvaneSettingData.SaveSetting();
        CorvaneNetwork.RemoveNetworkEvent("updateSetting");
    }

    // The switches of a group are radio buttons, so turning one on is enough.
    private static void Choose<T>((Toggle Switch, T Value)[] choices, T chosen)
    {
        // A value that matches no switch changes nothing, so the group keeps the state it had.
        foreach (var choice in choices.Where(choice => Equals(choice.Value, chosen)))
        {
            choice.Switch.SetWithoutNotify(true);
        }
    }

    private static void WhenChosen<T>((Toggle Switch, T Value)[] choices, Action<T> act)
    {
        foreach (var (toggle, value) in choices)
        {
            toggle.Changed += isOn =>
            {
                // Choosing another radio button also turns the old one off, and that change must
                // not act. Going from low to high therefore calls act once, with high.
                if (isOn)
                {
                    act(value);
                }
            };
        }
    }

    private static void ChangeFrameRate(CorvaneFrameRate rate)
    {
        Settings.corvaneFramerate = rate;
        // The enum's number is itself the target frame rate handed to the screen, so a new member
        // needs a fitting value.
        Device.Screen.TargetFrameRate = (int)rate;
    }

    /// <summary>
    /// Stored values are set without notifying, so that showing them doesn't count as a user's
    /// change. The server's answer comes later and overrides the stored notification and online
    /// status.
    /// </summary>
    private void initSettingPage()
    {
        _soundSettings.music.SetWithoutNotify(Settings.musicOn);
        _soundSettings.sfx.SetWithoutNotify(Settings.sfxsoundOn);
        Choose(FrameRates, Settings.corvaneFramerate);
        _graphicQualitySetting.gyroscope.SetWithoutNotify(Settings.gyroScopeOn);
        _graphicQualitySetting.vibration.SetWithoutNotify(Settings.vibrationOn);
        Choose(Qualities, Settings.corvaneQuality);
        SetPermissions();
        OnChangeElements();
        SetAppVersion();
        _accountSettings.notification.SetWithoutNotify(Settings.notificationsOn);
        _accountSettings.showStatus.SetWithoutNotify(Settings.showStatusOn);
        ChangeLanguageById(CorvaneLocalization.GetCurrentLocaleCode());
        UpdateFromServer();
    }

    /// <summary>
    /// These handlers are not removed when the page is disabled, so this must run once for a page;
    /// a second run would make each change act twice.
    /// </summary>
    private void OnChangeElements()
    {
        _soundSettings.music.Changed += isOn => Settings.ChangeGameBackgroundSound(isOn);
        _soundSettings.sfx.Changed += isOn => Settings.ChangeGamedSoundEffects(isOn);
        WhenChosen(Qualities, ChangeQuality);
        WhenChosen(FrameRates, ChangeFrameRate);
        // Turning a switch on only asks for the permission. The callback then reads the real
        // state, so after a refusal the switch falls back to off.
        WhenChosen(Permissions, name => Device.Permissions.Request(permissionCallback, name));
        _graphicQualitySetting.gyroscope.Changed += isOn => Settings.gyroScopeOn = isOn;
        _graphicQualitySetting.vibration.Changed += isOn => Settings.vibrationOn = isOn;
        _accountSettings.showStatus.Changed += isOn => Settings.showStatusOn = isOn;
        _accountSettings.notification.Changed += isOn => Settings.notificationsOn = isOn;
        _accountSettings.googleSignIn.Clicked += GoogleSignIn;
        _accountSettings.phoneSignIn.Clicked += PhoneSignIn;
        _accountSettings.language.Clicked += ChangeLanguage;
        // A configured address wins. Otherwise "terms" is joined directly to the server's URL,
        // which must therefore end with a slash.
        _accountSettings.terms.Clicked += () => Notice.OpenPage(AppConfig.Current.TermsAddress ?? CorvaneNetwork.Instance.URL + "terms");
        _accountSettings.logout.Clicked += AskBeforeLogout;
        _backButton.Clicked += () => Object.SetActive(false);
    }

    private void ChangeQuality(CorvaneQuality quality)
    {
        Settings.corvaneQuality = quality;
        Settings.postProcessing = quality == CorvaneQuality.Hight;
        // This has to come before the frame rate is read back from the screen, because the new
        // quality sets that rate.
        CorvaneApp.instance.ChangeGraphicQuality(quality);

        // A quality brings its own frame rate.
        Settings.corvaneFramerate = (CorvaneFrameRate)Device.Screen.TargetFrameRate;
        // Shows the new rate without notifying, so ChangeFrameRate is not run for it.
        Choose(FrameRates, Settings.corvaneFramerate);
    }

    /// <summary>
    /// Both arguments go unused: the two switches are read afresh from the device, whichever
    /// permission was answered.
    /// </summary>
    private void permissionCallback(string name, bool granted)
    {
        if (!IsDestroyed)
        {
            SetPermissions();
        }
    }

    private void SetPermissions()
    {
        foreach (var (toggle, name) in Permissions)
        {
            toggle.SetWithoutNotify(Device.Permissions.IsGranted(name));
            // A granted permission locks its switch on; one that isn't granted stays open, so that
            // it can be asked for.
            toggle.Interactable = !toggle.IsOn;
        }
    }

    private void SetAppVersion() => _appVersion_Text.Text = CorvaneApp.instance._appVersion;
}
