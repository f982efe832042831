using System.Numerics;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Platform.Rendering;

/// <summary>
/// What one frame shows, as plain data for a host to execute: the camera's background colour, then the
/// running screen's world sprites through its camera (by sorting order, then scene order), then its
/// canvases, then the overlay's canvases, in drawing order. Nine-slice and filled images come out as
/// quads; text as aligned, wrapped lines. The buffers are reused, so a steady frame allocates nothing;
/// the spans stay valid until the next <see cref="Build"/>.
/// </summary>
public sealed partial class FrameDrawList
{
    private readonly Runtime _runtime;
    private readonly CanvasList _canvases = new();
    private DrawCommand[] _commands = new DrawCommand[256];
    private DrawQuad[] _quads = new DrawQuad[256];
    private DrawText[] _texts = new DrawText[32];
    private long[] _sortKeys = new long[64];
    private Component[] _sprites = new Component[64];
    private int _commandCount, _quadCount, _textCount, _spriteCount;
    private int _w, _h;
    private float _k;

    public FrameDrawList(Runtime runtime) => _runtime = runtime;

    /// <summary>The colour to clear the game screen with (clamped).</summary>
    public Color Background { get; private set; } = Camera.DefaultBackground;

    public int ScreenWidth => _w;
    public int ScreenHeight => _h;

    public ReadOnlySpan<DrawCommand> Commands => new(_commands, 0, _commandCount);
    public ReadOnlySpan<DrawQuad> Quads => new(_quads, 0, _quadCount);
    public ReadOnlySpan<DrawText> Texts => new(_texts, 0, _textCount);

    /// <summary>
    /// Fills the lists for a game screen of <paramref name="width"/> × <paramref name="height"/> pixels; without
    /// <paramref name="overlay"/> the layer above every screen (adverts, the share sheet) is left out.
    /// </summary>
    public void Build(int width, int height, bool overlay = true)
    {
        _w = Math.Max(1, width);
        _h = Math.Max(1, height);
        _k = _w / Canvas.ReferenceWidth;
        _commandCount = _quadCount = _textCount = 0;
        _runtime.Layout.Refresh();
        var scene = _runtime.ActiveScene;
        var camera = EventSystem.FindCamera(scene);
        Background = (camera?.BackgroundColor ?? Camera.DefaultBackground).Clamped();
        if (scene is not null && camera is not null) DrawWorld(scene, camera);
        DrawCanvases(scene);
        if (overlay) DrawCanvases(_runtime.Scenes.Overlay);
    }

    /// <summary>Fills the lists with the running screen's world alone, through its camera, without any canvas.</summary>
    public void BuildWorld(int width, int height)
    {
        _w = Math.Max(1, width);
        _h = Math.Max(1, height);
        _k = _w / Canvas.ReferenceWidth;
        _commandCount = _quadCount = _textCount = 0;
        var scene = _runtime.ActiveScene;
        var camera = EventSystem.FindCamera(scene);
        Background = (camera?.BackgroundColor ?? Camera.DefaultBackground).Clamped();
        if (scene is not null && camera is not null) DrawWorld(scene, camera);
    }

    private void DrawWorld(Scene scene, Camera camera)
    {
        _spriteCount = 0;
        var roots = scene.RootObjects;
        for (int i = 0; i < roots.Count; i++) CollectSprites(roots[i]);
        Array.Sort(_sortKeys, _sprites, 0, _spriteCount);
        float ppu = _h / MathF.Max(1e-6f, camera.ViewHeight);
        var centre = camera.Transform.WorldPosition;
        for (int i = 0; i < _spriteCount; i++)
        {
            var c = _sprites[i];
            _sprites[i] = null!;
            if (c is Particles.ParticleEmitter emitter)
            {
                DrawWorldParticles(emitter, centre, ppu);
                continue;
            }
            var r = (SpriteRenderer)c;
            var sprite = r.Sprite!;
            if (sprite.Texture.Released) continue;
            var color = r.Color.Clamped();
            if (color.A <= 0f) continue;
            var m = r.Transform.LocalToWorld;
            var (min, max) = sprite.Bounds;
            ref var q = ref NextQuad();
            q.Texture = sprite.Texture;
            q.TopLeft = WorldToScreen(Vector2.Transform(new Vector2(min.X, max.Y), m), centre, ppu);
            q.TopRight = WorldToScreen(Vector2.Transform(max, m), centre, ppu);
            q.BottomLeft = WorldToScreen(Vector2.Transform(min, m), centre, ppu);
            q.BottomRight = WorldToScreen(Vector2.Transform(new Vector2(max.X, min.Y), m), centre, ppu);
            var reg = sprite.Region;
            float tw = MathF.Max(1, sprite.Texture.Width), th = MathF.Max(1, sprite.Texture.Height);
            q.UvMin = new Vector2(reg.X / tw, reg.Y / th);
            q.UvMax = new Vector2((reg.X + reg.Width) / tw, (reg.Y + reg.Height) / th);
            q.Color = color;
            q.Clipped = false;
            q.Clip = default;
        }
    }

    private Vector2 WorldToScreen(Vector2 w, Vector2 centre, float ppu) =>
        new((w.X - centre.X) * ppu + _w * 0.5f, _h * 0.5f - (w.Y - centre.Y) * ppu);

    private void CollectSprites(GameObject o)
    {
        if (!o.ActiveSelf || o.IsDestroyed) return;
        if (o.Transform is RectTransform && o.GetComponent<Canvas>() is not null) return;
        var comps = o.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            int order;
            if (comps[i] is SpriteRenderer { Enabled: true, Sprite: not null, IsDestroyed: false } r) order = r.SortingOrder;
            else if (comps[i] is Particles.ParticleEmitter { ParticleCount: > 0, IsDestroyed: false, Enabled: true } e) order = e.SortingOrder;
            else continue;
            if (_spriteCount == _sprites.Length)
            {
                Array.Resize(ref _sprites, _spriteCount * 2);
                Array.Resize(ref _sortKeys, _spriteCount * 2);
            }
            // sorting order first, then the order met in the scene (unique, so the sort is stable)
            _sortKeys[_spriteCount] = ((long)order << 32) | (uint)_spriteCount;
            _sprites[_spriteCount++] = comps[i];
        }
        var t = o.Transform;
        for (int i = 0; i < t.ChildCount; i++) CollectSprites(t.GetChild(i).GameObject);
    }

    private ref DrawQuad NextQuad()
    {
        if (_quadCount == _quads.Length) Array.Resize(ref _quads, _quads.Length * 2);
        Push(DrawCommandKind.Quad, _quadCount);
        return ref _quads[_quadCount++];
    }

    private ref DrawText NextText()
    {
        if (_textCount == _texts.Length) Array.Resize(ref _texts, _texts.Length * 2);
        Push(DrawCommandKind.Text, _textCount);
        return ref _texts[_textCount++];
    }

    private void Push(DrawCommandKind kind, int index)
    {
        if (_commandCount == _commands.Length) Array.Resize(ref _commands, _commands.Length * 2);
        _commands[_commandCount++] = new DrawCommand(kind, index);
    }
}
