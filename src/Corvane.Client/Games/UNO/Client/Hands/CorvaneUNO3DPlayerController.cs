namespace CorvaneUNO;

/// <summary>Lets the local player play a card with a quick tap, or by dragging it up far enough.</summary>
public sealed class CorvaneUNO3DPlayerController : Component
{
    private const float Reach = 100;

    public required PlayerHandCard _ownerHandCard;
    public required DontAllowedEffect _inCorrectCardEffect;
    public int _cardLayerMask = ~0;

    /// <summary>The longest hold that counts as a tap, in seconds.</summary>
    public float _holdTouchSensivity = 0.01f;

    private Plane _plane;
    private double _previoustimehold;
    private CorvaneUNOCard? _selectedCard;

    public void EnableInCorrectCard(bool enable)
    {
        _inCorrectCardEffect.Stop();
        if (enable)
        {
            _inCorrectCardEffect.Play();
        }
    }

    /// <summary>The seconds since a playable card was touched, or since this was last asked.</summary>
    public float RecordTimeHoldTouch()
    {
        var held = Time.UnscaledElapsed - _previoustimehold;
        _previoustimehold = Time.UnscaledElapsed;
        return (float)held;
    }

    protected override void OnFrame()
    {
        if (CorvaneUNO3D.Instance is not { AwaitsMove: true } || Input.Touches is not [var touch, ..] || Camera.Main is not { } camera)
        {
            // The turn can end under the finger, and the card must not stay in the air.
            PutBack();
            return;
        }

        switch (touch.Phase)
        {
            case TouchPhase.Began when !touch.OverInterface:
                Pick(camera.ScreenPointToRay(touch.Position), camera.Object.Forward);
                break;
            case TouchPhase.Moved when _selectedCard is { IsDestroyed: false } card:
                card.DragCard(OnPlane(camera.ScreenPointToRay(touch.Position)));
                break;
            case TouchPhase.Ended when _selectedCard is { IsDestroyed: false } card:
                // A slow frame can bring the last moves together with the lift: the card goes where the finger left it.
                if (touch.Delta != Vector2.Zero)
                {
                    card.DragCard(OnPlane(camera.ScreenPointToRay(touch.Position)));
                }

                Release(card);
                break;
        }
    }

    private void Pick(Ray ray, Vector3 viewDirection)
    {
        if (!Physics.Raycast(ray, out var hit, Reach, _cardLayerMask)
            || hit.Collider.Object.Get<CorvaneUNOCard>() is not { _owenr: true } card)
        {
            return;
        }

        // In front of the whole fan, so that a dragged card does not slip behind its neighbours.
        var front = card.Object.Position - (viewDirection * (_ownerHandCard._heightCardPower + card.previousPos.Z + 0.3f));
        _selectedCard = card;
        _plane = new Plane(viewDirection, -Vector3.Dot(viewDirection, front));
        EnableInCorrectCard(!card.isPlayable);
        if (card.isPlayable)
        {
            _previoustimehold = Time.UnscaledElapsed;
            card.EnableGlow(false);
        }
    }

    private Vector3 OnPlane(Ray ray)
    {
        var approach = Vector3.Dot(_plane.Normal, ray.Direction);
        return ray.At(approach == 0 ? 0 : -Plane.DotCoordinate(_plane, ray.Origin) / approach);
    }

    private void Release(CorvaneUNOCard card)
    {
        var isTap = RecordTimeHoldTouch() <= _holdTouchSensivity;
        if (card.isPlayable && (isTap || card.moveCorrect))
        {
            _selectedCard = null;
            _ownerHandCard.PlayByTouch(card);
            card.isPlayable = false;
            CorvaneUNO3DNetwork.instance.RequestPlayCard(card.ToCard());
        }

        PutBack();
    }

    private void PutBack()
    {
        if (_selectedCard is { IsDestroyed: false, isPlayable: true } playable)
        {
            playable.FastBackToHandCard();
            _ownerHandCard.ShowPlayableCard(playable);
        }
        else if (_selectedCard is { IsDestroyed: false } card)
        {
            card.BackToHandCard();
        }

        _selectedCard = null;
        _inCorrectCardEffect.Stop();
    }
}
