/*
 * Builds the tray from two matching sets: flat slots that take the taps, and 3D dice that a camera
 * films into a picture laid over them. Slot makes both halves of one die from the same x, and
 * Build sets the camera to the same scale, which is what keeps them aligned. The models come back
 * apart from the tray, as they stand in the scene and not on the canvas.
 */
using Corvane.Games.Yatzy.Client;

namespace Corvane.Games.Yatzy;

/// <summary>Five slots that can be tapped, under one picture of five 3D dice that lie exactly over them.</summary>
internal static class DiceTrayTemplate
{
    public const float Height = 196;
    public const float SlotPitch = 204;

    private const float SlotWidth = 190;

    /// <summary>Canvas units to one edge of a die.</summary>
    private const float DieSize = 134;

    // Taller than the tray, so that the corners of a tumbling die are not cut off.
    private const int PictureHeight = 260;
    private const int DiceLayer = 12;

    public static SceneObject Build(out DiceScript[] dice, out SceneObject models)
    {
        var picture = new RenderTexture((int)Canvas.Width, PictureHeight);
        // The orthographic size is half the picture's height in die edges: 260 / 134 / 2 is about
        // 0.97. DieSize must stay a float, or the division would drop the fraction.
        var camera = new Camera
        {
            Orthographic = true,
            OrthographicSize = PictureHeight / DieSize / 2,
            Near = -3,
            Far = 3,
            CullingMask = 1 << DiceLayer,
            TargetTexture = picture,
        };
        // Collected into an array at once, because the dice are used several times and a lazy
        // query would build new ones each time.
        dice = [.. Enumerable.Range(0, Scoring.DiceCount).Select(Slot)];
        // The dice and the camera's mask share one layer, so the picture shows the dice and
        // nothing from other layers.
        models = new SceneObject("Dice").With(new SceneObject("Camera").With(camera).Turned(78, 0, 0))
            .With([.. dice.Select(die => die.diceObject)]).Placed(0, -100, 0).OnLayer(DiceLayer);

        var view = Kit.Box("Picture").With(new Image(picture)).Size(Canvas.Width, PictureHeight).CenteredAt(Anchor.MiddleCenter, 0, 5);
        return Kit.Box("Tray", [.. dice.Select(die => die.Object), view]).LeftToRight();
    }

    private static DiceScript Slot(int index)
    {
        // The halving is in whole numbers, so with five dice the middle one, index 2, lies at 0
        // and the first at -408. Divided by DieSize below, that is about -3.04 in the scene.
        var x = (index - (Scoring.DiceCount / 2)) * SlotPitch;
        var model = DieModel.Build().With(new InGameMaterialItem { inGameItemType = InGameItemType.DiceSkin });
        var sparkles =
            new ParticleEffect(SoftTextures.Sparkle, additive: true) { Loops = true, Rate = 8, Radius = 0.6f, StartColor = Theme.Gold };
        // The model and its shadow are siblings, so a spin turns the die and leaves the shadow
        // flat. The holder starts at scale 0 and stays unseen until DiceRoll scales it up.
        var holder = new SceneObject("Die Model").With(model, new SceneObject("Shadow").With(BlobShadow.Square(1, 1)).Placed(0, -0.5f, 0))
            .With(sparkles).With(new Dice3D { rollDuration = 0.8f, diceTransform = model, lockEffect = sparkles }, out var die)
            .Placed(x / DieSize, 0, 0).Scaled(0);
        return Kit.Box($"Die {index}").Size(SlotWidth, Height).CenteredAt(Anchor.MiddleCenter, x)
            .With(new Image(YatzyArt.FreeSlot) { BlocksPointer = true }, out var background)
            .With(new Button { Interactable = false, GreysWhenOff = false }, out var button)
            .Add(new DiceScript { button = button, backgroundImage = background, diceObject = holder, Dice3D = die });
    }
}
