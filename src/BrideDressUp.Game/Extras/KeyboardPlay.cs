using System.Numerics;
using BrideDressUp.Game.GameScene;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Input;
using BrideDressUp.Platform.Rendering;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.Extras;

/// <summary>
/// Play without a mouse, on every screen: Tab and Shift+Tab move a visible ring between the rows of
/// buttons (the buttons that share a parent), the arrow keys move along a row and scroll it, Enter or
/// Space taps, and in the dressing room the number keys open the main categories. Only buttons a tap
/// could reach now take the ring, so a popup keeps it to itself. A tap by key is a press and release
/// at the button's middle, so it is the same tap as by mouse in every respect (the connection check on
/// the press, the handlers on the release, the click). Escape stays the back key: it is not read here.
/// </summary>
public sealed class KeyboardPlay : Behaviour
{
    public const float RingWidth = 8f;
    public static readonly Color RingColour = new(0.86f, 0.22f, 0.42f, 1f);

    private readonly List<List<Button>> _groups = new();
    private readonly Image[] _bars = new Image[4];
    private Button? _focus;
    private GameObject? _ring;

    public Button? Focus => _focus is { IsDestroyed: false } f && Reachable(f) ? f : null;

    /// <summary>The hook the game's start-up calls once: the ring lives in the overlay, over every screen.</summary>
    public static KeyboardPlay Install(Runtime runtime)
    {
        var canvas = Canvas.Create(runtime.Scenes.Overlay, "KeyboardFocus", 30000);
        var play = canvas.GameObject.AddComponent<KeyboardPlay>();
        var ring = RectTransform.Create("Ring", canvas.Transform);
        ring.SetAnchors(Vector2.Zero, Vector2.Zero);
        ring.Pivot = Vector2.Zero;
        for (int i = 0; i < 4; i++)
        {
            var bar = RectTransform.Create("Bar" + i, ring);
            play._bars[i] = bar.GameObject.AddComponent<Image>();
            play._bars[i].Color = RingColour;
            play._bars[i].RaycastTarget = false;
        }
        play._ring = ring.GameObject;
        ring.GameObject.SetActive(false);
        return play;
    }

    public override void Update()
    {
        var input = Input;
        if (DesktopExtras.Current is { Looks.Editing: >= 0 } && Runtime.Scenes.ActiveSceneName == GameScreen.SceneName)
        {
            ShowRing();
            return;
        }
        bool shift = input.ShiftHeld;
        if (input.GetKeyDown(Key.Tab)) MoveGroup(shift ? -1 : 1);
        else if (input.GetKeyDown(Key.Right) || input.GetKeyDown(Key.Down)) MoveInGroup(1);
        else if (input.GetKeyDown(Key.Left) || input.GetKeyDown(Key.Up)) MoveInGroup(-1);
        // the tap is a real press: a button covered since it took the ring is not reached through the cover
        else if ((input.GetKeyDown(Key.Enter) || input.GetKeyDown(Key.Space)) && _focus is { IsDestroyed: false, CanClick: true } b) Tap(b);
        else if (!input.ControlHeld) OpenMainCategoryByNumber(input);
        ShowRing();
    }

    private void OpenMainCategoryByNumber(InputState input)
    {
        if (Runtime.Scenes.ActiveSceneName != GameScreen.SceneName || GameScreen.Current is not { } screen) return;
        for (int i = 0; i < 9 && i < CategoryTree.RowOrder.Length; i++)
        {
            if (!input.GetKeyDown(Key.D1 + i)) continue;
            var button = screen.Rows.MainButtons[CategoryTree.RowOrder[i]].GameObject.GetComponent<Button>();
            if (button is not null && Reachable(button))
            {
                _focus = button;
                Said();
                Tap(button);
            }
            return;
        }
    }

    /// <summary>A press and a release at the button's middle, taken in the next frame's pointer step.</summary>
    private void Tap(Button b)
    {
        Reveal(b);
        if (Runtime.Pointer.LayoutCenterOf(b.GameObject) is not { } at)
        {
            b.Click();
            return;
        }
        Input.QueuePointer(new PointerEvent(PointerPhase.Down, at));
        Input.QueuePointer(new PointerEvent(PointerPhase.Up, at));
    }

    private void Said() => Services.Log.Log("Keyboard focus: " + _focus?.GameObject.Name);

    private void MoveGroup(int step)
    {
        Collect();
        if (_groups.Count == 0) return;
        int at = _focus is null ? -1 : _groups.FindIndex(g => g.Contains(_focus));
        int next = at < 0 ? (step > 0 ? 0 : _groups.Count - 1) : ((at + step) % _groups.Count + _groups.Count) % _groups.Count;
        var group = _groups[next];
        // into a row at the button that shows first in it (a scrolled row starts where the player left it)
        _focus = group.FirstOrDefault(InView) ?? group[0];
        Reveal(_focus);
        Said();
    }

