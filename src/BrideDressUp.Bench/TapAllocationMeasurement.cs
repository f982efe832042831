using BrideDressUp.Game.GameScene;
using BrideDressUp.Game.UI.Kit;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Input;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Bench;

/// <summary>
/// The game screen without a window, offline: managed bytes of a player's taps through the pointer, each
/// main category in turn, the sub-categories it opens and the first free items of each row.
/// </summary>
public sealed class TapAllocationMeasurement : IMeasurement
{
    private const int Rounds = 10;
    private const int ItemsPerRow = 3;

    public string Name => "taps-alloc";
    public string Description => "the game screen, headless: managed bytes of item taps and category switches (real pointer taps)";

    public IReadOnlyList<Figure> Run(BenchSettings settings)
    {
        var data = Directory.CreateTempSubdirectory("bdu-bench-taps-");
        try
        {
            var runtime = HeadlessGame.Start(data.FullName, 540, 960, SceneNames.Game);
            for (int i = 0; i < settings.WarmupFrames; i++) runtime.Step(Dt);
            var screen = GameScreen.Current ?? throw new InvalidOperationException("the game screen did not open");

            // the same rounds twice: the first warms every button, row and tween up
            var counts = new Counts();
            for (int r = 0; r < Rounds; r++) Round(runtime, screen, counts);
            var (bytes, gen0) = Measured(runtime, screen, counts);
            var note = $"{Rounds} rounds: {counts.Categories} category and {counts.Items} item taps in {counts.Frames} frames, after as many";
            int taps = counts.Categories + counts.Items, frames = counts.Frames;

            // the same without the tap sound: what is left of the figure above is the audio backend's voices
            int sound = GameInfo.SoundAcikKapaliBilgisi;
            GameInfo.SoundAcikKapaliBilgisi = 0;
            var (silent, _) = Measured(runtime, screen, counts);
            GameInfo.SoundAcikKapaliBilgisi = sound;
            return
            [
                new Figure("per tap", (double)bytes / taps, "B/tap", note + "; the tap sound on, restarting its voice"),
                new Figure("per frame", (double)bytes / frames, "B/frame", note + "; target 0"),
                new Figure("gen-0 collections", gen0, "count", note),
                new Figure("per tap, sound off", (double)silent / (counts.Categories + counts.Items), "B/tap", "the same rounds without the tap sound"),
            ];
        }
        finally
        {
            try { data.Delete(recursive: true); } catch (IOException) { }
        }
    }

    private const float Dt = 1f / 60f;

    private static (long Bytes, int Collections) Measured(Runtime runtime, GameScreen screen, Counts counts)
    {
        counts.Categories = counts.Items = counts.Frames = 0;
        long before = GC.GetAllocatedBytesForCurrentThread();
        int collections = GC.CollectionCount(0);
        for (int r = 0; r < Rounds; r++) Round(runtime, screen, counts);
        return (GC.GetAllocatedBytesForCurrentThread() - before, GC.CollectionCount(0) - collections);
    }

    private sealed class Counts
    {
        public int Categories, Items, Frames;

        // the press and release of each place, made once: the host's own input is not the game's to count
        public readonly Dictionary<GameObject, (PointerEvent Down, PointerEvent Up)> Taps = new();
    }

    private static void Round(Runtime runtime, GameScreen screen, Counts counts)
    {
        foreach (var main in screen.Rows.MainButtons)
        {
            Tap(runtime, main.GameObject, counts);
            counts.Categories++;
            foreach (var sub in screen.Rows.SubButtons)
            {
                if (sub is null || !sub.GameObject.ActiveInHierarchy) continue;
                Tap(runtime, sub.GameObject, counts);
                counts.Categories++;
                if (sub.categoryContent is not { } row) continue;
                int tapped = 0;
                for (int i = 0; i < row.Transform.ChildCount && tapped < ItemsPerRow; i++)
                {
                    var item = row.Transform.GetChild(i).GameObject;
                    if (item.GetComponent<KiyafetSelector>() is not { isLocked: false }) continue;
                    UiKit.Reveal(screen.Rows.Footer.Scroll, (RectTransform)item.Transform);
                    Frame(runtime, counts);
                    Tap(runtime, item, counts);
                    counts.Items++;
                    tapped++;
                }
            }
        }
    }

    /// <summary>A press and release at the object's centre, then frames until its pulse has settled a little.</summary>
    private static void Tap(Runtime runtime, GameObject target, Counts counts)
    {
        var at = runtime.Pointer.LayoutCenterOf(target) ?? throw new InvalidOperationException(target.Name + " is not on screen");
        if (runtime.Pointer.HitTest(at) is { } hit && hit != target && hit.Transform.Parent?.GameObject != target)
            throw new InvalidOperationException(target.Name + " is covered by " + hit.Name);
        if (!counts.Taps.TryGetValue(target, out var tap) || tap.Down.Position != at)
            counts.Taps[target] = tap = (new PointerEvent(PointerPhase.Down, at), new PointerEvent(PointerPhase.Up, at));
        runtime.Input.QueuePointer(tap.Down);
        runtime.Input.QueuePointer(tap.Up);
        for (int i = 0; i < 12; i++) Frame(runtime, counts);
    }

    private static void Frame(Runtime runtime, Counts counts)
    {
        runtime.Step(Dt);
        counts.Frames++;
    }
}
