namespace BrideDressUp.ArtGen.Pack;

/// <summary>
/// Packs rectangles into pages with the skyline bottom-left rule. Deterministic: the caller's order is
/// the packing order, and ties break towards the lowest, then leftmost position. A rectangle larger than
/// a page (but within the largest page allowed) opens a page stretched to hold it; later rectangles may
/// fill the room beside it.
/// </summary>
public sealed class SkylinePacker
{
    private readonly int _pageWidth;
    private readonly int _pageHeight;
    private readonly int _maxSide;
    private readonly int _margin;
    private readonly List<List<(int X, int Y, int W)>> _skylines = [];
    private readonly List<(int W, int H)> _sizes = [];

    /// <param name="margin">Space kept free along the page's top and left edges.</param>
    /// <param name="maxSide">The largest side a stretched page may have; defaults to the page's own sides.</param>
    public SkylinePacker(int pageWidth, int pageHeight, int margin = 0, int maxSide = 0)
    {
        _pageWidth = pageWidth;
        _pageHeight = pageHeight;
        _margin = margin;
        _maxSide = Math.Max(maxSide, Math.Max(pageWidth, pageHeight));
    }

    public int PageCount => _skylines.Count;

    /// <summary>The full size of a page: the usual page size, or larger for a page opened by an oversized rectangle.</summary>
    public (int Width, int Height) PageSizeOf(int page) => _sizes[page];

    /// <summary>Places a w × h rectangle on the first page it fits; returns (page, x, y).</summary>
    public (int Page, int X, int Y) Place(int w, int h)
    {
        var pageW = Math.Max(_pageWidth, w + _margin);
        var pageH = Math.Max(_pageHeight, h + _margin);
        if (pageW > _maxSide || pageH > _maxSide)
        {
            throw new ArgumentException($"a {w}×{h} picture does not fit a page of at most {_maxSide}×{_maxSide}");
        }

        for (var page = 0; page < _skylines.Count; page++)
        {
            if (TryPlace(_skylines[page], _sizes[page], w, h, out var x, out var y))
            {
                return (page, x, y);
            }
        }

        _skylines.Add([(_margin, _margin, pageW - _margin)]);
        _sizes.Add((pageW, pageH));
        if (!TryPlace(_skylines[^1], _sizes[^1], w, h, out var nx, out var ny))
        {
            throw new InvalidOperationException("an empty page refused a picture that fits");
        }

        return (_skylines.Count - 1, nx, ny);
    }

    private static bool TryPlace(List<(int X, int Y, int W)> sky, (int W, int H) size, int w, int h, out int bestX, out int bestY)
    {
        bestX = bestY = -1;
        var bestIndex = -1;
        var bestWidth = int.MaxValue;
        for (var i = 0; i < sky.Count; i++)
        {
            var x = sky[i].X;
            if (x + w > size.W)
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

            if (y + h > size.H)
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
