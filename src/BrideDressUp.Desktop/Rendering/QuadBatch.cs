using FontStashSharp.Interfaces;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace BrideDressUp.Desktop.Rendering;

/// <summary>
/// Collects textured quads with free corners and draws them in as few calls as the texture and clip
/// changes allow. Pixels are premultiplied (textures at upload, colours here). Text glyphs come in
/// through the same door, so pictures and text keep the draw list's order. Nothing here allocates
/// once it is built.
/// </summary>
public sealed class QuadBatch : IFontStashRenderer2, IDisposable
{
    private const int MaxQuads = 2048;

    private readonly GraphicsDevice _device;
    private readonly BasicEffect _effect;
    private readonly VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[MaxQuads * 4];
    private readonly short[] _indices = new short[MaxQuads * 6];
    private readonly RasterizerState _clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly RasterizerState _unclipped = new() { CullMode = CullMode.None, ScissorTestEnable = false };
    private Texture2D? _texture;
    private int _quads;
    private Rectangle? _clip;
    private int _targetWidth = 1;
    private int _targetHeight = 1;

    public QuadBatch(GraphicsDevice device)
    {
        _device = device;
        _effect = new BasicEffect(device) { TextureEnabled = true, VertexColorEnabled = true, LightingEnabled = false };
        for (int q = 0, v = 0, i = 0; q < MaxQuads; q++, v += 4, i += 6)
        {
            // corners arrive as top-left, top-right, bottom-left, bottom-right
            _indices[i] = (short)v;
            _indices[i + 1] = (short)(v + 1);
            _indices[i + 2] = (short)(v + 2);
            _indices[i + 3] = (short)(v + 1);
            _indices[i + 4] = (short)(v + 3);
            _indices[i + 5] = (short)(v + 2);
        }
        White = new Texture2D(device, 1, 1);
        White.SetData(new[] { Color.White });
    }

    public GraphicsDevice GraphicsDevice => _device;

    /// <summary>A 1 × 1 white texture for plain coloured quads.</summary>
    public Texture2D White { get; }

    /// <summary>Draw calls issued since <see cref="Begin"/>; the benchmark reports it.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Quads drawn since <see cref="Begin"/> (pictures, plain rectangles and glyphs).</summary>
    public int Quads { get; private set; }

    /// <summary>Starts a pass over a target of the given size in pixels (origin top-left, y down).</summary>
    public void Begin(int targetWidth, int targetHeight)
    {
        _targetWidth = Math.Max(1, targetWidth);
        _targetHeight = Math.Max(1, targetHeight);
        _effect.World = Matrix.Identity;
        _effect.View = Matrix.Identity;
        _effect.Projection = Matrix.CreateOrthographicOffCenter(0, _targetWidth, _targetHeight, 0, 0, 1);
        _quads = 0;
        _texture = null;
        _clip = null;
        DrawCalls = 0;
        Quads = 0;
    }

    /// <summary>Limits what follows to a rectangle of target pixels; null draws everywhere.</summary>
    public void SetClip(Rectangle? clip)
    {
        if (clip == _clip) return;
        Flush();
        _clip = clip;
    }

    public void Draw(Texture2D texture, in Vector2 topLeft, in Vector2 topRight, in Vector2 bottomLeft, in Vector2 bottomRight,
        Vector2 uvMin, Vector2 uvMax, Color premultipliedTint)
    {
        Prepare(texture);
        int v = _quads * 4;
        _vertices[v] = new VertexPositionColorTexture(new Vector3(topLeft, 0), premultipliedTint, uvMin);
        _vertices[v + 1] = new VertexPositionColorTexture(new Vector3(topRight, 0), premultipliedTint, new Vector2(uvMax.X, uvMin.Y));
        _vertices[v + 2] = new VertexPositionColorTexture(new Vector3(bottomLeft, 0), premultipliedTint, new Vector2(uvMin.X, uvMax.Y));
        _vertices[v + 3] = new VertexPositionColorTexture(new Vector3(bottomRight, 0), premultipliedTint, uvMax);
        _quads++;
    }

    public void DrawRectangle(Rectangle r, Color premultiplied)
    {
        Draw(White, new Vector2(r.Left, r.Top), new Vector2(r.Right, r.Top), new Vector2(r.Left, r.Bottom),
            new Vector2(r.Right, r.Bottom), Vector2.Zero, Vector2.One, premultiplied);
    }

    /// <summary>Glyph quads from the text renderer, already in target pixels.</summary>
    public void DrawQuad(Texture2D texture, ref VertexPositionColorTexture topLeft, ref VertexPositionColorTexture topRight,
        ref VertexPositionColorTexture bottomLeft, ref VertexPositionColorTexture bottomRight)
    {
        Prepare(texture);
        int v = _quads * 4;
        _vertices[v] = topLeft;
        _vertices[v + 1] = topRight;
        _vertices[v + 2] = bottomLeft;
        _vertices[v + 3] = bottomRight;
        _quads++;
    }

    private void Prepare(Texture2D texture)
    {
        if (!ReferenceEquals(texture, _texture) || _quads == MaxQuads) Flush();
        _texture = texture;
    }

    public void Flush()
    {
        if (_quads == 0 || _texture is null) return;
        var d = _device;
        d.BlendState = BlendState.AlphaBlend;
        d.DepthStencilState = DepthStencilState.None;
        d.SamplerStates[0] = SamplerState.LinearClamp;
        if (_clip is { } clip)
        {
            d.RasterizerState = _clipped;
            d.ScissorRectangle = Rectangle.Intersect(clip, new Rectangle(0, 0, _targetWidth, _targetHeight));
        }
        else
        {
            d.RasterizerState = _unclipped;
        }
        _effect.Texture = _texture;
        _effect.CurrentTechnique.Passes[0].Apply();
        d.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, _vertices, 0, _quads * 4, _indices, 0, _quads * 2);
        DrawCalls++;
        Quads += _quads;
        _quads = 0;
    }

    public void End() => Flush();

    public void Dispose()
    {
        _effect.Dispose();
        _clipped.Dispose();
        _unclipped.Dispose();
        White.Dispose();
    }
}
