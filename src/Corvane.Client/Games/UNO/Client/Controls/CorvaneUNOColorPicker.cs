/*
 * Lets the player answer a wild with a colour. Show raises the picker and holds back touches on
 * the hand and the deck; a pressed button hands its colour to ChangedColor, which raises
 * OnSelectColor and then calls Fall to free them. The table calls Fall too, even on a picker that
 * is already down.
 */
namespace CorvaneUNO;

/// <summary>The four colours that rise after a wild.</summary>
public sealed class CorvaneUNOColorPicker : Component
{
    public required CorvaneUNOColorPickerButton[] _buttons;
    public required ClipPlayer animation;

    private Tween? _hiding;

    /// <summary>Gives a <see cref="CardType"/>.</summary>
    public event Action<int>? OnSelectColor;

    public bool isShow { get; private set; }

    public void Show()
    {
        // Fall leaves a hide pending for 2 seconds, which would switch off a picker that is shown
        // again within that time.
        _hiding?.Kill();
        Object.SetActive(true);
        animation.Play("Rise");
        CorvaneUNO3D.Instance.TouchIsFree = false;
        isShow = true;
    }

    public void Fall()
    {
        CorvaneUNO3D.Instance.TouchIsFree = true;
        // A second Fall, as when the server's move follows the player's own choice, frees touches
        // but neither replays the clip nor schedules another hide.
        if (isShow)
        {
            isShow = false;
            animation.Play("Fall");
            _hiding = Tweens.After(2, () => Object.SetActive(false)).For(Object);
        }
    }

    public void ChangedColor(int color)
    {
        Log.Info($"{(CardType)color}");
        OnSelectColor?.Invoke(color);
        Fall();
    }

    protected override void OnCreated() => Array.ForEach(_buttons, button => button._corvaneUNOColorPicker = this);
}

/// <summary>One colour of a picker.</summary>
public sealed class CorvaneUNOColorPickerButton : Component, IColliderPressHandler
{
    public CardType _buttonColor;

    public CorvaneUNOColorPicker? _corvaneUNOColorPicker { get; set; }

    public void OnColliderPressed()
    {
        // isShow drops as soon as the fall begins, so presses are ignored while the object is
        // still active.
        if (CorvaneUNO3D.Instance.Turn && _corvaneUNOColorPicker is { isShow: true } picker)
        {
            picker.ChangedColor((int)_buttonColor);
            Log.Info($"ButtonDown Color{_buttonColor}");
        }
    }
}
