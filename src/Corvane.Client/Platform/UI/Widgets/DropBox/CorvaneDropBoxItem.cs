/*
 * Passes a click on its button to the owning CorvaneDropBox, which sets itself as owner when
 * enabled; until then a click does nothing.
 */
namespace Corvane.Mono;

/// <summary>One choice of a <see cref="CorvaneDropBox"/>.</summary>
public sealed class CorvaneDropBoxItem : Component
{
    public int _id;
    public required Sprite _icon;
    public required Button _buttonHandler;

    internal CorvaneDropBox? corvaneDropBox;

    protected override void OnEnabled() => _buttonHandler.Clicked += () => corvaneDropBox?.OnClickItem(_id);

    protected override void OnDisabled() => _buttonHandler.RemoveAllListeners();
}
