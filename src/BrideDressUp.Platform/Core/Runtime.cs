using BrideDressUp.Platform.Services;

namespace BrideDressUp.Platform.Core;

/// <summary>
/// Owns the frame loop. Both hosts call <see cref="Step"/> once per frame; the order of the steps
/// below is the one place where a frame's order is written down.
/// </summary>
public sealed class Runtime
{
    private readonly Queue<bool> _focusChanges = new();

    public Runtime(RuntimeServices services)
    {
        Services = services;
        Time = new Time();
        Input = new Input.InputState();
        Lifecycle = new Lifecycle(this);
        Layout = new UI.LayoutSystem(this);
        Scenes = new SceneManager(this);
        Tweens = new Tweening.TweenManager(this);
        MainThread = new MainThreadQueue();
        Pointer = new UI.EventSystem(this);
        foreach (var service in services.AttachedToRuntime()) service.Attach(this);
    }

    public RuntimeServices Services { get; }
    public Time Time { get; }
    public Input.InputState Input { get; }
    public Lifecycle Lifecycle { get; }
    public SceneManager Scenes { get; }
    public Tweening.TweenManager Tweens { get; }

    /// <summary>Keeps layout groups and scroll views arranged; cheap when nothing changed.</summary>
    public UI.LayoutSystem Layout { get; }

    /// <summary>Measures text for wrapping and alignment; the desktop host puts its real fonts here.</summary>
    public UI.ITextMeasurer TextMeasurer { get; set; } = new UI.ApproximateTextMeasurer();

    /// <summary>The host's picture writer for the world alone; null where the host draws nothing.</summary>
    public Rendering.IScenePictureWriter? PictureWriter { get; set; }

    /// <summary>Work handed over from other threads (advert callbacks), run at the start of a frame.</summary>
    public MainThreadQueue MainThread { get; }

    /// <summary>Hit-tests pointer events and routes them to handlers and buttons.</summary>
    public UI.EventSystem Pointer { get; }

    /// <summary>Tests set this so that a failing step fails the test instead of being logged.</summary>
    public bool RethrowStepExceptions { get; set; }

    public Scene? ActiveScene => Scenes.ActiveScene;

    /// <summary>Opens the first scene at once (creation steps run now, start steps in the first frame).</summary>
    public void Boot(string firstScene) => Scenes.SwitchNow(firstScene);

    public void NotifyFocus(bool hasFocus)
    {
        lock (_focusChanges) _focusChanges.Enqueue(hasFocus);
    }

    /// <summary>Runs one frame of <paramref name="unscaledDeltaSeconds"/>.</summary>
    public void Step(float unscaledDeltaSeconds)
    {
        Time.BeginFrame(unscaledDeltaSeconds);
        // 1. work posted from other threads
        MainThread.Drain();
        // 2. application focus
        DeliverFocus();
        // 3. start steps, before the first frame in which a behaviour is active
        Lifecycle.RunStarts();
        // 4. pointer events: layout brought up to date, hit-tested front to back, down/up handlers, clicks
        Pointer.ProcessQueued();
        // 5. per-frame steps
        Lifecycle.RunUpdates();
        // 6. delayed steps
        Lifecycle.RunCoroutines(Time);
        // 7. tweens, with their completion callbacks
        Tweens.Advance(Time.DeltaTime);
        // 8. structural changes: destroys, then a requested scene switch
        Lifecycle.FlushDestroys();
        if (Scenes.TakePending(out var next)) Scenes.SwitchNow(next);
        // layout groups and scroll views settle before the frame is drawn (nothing to do when nothing changed)
        Layout.Refresh();
        // 9. per-frame input state ends (keys released this frame)
        Input.EndFrame();
    }

    private void DeliverFocus()
    {
        while (true)
        {
            bool focus;
            lock (_focusChanges)
            {
                if (_focusChanges.Count == 0) return;
                focus = _focusChanges.Dequeue();
            }
            Lifecycle.RunFocus(focus);
        }
    }
}
