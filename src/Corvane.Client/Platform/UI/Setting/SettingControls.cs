namespace Corvane.Mono;

/// <summary>The sound switches of the settings page.</summary>
public readonly record struct CorvaneSoundSettingsUI(Toggle music, Toggle sfx);

/// <summary>The picture and motion switches of the settings page.</summary>
public readonly record struct CorvaneGraphicQualitySettingsUI(
    Toggle low, Toggle medium, Toggle hight, Toggle gyroscope, Toggle vibration, Toggle _30fps, Toggle _60fps, Toggle unlimitedfps);

/// <summary>The switches that show, and ask for, the two permissions.</summary>
public readonly record struct CorvanePermissionManager(Toggle notificationPermission, Toggle microphonePermission);

/// <summary>The account controls of the settings page.</summary>
public readonly record struct CorvaneAccountSettingsUI(
    Toggle notification,
    Toggle showStatus,
    Button googleSignIn,
    Toggle googleSignInDoneToggle,
    Button phoneSignIn,
    Toggle PhoneSignInDoneToggle,
    Button language,
    Button terms,
    Button support,
    Button logout);
