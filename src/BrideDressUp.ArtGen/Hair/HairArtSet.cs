/*
 * Turns each catalogued hair style into pack entries: Pictures walks the catalogue, Picture wraps
 * the drawing callback in a framed, figure-warped picture, and Draw paints the requested layer.
 */
using BrideDressUp.ArtGen.Pack;
using SkiaSharp;
using F = BrideDressUp.ArtGen.FigureFrame;

namespace BrideDressUp.ArtGen.Hair;

/// <summary>The hair styles with their catalogue paths: the two-part styles add "_front" and "_back".</summary>
public sealed class HairArtSet : IArtSet
{
    /// <summary>Hair reaches from above the head down to the waist at most.</summary>
    public static readonly SKRect HairArea = SKRect.Create(-2.0f, 1.6f, 4.0f, 7.0f);

    public static FramePicture Picture(string name, HairStyle style, bool back) =>
        FigureWarp.Apply(new FramePicture(name, F.PpuHead, c => Draw(c, style, back)) { Area = HairArea });

    private static void Draw(SKCanvas c, HairStyle style, bool back)
    {
        if (back)
        {
            // Back must be set here: Pictures asks for a back only after checking it for null, and
            // any other caller of Picture has to do the same.
            style.Back!(c, style.Color);
            return;
        }

        style.Front(c, style.Color);
        // Has to come after the front hair, since it erases the ear windows from pixels already
        // drawn and shades only what remains.
        EarTuck.Apply(c);
    }

    public IEnumerable<PackEntry> Pictures()
    {
        foreach (var style in HairStyles.Catalogue())
        {
            var path = "_Sprites/5-Sac/" + style.Name;
            if (style.Back is null)
            {
                yield return new PackEntry(path, [Picture(style.Name, style, false)]);
            }
            else
            {
                yield return new PackEntry(path + "_front", [Picture(style.Name + "_front", style, false)]);
                yield return new PackEntry(path + "_back", [Picture(style.Name + "_back", style, true)]);
            }
        }
    }
}
