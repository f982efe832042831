/*
 * Renders one frame of pictures: it clears the target, gathers the visible sprite renderers of the
 * active scene and then of the overlay, sorts them by draw order and sends each one to the batch
 * as a quad. The same recursive walk picks the camera, which sets scale, centre and background for
 * scene and overlay alike. The renderer list is a field reused between frames, so calls must not
 * overlap. The caller binds the render target first and passes its size in pixels.
 */
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Rendering;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Color = Microsoft.Xna.Framework.Color;

namespace BrideDressUp.Desktop.Rendering;

/// <summary>
/// Draws the picture renderers of the running screen and the overlay straight from the scene, through
/// the scene's first camera. The host-agnostic draw list replaces this walk once it is in the runtime.
/// </summary>
public sealed class SceneSpriteDrawer
{
    private readonly List<SpriteRenderer> _renderers = new();

    public Color Draw(Runtime runtime, QuadBatch batch, int width, int height)
    {
        var scene = runtime.ActiveScene;
        Camera? camera = null;
        _renderers.Clear();
        if (scene is not null) Collect(scene, ref camera);
        // Walked second, so at equal sorting order overlay pictures land on top, and an overlay
        // camera counts only when the scene has none.
        Collect(runtime.Scenes.Overlay, ref camera);
        var background = camera is null ? new Color(250, 237, 242) : ToXna(camera.BackgroundColor, premultiply: false);
        var device = batch.GraphicsDevice;
        device.Clear(background);
        batch.Begin(width, height);
        float size = camera?.OrthographicSize ?? 5f;
        // Pixels per world unit, with the orthographic size as half the visible height: 1920
        // pixels at size 5 gives 192.
        float ppu = height / (2f * size);
        var centre = camera?.Transform.WorldPosition ?? System.Numerics.Vector2.Zero;
        // stable by draw order: equal orders keep scene order
        for (int i = 1; i < _renderers.Count; i++)
        {
            var r = _renderers[i];
            int j = i - 1;
            // Insertion sort in place. The strict comparison stops at an equal order, so orders 3,
            // 1, 3 become 1, 3, 3 with the first 3 still ahead.
            while (j >= 0 && _renderers[j].SortingOrder > r.SortingOrder) { _renderers[j + 1] = _renderers[j]; j--; }
            _renderers[j + 1] = r;
        }
        foreach (var r in _renderers)
        {
            var sprite = r.Sprite!;
            if (sprite.Texture.HostHandle is not Texture2D tex || sprite.Texture.Released) continue;
            var m = r.Transform.LocalToWorld;
            var (min, max) = sprite.Bounds;
            // Maps a sprite-local corner through the world matrix to target pixels, flipping y
            // because the world points up. On a 1080 × 1920 target at 192 pixels per unit, one
            // unit above the camera centre lands at (540, 768).
            Vector2 P(float x, float y)
            {
                var w = System.Numerics.Vector2.Transform(new System.Numerics.Vector2(x, y), m);
                return new Vector2((w.X - centre.X) * ppu + width / 2f, height / 2f - (w.Y - centre.Y) * ppu);
            }
            var reg = sprite.Region;
            var uvMin = new Vector2((float)reg.X / tex.Width, (float)reg.Y / tex.Height);
            var uvMax = new Vector2((float)(reg.X + reg.Width) / tex.Width, (float)(reg.Y + reg.Height) / tex.Height);
            batch.Draw(tex, P(min.X, max.Y), P(max.X, max.Y), P(min.X, min.Y), P(max.X, min.Y), uvMin, uvMax,
                ToXna(r.Color, premultiply: true));
        }
        batch.End();
        return background;
    }

    private void Collect(Scene scene, ref Camera? camera)
    {
        var roots = scene.RootObjects;
        for (int i = 0; i < roots.Count; i++) Collect(roots[i], ref camera);
    }

    // indexed walk: the scene's enumerators would allocate every frame
    private void Collect(GameObject o, ref Camera? camera)
    {
        // Returning here skips the children too, so an inactive parent hides its whole subtree.
        if (!o.ActiveSelf || o.IsDestroyed) return;
        var components = o.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is SpriteRenderer { IsVisible: true } r) _renderers.Add(r);
            else if (camera is null && c is Camera cam && !cam.IsDestroyed) camera = cam;
        }
        var children = o.Transform.Children;
        for (int i = 0; i < children.Count; i++) Collect(children[i].GameObject, ref camera);
    }

    /// <summary>Stored tints are unclamped; drawing clamps them.</summary>
    public static Color ToXna(Platform.Rendering.Color c, bool premultiply)
    {
        // Clamping comes before the multiplication, so an alpha above 1 cannot brighten the
        // colour. Premultiplied, (1, 0.5, 0, 0.5) becomes (0.5, 0.25, 0, 0.5), the form the
        // batch's blending expects.
        var k = c.Clamped();
        float a = premultiply ? k.A : 1f;
        return new Color(k.R * a, k.G * a, k.B * a, k.A);
    }
}
