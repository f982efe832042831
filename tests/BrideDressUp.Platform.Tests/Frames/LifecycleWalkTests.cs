/*
 * Journals that share one list record the order in which steps run, and the tests compare that
 * list after each SetActive or SetParent. The steps run inside those calls, so no host.Step is
 * needed between a change and its check. An object gets Awake the first time it is shown and only
 * OnEnable after that. The last test uses counters in place of journals, since added lines would
 * allocate.
 */
using BrideDressUp.Platform.Core;

namespace BrideDressUp.Platform.Tests.Frames;

/// <summary>Showing and hiding a subtree while its own steps re-parent, hide or fail objects of the same walk.</summary>
public class LifecycleWalkTests
{
    /// <summary>A journal that runs a caller's action when it is enabled.</summary>
    private sealed class Meddler : Journal
    {
        /// <summary>
        /// Null makes this a plain journal; a test sets it to change the tree, or to throw, in the
        /// middle of a walk.
        /// </summary>
        public Action? WhenEnabled;

        /// <summary>
        /// The object's own line is noted before the action runs, so whatever the action causes
        /// comes after it in the list.
        /// </summary>
        public override void OnEnable()
        {
            base.OnEnable();
            WhenEnabled?.Invoke();
        }
    }

    private sealed class FailingEnable : Behaviour
    {
        public override void OnEnable() => throw new InvalidOperationException("boom");
    }

    /// <summary>Counts its steps without allocating, unlike a journal's lines.</summary>
    private sealed class Counter : Behaviour
    {
        public int Enables, Disables;

        public override void OnEnable() => Enables++;
        public override void OnDisable() => Disables++;
    }

    /// <summary>
    /// Meddlers holds those of a, b and c in that order, so index 1 is b.
    /// </summary>
    private sealed record Fixture(Headless.HeadlessHost Host, GameObject Row, List<Meddler> Meddlers);

    /// <summary>A hidden row "row" of children a, b and c, each with one child a1, b1 and c1.</summary>
    private static (Fixture, List<string>) Row(bool rethrow = true)
    {
        var lines = new List<string>();
        GameObject? row = null;
        var meddlers = new List<Meddler>();
        var host = new Headless.HeadlessHost();
        host.Runtime.RethrowStepExceptions = rethrow;
        host.Runtime.Scenes.Register("S", s =>
        {
            row = s.CreateObject("row");
            row.AddComponent<Journal>().Lines = lines;
            foreach (var name in new[] { "a", "b", "c" })
            {
                var child = s.CreateObject(name, row.Transform);
                var m = child.AddComponent<Meddler>();
                m.Lines = lines;
                meddlers.Add(m);
                s.CreateObject(name + "1", child.Transform).AddComponent<Journal>().Lines = lines;
            }
            // Hidden while the scene is still being built, so the journals are empty until a test
            // shows the row.
            row.SetActive(false);
        });
        host.Boot("S");
        host.Step();
        return (new Fixture(host, row!, meddlers), lines);
    }

    [Fact]
    public void Steps_that_re_parent_and_hide_objects_of_the_walk_leave_it_whole_and_in_order()
    {
        var (r, lines) = Row();
        var (a, b, c) = (r.Meddlers[0], r.Meddlers[1], r.Meddlers[2]);
        var shelf = r.Host.Runtime.ActiveScene!.CreateObject("shelf");
        shelf.SetActive(false);
        // a puts c away on a hidden shelf before the walk reaches it; b hides a again, a walk inside this one
        a.WhenEnabled = () => c.Transform.SetParent(shelf.Transform);
        b.WhenEnabled = () => a.GameObject.SetActive(false);
        r.Row.SetActive(true);
        // a moves c to the hidden shelf, so c gets no step at all. The action of b hides a, and
        // the lines of a and a1 going off stand between b:OnEnable and b1:Awake, because that
        // inner walk ends before the outer one goes on.
        Assert.Equal(
            ["row:Awake", "row:OnEnable", "a:Awake", "a:OnEnable", "a1:Awake", "a1:OnEnable",
             "b:Awake", "b:OnEnable", "a:OnDisable", "a1:OnDisable", "b1:Awake", "b1:OnEnable"],
            lines);

        lines.Clear();
        a.WhenEnabled = b.WhenEnabled = null;
        r.Row.SetActive(false);
        // a was switched off by itself and c is on the shelf, so only the branch of b was showing
        // and has anything to disable.
        Assert.Equal(["row:OnDisable", "b:OnDisable", "b1:OnDisable"], lines);
        lines.Clear();
        r.Row.SetActive(true);
        // Moving c under a shown row shows it at once. It was never shown before, so it gets its
        // Awake now.
        c.Transform.SetParent(r.Row.Transform);
        Assert.Equal(["row:OnEnable", "b:OnEnable", "b1:OnEnable", "c:Awake", "c:OnEnable", "c1:Awake", "c1:OnEnable"], lines);
    }

