/*
 * Runs the saved-looks panel: Build creates it hidden and ties each card's buttons to a slot, Open
 * shows it and takes over the Escape key, and Shut hides it and gives the key back. Button clicks
 * act on the store or the figure and then redraw the cards through Refresh. Renaming and the
 * delete question are modes held in _editing and _asking, where -1 means none. Key presses are
 * handled in Update, which also acts on the Escape that the interceptor has only noted.
 */
using System.Numerics;
using BrideDressUp.Game.GameScene;
using BrideDressUp.Game.UI.Kit;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Input;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.Extras;

/// <summary>
/// The saved-looks panel: six slots to keep the figure's look in, put it on again, rename (typed; Enter
/// keeps, Escape cancels) or delete after a question. While it is open Escape closes it rather than
/// leaving the screen. A look never goes around a lock: its locked items stay off and keep their locks.
/// </summary>
public sealed class LooksPanel : Behaviour
{
    public const float PanelWidth = 1000f, PanelHeight = 1260f;

    /// <summary>
    /// Build sets these after AddComponent has made the panel, so they start as null and the
    /// methods that use them check first.
    /// </summary>
    public SavedLooksStore? Store;
    public GameScreenFigure? Figure;
    public GameScreenRows? Rows;
    public ExtrasToast? Toast;
    public LookSlotCard[] Cards = [];
    public KitButton? Close;

    /// <summary>
    /// The slot being renamed, or -1. KeyboardPlay reads it through Editing and leaves the keys
    /// alone on the game screen while it is 0 or more.
    /// </summary>
    private int _editing = -1;
    private string _typed = "";
    // the old name stands selected: the first key typed replaces it
    private bool _fresh;
    private int _asking = -1;
    /// <summary>
    /// Set by the key interceptor and used up by the next Update.
    /// </summary>
    private bool _escape;
    private Func<Key, bool>? _otherInterceptor;
    private bool _intercepting;

    public int Editing => _editing;
    public string Typed => _typed;
    public bool IsOpen => GameObject.ActiveSelf;

    public static LooksPanel Build(UiKit kit, RectTransform root, SavedLooksStore store, GameScreen screen, ExtrasToast toast)
    {
        var rect = kit.Panel(root, "LooksPanel", KitArt.Panel);
        UiKit.Place(rect, new Vector2(0.5f, 0.5f), new Vector2(0f, 140f), new Vector2(PanelWidth, PanelHeight));
        var title = UiKit.Label(rect, "Title", "Saved looks", 64f, "script");
        UiKit.Place(title.RectTransform!, new Vector2(0.5f, 1f), new Vector2(0f, -30f), new Vector2(700f, 100f));
        var panel = rect.GameObject.AddComponent<LooksPanel>();
        DimWhileShown.Attach(rect, panel.Shut);
        panel.Store = store;
        panel.Figure = screen.Figure;
        panel.Rows = screen.Rows;
        panel.Toast = toast;
        panel.Cards = new LookSlotCard[SavedLooksStore.SlotCount];
        for (int i = 0; i < panel.Cards.Length; i++)
        {
            // Three cards to a row: slot 4 is in column 1 of row 1, at x = 30 + 320 = 350 and y =
            // -140 - 544 = -684. A row ends at 30 + 3 * 300 + 2 * 20 = 970, within the panel's
            // 1000.
            var at = new Vector2(30f + (i % 3) * (LookSlotCard.Width + 20f), -140f - (i / 3) * (LookSlotCard.Height + 24f));
            var card = panel.Cards[i] = LookSlotCard.Build(kit, rect, i, at);
            // The handlers need a copy of their own: they would share the loop's i and, once
            // clicked, see its final value, which is past the last card.
            int slot = i;
            card.Save.Button.OnClick.AddListener(() => panel.SaveInto(slot));
            card.PutOn.Button.OnClick.AddListener(() => panel.PutOn(slot));
            card.Rename.Button.OnClick.AddListener(() => panel.StartRename(slot));
            card.Delete.Button.OnClick.AddListener(() => panel.AskDelete(slot));
            card.Yes.Button.OnClick.AddListener(() => panel.ConfirmDelete(slot));
            // No card has the index -1, so this closes the question on whichever card shows it.
            card.No.Button.OnClick.AddListener(() => panel.AskDelete(-1));
        }
        panel.Close = kit.RoundIconButton(rect, "Close", KitArt.IconClose, 96f);
        UiKit.Place(panel.Close.Rect, new Vector2(1f, 1f), new Vector2(-24f, -24f));
        panel.Close.Button.OnClick.AddListener(panel.Shut);
        rect.GameObject.SetActive(false);
        return panel;
    }

    public void Open()
    {
        GameObject.SetActive(true);
        Refresh();
        // Escape closes the panel (or ends a rename) instead of reaching the screen's back key
        if (!_intercepting)
        {
            // Taken once per opening. If a second Open stored the panel's own handler here, that
            // handler would call itself without end on any key but Escape.
            _otherInterceptor = Input.ReleaseInterceptor;
            Input.ReleaseInterceptor = key =>
            {
                if (key == Key.Escape)
                {
                    _escape = true;
                    return true;
                }
                return _otherInterceptor?.Invoke(key) ?? false;
            };
            _intercepting = true;
        }
    }

    /// <summary>
    /// May be called when already shut, as EndRename and ReleaseKeys then return at once. A card's
    /// open question is not hidden here; the Refresh in the next Open does that.
    /// </summary>
    public void Shut()
    {
        EndRename(keep: false);
        _asking = -1;
        GameObject.SetActive(false);
        ReleaseKeys();
    }

