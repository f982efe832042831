using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;

namespace BrideDressUp.ArtGen.Promo;

/// <summary>One of the studio's apps as its pictures show it: name, line, colours and icon picture.</summary>
internal sealed record StudioApp(string Name, string Tagline, SKColor Main, SKColor Accent, Action<SKCanvas> Icon);

/// <summary>
/// The studio and its twelve other apps. Entry n of <see cref="Apps"/> (from 1) is both app button n and
/// promotion picture n; entry 0 is the studio's own page.
/// </summary>
internal static class StudioApps
{
    public const string Studio = "Petal Lane Studio";

    public static readonly StudioApp Page = new($"More from {Studio}", "Sweet games for dreamers", Palette.Blush, Palette.Lavender, AppIllustrations.StudioMark);

    public static readonly StudioApp[] Apps =
    [
        Page,
        new("Cake Atelier", "Bake and decorate dream cakes", Tones.Hex("#FBD9E2"), Palette.Butter, AppIllustrations.Cake),
        new("Nail Salon Dreams", "Polish, paint and sparkle", Tones.Hex("#F9CFE0"), Palette.Lavender, AppIllustrations.NailPolish),
        new("Tiny Pet Spa", "Bubbles, brushes and cuddles", Palette.SkyBlue, Palette.Mint, AppIllustrations.PetSpa),
        new("Garden Tea Party", "Set the prettiest table", Palette.Mint, Palette.Blush, AppIllustrations.TeaParty),
        new("Princess Hair Salon", "Curls, crowns and braids", Palette.Lavender, Palette.Blush, AppIllustrations.HairSalon),
        new("Ice Cream Parlor", "Scoop a rainbow of treats", Palette.Butter, Palette.Mint, AppIllustrations.IceCream),
        new("Ballet Stars", "Dance under the spotlight", Tones.Hex("#F8D3DD"), Palette.Lavender, AppIllustrations.Ballet),
        new("Cozy Bakery", "Warm cupcakes every morning", Palette.Peach, Palette.Butter, AppIllustrations.Cupcake),
        new("Fairy Forest Dress Up", "Wings, petals and magic", Palette.Mint, Palette.Lilac, AppIllustrations.FairyForest),
        new("Pony Stable", "Groom and ride your pony", Palette.Lilac, Palette.SkyBlue, AppIllustrations.Pony),
        new("Beach Holiday Dress Up", "Sun hats and seashells", Palette.SkyBlue, Palette.Peach, AppIllustrations.BeachHoliday),
        new("Winter Ball", "Gowns that shimmer like snow", Tones.Hex("#DCE9F8"), Palette.Lavender, AppIllustrations.WinterBall),
    ];
}
