using System.Numerics;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Headless;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Platform.Tests.Frames;

/// <summary>Builds a one-screen headless run whose step failures fail the test.</summary>
internal static class Kit
{
    public static HeadlessHost Host(Action<Scene> build, string name = "Test")
    {
        var host = new HeadlessHost();
        host.Runtime.RethrowStepExceptions = true;
        host.Runtime.Scenes.Register(name, build);
        host.Boot(name);
        return host;
    }

    /// <summary>A rectangle anchored at a point of its parent, placed by its pivot.</summary>
    public static RectTransform Rect(Transform parent, string name, Vector2 size, Vector2 position, Vector2? anchor = null)
    {
        var rt = RectTransform.Create(name, parent);
        var a = anchor ?? new Vector2(0.5f, 0.5f);
        rt.SetAnchors(a, a);
        rt.SizeDelta = size;
        rt.AnchoredPosition = position;
        return rt;
    }

    /// <summary>A raycast-target image rectangle placed by its centre in canvas units (the canvas is 1080 × 1920).</summary>
    public static Image Box(Transform parent, string name, float cx, float cy, float w, float h)
    {
        var rt = Rect(parent, name, new Vector2(w, h), new Vector2(cx, cy), Vector2.Zero);
        return rt.GameObject.AddComponent<Image>();
    }
}

/// <summary>Writes each step it receives to a shared journal as "name:Step".</summary>
public class Journal : Behaviour
{
    public List<string> Lines = new();

    protected void Note(string step) => Lines.Add(GameObject.Name + ":" + step);

    public override void Awake() => Note("Awake");
    public override void OnEnable() => Note("OnEnable");
    public override void Start() => Note("Start");
    public override void Update() => Note("Update");
    public override void OnDisable() => Note("OnDisable");
    public override void OnDestroy() => Note("OnDestroy");
}
