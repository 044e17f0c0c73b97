/*
 * Runs the animations and effects of one figure, and holds the id and seat by which other code
 * finds it. While enabled it listens to the GameManager, whose events reach all enabled figures at
 * once, to drop the highlight or to celebrate a win; the rest is called on a single figure, as
 * board playback does. An emote works by timers: PlayEmote sets its type, raises the flag a little
 * later, and EndEmote resets both.
 */
using Corvane.Games.Ludo.Server;

namespace Corvane.Games.Ludo.Client;

/// <summary>One piece on the board, which is its owner's avatar.</summary>
public sealed class PieceScript : Component
{
    private const float AppearSeconds = 2;
    private const float EmoteDelay = 0.2f;
    private const float EmoteSeconds = 4;

    private static readonly string[] DroppedForEmotes = ["Walk", "Win", "SideWalk", "StepBack", "Punch"];

    /// <summary>Only its id and seat are kept.</summary>
    public Piece piece = new();
    public required SceneObject playableEffect;
    public required ParticleEffect playerColorEffect;
    public required ParticleEffect pistolShootParticle;
    public required EmotesSetting emotes;

    /// <summary>What wears the seat's colour.</summary>
    public required MeshRenderer[] livery;

    public Animator Animator => Object.Require<Animator>();

    public void ActiveEffect() => playableEffect.SetActive(true);

    public void DeactiveEffect() => playableEffect.SetActive(false);

    public void ColorEffectSetActive(bool isShown) => playerColorEffect.Object.SetActive(isShown);

    public void ChangePieceColorType(int type)
    {
        playerColorEffect.StartColor = CorvaneGame.GetPlayerColor(type);
        Array.ForEach(livery, part => part.Material.Color = LudoArt.SeatColor(type));
    }

    public void LoadCharacter() => Object.Appear(AppearSeconds);

    public void StopWalk() => Animator.SetBool("Walk", false);

    public void PlayerWin(int winner)
    {
        // The event goes to the figures of other seats too, so each compares the winner with its
        // own seat.
        if (winner == piece.type)
        {
            Animator.SetBool("Win", true);
        }
    }

    public void DoEmote(string name)
    {
        Log.Info(name);
        // Cleared before the emote is scheduled, so that none of these flags is still set from
        // earlier when the emote's own flag comes on.
        Array.ForEach(DroppedForEmotes, flag => Animator.SetBool(flag, false));
        PlayEmote(emotes.GetValueEmote(name));
    }

    public void PlayEmote(float value)
    {
        Log.Info("->->->->-> XXXX");
        Animator.SetFloat("emoteType", value);
        Invoke(() => Animator.SetBool("emotes", true), EmoteDelay);
        // Both delays count from this call, so the flag is up for about 3.8 seconds: from 0.2 to
        // 4.
        Invoke(EndEmote, EmoteSeconds);
    }

    public void Shoot() => pistolShootParticle.Play();

    protected override void OnEnabled()
    {
        GameManager.Instance.OnDeactivePiecesEffect += DeactiveEffect;
        GameManager.Instance.OnPlayerWin += PlayerWin;
    }

    protected override void OnDisabled()
    {
        // Undoes OnEnabled, so a disabled figure is no longer called; with no manager the removal
        // is skipped.
        GameManager.Instance?.OnDeactivePiecesEffect -= DeactiveEffect;
        GameManager.Instance?.OnPlayerWin -= PlayerWin;
    }

    private void EndEmote()
    {
        Animator.SetBool("emotes", false);
        Animator.SetFloat("emoteType", 0);
    }
}
