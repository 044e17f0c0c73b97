namespace Corvane.Mono;

/// <summary>Says why a price in gems cannot be paid, and offers the shop's gems.</summary>
public sealed class CorvaneTooFewGemsModal : Component
{
    public required LocalizedText _explanation;
    public required Button _shopButton;
    public required Button _noButton;
    public required Button _closeButton;

    public void Show(int price, int balance)
    {
        _explanation.SetArguments(("price", price), ("balance", balance));
        Object.SetActive(true);
    }

    protected override void OnCreated()
    {
        // The shop's own link takes the player there; the box must not wait for them on their way back.
        _shopButton.Clicked += () => Object.SetActive(false);
        _noButton.Clicked += () => Object.SetActive(false);
        _closeButton.Clicked += () => Object.SetActive(false);
    }
}
