/*
 * Turns art sets into a finished pack folder. Build gathers and checks the entries, RenderAll
 * draws them and adds icons, and Write sorts, places, composes and saves, with the manifest last
 * because it names the pages and sounds. Rendered lists and placements are both indexed by entry
 * and then by picture, so those positions must stay aligned from rendering to manifest. Parallel
 * loops write only to slots of their own index, which keeps the result independent of thread
 * timing. Build owns the rendered pictures and disposes them once Write has finished or failed.
 */
using System.Diagnostics;

namespace BrideDressUp.ArtGen.Pack;

/// <summary>
/// Renders every entry of the art sets in parallel, adds the button icons of catalogue items, packs the
/// pictures into pages and writes pages, sounds and manifest.json into one folder.
/// </summary>
public static class PackBuilder
{
    public const string GeneratorVersion = "1.0.0";
    // large pages keep the pictures of a screen on few of them; their bands still decode on many cores at once
    public const int PageSize = 4096;

    /// <summary>The largest page the pack format allows; a picture larger than a page gets a page stretched up to this.</summary>
    public const int MaxPageSize = 8192;
    public const int Padding = 2;
    /// <summary>
    /// Rings of repeated edge pixels around each picture; PageComposer writes them outside the
    /// picture's rectangle, so the cell reserved in Write has to include them.
    /// </summary>
    public const int Extrude = 1;

    /// <summary>
    /// Catalogue item paths hold [icon, item]. An entry that supplies only the item gets its icon made
    /// here. Eyes are loaded singly and keep one picture (their icons live under "Icons/6-Goz/"), and so
    /// do veils' back parts, which the game finds beside the veil and never shows on a button.
    /// </summary>
    public static bool NeedsIcon(PackEntry entry) =>
        entry.Path.StartsWith("_Sprites/", StringComparison.Ordinal)
        && !entry.Path.StartsWith("_Sprites/6-Goz/", StringComparison.Ordinal)
        && !IsVeilBack(entry.Path)
        && entry.Pictures.Count == 1;

    /// <summary>
    /// Both the folder and the suffix must match; a path ending in "_back" in another "_Sprites/"
    /// folder can still get an icon.
    /// </summary>
    public static bool IsVeilBack(string path) =>
        path.StartsWith("_Sprites/17-Duvak/", StringComparison.Ordinal) && path.EndsWith("_back", StringComparison.Ordinal);

    /// <summary>
    /// Pictures and sounds share one set of paths, compared by exact case. The duplicate and
    /// empty-entry checks run before the prefix filter, so a partial build still fails on a clash
    /// outside its prefix, and does so before anything is rendered or written.
    /// </summary>
    public static PackResult Build(IReadOnlyList<IArtSet> sets, string outDir, string? onlyPrefix = null, int pageSize = PageSize)
    {
        var clock = Stopwatch.StartNew();
        var entries = new List<PackEntry>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var sounds = new List<SoundEntry>();
        foreach (var set in sets)
        {
            foreach (var entry in set.Pictures())
            {
                if (!seen.Add(entry.Path))
                {
                    throw new InvalidOperationException($"two entries claim the path {entry.Path}");
                }

                if (entry.Pictures.Count == 0)
                {
                    throw new InvalidOperationException($"{entry.Path} holds no picture");
                }

                if (onlyPrefix is null || entry.Path.StartsWith(onlyPrefix, StringComparison.Ordinal))
                {
                    entries.Add(entry);
                }
            }

            foreach (var sound in set.Sounds())
            {
                if (!seen.Add(sound.Path))
                {
                    throw new InvalidOperationException($"two entries claim the path {sound.Path}");
                }

                if (onlyPrefix is null || sound.Path.StartsWith(onlyPrefix, StringComparison.Ordinal))
                {
                    sounds.Add(sound);
                }
            }
        }

        var rendered = RenderAll(entries);
        try
        {
            return Write(entries, rendered, sounds, outDir, pageSize, clock);
        }
        finally
        {
            // Placements point to these pictures and pages are composed from their pixels, so they
            // can be released only after Write is done.
            foreach (var list in rendered)
            {
                foreach (var picture in list)
                {
                    picture.Dispose();
                }
            }
        }
    }

