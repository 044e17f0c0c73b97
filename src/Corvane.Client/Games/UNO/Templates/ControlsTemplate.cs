/*
 * Builds the scene objects that take presses, each with a collider, and hands the component that
 * drives them back through an out parameter. CallButton and the pickers' colour keys share Key,
 * which makes the raised face and its collider. Picker gathers four colour keys under one child
 * named "Keys", which its clips animate by that name. The caller supplies the link and the
 * player's own hand where a component needs them.
 */
namespace CorvaneUNO;

/// <summary>What can be pressed in the world: the deck, the UNO button and the colour pickers.</summary>
internal static class ControlsTemplate
{
    private const float KeySide = 2.7f;
    /// <summary>
    /// How far a key's centre lies from the picker's middle on both axes. Centres are thus 3 apart,
    /// which leaves a gap of 0.3 between keys 2.7 wide.
    /// </summary>
    private const float KeyPitch = 1.5f;

    private static readonly Vector3 DeckSize = new(3.7f, 0.9f, 5.55f);
    private static readonly Vector2 CallSize = new(2.55f, 1.55f);
    /// <summary>
    /// Indexed by the colour's number, 0 to 3. Its length also sets how many keys a picker gets.
    /// </summary>
    private static readonly Texture[] KeyFaces = [.. Enumerable.Range(0, 4).Select(color => TableSigns.ColorKey((CardType)color))];

    /// <summary>
    /// Both clips find their target by the name "Keys", so renaming that child in Picker would
    /// leave them without it. Rise overshoots full size before it settles, while a tilt of 70
    /// degrees unwinds; Fall shrinks the keys to nothing.
    /// </summary>
    private static readonly AnimationClip[] PickerClips =
    [
        new AnimationClip("Rise", 0.35f).Scale("Keys", time => new Vector3(Ease.OutBack.At(time / 0.35f)))
            .Turn("Keys", Keys.Of((0, new Vector3(0, 0, 70)), (0.35f, Vector3.Zero))),
        new AnimationClip("Fall", 0.2f).Scale("Keys", Keys.Of((0, Vector3.One), (0.2f, Vector3.Zero))),
    ];

    public static SceneObject Deck(PlayerHandCard own, out CorvaneUNO3DDeck deck)
    {
        var top = new Material { Texture = CardBacks.Classic, Unlit = true };
        // The collider is one unit larger than the deck in each dimension, 4.7 by 1.9 by 6.55, so
        // that a press just beside the cards still counts.
        return new SceneObject("Deck").With(new BoxCollider { Size = DeckSize + Vector3.One }).With(
                CardRoom.Deck(top, DeckSize),
                new SceneObject("Hint").Placed(0, 0.4f, 0).With(TableParticles.DeckHint(), out var hint),
                // Over the top card: a window inside the stack would be hidden by it, and leave a bright rim beside the deck.
                DimmerMask.Build(DeckSize.X + 1.4f, DeckSize.Z + 2.2f, new Vector3(0.25f, 0.4f, 0.44f), out var mask).Turned(90, 0, 0)
                    .Placed(0, DeckSize.Y + 0.05f, 0))
            .With(deck = new CorvaneUNO3DDeck { _ownerHandCard = own, _enableDeckEffect = hint, _dimmerMask = mask, topCard = top });
    }

    public static SceneObject CallButton(CorvaneUNO3DNetwork link, PlayerHandCard own, out UNOButton button) =>
        Key("UNO Button", CallSize, TableSigns.CallButton, ButtonStyle.Reward.Lip)
            .With(DimmerMask.Build(CallSize.X + 0.3f, CallSize.Y + 0.45f, new Vector3(0.8f), out var mask).Placed(0, -0.06f, 0))
            .With(button = new UNOButton { _corvaneUNO3DNetwork = link, _ownerHandCard = own, _dimmerMask = mask });

    /// <param name="number">The wild whose sign lies between the four keys.</param>
    public static SceneObject Picker(string name, int number, out CorvaneUNOColorPicker picker)
    {
        // Kept as an array in colour order, because the picker component needs the buttons
        // themselves as well as their objects.
        var buttons = Enumerable.Range(0, KeyFaces.Length).Select(color => ColorKey((CardType)color)).ToArray();
        var keys = new SceneObject("Keys").With(
        [
            CardModel.Sheet(6.5f, 6.7f, 0.9f).Shown(new Material { Color = Theme.Well, Unlit = true }, "Tray").Placed(0, -0.08f, 0.4f),
            .. buttons.Select(button => button.Object),
            MeshKit.Sheet(Outlines.Circle(0.85f)).Shown(new Material { Color = Theme.Well, Unlit = true }, "Hub").Placed(0, 0, -0.3f),
            new SceneObject("Sign").Placed(0, 0, -0.35f).With(new SpriteRenderer(TableSigns.Symbol(number)) { Size = new Vector2(1.8f) }),
        ]);
        // The clip player sits on the parent of "Keys", and the whole picker starts hidden.
        return new SceneObject(name).With(keys).With(new ClipPlayer(PickerClips), out var clips)
            .With(picker = new CorvaneUNOColorPicker { _buttons = buttons, animation = clips }).Hidden();
    }

    /// <summary>
    /// Each colour turns the first key's place by a further quarter: colour 0 lies at (-1.5, 1.5),
    /// 1 at (1.5, 1.5), 2 at (1.5, -1.5) and 3 at (-1.5, -1.5). Only the place is turned, so the
    /// faces stay upright.
    /// </summary>
    private static CorvaneUNOColorPickerButton ColorKey(CardType color) =>
        Key($"{color}", new Vector2(KeySide), KeyFaces[(int)color], CardFaces.ColorOf(color).Darker(0.4f))
            .Placed(Maths.Euler(0, 0, -90 * (int)color).Rotate(new Vector3(-KeyPitch, KeyPitch, 0)))
            .Add(new CorvaneUNOColorPickerButton { _buttonColor = color });

    /// <summary>A face standing on a lip, like the buttons of the interface.</summary>
    private static SceneObject Key(string name, Vector2 size, Texture face, Color lip)
    {
        var sheet = MeshKit.Sheet(Outlines.RoundedRectangle(size.X, size.Y, 0.52f, 6));
        // The same sheet is drawn twice: once with the face, and once in the lip's colour, 0.15
        // lower and slightly behind, so that only its bottom edge shows. The collider covers the
        // face and not the lip.
        return new SceneObject(name).With(new BoxCollider { Size = new Vector3(size, 0.1f) }).With(
            new MeshRenderer(sheet, new Material { Texture = face, Unlit = true })
                .Add(sheet.Moved(0, -0.15f, 0.02f), new Material { Color = lip, Unlit = true }));
    }
}
