/*
 * Plain data without logic; texts start empty and flags false.
 */
namespace Corvane.Protocol;

/// <summary>The reply of "setting".</summary>
public sealed class SettingData
{
    public string phone = "";
    public string email = "";
    public bool notification;
    public bool online;
}
