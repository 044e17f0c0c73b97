namespace Corvane.Art;

/// <summary>The colours of the microphone icon, by how well the voice connection does.</summary>
public static class VoiceArt
{
    /// <param name="roundTrip">Null while there is no connection.</param>
    public static Color QualityColor(TimeSpan? roundTrip) => roundTrip?.TotalMilliseconds switch
    {
        null => Theme.Quiet,
        < 150 => Theme.Good,
        < 400 => Theme.Gold,
        _ => Theme.Bad,
    };
}
