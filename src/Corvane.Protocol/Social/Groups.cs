namespace Corvane.Protocol;

/// <summary>The payload of "create-group".</summary>
public sealed class CreateGroupData
{
    public const int LongestName = 30;
    public const int LongestDescription = 160;

    public string name = "";
    public string description = "";
    public string profileDatasetGroup = "";
    public string profileDatasetId = "";
}

/// <summary>The reply of "get_group_settings".</summary>
public sealed class GroupSettingsData
{
    public string name = "";
    public string description = "";
    public ChatPrivacy accessibility;
    public string link = "";
}

/// <summary>The payload of "edit_group".</summary>
public sealed class GroupSaveSettings
{
    public string name = "";
    public string description = "";
    public ChatPrivacy accessibility;
    public int groupId;
    public string profileDatasetGroup = "";
    public string profileDatasetId = "";
}

/// <summary>The reply of "edit_group"; empty if the change was refused.</summary>
public sealed class GroupSettingsLink
{
    public string link = "";
}

/// <summary>The payload of "update_group_info".</summary>
public sealed class GroupInfoUpdate
{
    public string name = "";
    public string description = "";
    public string datasetGroup = "";
    public string datasetId = "";
}

/// <summary>The payload of "add_user_to_group" and "reject_add_to_group_request".</summary>
public struct SendGroupInvite
{
    public int groupId;
    public int userId;
}

/// <summary>The payload of "remove_user_from_group".</summary>
public struct RemoveMember
{
    public int userId;
    public int groupId;
}

/// <summary>What an announcement's text holds, as JSON.</summary>
public sealed class GroupAnnouncement
{
    public int messageId;
    public GroupAnnouncementType announcementType;
    public string user = "";
    public string by = "";
}

/// <summary>How somebody came or went. Each name is also a key of the string table.</summary>
public enum GroupAnnouncementType
{
    AnnouncementAddByLink = 0,
    AnnouncementAddByUser = 1,
    AnnouncementRemove = 2,
    AnnouncementLeave = 3,
}
