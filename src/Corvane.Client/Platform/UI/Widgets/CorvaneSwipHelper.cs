namespace Corvane.Mono;

/// <summary>Takes the selection when it is touched, so that a text field gives up the keyboard.</summary>
public class CorvaneSwipHelper : Component, IPressHandler
{
    public void OnPress(PointerEvent pointer) => Input.Focus = null;

    public void OnRelease(PointerEvent pointer)
    {
    }
}
