using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Rendering;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.GameScene;

/// <summary>
/// The highlight pass every row of buttons shares: the tapped button pulses, its siblings stop and go
/// back to full size. Children without an animator are left alone. The tinted form also colours the
/// tapped button with the selected tint and each sibling by its own lock state, in the tapped button's tints.
/// </summary>
internal static class RowHighlight
{
    public static void Pulse(Transform? row, GameObject tapped)
    {
        Animation_SelectedButton? seen = null;
        Pass<Animation_SelectedButton>(row, tapped, null, default, default, default, null, ref seen);
    }

    /// <summary>
    /// <typeparamref name="TButton"/> is the row's kind of button and <paramref name="isLocked"/> reads a
    /// sibling's lock (a sibling without one counts as free); <paramref name="seen"/> takes each child's
    /// animator as it is looked up.
    /// </summary>
    public static void PulseAndTint<TButton>(Transform? row, GameObject tapped, Image? tappedImage, Color selected, Color locked,
        Color free, Func<TButton, bool> isLocked, ref Animation_SelectedButton? seen) where TButton : class =>
        Pass(row, tapped, tappedImage, selected, locked, free, isLocked, ref seen);

    /// <summary>
    /// After the figure changed without a tap (undo, redo, the dice, a kept look): the button of the item
    /// she wears now is highlighted as if tapped; when none of the row's is, the row rests.
    /// </summary>
    public static void Follow(Transform? row)
    {
        if (row is null) return;
        for (int c = 0; c < row.ChildCount; c++)
        {
            if (row.GetChild(c).GameObject.GetComponent<KiyafetSelector>() is { } button && button.IsWorn())
            {
                button.OnPointerUpColorOperation();
                return;
            }
        }
        Animation_SelectedButton? seen = null;
        var first = row.ChildCount > 0 ? row.GetChild(0).GameObject.GetComponent<KiyafetSelector>() : null;
        if (first is null) return;
        // nobody tapped: every button stops and shows its lock state
        Pass<KiyafetSelector>(row, null, null, default, first.lockColor, first.defaultColor, static k => k.isLocked, ref seen);
    }

    // no lock reader: animation only
    private static void Pass<TButton>(Transform? row, GameObject? tapped, Image? tappedImage, Color selected, Color locked,
        Color free, Func<TButton, bool>? isLocked, ref Animation_SelectedButton? seen) where TButton : class
    {
        if (row is null) return;
        // the count is read again on every step
        for (int c = 0; c < row.ChildCount; c++)
        {
            var child = row.GetChild(c).GameObject;
            seen = child.GetComponent<Animation_SelectedButton>();
            if (seen is null) continue;
            if (child == tapped)
            {
                seen.Enabled = true;
                seen.StartButtonAnimation();
                if (isLocked is not null && tappedImage is not null) tappedImage.Color = selected;
                continue;
            }
            seen.StopAnimationAndResetButton();
            seen.Enabled = false;
            if (isLocked is null || child.GetComponent<Image>() is not { } image) continue;
            image.Color = child.GetComponent<TButton>() is { } sibling && isLocked(sibling) ? locked : free;
        }
    }
}
