using System.Text.Json;

namespace Corvane.Mono;

/// <summary>
/// The records that the launch reads before the home page. The serializer makes its readers of a type at the type's first use,
/// generating and compiling code there and then; made on another thread while the window opens, they are ready by the time the
/// frame loop reads each record.
/// </summary>
public static class LaunchRecords
{
    /// <summary>Files, and the replies of the checks, in the order that the launch reads them.</summary>
    private static readonly Type[] Stored =
    [
        typeof(CorvaneSettingData), typeof(Dictionary<string, JsonElement>), typeof(AppAllowVersions), typeof(ContentManifest),
        typeof(AppToken?), typeof(CCD), typeof(CorvaneData),
    ];

    /// <summary>What the server sends as the home page is asked for.</summary>
    private static readonly Type[] Received =
        [typeof(CorvaneData), typeof(CCUpdateResource), typeof(UserGamesData), typeof(DailyQuestSummaryData), typeof(PlatformNotificationsRoot)];

    public static void PrepareAhead() => Task.Run(() =>
    {
        foreach (var type in Stored)
        {
            Wire.FieldsOnly.GetTypeInfo(type);
        }

        foreach (var type in Received)
        {
            Wire.Incoming.GetTypeInfo(type);
        }
    });
}
