namespace CorvaneUNO;

/// <summary>The cards that have a sign.</summary>
public enum CorvaneTableEffectType
{
    skip = 10,
    reverse,
    drawTwo,
    drawFour,
}

/// <summary>The burst and the rising sign of an action card, and the words over whoever it hits.</summary>
public sealed class CorvaneUNOTableEffect : Component
{
    public required FloatingText _feedbacks;

    /// <summary>Up, right, down, left.</summary>
    public required SceneObject[] _playersPos;
    public float Y_Offset_FloatText = 1;

    /// <summary>In the order of <see cref="CorvaneTableEffectType"/>.</summary>
    public required UNOSign[] _UNOSign;

    /// <summary>The first is played, with the others as its children.</summary>
    public required ParticleEffect[] _particleSystems;

    public static CorvaneUNOTableEffect Instance { get; private set; } = null!;

    public void ShowTableEffect(CorvaneTableEffectType kind, int cardType)
    {
        var color = TableSigns.SignalColor((CardType)cardType, wild: Color.Black);
        Array.ForEach(_particleSystems, effect => effect.StartColor = color);
        SignOf(kind).RiseSign(color);
        _particleSystems[0].Play();
    }

    public void ShowTableEffectWihtWhoPunishedEffect(CorvaneTableEffectType kind, int cardType, SidePlayersInWorld side)
    {
        ShowTableEffect(kind, cardType);
        var seat = Enum.IsDefined(side) ? _playersPos[(side.Stop() + TableSides.Count - 1) % TableSides.Count].Position : Vector3.Zero;
        _feedbacks.Value = CorvaneLocalization.IsPersian ? SignOf(kind).signNameFA : SignOf(kind).signName;
        _feedbacks.Play(seat + (Vector3.UnitY * Y_Offset_FloatText));
    }

    protected override void OnCreated() => Instance = this;

    private UNOSign SignOf(CorvaneTableEffectType kind) => _UNOSign[kind - CorvaneTableEffectType.skip];
}
