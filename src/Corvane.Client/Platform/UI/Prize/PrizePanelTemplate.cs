/*
 * Lays out the reveal and hands its controls to PrizeManager, which fills them in for each prize.
 * The back key clicks the continue button, so it moves on to the next prize and closes the panel
 * only after the last.
 */
namespace Corvane.Mono;

/// <summary>The prize reveal: one large picture in turning rays.</summary>
public static class PrizePanelTemplate
{
    /// <summary>
    /// Shared by the lights and the prize box, which keeps the rays centred behind the picture when
    /// the height changes.
    /// </summary>
    private const float PrizeHeight = 110;

    /// <summary>
    /// Spinner, picture and amount sit in one box because PrizeManager scales that box as a whole.
    /// The default sprites are picked by the number of the prize's type, so their order must follow
    /// DialogueResultType.
    /// </summary>
    public static SceneObject Build() =>
        Kit.Cover("PrizePanel",
            Light(Surfaces.Rays, 1300, 0.45f).With(new Spin(14)),
            Light(Surfaces.Spot, 900, 0.6f),
            Kit.Label("Title", TextLook.Display.Outlined(), out var title).AlongTop(140, offset: 220, margin: Theme.Margin),
            Kit.Box("Prize",
                Kit.Spinner().Keep(out var loading),
                Kit.Picture(null, 460).CenteredAt(Anchor.MiddleCenter).Keep(out Image picture),
                Kit.Label("Amount", TextLook.Banner, out var amount).CenteredAt(Anchor.MiddleCenter, 0, -350))
                .CenteredAt(Anchor.MiddleCenter, 0, PrizeHeight).Size(460).Keep(out var prize),
            Kit.Button("Prize Continue", ButtonStyle.Go, out var next).Named("Continue").AlongBottom(offset: 200, margin: 220))
        .OnBack(next.Click)
        .With(new AudioSource { Clip = Sounds.Reward }, out var sound)
        .With(new PrizeManager
        {
            prizeTransform = prize,
            prizeValueText = amount,
            prizeTypeText = title,
            prizeImage = picture,
            continueButton = next,
            loadingMark = loading,
            audioSource = sound,
            defaultSprites = [Currencies.Gem, Currencies.Coin, Currencies.Experience, Currencies.Cup],
        });

    private static SceneObject Light(Sprite shape, float side, float strength) =>
        Kit.Box("Light").With(new Image(shape) { Color = Theme.Gold.WithAlpha(strength) })
            .CenteredAt(Anchor.MiddleCenter, 0, PrizeHeight).Size(side);
}
