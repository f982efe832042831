using BrideDressUp.Game.GameScene;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Input;

namespace BrideDressUp.Game.Extras;

/// <summary>
/// What the desktop game adds to the dressing room: undo and redo (buttons, Ctrl+Z, Ctrl+Y and
/// Ctrl+Shift+Z), saved looks, the dice with pinned sub-categories, and pictures of the figure (a panel, Ctrl+S). Everything here works on the figure's layers directly and leaves the game's own
/// rules (points, pacing, locks, rewards, adverts, stored records) to its own buttons.
/// </summary>
public sealed class DesktopExtras : Behaviour
{
    public FigureHistory? History;
    public ExtrasColumn? Column;
    public PictureExport? Export;
    public ExportPanel? ExportPanel;
    public ExtrasToast? Toast;
    public SubCategoryPins? Pins;
    public GameScreenFigure? Figure;
    public GameScreenRows? Rows;
    public LooksPanel? Looks;

    /// <summary>The extras of the screen last built in this process (tests look at its parts).</summary>
    public static DesktopExtras? Current { get; private set; }

    /// <summary>The hook the game screen calls once its parts are built.</summary>
    public static DesktopExtras Attach(GameScreen screen)
    {
        var holder = screen.Scene.CreateObject("DesktopExtras");
        var extras = holder.AddComponent<DesktopExtras>();
        extras.History = holder.AddComponent<FigureHistory>();
        extras.History.Figure = screen.Figure;
        extras.Column = ExtrasColumn.Build(screen.Kit, screen.Root);
        extras.Export = new PictureExport(screen.Scene.Runtime, screen.Figure);
        extras.ExportPanel = ExportPanel.Build(screen.Kit, screen.Root);
        extras.Toast = ExtrasToast.Build(screen.Kit, screen.Root);
        extras.Figure = screen.Figure;
        extras.Rows = screen.Rows;
        var store = new SavedLooksStore(screen.Scene.Runtime.Services.DataDirectory, screen.Scene.Runtime.Services.Log);
        extras.Looks = LooksPanel.Build(screen.Kit, screen.Root, store, screen, extras.Toast);
        extras.Pins = new SubCategoryPins(screen.Scene.Runtime.Services.Settings, CategoryTree.SubCategories.Length);
        foreach (var sub in screen.Rows.SubButtons) PinBadge.Attach(sub.GameObject, sub.CategoryNumber, extras.Pins);
        extras.Wire();
        Current = extras;
        return extras;
    }

    private void Wire()
    {
        var history = History!;
        var column = Column!;
        column.Undo.Button.OnClick.AddListener(() => history.Undo());
        column.Redo.Button.OnClick.AddListener(() => history.Redo());
        column.Dice.Button.OnClick.AddListener(RollDice);
        column.Looks.Button.OnClick.AddListener(() =>
        {
            GameInfo.PlaySoundEffect(false);
            Looks!.Open();
        });
        var pictures = ExportPanel!;
        column.Picture.Button.OnClick.AddListener(pictures.Open);
        pictures.Close.Button.OnClick.AddListener(pictures.Shut);
        pictures.WithBackground.Button.OnClick.AddListener(() => SavePictures(transparent: false));
        pictures.FigureOnly.Button.OnClick.AddListener(() => SavePictures(transparent: true));
        history.Changed += RefreshButtons;
        history.Moved += () => Rows?.FollowFigure();
        RefreshButtons();
    }

    private void RefreshButtons()
    {
        if (Column is null || History is null) return;
        ExtrasColumn.SetAvailable(Column.Undo, History.CanUndo);
        ExtrasColumn.SetAvailable(Column.Redo, History.CanRedo);
    }

    /// <summary>Dresses the figure at random with what is free now; one undo step.</summary>
    public void RollDice()
    {
        if (Figure is null || Rows is null || Pins is null) return;
        GameInfo.PlaySoundEffect(false);
        FigureDice.Roll(Figure, Rows, Pins, Services.Random);
        Rows.FollowFigure();
    }

    /// <summary>Saves the figure at 1× and 2× and says where once both are written.</summary>
    public void SavePictures(bool transparent)
    {
        ExportPanel?.Shut();
        GameInfo.PlaySoundEffect(false);
        Export?.Save(transparent, (files, failure) =>
        {
            if (IsDestroyed || Toast is null) return;
            Toast.Say(files.Count > 0
                ? "Saved in " + Path.GetDirectoryName(files[0]) + ": " + string.Join(", ", files.Select(Path.GetFileName))
                : "The picture could not be saved" + (failure is null ? "." : ": " + failure));
        });
    }

    public override void Update()
    {
        var input = Input;
        // a name being typed takes the keys
        if (!input.ControlHeld || History is null || Looks is { Editing: >= 0 }) return;
        if (input.GetKeyDown(Key.S))
        {
            SavePictures(transparent: false);
        }
        else if (input.GetKeyDown(Key.Z))
        {
            if (input.ShiftHeld) History.Redo();
            else History.Undo();
        }
        else if (input.GetKeyDown(Key.Y))
        {
            History.Redo();
        }
    }
}
