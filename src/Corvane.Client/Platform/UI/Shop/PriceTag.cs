using System.Globalization;

namespace Corvane.Mono;

/// <summary>A price as cards and the buy modal show it: a currency and a number, or the word "Free".</summary>
internal static class PriceTag
{
    public static void Show(Label text, Image icon, int price, Sprite? currency, bool isFree)
    {
        text.GetLocalizeStringEvent().Enabled = isFree;
        text.Text = price.ToString(CultureInfo.InvariantCulture);
        icon.Sprite = currency;
        icon.Object.SetActive(!isFree);
        if (isFree)
        {
            text.SetReferenceByKey("Free");
        }
    }
}