    /// <summary>Renders every picture (all cores), then the missing icons from the rendered items.</summary>
    public static List<RenderedPicture>[] RenderAll(IReadOnlyList<PackEntry> entries)
    {
        // One flat job per picture, so an entry with many pictures is spread over the cores
        // instead of occupying one.
        var jobs = new List<(int Entry, int Index)>();
        for (var e = 0; e < entries.Count; e++)
        {
            for (var i = 0; i < entries[e].Pictures.Count; i++)
            {
                jobs.Add((e, i));
            }
        }

        var results = new RenderedPicture[jobs.Count];
        Parallel.For(0, jobs.Count, k =>
        {
            var (e, i) = jobs[k];
            results[k] = PictureRenderer.Render(entries[e].Pictures[i]);
        });

        var byEntry = new List<RenderedPicture>[entries.Count];
        for (var e = 0; e < entries.Count; e++)
        {
            byEntry[e] = [];
        }

        // Jobs were listed by entry and then by position, so appending in job order restores each
        // entry's stored order.
        for (var k = 0; k < jobs.Count; k++)
        {
            byEntry[jobs[k].Entry].Add(results[k]);
        }

        // A second pass, because an icon is made from the rendered bitmap of its item.
        var icons = new RenderedPicture?[entries.Count];
        Parallel.For(0, entries.Count, e =>
        {
            if (NeedsIcon(entries[e]))
            {
                var item = byEntry[e][0];
                icons[e] = IconMaker.Make(IconMaker.IconName(item.Name), item.Bitmap);
            }
        });

        for (var e = 0; e < entries.Count; e++)
        {
            if (icons[e] is { } icon)
            {
                // The icon goes in front, giving [icon, item]. From here the list is longer than
                // the entry's own Pictures, so later loops must take their counts from the
                // rendered lists.
                byEntry[e].Insert(0, icon);
            }
        }

        return byEntry;
    }

    private static PackResult Write(
        List<PackEntry> entries, List<RenderedPicture>[] rendered, List<SoundEntry> sounds, string outDir, int pageSize, Stopwatch clock)
    {
        // by group, then tallest first, then by path and position, so the packing never depends on thread timing
        var order = new List<(int Group, int Entry, int Index)>();
        for (var e = 0; e < entries.Count; e++)
        {
            for (var i = 0; i < rendered[e].Count; i++)
            {
                order.Add((PackGroups.Of(entries[e].Path), e, i));
            }
        }

        // Equal heights put the wider picture first. List.Sort is not stable, so ties are settled
        // down to the unique path and the index; without that, equal-sized pictures could swap
        // places.
        order.Sort((a, b) =>
        {
            var c = a.Group.CompareTo(b.Group);
            if (c != 0) return c;
            var pa = rendered[a.Entry][a.Index];
            var pb = rendered[b.Entry][b.Index];
            c = pb.Height.CompareTo(pa.Height);
            if (c == 0) c = pb.Width.CompareTo(pa.Width);
            if (c == 0) c = string.CompareOrdinal(entries[a.Entry].Path, entries[b.Entry].Path);
            return c != 0 ? c : a.Index.CompareTo(b.Index);
        });

        var placements = new Placement[entries.Count][];
        for (var e = 0; e < entries.Count; e++)
        {
            placements[e] = new Placement[rendered[e].Count];
        }

        // each group starts on a page of its own
        var pageExtent = new List<(int W, int H)>();
        // Both lists are indexed by pack-wide page number: pageExtent holds the area used so far,
        // pageFull the size the packer gave the page. Full sizes are collected when a group ends,
        // in page order, so the two stay in step.
        var pageFull = new List<(int W, int H)>();
        var pageStartup = new List<bool>();
        SkylinePacker? packer = null;
        var group = -1;
        var firstPage = 0;
        foreach (var (g, e, i) in order)
        {
            // The order is sorted by group, so each group arrives as one run and gets one packer.
            // Starting from -1 makes the first picture open one.
            if (g != group)
            {
                if (packer is not null)
                {
                    for (var p = 0; p < packer.PageCount; p++) pageFull.Add(packer.PageSizeOf(p));
                }

                firstPage = pageExtent.Count;
                // A group's own size wins over the pageSize argument, which applies only where the
                // group has 0. OnePerPage gives a size of 1, smaller than any picture, so the
                // packer has to stretch a page for each.
                var own = PackGroups.All[g].PageSize;
                var size = own > 0 ? Math.Min(own, MaxPageSize) : pageSize;
                packer = new SkylinePacker(size, size, Padding, MaxPageSize);
                group = g;
            }

            var pic = rendered[e][i];
            // A 128 pixel wide icon takes a cell of 128 + 2 + 2 = 132. With the cell at x = 0, the
            // extruded edge is column 0, the picture 1 to 128, the other edge 129, and 130 and 131
            // stay empty.
            var cell = (W: pic.Width + 2 * Extrude + Padding, H: pic.Height + 2 * Extrude + Padding);
            var (local, x, y) = packer!.Place(cell.W, cell.H);
            var page = firstPage + local;
            // The packer counts pages from 0 within its group, hence firstPage. The stored corner
            // is the picture's, not the cell's, which leaves room for the extruded ring to its
            // left and above.
            placements[e][i] = new Placement(pic, page, x + Extrude, y + Extrude);
            while (pageExtent.Count <= page)
            {
                pageExtent.Add((0, 0));
                pageStartup.Add(PackGroups.All[g].Startup);
            }

            pageExtent[page] = (Math.Max(pageExtent[page].W, x + cell.W), Math.Max(pageExtent[page].H, y + cell.H));
        }

        // The loop collects sizes only when the next group begins, so the last group's pages are
        // added here.
        if (packer is not null)
        {
            for (var p = 0; p < packer.PageCount; p++) pageFull.Add(packer.PageSizeOf(p));
        }

        Directory.CreateDirectory(outDir);
        // Must come after the folder exists, since listing a missing folder throws, and before the
        // first page is written, or it would delete the new pages.
        ClearOldOutput(outDir);
        var pages = new (string File, int Width, int Height, bool Startup)[pageExtent.Count];
        var pageBytes = new long[pageExtent.Count];
        Parallel.For(0, pageExtent.Count, p =>
        {
            var (fullW, fullH) = pageFull[p];
            // Trims the page to what is used, rounded up to a multiple of 4 but never beyond the
            // packer's page: an extent of 2049 gives 2052, and 2048 stays.
            var w = Math.Min(fullW, RoundUp4(pageExtent[p].W));
            var h = Math.Min(fullH, RoundUp4(pageExtent[p].H));
            var onPage = new List<Placement>();
            foreach (var list in placements)
            {
                foreach (var pl in list)
                {
                    if (pl.Page == p)
                    {
                        onPage.Add(pl);
                    }
                }
            }

            using var bitmap = PageComposer.Compose(w, h, onPage, Extrude);
            var encoded = PageComposer.Encode(bitmap);
            var file = $"page-{p:D3}{Platform.Resources.PageFile.Extension}";
            File.WriteAllBytes(Path.Combine(outDir, file), encoded);
            pages[p] = (file, w, h, pageStartup[p]);
            pageBytes[p] = encoded.Length;
        });

        var soundFiles = WriteSounds(sounds, outDir, out var soundBytes);
        var manifestEntries = new List<(string, IReadOnlyList<Placement>)>();
        for (var e = 0; e < entries.Count; e++)
        {
            manifestEntries.Add((entries[e].Path, placements[e]));
        }

        var manifest = ManifestWriter.Write(GeneratorVersion, pages, manifestEntries, soundFiles);
        File.WriteAllBytes(Path.Combine(outDir, "manifest.json"), manifest);

        long texture = 0;
        // Size of the pages once decoded, at four bytes a pixel: an 8192 × 8192 page counts
        // 268,435,456 bytes whatever its file takes.
        foreach (var page in pages)
        {
            texture += (long)page.Width * page.Height * 4;
        }

        var pictureCount = 0;
        foreach (var list in rendered)
        {
            pictureCount += list.Count;
        }

        // The entry count covers only those that passed the prefix filter, while the picture count
        // includes the icons made here.
        return new PackResult(entries.Count, pictureCount, pages.Length, sounds.Count,
            pageBytes.Sum() + soundBytes + manifest.Length, texture, clock.Elapsed);
    }

