using BrideDressUp.Game.GameScene;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Rendering;
using BrideDressUp.Platform.Resources;

namespace BrideDressUp.Game.Extras;

/// <summary>
/// Turns the figure into a kept look and back. Pictures are named; on the way back each name is found in
/// the catalogue (or among the figure's own start pictures), and a picture that belongs to an item that
/// is locked now is not put on: that layer keeps what the figure wears, and the item's button keeps its lock.
/// </summary>
public static class LookCodec
{
    public static SavedLook FromFigure(GameScreenFigure figure, string name, DateTime now)
    {
        var layers = new Dictionary<string, SavedLayer>(StringComparer.Ordinal);
        foreach (var layer in Enum.GetValues<FigureLayer>())
            if (figure[layer].GetComponent<SpriteRenderer>() is { } r) layers[layer.ToString()] = new SavedLayer(r.Sprite?.Name, r.Enabled, r.Color);
        var bg = figure.Background?.GetComponent<SpriteRenderer>();
        return new SavedLook(name, now, layers, bg is null ? null : new SavedLayer(bg.Sprite?.Name, bg.Enabled, bg.Color));
    }

    /// <summary>
    /// Puts the look on; returns the items (type, number, left/right) left off because they are locked now,
    /// and the number of pictures the pack no longer has.
    /// </summary>
    public static (List<(int Type, int Number, int LeftRight)> Locked, int Missing) PutOn(SavedLook look, GameScreenFigure figure,
        IResourceLoader resources, Func<int, int, int, bool> isLockedNow)
    {
        var locked = new List<(int, int, int)>();
        int missing = 0;
        foreach (var layer in Enum.GetValues<FigureLayer>())
        {
            if (!look.Layers.TryGetValue(layer.ToString(), out var saved)) continue;
            if (figure[layer].GetComponent<SpriteRenderer>() is not { } r) continue;
            Sprite? picture = null;
            if (saved.Picture is { } name)
            {
                var found = Find(layer, name, resources);
                if (found is null)
                {
                    missing++;
                    continue;
                }
                if (found.Value.Item is { } item && isLockedNow(item.Type, item.Number, item.LeftRight))
                {
                    if (!locked.Contains(item)) locked.Add(item);
                    continue;
                }
                picture = found.Value.Sprite;
            }
            r.Sprite = picture;
            r.Enabled = saved.Visible;
            r.Color = saved.Tint;
        }
        if (!look.Layers.ContainsKey(nameof(FigureLayer.VeilBack)) && look.Layers.TryGetValue(nameof(FigureLayer.Veil), out var veil))
            PutOnVeilBack(veil, figure);
        if (look.Background is { } bg && figure.Background is { } bgObject && bgObject.GetComponent<SpriteRenderer>() is { } bgRenderer)
        {
            var picture = bg.Picture is null ? null : FindBackground(bg.Picture);
            if (bg.Picture is not null && picture is null) missing++;
            else
            {
                bool changed = !ReferenceEquals(bgRenderer.Sprite, picture);
                bgRenderer.Sprite = picture;
                bgRenderer.Color = bg.Tint;
                if (changed) bgObject.GetComponent<BackgroundSprite>()?.ResizeSprite();
            }
        }
        return (locked, missing);
    }

    /// <summary>
    /// A look kept before veils had a back part: the veil's back follows the veil it names (none for a veil
    /// without one), instead of whatever back the figure wore before.
    /// </summary>
    private static void PutOnVeilBack(SavedLayer veil, GameScreenFigure figure)
    {
        if (figure[FigureLayer.VeilBack].GetComponent<SpriteRenderer>() is not { } back) return;
        if (figure[FigureLayer.Veil].GetComponent<SpriteRenderer>() is not { } front || front.Sprite?.Name != veil.Picture) return;
        int i = GameInfo.Duvaklar.FindIndex(s => ReferenceEquals(s, front.Sprite));
        back.Sprite = i >= 0 && i < GameInfo.DuvaklarArka.Count ? GameInfo.DuvaklarArka[i] : null;
        back.Enabled = front.Enabled && back.Sprite is not null;
        back.Color = front.Color;
    }

    /// <summary>The picture a kept layer names, or null when it names none or the pack no longer has it.</summary>
    public static Sprite? Resolve(SavedLook look, FigureLayer layer, IResourceLoader resources) =>
        look.Layers.TryGetValue(layer.ToString(), out var saved) && saved.Picture is { } name ? Find(layer, name, resources)?.Sprite : null;

    public static Sprite? FindBackground(string name) => GameInfo.Backgrounds.FirstOrDefault(s => s.Name == name);

    private static (Sprite Sprite, (int Type, int Number, int LeftRight)? Item)? Find(FigureLayer layer, string name, IResourceLoader resources)
    {
        foreach (var s in ItemSource.All)
        {
            if (s.Layer != layer) continue;
            var list = s.List();
            for (int i = 0; i < list.Count; i++)
                if (list[i] is { } sprite && sprite.Name == name) return (sprite, (s.Type, i + s.NumberOffset, s.LeftRight));
        }
        var startSprite = GameScreenFigure.StartPicture(layer) is { } path ? resources.Load(path) : null;
        return startSprite is not null && startSprite.Name == name ? (startSprite, null) : null;
    }
}
