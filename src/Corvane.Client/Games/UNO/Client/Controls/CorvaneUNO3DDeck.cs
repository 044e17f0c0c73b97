/*
 * Turns a press on the draw pile into a request for a card, and keeps the pile's glow in step with
 * the hand. Each late frame outside the tutorial works out whether the player has to draw and
 * switches the effect only on a change. In the tutorial the effect stays as EnableDeckInTutorial
 * last set it.
 */
namespace CorvaneUNO;

/// <summary>The draw pile. It sparkles while drawing is the player's only move, and wears their card skin.</summary>
public sealed class CorvaneUNO3DDeck : Component, IColliderPressHandler
{
    public required PlayerHandCard _ownerHandCard;
    public required ParticleEffect _enableDeckEffect;
    public required DimmerMask _dimmerMask;
    public required Material topCard;

    public void DimmerMaskEnable(bool enable, float speed, Ease ease) => _dimmerMask.Enable(enable, speed, ease);

    public void EnableDeckInTutorial(bool enable)
    {
        if (!enable)
        {
            _enableDeckEffect.Stop();
        }
        else
        {
            _enableDeckEffect.Play();
        }
    }

    public void OnColliderPressed()
    {
        // AwaitsMove is false while a colour picker or the drawn card is open, so such a press
        // sends nothing but still lifts the mask.
        if (CorvaneUNO3D.Instance.AwaitsMove)
        {
            CorvaneUNO3DNetwork.instance.RequestGetNewCard();
            CorvaneUNOAudioManager.Instance.PlaySoundByName("keepcard", 1, 1);
        }

        DimmerMaskEnable(false, 1, Ease.Linear);
    }

    protected override void OnCreated() => _ownerHandCard.OnCardBackChanged += back => topCard.Texture = back;

    protected override void OnLateFrame()
    {
        if (CorvaneUNO3D.Instance is not { IsTutorial: false } table)
        {
            return;
        }

        _ownerHandCard.ReturnPlayableCards(out var count, out _);
        // A hand that is still being dealt can show 0 playable cards for a moment, which would
        // light the deck for nothing.
        var mustDraw = table.AwaitsMove && count <= 0 && !_ownerHandCard.IsDealing;
        if (mustDraw != _enableDeckEffect.IsEmitting)
        {
            EnableDeckInTutorial(mustDraw);
        }
    }
}
