namespace Corvane.Mono;

/// <summary>String-table keys that the server names. A newer server may name one that this app lacks, which then shows as it is.</summary>
public static class ServerKeys
{
    public static string TextOf(string key) => Localization.Current.Has(key) ? CorvaneLocalization.GetLocalizedStringByKey(key) : key;

    public static void SetServerKey(this Label label, string key)
    {
        if (Localization.Current.Has(key))
        {
            label.SetReferenceByKey(key);
        }
        else
        {
            label.Text = key;
        }
    }
}
