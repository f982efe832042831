using BrideDressUp.Game.GameScene;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Rendering;

namespace BrideDressUp.Game.Extras;

/// <summary>
/// Everything of the figure the player sees: the picture, visibility and tint of every layer and of the
/// background. Nothing else (no locks, counters, zoom or highlight) is part of a look.
/// </summary>
public sealed class FigureLook
{
    public static readonly int LayerCount = Enum.GetValues<FigureLayer>().Length;

    private readonly LayerLook[] _layers = new LayerLook[LayerCount];

    public LayerLook Background { get; set; }

    public LayerLook this[FigureLayer layer]
    {
        get => _layers[(int)layer];
        set => _layers[(int)layer] = value;
    }

    public static FigureLook Capture(GameScreenFigure figure)
    {
        var look = new FigureLook();
        look.CaptureFrom(figure);
        return look;
    }

    public void CaptureFrom(GameScreenFigure figure)
    {
        for (int i = 0; i < _layers.Length; i++) _layers[i] = Read(figure[(FigureLayer)i]);
        Background = figure.Background is { } bg ? Read(bg) : default;
    }

    public void CopyFrom(FigureLook other)
    {
        Array.Copy(other._layers, _layers, _layers.Length);
        Background = other.Background;
    }

    public FigureLook Copy()
    {
        var copy = new FigureLook();
        copy.CopyFrom(this);
        return copy;
    }

    /// <summary>Puts the look on the figure exactly; a new background picture is fitted to the view again.</summary>
    public void ApplyTo(GameScreenFigure figure)
    {
        for (int i = 0; i < _layers.Length; i++) Write(figure[(FigureLayer)i], _layers[i]);
        if (figure.Background is not { } bg || bg.GetComponent<SpriteRenderer>() is not { } renderer) return;
        bool newPicture = !ReferenceEquals(renderer.Sprite, Background.Picture);
        Write(bg, Background);
        if (newPicture) bg.GetComponent<BackgroundSprite>()?.ResizeSprite();
    }

    /// <summary>The same figure on screen, whatever differs out of sight.</summary>
    public bool LooksLike(FigureLook other)
    {
        for (int i = 0; i < _layers.Length; i++)
            if (!_layers[i].LooksLike(other._layers[i])) return false;
        return Background.LooksLike(other.Background);
    }

    /// <summary>The same in every stored value, seen or not.</summary>
    public bool SameAs(FigureLook other) => _layers.AsSpan().SequenceEqual(other._layers) && Background == other.Background;

    private static LayerLook Read(GameObject o) =>
        o.GetComponent<SpriteRenderer>() is { } r ? new LayerLook(r.Sprite, r.Enabled, r.Color) : default;

    private static void Write(GameObject o, LayerLook look)
    {
        if (o.GetComponent<SpriteRenderer>() is not { } r) return;
        r.Sprite = look.Picture;
        r.Enabled = look.Visible;
        r.Color = look.Tint;
    }
}
