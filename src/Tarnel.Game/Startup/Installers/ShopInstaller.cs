using Autofac;
using Tarnel.Game.Shop.Bundles;
using Tarnel.Game.Shop.Coupons;
using Tarnel.Game.Shop.Purchases;

namespace Tarnel.Game.Startup.Installers;

/// <summary>Binds the purchase and coupon services, and the register of what grants each bundle.</summary>
public static class ShopInstaller
{
    public static void Install(ContainerBuilder builder)
    {
        builder.Single<BundleProvider>();
        builder.Single<IapService>();
        builder.Single<CouponService>();
    }
}
