using System.Text.Json;

namespace Corvane.Mono;

/// <summary>Sends purchases on the build's store channel, and shows their outcome. The balances follow from the server's push.</summary>
public sealed class ShopIPG : Component
{
    public required AudioSource audioSource;

    public void OnBuyStuff(BuyStuff stuff)
    {
        switch (AppConfig.Current.Store)
        {
            case StoreType.GooglePlayStore:
                Send<ReceiveStuffBuyDetailGooglePlay>("shop_buyStuff_playStore", stuff, OnReceiveGooglePlayData);
                break;
            case StoreType.CafeBazaarStore:
                Log.Info("0");
                Send<ReceiveStuffBuyDetail>("shop_buyStuff_bazaar", stuff, OnReceiveBazaarData);
                break;
            case StoreType.MyketStore:
                Send<ReceiveStuffBuyDetail>("shop_buyStuff_myket", stuff, OnReceiveMyketData);
                break;
        }
    }

    public void OnReceiveGooglePlayData(ReceiveStuffBuyDetailGooglePlay reply, BuyStuff stuff)
    {
        Log.Info(JsonSerializer.Serialize(reply, Wire.FieldsOnly));
        ShowOutcome(reply.error, reply.msg, reply.data.remainingTime, stuff);
    }

    public void OnReceiveBazaarData(ReceiveStuffBuyDetail reply, BuyStuff stuff)
    {
        ShowOutcome(reply.error, reply.msg, reply.data.remainingTime, stuff);
        if (!reply.error && stuff.priceAmount == 0)
        {
            CorvaneAnalytics.instance.DailyReward();
        }
    }

    public void OnReceiveMyketData(ReceiveStuffBuyDetail reply, BuyStuff stuff)
    {
        Log.Info(JsonSerializer.Serialize(reply, Wire.FieldsOnly));
        OnReceiveBazaarData(reply, stuff);
    }

    /// <summary>Flies a bundle from its pack to the top bar, unless the shop was closed meanwhile.</summary>
    public void SpawnParticles(StuffType stuffType)
    {
        if (stuffType != StuffType.Item && ShopManager.Instance.bundleCategory.GetShopItemPack((int)stuffType) is { } pack)
        {
            CorvaneUIParticle.Instance?.Play(stuffType == StuffType.Gem ? CorvaneResource.GEM : CorvaneResource.COIN, pack.itemParent.Rect);
            audioSource.Play();
        }
    }

    // A match may have begun, and taken the menu away, before the reply.
    private void Send<TReply>(string command, BuyStuff stuff, Action<TReply, BuyStuff> handler) =>
        CorvaneNetwork.SendWithCallback<BuyStuff, TReply>(command, stuff, reply =>
        {
            if (!IsDestroyed)
            {
                handler(reply, stuff);
            }
        });

    private void ShowOutcome(bool error, string reason, int remainingTime, BuyStuff stuff)
    {
        if (error)
        {
            Log.Error(reason);
            return;
        }

        SpawnParticles(stuff.stuffType);
        ShopPanelCategoryManager.Instance.UpdateShopCategoryItems(stuff.stuffId, remainingTime, sold: true);
    }
}
