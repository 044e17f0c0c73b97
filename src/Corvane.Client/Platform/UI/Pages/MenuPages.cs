namespace Corvane.Mono;

/// <summary>Every page and float page of the main menu, one to a line.</summary>
public static class MenuPages
{
    public static Page[] Pages() =>
    [
    ];

    public static FloatPage[] FloatPages() =>
    [
        new("panel_setting", SettingPanelTemplate.Build),
        new("panel_phoneloginsetting", PhoneLoginInSettingTemplate.Build),
    ];
}
