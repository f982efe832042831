using System.Numerics;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Rendering;

namespace BrideDressUp.Game.GameScene;

/// <summary>Stretches the background picture over the camera's view, optionally tinted at random once.</summary>
public class BackgroundSprite : Behaviour
{
    public bool setRandomColor;

    public override void Start()
    {
        base.Start();
        if (setRandomColor && GetComponent<SpriteRenderer>() is { } renderer)
        {
            // black and white, entries 0 and 1, are never drawn
            int i = Services.Random.Range(2, GameInfo.NineMainColors.Count);
            if (Color.TryParseHtml("#" + GameInfo.NineMainColors[i], out var tint)) renderer.Color = tint;
        }
        ResizeSprite();
    }

    /// <summary>The fit: each axis on its own, edge to edge; the aspect is not kept and the position stays.</summary>
    public void ResizeSprite()
    {
        var renderer = GetComponent<SpriteRenderer>();
        if (renderer is null) return;
        Transform.LocalScale = Vector3.One;
        var sprite = renderer.Sprite;
        var camera = MainCamera();
        int hpx = Services.App.ScreenHeight, wpx = Services.App.ScreenWidth;
        // nothing to fit to: no picture, no camera, or a screen with no size yet
        if (sprite is null || camera is null || hpx <= 0 || wpx <= 0) return;
        float ex = sprite.Size.X * 0.5f, ey = sprite.Size.Y * 0.5f;
        float h = camera.OrthographicSize * 2f;
        float w = h / hpx * wpx;
        var s = Transform.LocalScale;
        Transform.LocalScale = new Vector3(w / (2f * ex), s.Y, s.Z);
        s = Transform.LocalScale;
        Transform.LocalScale = new Vector3(s.X, h / (2f * ey), s.Z);
    }

    private Camera? MainCamera()
    {
        // by index: a foreach over the read-only roots would box their enumerator on every background tap
        var roots = GameObject.Scene.RootObjects;
        for (int i = 0; i < roots.Count; i++)
            if (roots[i].GetComponentInChildren<Camera>() is { } camera) return camera;
        return null;
    }
}
