namespace CorvaneUNO;

/// <summary>One card on the table or in a hand.</summary>
public sealed class CorvaneUNOCard : Component
{
    /// <summary>A card that is dragged higher than this above its place is played on release.</summary>
    private const float PlayingLift = 2;
    private const float StepForward = 1.1f;
    private const float GlideSeconds = 0.1f;

    public int type;
    public int id;
    public bool isPlayable;

    /// <summary>It belongs to the local player's hand.</summary>
    public bool _owenr;
    public required CardConfig cardConfig;
    public required DimmerMask _dimmerMask;
    public required MeshRenderer _meshRenderer;
    public required RectangleShape _shadow;
    public required UNOGlowEffect _gloweffect;
    public required BoxCollider collider;
    public Color dark;

    // Its place in the fan.
    public Vector3 previousPos;
    public Vector3 previousRot;

    private Material _matAround = null!;
    private Material _matFace = null!;

    public bool moveCorrect { get; private set; }

    public bool GlowIsActive { get; private set; }

    public Texture? _refTexture { get; private set; }

    public Card ToCard() => new() { number = id, type = type, isPlayable = isPlayable };

    public void InitializeCard(int number, int cardType)
    {
        var face = cardConfig.GetCardById(number, cardType);
        SetFacesOfCard(face);
        (type, id) = (cardType, face.id);
        Object.Name = ToCard().ToString();
    }

    public void SetFacesOfCard(CardData data) => ChangeFace(data.refrenceTexure);

    public void ChangeFace(Texture? newTex) => _matFace.Texture = _refTexture = newTex;

    public void ChangeBack(Texture back) => _matAround.Texture = back;

    public void EnableGlow(bool enable)
    {
        _shadow.Enabled = !enable;
        _gloweffect.EnableGlow(enable);
        GlowIsActive = enable;
    }

    public void DragCard(Vector3 newpos)
    {
        StopMoving();
        Object.LocalRotateTo(Vector3.Zero, 0.001f);
        Object.MoveTo(newpos, 0.0001f).Eased(Ease.Linear);

        // Judged by where the card is going, not where it was: the last move of a drag may come with the lift of the finger.
        var lifted = Object.Parent is { } hand ? hand.InverseTransformPoint(newpos) : newpos;
        moveCorrect = lifted.Y - previousPos.Y > PlayingLift;
    }

    public void BackToHandCard()
    {
        StopMoving();
        Object.LocalMoveTo(previousPos, GlideSeconds).Eased(Ease.Linear);
        Object.LocalRotateTo(previousRot, GlideSeconds).Eased(Ease.Linear);
    }

    public void FastBackToHandCard()
    {
        StopMoving();
        (Object.LocalPosition, Object.LocalEuler) = (previousPos, previousRot);
    }

    public void LocalMoveUP(float unit, float speed, Ease ease) =>
        Object.LocalMoveTo(Axis.Y, unit, speed).Eased(ease).Finally(() => EnableCardCollider(_owenr));

    /// <summary>Drops and rolls the card's picture about its place, which rounds a straight row into a fan.</summary>
    public void Bend(float drop, float roll)
    {
        var body = _meshRenderer.Object;
        body.KillTweens();
        body.LocalMoveTo(Axis.Y, -drop, 2 * GlideSeconds);
        body.LocalRotateTo(new Vector3(0, 0, roll), 2 * GlideSeconds);
        collider.Center = collider.Center with { Y = -drop };
    }

    public void StopMoving() => Object.KillTweens();

    /// <summary>The lit card also steps in front of its neighbours, or they would show through its mask.</summary>
    public void DimmerMaskEnable(bool enable, float speed, Ease ease)
    {
        _dimmerMask.Enable(enable, speed, ease);
        var (body, depth) = (_meshRenderer.Object, enable ? -StepForward : 0);
        (body.LocalPosition, collider.Center) = (body.LocalPosition with { Z = depth }, collider.Center with { Z = depth });
    }

    public void DoDarkCard() => _matFace.Color = _matAround.Color = dark;

    public void EnableCardCollider(bool enable) => collider.Enabled = enable;

    public void ChangePos(Vector3 newpos)
    {
        Object.LocalRotation = Quaternion.Identity;
        Object.MoveTo(newpos, 0.001f).Eased(Ease.Linear);
    }

    public void SetPosAndRotInHandCard2(Vector3 position, Vector3 rotation) => (previousPos, previousRot) = (position, rotation);

    protected override void OnCreated() => (_matAround, _matFace) = (_meshRenderer.Materials[0], _meshRenderer.Materials[1]);
}
