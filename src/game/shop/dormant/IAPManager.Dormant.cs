/*
 * Two starters share one waiting routine, each giving it a function that yields a product id once
 * its requester exists. The routine asks every frame, buys the first id it gets and stops.
 */
namespace Sproutlight;

// Ways to buy that wait for their requester, and a louder failure. No screen uses them at present.
public sealed partial class IAPManager
{
    const int PatienceFrames = 500;

    public ShopProductDetail? _ShopProductDetail;
    public BuyDiaBtn? _BuyDiaBtn;

    RoutineHandle? purcharseShop, purcharsesnackStore;

    /// <summary>
    /// An earlier wait of the same kind is stopped first, so that repeated calls leave one wait
    /// running and not several purchases.
    /// </summary>
    public void StartPurcharseShop()
    {
        purcharseShop?.Stop();
        purcharseShop = Run(PurchaseOnceAsked("PurcharseShop",
            () => _ShopProductDetail.Exists() ? Invariant.Text(_ShopProductDetail._good_id) : null));
    }

    public void StartPurcharseSnackStore()
    {
        purcharsesnackStore?.Stop();
        purcharsesnackStore = Run(PurchaseOnceAsked("SnackStore", () => _BuyDiaBtn.Exists() ? _BuyDiaBtn.id : null));
    }

    public void AnnounceFailure(StoreProduct product, string reason)
    {
        SoundManager.Play(sounds => sounds.sfx_purchase_Failed);
        Game.toastComponent.StartToast(Text.Key("Toast_PurchaseFailed"));
        Log.Warning($"구매 실패 -- {product.Id}, {reason}");
    }

    /// <summary>
    /// Asks at once and then once a frame, 500 times in all, about 8 seconds at 60 frames a second.
    /// Null means not yet; running out shows a toast.
    /// </summary>
    Routine PurchaseOnceAsked(string requester, Func<string?> wanted)
    {
        Log.Info($"{requester} 구매 진입");
        for (var frame = 0; frame < PatienceFrames; frame++)
        {
            if (wanted() is { } productId)
            {
                Purchase(productId);
                Log.Info($"{requester} 구매 시작");
                yield break;
            }
            yield return Wait.Frame;
        }
        Game.toastComponent.StartToast(Text.Key("ErrorPurchaseProcess"));
    }
}
