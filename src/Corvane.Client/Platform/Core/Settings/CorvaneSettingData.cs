namespace Corvane.Mono;

/// <summary>The user's settings.</summary>
public sealed class CorvaneSettingData
{
    public const string FileName = "CorvaneSettings";

    public bool postProcessing;
    public CorvaneQuality corvaneQuality;
    public CorvaneFrameRate corvaneFramerate = CorvaneFrameRate._60FPS;
    public bool musicOn;
    public bool sfxsoundOn;
    public bool gyroScopeOn;
    public bool vibrationOn;
    public bool notificationsOn;
    public bool showStatusOn;
    public bool googleSingIn;
    public bool sentTokenFCM;
    public string languageId = "";

    /// <summary>Belongs to this record, which every new connection replaces: subscribe when enabled.</summary>
    public event Action? OnChangeGameSoundsSetting;

    /// <summary>The record in use. Until the first connection it is a blank one, with every switch off.</summary>
    public static CorvaneSettingData instance => InUse.Record;

    public static bool IsLoaded => InUse.IsLoaded;

    private static Slot InUse => Stage.Current.Service<Slot>();

    public static void initialize()
    {
        InUse.IsLoaded = true;
        if (CorvaneRWData.LoadJson<CorvaneSettingData>(FileName) is { } stored)
        {
            InUse.Record = stored;
            SelectLanguage(stored.languageId);
        }
        else
        {
            InUse.Record = new CorvaneSettingData();
            instance.SetDefualt();
            SaveSetting();
        }
    }

    /// <summary>Stores the settings and tells the server those that concern it.</summary>
    public static void SaveSetting()
    {
        CorvaneRWData.SaveJson(FileName, instance);
        CorvaneNetwork.Send("change_locale", instance.languageId);
        CorvaneNetwork.Send("online-status", instance.showStatusOn);
        CorvaneNetwork.Send("notification-status", instance.notificationsOn);
    }

    /// <summary>For the screens that come before the first connection.</summary>
    public static void SelectStoredLanguage() => SelectLanguage(CorvaneRWData.LoadJson<CorvaneSettingData>(FileName)?.languageId);

    /// <summary>Changes the language in the file alone, before the app starts.</summary>
    public static void StoreLanguage(string languageId)
    {
        if (CorvaneRWData.LoadJson<CorvaneSettingData>(FileName) is not { } settings)
        {
            settings = new CorvaneSettingData();
            settings.SetDefualt();
        }

        settings.languageId = languageId;
        CorvaneRWData.SaveJson(FileName, settings);
    }

    public void SetDefualt()
    {
        postProcessing = googleSingIn = sentTokenFCM = false;
        musicOn = sfxsoundOn = gyroScopeOn = vibrationOn = notificationsOn = showStatusOn = true;
        corvaneQuality = CorvaneQuality.Medium;
        corvaneFramerate = CorvaneFrameRate._60FPS;
        languageId = Locale.Persian.Code;
        SelectLanguage(languageId);
    }

    public void ChangeGameSoundSetting(bool music, bool effects)
    {
        musicOn = music;
        sfxsoundOn = effects;
        OnChangeGameSoundsSetting?.Invoke();
    }

    public void ChangeGameBackgroundSound(bool music) => ChangeGameSoundSetting(music, sfxsoundOn);

    public void ChangeGamedSoundEffects(bool effects) => ChangeGameSoundSetting(musicOn, effects);

    private static void SelectLanguage(string? code) => Localization.Current.Selected = Locale.Find(code) ?? Locale.Persian;

    private sealed class Slot
    {
        public CorvaneSettingData Record { get; set; } = new();

        public bool IsLoaded { get; set; }
    }
}

/// <summary>The graphics quality.</summary>
public enum CorvaneQuality
{
    Low = 0,
    Medium = 1,
    Hight = 2,
}

/// <summary>The frame-rate cap.</summary>
public enum CorvaneFrameRate
{
    _30FPS = 30,
    _60FPS = 60,
    _UnlimitedFPS = 120,
}
