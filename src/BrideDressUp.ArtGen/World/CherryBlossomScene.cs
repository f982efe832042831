/*
 * Paints a park backdrop on the given canvas from back to front, so the order of the calls is the
 * depth order and each step may cover the ones before it. Draw is the entry point; it places the
 * bench and two trees, and leaves trunks, blossom and petals to Flora. One random generator runs
 * through the whole scene and into both trees, so adding, removing or reordering a draw shifts
 * every random value that follows.
 */
using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;
using static BrideDressUp.ArtGen.World.SceneKit;

namespace BrideDressUp.ArtGen.World;

/// <summary>A park under cherry trees in full bloom, petals drifting over a curving path and a bench.</summary>
internal static class CherryBlossomScene
{
    private const float Horizon = 880f;

    public static void Draw(SKCanvas c)
    {
        var rnd = SeededRandom.For("Backgrounds/cherry");
        Band(c, new SKRect(0, 0, Width, Horizon), Tones.Hex("#CBE3F6"), Tones.Hex("#E6EFF8"), Tones.Hex("#FBF0F2"));

        // a far row of blossom trees, out of focus
        for (var i = 0; i < 10; i++)
        {
            var x = i * 90f + rnd.Range(-20f, 20f);
            // Centres lie 70 to 110 pixels above the horizon and the crowns reach 60 to 85 down,
            // so the lowest dip below it and are covered by the lawn painted next.
            using var tree = Shapes.Ellipse(new SKPoint(x, Horizon - 70f - rnd.Range(0f, 40f)), rnd.Range(60f, 90f), rnd.Range(60f, 85f));
            Soft(c, tree, Tones.Hex("#F5D3DE"), 9f);
        }

        using (var lawn = Hills(Horizon, 16f, 4, rnd))
        {
            SoftGradient(c, lawn, Tones.Hex("#CFE9C4"), Tones.Hex("#E2F2D6"), 1.5f);
        }

        using (var path = new SKPath())
        {
            // The path is 40 pixels wide at the horizon and 530 at the bottom, which gives it
            // depth. Its lower corners lie 10 pixels past Height, so no closing edge shows.
            path.MoveTo(390f, Horizon);
            path.CubicTo(520f, 960f, 240f, 1120f, 170f, Height + 10f);
            path.LineTo(700f, Height + 10f);
            path.CubicTo(640f, 1140f, 620f, 960f, 430f, Horizon);
            path.Close();
            SoftGradient(c, path, Tones.Hex("#F1E6DA"), Tones.Hex("#F7EEE5"), 1f);
        }

        FloorShade(c, new SKPoint(Width * 0.5f, 1060f), 150f, 22f, Tones.WithAlpha(Tones.Hex("#D3B8B2"), 0.35f));
        Bench(c, new SKPoint(670f, 1010f));
        Tree(c, new SKPoint(70f, 1130f), -1f, rnd);
        Tree(c, new SKPoint(Width - 40f, 1180f), 1f, rnd);

        for (var i = 0; i < 60; i++)
        {
            // Fallen petals start 60 pixels below the horizon, which keeps them on the ground.
            var p = new SKPoint(rnd.Range(0f, Width), rnd.Range(Horizon + 60f, Height));
            Flora.Petal(c, p, rnd.Range(8f, 14f), rnd.Range(0f, 360f), Tones.Hex("#F7C3D2"));
        }

        for (var i = 0; i < 46; i++)
        {
            // Petals in the air are a little larger and are painted after the trees, so they pass
            // in front. Every fourth one is white, 12 of the 46.
            var p = new SKPoint(rnd.Range(0f, Width), rnd.Range(80f, 1100f));
            Flora.Petal(c, p, rnd.Range(10f, 17f), rnd.Range(0f, 360f), i % 4 == 0 ? Palette.White : Tones.Hex("#F9CBD8"));
        }

        Haze(c, Tones.Hex("#FBEFF3"), 0.3f);
    }

    private static void Tree(SKCanvas c, SKPoint foot, float side, SeededRandom rnd)
    {
        var bark = Tones.Hex("#CDAE9E");
        // The tree leans away from its own side: -1 at the left edge gives a lean of 1, to the
        // right, so both trees arch over the middle.
        var lean = -side;
        Flora.Branch(c, [foot, new SKPoint(foot.X + lean * 30f, foot.Y - 350f), new SKPoint(foot.X + lean * 60f, foot.Y - 700f)], 44f, 22f, bark);
        // The side branch starts 520 pixels up, within the trunk's outline, so no gap shows at the
        // fork.
        Flora.Branch(c, [new SKPoint(foot.X + lean * 40f, foot.Y - 520f), new SKPoint(foot.X + lean * 180f, foot.Y - 760f), new SKPoint(foot.X + lean * 300f, foot.Y - 900f)], 20f, 8f, bark);
        Flora.Branch(c, [new SKPoint(foot.X + lean * 55f, foot.Y - 680f), new SKPoint(foot.X + lean * 40f, foot.Y - 900f), new SKPoint(foot.X + lean * 100f, foot.Y - 1060f)], 18f, 8f, bark);
        var blossom = Tones.Hex("#F7C6D5");
        Flora.Canopy(c, new SKPoint(foot.X + lean * 80f, foot.Y - 900f), 260f, 170f, blossom, rnd, 3f);
        Flora.Canopy(c, new SKPoint(foot.X + lean * 290f, foot.Y - 920f), 150f, 90f, blossom, rnd, 3f);
        Flora.Canopy(c, new SKPoint(foot.X + lean * 40f, foot.Y - 1090f), 200f, 120f, Tones.Lighter(blossom, 0.2f), rnd, 3f);
    }

    private static void Bench(SKCanvas c, SKPoint at)
    {
        var wood = Tones.Hex("#F1E0CC");
        foreach (var dx in new[] { -90f, 90f })
        {
            using var leg = Shapes.RoundRect(new SKRect(at.X + dx - 7f, at.Y - 60f, at.X + dx + 7f, at.Y), 4f);
            Shaded(c, leg, Tones.Hex("#D9C2B4"), Fine);
        }

        using var back = Shapes.RoundRect(new SKRect(at.X - 120f, at.Y - 130f, at.X + 120f, at.Y - 95f), 10f);
        Shaded(c, back, wood, Fine);
        // Painted after the legs, the seat overlaps their top 10 pixels and hides the joint.
        using var seat = Shapes.RoundRect(new SKRect(at.X - 130f, at.Y - 70f, at.X + 130f, at.Y - 50f), 8f);
        Shaded(c, seat, wood, Fine);
    }
}
