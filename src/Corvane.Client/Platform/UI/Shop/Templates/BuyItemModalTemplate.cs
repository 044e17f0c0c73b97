/*
 * Builds the buy modal and wires its parts into one CorvaneBuyItemModal. A camera in the studio
 * renders into a texture, and the picture on the stage shows that same texture, so whatever is
 * placed in the studio on the preview layer appears inside the modal. Build creates the texture
 * and camera first, then the stage, the buy button and the studio, and each part hands itself out
 * for the component made last. Dice supplies the dice that the modal can roll.
 */
namespace Corvane.Mono;

/// <summary>The buy modal: a lit stage above the price. The studio that the stage shows hangs under it, at the world's origin.</summary>
public static class BuyItemModalTemplate
{
    /// <summary>
    /// Serves as the side of the texture, the side of the picture and the height of the stage, so
    /// the view is shown at its own size and stays square.
    /// </summary>
    private const int StageSide = 868;

    public static SceneObject Build()
    {
        var view = new RenderTexture(StageSide, StageSide);
        // The mask has a single bit set, so the camera draws the preview layer and nothing else;
        // layer 5, for example, would give 32. The negative near plane also takes in what lies up
        // to 2 units behind the camera.
        var camera = new Camera
        {
            Orthographic = true,
            OrthographicSize = PreviewModels.HalfView,
            Near = -2,
            Far = 8,
            CullingMask = 1 << CorvaneBuyItemModal.PreviewLayer,
            TargetTexture = view,
        };
        var stage = Kit.Box("Stage",
                Kit.Picture(view, StageSide).Named("Preview").CenteredAt(Anchor.MiddleCenter).Keep(out Image picture),
                Kit.Label("Amount", TextLook.Banner, out var amount).At(Anchor.LowerCenter, 0, 10),
                Kit.GlyphButton("Replay", "arrow-counter-clockwise", ButtonStyle.Secondary, out var replay)
                    .CenteredAt(Anchor.LowerRight, -82, 82))
            .With(new Image(ShopArt.Stage)).Height(StageSide);

        // Both words, the currency and the price are built visible, and choosing between them is
        // left to the modal. The timer sits on the price label's own object, so hiding that
        // label's object hides the timer as well. Going back does the same as pressing the close
        // button. The component comes last because its initializer needs everything handed out
        // before it.
        return Kit.Modal("BuyItemModal", Kit.Label("Title", TextLook.Title, out var title), out var close,
                stage,
                Kit.Button("Buy", ButtonStyle.Go, out var buy,
                    Kit.Text("Buy Action", TextLook.Title.On(ButtonStyle.Go)).Keep(out var verb),
                    Kit.Text("Buy Again In", TextLook.Title.On(ButtonStyle.Go)).Keep(out var wait),
                    Kit.Picture(null, 76).Keep(out Image currency),
                    Kit.Label("Price", TextLook.Title.On(ButtonStyle.Go), out var price).With(new CorvaneTimer(), out var timer)))
            .With(new SceneObject("Studio").With(
                new SceneObject("Camera").Placed(0, 0, -2).With(camera), new SceneObject("Anchor").Keep(out var anchor)))
            .OnBack(close.Click)
            .With(new AudioSource(), out var sound)
            .With(new CorvaneBuyItemModal
            {
                titleText = title,
                amountText = amount,
                buyWord = verb,
                waitWord = wait,
                waitTimer = timer,
                itemImage = picture,
                priceImage = currency,
                priceText = price,
                priceSprites = ShopArt.PriceIcons,
                buyButton = buy,
                closeButton = close,
                replayButton = replay,
                itemPreviewRenderTexture = view,
                cam = camera,
                audioSource = sound,
                menContainer = SkinedMeshContainer.Men,
                womenContainer = SkinedMeshContainer.Women,
                emptyCharacterMenAvatar = PreviewModels.Model,
                emptyCharacterWomenAvatar = PreviewModels.Model,
                emptyEmotesMenAvatar = PreviewModels.Performer,
                emptyEmotesWomenAvatar = PreviewModels.Performer,
                emoteAvatarParent = anchor,
                emoteSettings = EmoteCatalog.Setting,
                diceObject = Dice,
                diceRollSounds = [Sounds.DiceLand, .. Sounds.DiceRattles],
                marbleRawModel = PreviewModels.Marble,
                unoCardObject = PreviewModels.Card,
            });
    }

    /// <summary>
    /// Given to the modal as a method and not called in Build, so each call makes a new set of
    /// dice.
    /// </summary>
    private static BuyItemDice Dice()
    {
        var dice = PreviewModels.Dice();
        // Pairs each animator with a renderer found under its own object, so a roll and the die it
        // turns stay together. The query runs only when the list below is filled.
        var rolls = dice.GetAllInChildren<Animator>()
            .Select(animator => new BuyItemDiceData(animator.Object.GetInChildren<MeshRenderer>(), animator, PreviewModels.Roll));
        return dice.Add(new BuyItemDice { diceDatas = [.. rolls] });
    }
}