    /// <summary>
    /// A panel destroyed while open must still give back the interceptor, or the input would go on
    /// calling into it.
    /// </summary>
    public override void OnDestroy()
    {
        ReleaseKeys();
        base.OnDestroy();
    }

    private void ReleaseKeys()
    {
        if (!_intercepting) return;
        // Puts back whatever Open found, so interceptors have to be taken and released in nested
        // order.
        Input.ReleaseInterceptor = _otherInterceptor;
        _otherInterceptor = null;
        _intercepting = false;
    }

    public void SaveInto(int slot)
    {
        if (Store is null || Figure is null) return;
        GameInfo.PlaySoundEffect(false);
        // Saving over a look keeps its name; an empty slot 0 gets "Look 1".
        var name = Store[slot]?.Name ?? "Look " + (slot + 1);
        Store.Put(slot, LookCodec.FromFigure(Figure, name, Services.Clock.Now));
        Refresh();
        Toast?.Say("Look kept in slot " + (slot + 1) + ".");
    }

    public void PutOn(int slot)
    {
        if (Store?[slot] is not { } look || Figure is null) return;
        GameInfo.PlaySoundEffect(false);
        var (locked, missing) = LookCodec.PutOn(look, Figure, Services.Resources, IsLockedNow);
        // The figure's renderers have just been changed directly, so the rows are told to follow
        // only after that.
        Rows?.FollowFigure();
        var message = "\"" + look.Name + "\" is on.";
        if (locked.Count > 0)
            message += " " + locked.Count + (locked.Count == 1 ? " item is" : " items are") + " locked: get it from its button to wear it.";
        // Missing pictures go to the log only; the player's message speaks of locked items.
        if (missing > 0) Services.Log.LogError("Saved look '" + look.Name + "': " + missing + " picture(s) are no longer in the pack.");
        Shut();
        Toast?.Say(message);
    }

    public void StartRename(int slot)
    {
        if (Store?[slot] is not { } look) return;
        GameInfo.PlaySoundEffect(false);
        // Drops a rename already running, on this slot or another. It has to come before the new
        // values are set, since it resets _editing.
        EndRename(keep: false);
        _editing = slot;
        _typed = look.Name;
        _fresh = true;
        ShowTyping();
    }

    public void AskDelete(int slot)
    {
        // Must come before the loop: ending a rename redraws the cards, and that would close the
        // question just opened.
        EndRename(keep: false);
        _asking = slot;
        for (int i = 0; i < Cards.Length; i++) Cards[i].Asking(i == slot, Store?[i] is not null);
    }

    public void ConfirmDelete(int slot)
    {
        GameInfo.PlaySoundEffect(false);
        Store?.Delete(slot);
        _asking = -1;
        Refresh();
    }

    public override void Update()
    {
        // Escape undoes one thing at a time: the rename first, then the question, then the panel
        // itself. The return skips whatever was typed in the same frame.
        if (_escape)
        {
            _escape = false;
            if (_editing >= 0) EndRename(keep: false);
            else if (_asking >= 0) AskDelete(-1);
            else Shut();
            return;
        }
        if (_editing < 0) return;
        var input = Input;
        // With "Look 1" selected, typing A leaves "A" and Backspace leaves nothing, while Enter
        // straight away keeps "Look 1".
        if (_fresh && (input.TypedThisFrame.Count > 0 || input.GetKeyDown(Key.Backspace)))
        {
            _typed = "";
            _fresh = false;
        }
        var typed = input.TypedThisFrame;
        // Characters beyond the longest allowed name are dropped.
        for (int i = 0; i < typed.Count; i++)
            if (_typed.Length < SavedLook.MaxNameLength) _typed += typed[i];
        // Runs after the frame's characters are added, so it removes the newest one. The length
        // check matters because cutting an empty string would throw.
        if (input.GetKeyDown(Key.Backspace) && _typed.Length > 0) _typed = _typed[..^1];
        if (input.GetKeyDown(Key.Enter))
        {
            EndRename(keep: true);
            return;
        }
        ShowTyping();
    }

    private void ShowTyping()
    {
        // The bar is a cursor in the label only and never becomes part of _typed.
        if (_editing >= 0) Cards[_editing].Name.Value = _typed + "|";
    }

    private void EndRename(bool keep)
    {
        if (_editing < 0) return;
        int slot = _editing;
        // Cleared before Refresh, which writes the stored names back over the typed text and its
        // cursor.
        _editing = -1;
        if (keep) Store?.Rename(slot, _typed);
        Refresh();
    }

    private void Refresh()
    {
        if (Store is null) return;
        for (int i = 0; i < Cards.Length; i++) Cards[i].Show(Store[i], Services.Resources);
    }

    /// <summary>The row button of the item tells: locks belong to the buttons of this visit.</summary>
    private bool IsLockedNow(int type, int number, int leftRight)
    {
        // Without rows no lock can be looked up, so each item counts as locked and is left off.
        if (Rows is null) return true;
        foreach (var row in Rows.ItemRows)
        {
            for (int i = 0; i < row.ChildCount; i++)
            {
                if (row.GetChild(i).GameObject.GetComponent<KiyafetSelector>() is not { } k) continue;
                // Left or right matters for types 13 and 16 only: type 13 with leftRight 1 skips a
                // button whose LeftRight is 0, while type 5 matches on type and number alone. The
                // first match decides, and an item without a button counts as not locked.
                if (k.kiyafetTipi == type && k.kiyafetNumarasi == number && (type is not (13 or 16) || k.LeftRight == leftRight)) return k.isLocked;
            }
        }
        return false;
    }
}
