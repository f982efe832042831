using BrideDressUp.ArtGen.Pack;

namespace BrideDressUp.ArtGen.Promo;

/// <summary>
/// The studio's cross-promotion: the other-apps buttons (0 = the studio's page, 1–12 = its apps), the
/// exit popup's promotion pictures (n promotes the same app as button n) and the house adverts.
/// </summary>
public sealed class PromoArtSet : IArtSet
{
    public const int ButtonWidth = 480, ButtonHeight = 560;
    public const int PromotionWidth = 900, PromotionHeight = 600;
    public const int BannerWidth = 1280, BannerHeight = 200;
    public const int FullWidth = 1080, FullHeight = 1920;
    public const int HouseAds = 4;
    public const int MarkWidth = 160, MarkHeight = 100;

    public IEnumerable<PackEntry> Pictures()
    {
        var apps = StudioApps.Apps;
        for (var i = 0; i < apps.Length; i++)
        {
            var app = apps[i];
            yield return new PackEntry($"Ortak/digerUygulamalar/{i}",
                [new FlatPicture($"app-{i}", ButtonWidth, ButtonHeight, c => PromoLayouts.AppButton(c, app, ButtonWidth, ButtonHeight))]);
        }

        for (var i = 1; i < apps.Length; i++)
        {
            var app = apps[i];
            yield return new PackEntry($"Ortak/uygulamaCikisReklamlar/yeniReklam{i}",
                [new FlatPicture($"yeniReklam{i}", PromotionWidth, PromotionHeight, c => PromoLayouts.Promotion(c, app, PromotionWidth, PromotionHeight))]);
        }

        // banners show apps 1–4 and the full-screen adverts apps 5–8, so the stand-in shows eight of them
        for (var i = 1; i <= HouseAds; i++)
        {
            var app = apps[i];
            yield return new PackEntry($"HouseAds/banner-{i}",
                [new FlatPicture($"banner-{i}", BannerWidth, BannerHeight, c => PromoLayouts.Banner(c, app, BannerWidth, BannerHeight))]);
        }

        // the advert presenter looks for its mark under this path
        yield return new PackEntry("HouseAds/mark",
            [new FlatPicture("advert-mark", MarkWidth, MarkHeight, c => PromoLayouts.Mark(c, MarkWidth, MarkHeight))]);

        for (var i = 1; i <= HouseAds; i++)
        {
            var app = apps[HouseAds + i];
            yield return new PackEntry($"HouseAds/full-{i}",
                [new FlatPicture($"full-{i}", FullWidth, FullHeight, c => PromoLayouts.FullScreen(c, app, FullWidth, FullHeight))]);
        }
    }
}