    /// <summary>
    /// Synthesizes and encodes in parallel, then names and writes one by one, so the files and
    /// their list follow the order of the sounds.
    /// </summary>
    private static List<(string Path, string File)> WriteSounds(List<SoundEntry> sounds, string outDir, out long bytes)
    {
        var files = new List<(string, string)>();
        var encoded = new byte[sounds.Count][];
        Parallel.For(0, sounds.Count, s => encoded[s] = WavWriter.Encode(sounds[s].Synthesize(), sounds[s].SampleRate, sounds[s].Channels));
        bytes = 0;
        if (sounds.Count > 0)
        {
            Directory.CreateDirectory(Path.Combine(outDir, "sounds"));
        }

        // Distinct paths can still lead to one file name: "Sounds/a/b" and "Sounds/a-b" both
        // become "a-b", and "Sounds/Tap" meets "Sounds/tap". Failing here keeps one from
        // overwriting the other.
        var used = new HashSet<string>(StringComparer.Ordinal);
        for (var s = 0; s < sounds.Count; s++)
        {
            var file = "sounds/" + SoundFileName(sounds[s].Path) + ".wav";
            if (!used.Add(file))
            {
                throw new InvalidOperationException($"two sounds would share the file {file}");
            }

            File.WriteAllBytes(Path.Combine(outDir, file), encoded[s]);
            bytes += encoded[s].Length;
            files.Add((sounds[s].Path, file));
        }

        return files;
    }

    /// <summary>"Sounds/tap" → "tap"; other folders keep their names joined by '-'.</summary>
    public static string SoundFileName(string path)
    {
        // "Sounds/UI/Tap" gives "ui-tap", and "Music/Theme" gives "music-theme". Invariant
        // lowering keeps the names equal on every machine; Turkish rules would turn "I" into a
        // dotless letter.
        var name = path.StartsWith("Sounds/", StringComparison.Ordinal) ? path["Sounds/".Length..] : path;
        return name.Replace('/', '-').ToLowerInvariant();
    }

    // pages and sounds of an earlier run would linger next to the new manifest
    private static void ClearOldOutput(string outDir)
    {
        // Matches any extension, so pages saved in another format go too; other files in the
        // folder are left alone.
        foreach (var old in Directory.GetFiles(outDir, "page-*.*"))
        {
            File.Delete(old);
        }

        var soundDir = Path.Combine(outDir, "sounds");
        if (Directory.Exists(soundDir))
        {
            foreach (var old in Directory.GetFiles(soundDir, "*.wav"))
            {
                File.Delete(old);
            }
        }
    }

    /// <summary>
    /// Adding 3 and clearing the two lowest bits gives the next multiple of 4: 5 becomes 8, while 8
    /// and 0 stay.
    /// </summary>
    private static int RoundUp4(int v) => (v + 3) & ~3;
}
