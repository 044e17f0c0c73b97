namespace Corvane.Mono;

/// <summary>Pauses the background music while it is enabled: for a page or a table that plays music of its own.</summary>
public sealed class MusicHold : Component
{
    protected override void OnEnabled() => AudioManager.Instance?.UpdateBackgroundMusic();

    protected override void OnDisabled() => AudioManager.Instance?.UpdateBackgroundMusic();
}
