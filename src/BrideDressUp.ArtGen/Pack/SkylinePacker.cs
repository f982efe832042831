namespace BrideDressUp.ArtGen.Pack;

/// <summary>
/// Packs rectangles into pages with the skyline bottom-left rule. Deterministic: the caller's order is
/// the packing order, and ties break towards the lowest, then leftmost position.
/// </summary>
public sealed class SkylinePacker
{
    private readonly int _pageWidth;
    private readonly int _pageHeight;
    private readonly int _margin;
    private readonly List<List<(int X, int Y, int W)>> _skylines = [];

    /// <param name="margin">Space kept free along the page's top and left edges.</param>
    public SkylinePacker(int pageWidth, int pageHeight, int margin = 0)
    {
        _pageWidth = pageWidth;
        _pageHeight = pageHeight;
        _margin = margin;
    }

    public int PageCount => _skylines.Count;

    /// <summary>Places a w × h rectangle on the first page it fits; returns (page, x, y).</summary>
    public (int Page, int X, int Y) Place(int w, int h)
    {
        if (w > _pageWidth - _margin || h > _pageHeight - _margin)
        {
            throw new ArgumentException($"a {w}×{h} picture does not fit a {_pageWidth}×{_pageHeight} page");
        }

        for (var page = 0; page < _skylines.Count; page++)
        {
            if (TryPlace(_skylines[page], w, h, out var x, out var y))
            {
                return (page, x, y);
            }
        }

        _skylines.Add([(_margin, _margin, _pageWidth - _margin)]);
        if (!TryPlace(_skylines[^1], w, h, out var nx, out var ny))
        {
            throw new InvalidOperationException("an empty page refused a picture that fits");
        }

        return (_skylines.Count - 1, nx, ny);
    }

    private bool TryPlace(List<(int X, int Y, int W)> sky, int w, int h, out int bestX, out int bestY)
    {
        bestX = bestY = -1;
        var bestIndex = -1;
        var bestWidth = int.MaxValue;
        for (var i = 0; i < sky.Count; i++)
        {
            var x = sky[i].X;
            if (x + w > _pageWidth)
            {
                break;
            }

            // the top of the rectangle rests on the highest segment under its span
            var y = 0;
            var left = w;
            var j = i;
            while (left > 0)
            {
                y = Math.Max(y, sky[j].Y);
                left -= sky[j].W;
                j++;
            }

            if (y + h > _pageHeight)
            {
                continue;
            }

            if (bestIndex < 0 || y < bestY || (y == bestY && sky[i].W < bestWidth))
            {
                bestIndex = i;
                bestX = x;
                bestY = y;
                bestWidth = sky[i].W;
            }
        }

        if (bestIndex < 0)
        {
            return false;
        }

        Raise(sky, bestIndex, w, bestY + h);
        return true;
    }

    private static void Raise(List<(int X, int Y, int W)> sky, int index, int w, int newY)
    {
        var x = sky[index].X;
        var end = x + w;
        // drop or shorten the segments the new rectangle covers
        var i = index;
        while (i < sky.Count && sky[i].X < end)
        {
            var seg = sky[i];
            if (seg.X + seg.W <= end)
            {
                sky.RemoveAt(i);
            }
            else
            {
                sky[i] = (end, seg.Y, seg.X + seg.W - end);
                break;
            }
        }

        sky.Insert(index, (x, newY, w));
        // merge neighbours at the same height
        for (var k = sky.Count - 1; k > 0; k--)
        {
            if (sky[k].Y == sky[k - 1].Y)
            {
                sky[k - 1] = (sky[k - 1].X, sky[k - 1].Y, sky[k - 1].W + sky[k].W);
                sky.RemoveAt(k);
            }
        }
    }
}
