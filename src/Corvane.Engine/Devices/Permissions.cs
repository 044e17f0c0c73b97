namespace Corvane.Engine;

/// <summary>The names of the runtime permissions.</summary>
public static class Permission
{
    public const string Notifications = "android.permission.POST_NOTIFICATIONS";
    public const string Microphone = "android.permission.RECORD_AUDIO";
}

/// <summary>Asks the user for permissions, one question at a time. A grant is remembered; a refusal may be asked again.</summary>
public sealed class Permissions
{
    private const string FileName = "permissions.txt";

    private readonly List<(string Name, Action<string, bool>? Answered)> _requests = [];

    /// <summary>The permission that the user is being asked about, if any.</summary>
    public string? Question => _requests.Count > 0 ? _requests[0].Name : null;

    private HashSet<string> Granted => field ??= [.. DeviceFile.Read(FileName)];

    public bool IsGranted(string name) => Granted.Contains(name);

    /// <param name="answered">Called for each name with whether it was granted; at once for one that already is.</param>
    public void Request(Action<string, bool>? answered, params string[] names)
    {
        foreach (var name in names)
        {
            if (IsGranted(name))
            {
                answered?.Invoke(name, true);
            }
            else
            {
                _requests.Add((name, answered));
            }
        }
    }

    /// <summary>Records the user's decision and tells everybody who is waiting for it.</summary>
    public void Answer(string name, bool granted)
    {
        if (granted ? Granted.Add(name) : Granted.Remove(name))
        {
            DeviceFile.Write(FileName, Granted);
        }

        var waiting = _requests.FindAll(request => request.Name == name);
        _requests.RemoveAll(request => request.Name == name);
        foreach (var request in waiting)
        {
            Stage.Guard(() => request.Answered?.Invoke(name, granted));
        }
    }
}
