namespace CorvaneUNO;

/// <summary>The sign of an action card, which rises over the table and fades. It is inactive while it rests.</summary>
public sealed class UNOSign : Component
{
    private const float ShownSeconds = 4;

    public string signName = "";
    public string signNameFA = "";
    public float UnitSignRise_Y = 1;
    public float speedfadeIn = 0.15f;
    public float speedSignRise = 0.5f;
    public float delayFadeOut = 0.7f;
    public float speedfadeOut = 0.35f;
    public Ease easeSign = Ease.OutBack;

    /// <summary>Takes the card's colour.</summary>
    public required Material plate;

    /// <summary>Stays white, and fades with the plate.</summary>
    public required Material symbol;

    private Vector3 previousPos;

    public void RiseSign(Color color)
    {
        Object.SetActive(true);
        Object.KillTweens();
        Object.LocalPosition = previousPos;
        plate.Color = color;
        SetAlpha(0);
        Tweens.Sequence()
            .Append(Tweens.Value(0, 1, speedfadeIn, SetAlpha).Eased(Ease.Linear))
            .Append(Object.LocalMoveTo(Axis.Y, previousPos.Y + UnitSignRise_Y, speedSignRise).Eased(easeSign))
            .Wait(delayFadeOut)
            .Append(Tweens.Value(1, 0, speedfadeOut, SetAlpha).Eased(Ease.Linear))
            .For(Object).Then(() => Object.LocalPosition = previousPos);
        Tweens.After(ShownSeconds, () => Object.SetActive(false)).For(Object);
    }

    protected override void OnCreated() => previousPos = Object.LocalPosition;

    private void SetAlpha(float alpha) => (plate.Color, symbol.Color) = (plate.Color.WithAlpha(alpha), symbol.Color.WithAlpha(alpha));
}
