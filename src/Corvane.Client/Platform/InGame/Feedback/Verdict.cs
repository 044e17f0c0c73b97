namespace Corvane.Mono;

/// <summary>What goes with a table's last words: a cup for the winner or a die for the loser, a fanfare, and stopped clocks.</summary>
public sealed class Verdict : Component
{
    public required SceneObject trophy;
    public required SceneObject consolation;

    /// <summary>A square for a game-over panel. The cup's rays reach beyond it.</summary>
    public static SceneObject Build(float size, float raysSize, out Verdict verdict)
    {
        var rays = Kit.Picture(Surfaces.Rays, raysSize).Set<Image>(image => image.Color = Theme.Gold.WithAlpha(0.7f)).With(new Spin(20));
        var cup = Kit.Picture(Currencies.Cup, size);
        var trophy = Kit.Box("Trophy", rays.CenteredAt(Anchor.MiddleCenter), cup.CenteredAt(Anchor.MiddleCenter)).Fill();
        var consolation = Kit.Emoji("🎲", size * 0.88f).CenteredAt(Anchor.MiddleCenter);
        return Kit.Box("Emblem", trophy, consolation).Size(size)
            .With(new Verdict { trophy = trophy, consolation = consolation }, out verdict);
    }

    public void Announce(bool hasWon)
    {
        trophy.SetActive(hasWon);
        consolation.SetActive(!hasWon);
        AudioManager.Instance?.PlayOneShot(hasWon ? Sounds.Win : Sounds.Lose);
        InGameProfileManager.Instance.StopTimers();
    }
}
