using BrideDressUp.Game.GameScene;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Core;

namespace BrideDressUp.Game.Extras;

/// <summary>
/// Undo and redo on the game screen. Once a frame it compares the figure with the look it last knew: any
/// change the player can see, however many layers it touched (a restart, the dice), is one step. Undo
/// and redo put looks back on the layers directly, so no rule of the buttons (points, locks, adverts)
/// ever runs for them. The steps go with the screen.
/// </summary>
public sealed class FigureHistory : Behaviour
{
    public GameScreenFigure? Figure;

    private readonly LookHistory _steps = new();
    private readonly FigureLook _now = new();
    private FigureLook? _known;

    /// <summary>After a step is taken, undone or redone (the buttons grey themselves from it).</summary>
    public event Action? Changed;

    /// <summary>An undo or a redo put a look back on her.</summary>
    public event Action? Moved;

    public LookHistory Steps => _steps;
    public bool CanUndo => _steps.CanUndo;
    public bool CanRedo => _steps.CanRedo;

    // after every start step of the first frame, so the screen's own set-up is where history begins
    public override void Update() => Track();

    /// <summary>Takes a change made since the last look as one step.</summary>
    public void Track()
    {
        if (Figure is null) return;
        if (_known is null)
        {
            _known = FigureLook.Capture(Figure);
            return;
        }
        _now.CaptureFrom(Figure);
        if (_now.LooksLike(_known))
        {
            // a tint on a hidden layer: nothing to see, but the next step must start from it
            if (!_now.SameAs(_known)) _known.CopyFrom(_now);
            return;
        }
        _steps.Record(_known);
        _known = _steps.CopyOf(_now);
        Changed?.Invoke();
    }

    public bool Undo() => Move(undo: true);

    public bool Redo() => Move(undo: false);

    private bool Move(bool undo)
    {
        if (Figure is null) return false;
        // a change made earlier in this frame is a step of its own before it can be undone
        Track();
        if (_known is null) return false;
        var target = undo ? _steps.Undo(_known) : _steps.Redo(_known);
        if (target is null) return false;
        target.ApplyTo(Figure);
        _known = target;
        GameInfo.PlaySoundEffect(false);
        Changed?.Invoke();
        Moved?.Invoke();
        return true;
    }
}
