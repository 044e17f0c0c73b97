namespace Corvane.Mono;

/// <summary>The objects of the daily or the chapter section.</summary>
/// <param name="StandBy">Takes the section's place once its bonus is claimed; <paramref name="StandByTime"/> is its text.</param>
public sealed record MissionSection(
    CanvasGroup Panel, Label RefreshTime, NormalAwardBox Bonus, SceneObject Content, SceneObject StandBy, Label StandByTime);
