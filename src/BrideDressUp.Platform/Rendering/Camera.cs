using System.Numerics;
using BrideDressUp.Platform.Core;

namespace BrideDressUp.Platform.Rendering;

/// <summary>An orthographic camera looking down -z; the view is 2 × size tall and as wide as the screen's aspect.</summary>
public sealed class Camera : Component
{
    /// <summary>The clear colour of a new camera, and of a frame with no camera.</summary>
    public static readonly Color DefaultBackground = new(0.98f, 0.93f, 0.95f, 1f);

    public float OrthographicSize { get; set; } = 5f;
    public Color BackgroundColor { get; set; } = DefaultBackground;

    /// <summary>World units visible across the height of the game screen.</summary>
    public float ViewHeight => OrthographicSize * 2f;

    public float ViewWidth(float aspect) => ViewHeight * aspect;

    /// <summary>Maps a world point to normalised view coordinates (0..1 across, 0..1 up).</summary>
    public Vector2 WorldToViewport(Vector2 world, float aspect)
    {
        var centre = Transform.WorldPosition;
        return new Vector2((world.X - centre.X) / ViewWidth(aspect) + 0.5f, (world.Y - centre.Y) / ViewHeight + 0.5f);
    }

    public Vector2 ViewportToWorld(Vector2 viewport, float aspect)
    {
        var centre = Transform.WorldPosition;
        return new Vector2((viewport.X - 0.5f) * ViewWidth(aspect) + centre.X, (viewport.Y - 0.5f) * ViewHeight + centre.Y);
    }

    protected internal override void CopyTo(Component target, ObjectMap map)
    {
        var t = (Camera)target;
        t.OrthographicSize = OrthographicSize;
        t.BackgroundColor = BackgroundColor;
    }
}