    private void MoveInGroup(int step)
    {
        Collect();
        if (_focus is null)
        {
            MoveGroup(1);
            return;
        }
        var group = _groups.Find(g => g.Contains(_focus));
        if (group is null) return;
        int i = group.IndexOf(_focus) + step;
        if (i < 0 || i >= group.Count) return;
        _focus = group[i];
        Reveal(_focus);
        Said();
    }

    /// <summary>Every button a tap could reach now, in rows by parent; rows top to bottom, buttons left to right.</summary>
    private void Collect()
    {
        _groups.Clear();
        var byParent = new Dictionary<Transform, List<Button>>();
        foreach (var scene in new[] { Runtime.ActiveScene, Runtime.Scenes.Overlay })
        {
            if (scene is null) continue;
            foreach (var o in scene.AllObjects())
            {
                // the ring's own button stays in its row while it pulses (a pulse may start from nothing)
                if (o.GetComponent<Button>() is not { } b || !(Reachable(b) || (b == _focus && b.CanClick)) || o.Transform.Parent is not { } parent) continue;
                if (!byParent.TryGetValue(parent, out var list)) byParent[parent] = list = new List<Button>();
                list.Add(b);
            }
        }
        foreach (var (parent, list) in byParent)
        {
            // along a row in the order its layout puts them (a pulsing button must not jump the queue)
            list.Sort((a, b) => SiblingIndex(parent, a.Transform).CompareTo(SiblingIndex(parent, b.Transform)));
            _groups.Add(list);
        }
        _groups.Sort((a, b) => Order(Rect(a[0]), Rect(b[0])));
    }

    private static int Order(LayoutRect a, LayoutRect b)
    {
        // top edge first (y grows upwards), then left edge; a few units of slack for one line of buttons
        float ta = a.Y + a.Height, tb = b.Y + b.Height;
        if (MathF.Abs(ta - tb) > 12f) return tb.CompareTo(ta);
        return a.X.CompareTo(b.X);
    }

    private static int SiblingIndex(Transform parent, Transform child)
    {
        for (int i = 0; i < parent.ChildCount; i++)
            if (parent.GetChild(i) == child) return i;
        return int.MaxValue;
    }

    private static LayoutRect Rect(Button b) => ((RectTransform)b.Transform).CanvasRect;

    /// <summary>A button that can be clicked and that a press at its middle would land on (nothing covers it).</summary>
    private bool Reachable(Button b)
    {
        if (!b.CanClick || b.Transform is not RectTransform rt || rt.Canvas is null) return false;
        if (b.GameObject.Scene != Runtime.ActiveScene && b.GameObject.Scene != Runtime.Scenes.Overlay) return false;
        var r = rt.CanvasRect;
        if (r.Width <= 1f || r.Height <= 1f) return false;
        if (Lands(new Vector2(r.X + r.Width / 2f, r.Y + r.Height / 2f), b.Transform)) return true;
        // a button scrolled out of its row's view counts while its row itself is not covered
        return InScrollView(b) is { } scroll && scroll.Transform is RectTransform view
               && Lands(new Vector2(view.CanvasRect.X + view.CanvasRect.Width / 2f, view.CanvasRect.Y + view.CanvasRect.Height / 2f), view);
    }

    private bool Lands(Vector2 at, Transform target)
    {
        for (var t = Runtime.Pointer.HitTest(at)?.Transform; t is not null; t = t.Parent)
            if (t == target) return true;
        return false;
    }

    /// <summary>A button of a scrolled row may lie outside the view; it still counts, and is scrolled to when it takes the ring.</summary>
    private static ScrollRect? InScrollView(Button b)
    {
        for (var t = b.Transform.Parent; t is not null; t = t.Parent)
            if (t.GameObject.GetComponent<ScrollRect>() is { } s) return s;
        return null;
    }

    private static bool InView(Button b)
    {
        if (InScrollView(b) is not { } scroll) return true;
        var view = ((RectTransform)scroll.Transform).CanvasRect;
        var r = Rect(b);
        return r.X >= view.X - 1f && r.X + r.Width <= view.X + view.Width + 1f;
    }

    private void Reveal(Button b)
    {
        if (InScrollView(b) is { } scroll) UI.Kit.UiKit.Reveal(scroll, (RectTransform)b.Transform);
    }

    private void ShowRing()
    {
        if (_ring is null) return;
        if (Focus is not { } b)
        {
            _ring.SetActive(false);
            return;
        }
        Runtime.Layout.Refresh();
        var r = Rect(b);
        float w = RingWidth;
        Place(0, r.X - w, r.Y + r.Height, r.Width + 2 * w, w);
        Place(1, r.X - w, r.Y - w, r.Width + 2 * w, w);
        Place(2, r.X - w, r.Y, w, r.Height);
        Place(3, r.X + r.Width, r.Y, w, r.Height);
        _ring.SetActive(true);
    }

    private void Place(int i, float x, float y, float width, float height)
    {
        var rect = (RectTransform)_bars[i].Transform;
        rect.SetAnchors(Vector2.Zero, Vector2.Zero);
        rect.Pivot = Vector2.Zero;
        rect.AnchoredPosition = new Vector2(x, y);
        rect.SizeDelta = new Vector2(width, height);
    }
}
