namespace Corvane.Engine;

/// <summary>A rectangle that can be clicked.</summary>
public sealed class Button : Selectable, IClickHandler
{
    public event Action? Clicked;

    /// <summary>Raised before <see cref="Clicked"/> for feedback such as a sound, which <see cref="RemoveAllListeners"/> leaves in place.</summary>
    public event Action? Activated;

    public void RemoveAllListeners() => Clicked = null;

    /// <summary>
    /// Acts as a click does, if the button is shown and usable: a key that stands for a button must not reach one that is hidden.
    /// </summary>
    public void Click()
    {
        if (IsLive && IsUsable)
        {
            Stage.Guard(Activated);
            Stage.Guard(Clicked);
        }
    }

    public void OnClick(PointerEvent pointer) => Click();
}
