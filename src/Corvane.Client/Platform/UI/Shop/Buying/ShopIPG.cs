/*
 * Sends a purchase with the command of the store set in the app's configuration and handles the
 * reply. OnBuyStuff pairs each store's command with its reply type and handler. A handler first
 * checks IsAccepted, then starts the particles and updates the bought card; the Bazaar and Myket
 * handlers also report free purchases. Send drops replies that come after this component is
 * destroyed.
 */
namespace Corvane.Mono;

/// <summary>Sends purchases on the build's store channel, and shows their outcome. The balances follow from the server's push.</summary>
public sealed class ShopIPG : Component
{
    public required AudioSource audioSource;

    public void OnBuyStuff(BuyStuff stuff)
    {
        // A store without a case sends nothing, so a new one needs its own command and handler
        // here.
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
        JsonLog.Info(reply);
        if (IsAccepted(reply.error, reply.msg))
        {
            SpawnParticles(stuff.stuffType);
            MarkCard(stuff, reply.data.remainingTime);
        }
    }

    public void OnReceiveBazaarData(ReceiveStuffBuyDetail reply, BuyStuff stuff)
    {
        if (IsAccepted(reply.error, reply.msg))
        {
            SpawnParticles(stuff.stuffType);
            MarkCard(stuff, reply.data.remainingTime);
            ReportIfFree(stuff);
        }
    }

    public void OnReceiveMyketData(ReceiveStuffBuyDetail reply, BuyStuff stuff)
    {
        JsonLog.Info(reply);
        if (IsAccepted(reply.error, reply.msg))
        {
            SpawnParticles(stuff.stuffType);
            Log.Info("0");
            MarkCard(stuff, reply.data.remainingTime);
            ReportIfFree(stuff);
        }
    }

    /// <summary>Flies a bundle from its pack to the top bar, unless the shop was closed meanwhile.</summary>
    public void SpawnParticles(StuffType stuffType)
    {
        // Bundle packs are filed under the number of their StuffType, so the cast gives the pack
        // id; no pack means no flight and no sound.
        if (stuffType != StuffType.Item && ShopManager.Instance.bundleCategory.GetShopItemPack((int)stuffType) is { } pack)
        {
            CorvaneUIParticle.Instance?.Play(stuffType == StuffType.Gem ? CorvaneResource.GEM : CorvaneResource.COIN, pack.itemParent.Rect);
            audioSource.Play();
        }
    }

    /// <summary>
    /// Handlers read reply.data only after this returns true; on an error the card stays as it was.
    /// </summary>
    private static bool IsAccepted(bool error, string reason)
    {
        if (error)
        {
            Log.Error(reason);
        }

        return !error;
    }

    /// <summary>
    /// stuffId is the offer id that RecordOf copied, the same id the card was given, so the card
    /// can be found by it.
    /// </summary>
    private static void MarkCard(BuyStuff stuff, int remainingTime) =>
        ShopPanelCategoryManager.Instance.UpdateShopCategoryItems(stuff.stuffId, remainingTime, sold: true);

    private static void ReportIfFree(BuyStuff stuff)
    {
        // priceAmount is the figure sent with the purchase, taken from the offer's first price,
        // not one from the reply.
        if (stuff.priceAmount == 0)
        {
            CorvaneAnalytics.instance.DailyReward();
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
}