    [Fact]
    public void A_step_that_throws_out_of_a_walk_leaves_later_walks_sound()
    {
        var (r, lines) = Row();
        // b has noted its OnEnable before this throws, and the walk ends there, short of b1 and c.
        r.Meddlers[1].WhenEnabled = () => throw new InvalidOperationException("boom");
        Assert.Throws<InvalidOperationException>(() => r.Row.SetActive(true));
        // Without this the second showing would throw again.
        r.Meddlers[1].WhenEnabled = null;
        lines.Clear();
        r.Row.SetActive(false);
        r.Row.SetActive(true);
        // b was enabled and so is disabled, while b1, c and c1 were never reached: they get no
        // OnDisable, and their first Awake comes with the second showing.
        Assert.Equal(
            ["row:OnDisable", "a:OnDisable", "a1:OnDisable", "b:OnDisable",
             "row:OnEnable", "a:OnEnable", "a1:OnEnable", "b:OnEnable", "b1:Awake", "b1:OnEnable", "c:Awake", "c:OnEnable", "c1:Awake", "c1:OnEnable"],
            lines);
    }

    [Fact]
    public void A_failing_enable_during_a_walk_is_logged_under_its_step_and_the_walk_goes_on()
    {
        var (r, lines) = Row(rethrow: false);
        // Added while the row is hidden, so its enable first runs in the walk below.
        r.Meddlers[0].GameObject.AddComponent<FailingEnable>();
        r.Row.SetActive(true);
        Assert.Contains(r.Host.Log!.Errors, e => e.Contains("FailingEnable.OnEnable on 'a'", StringComparison.Ordinal));
        // c1 is the last object of the walk, so its line proves that the walk got to the end.
        Assert.Contains("c1:OnEnable", lines);
    }

    [Fact]
    public void Showing_and_hiding_a_row_and_toggling_its_behaviours_allocate_nothing()
    {
        var counters = new List<Counter>();
        GameObject? row = null;
        var host = Kit.Host(s =>
        {
            row = s.CreateObject("row");
            for (int i = 0; i < 13; i++)
            {
                var button = s.CreateObject("button" + i, row.Transform);
                // Only the counters on the buttons are collected for toggling; those on the labels
                // change with the row alone.
                counters.Add(button.AddComponent<Counter>());
                s.CreateObject("label", button.Transform).AddComponent<Counter>();
            }
            row.SetActive(false);
        });
        host.Step();
        void Cycle()
        {
            row!.SetActive(true);
            foreach (var c in counters) c.Enabled = false;
            foreach (var c in counters) c.Enabled = true;
            row.SetActive(false);
        }
        // These cycles take the first-use allocations before the count starts.
        for (int i = 0; i < 50; i++) Cycle();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 200; i++) Cycle();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, bytes);
        // Each cycle enables a button twice, by showing the row and by setting Enabled, and
        // disables it twice likewise. 50 warm-up and 200 measured cycles make 250, so 500 of each.
        Assert.Equal(250 * 2, counters[0].Enables);
        Assert.Equal(250 * 2, counters[0].Disables);
    }
}
