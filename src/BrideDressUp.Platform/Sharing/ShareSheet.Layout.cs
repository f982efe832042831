/*
 * Builds and removes the widgets of the share sheet. Build creates a canvas in the overlay, lays a
 * full-size backdrop and a panel on it, and wires the buttons to the sheet's actions. Share tears
 * down an open sheet before building the next, and Close ends in the same TearDown. The canvas
 * field doubles as the open flag, since IsOpen reads it, while the actions report their outcome
 * through SetStatus into the label that Build leaves in the status field.
 */
using System.Numerics;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Rendering;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Platform.Sharing;

public sealed partial class ShareSheet
{
    /// <summary>Above the banner, below full-screen adverts.</summary>
    public const int SortingOrder = 950;
    public const string CanvasName = "Share Sheet";

    private const float PanelWidth = 1000f;
    private const float PanelHeight = 1240f;
    private const string ButtonPicture = "UI/button";
    private const string CloseIcon = "UI/icon-close";

    private static readonly Color Backdrop = new(0.08f, 0.04f, 0.07f, 0.72f);
    private static readonly Color PanelColour = new(1f, 0.97f, 0.98f);
    private static readonly Color HeaderColour = new(0.93f, 0.62f, 0.74f);
    private static readonly Color FrameColour = new(0.88f, 0.8f, 0.84f);
    private static readonly Color Ink = new(0.33f, 0.14f, 0.25f);
    private static readonly Color ButtonColour = new(0.86f, 0.42f, 0.6f);

    private Canvas? _canvas;
    private Text? _status;

    /// <summary>
    /// Labels copy the strings of the content given here, but the button actions read the content
    /// field, so Share sets that field before calling this.
    /// </summary>
    private void Build(Runtime runtime, ShareContent content, Sprite? picture)
    {
        _canvas = Canvas.Create(runtime.Scenes.Overlay, CanvasName, SortingOrder);
        var root = _canvas.RectTransform!;

        var backdrop = Stretch("Backdrop", root);
        backdrop.GameObject.AddComponent<Image>().Color = Backdrop;
        backdrop.GameObject.AddComponent<Button>().OnClick.AddListener(Close);

        var panel = Place("Panel", root, new Vector2(0.5f, 0f), new Vector2(0f, 80f), new Vector2(PanelWidth, PanelHeight));
        panel.GameObject.AddComponent<Image>().Color = PanelColour;

        var header = Place("Header", panel, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(PanelWidth, 130f));
        var headerImage = header.GameObject.AddComponent<Image>();
        headerImage.Color = HeaderColour;
        headerImage.RaycastTarget = false;
        Label(header, "Title", "Share", 64f, Color.White, TextAlign.Center, bold: true);

        // Anchor and pivot are both the panel's top right corner, so the button sits 20 in from
        // the right and 15 down; 15 + 100 + 15 fills the 130 of the header, which centres it
        // there.
        var close = Place("Close", panel, new Vector2(1f, 1f), new Vector2(-20f, -15f), new Vector2(100f, 100f));
        var closeImage = close.GameObject.AddComponent<Image>();
        closeImage.Sprite = Picture(runtime, CloseIcon);
        closeImage.Color = closeImage.Sprite is null ? ButtonColour : Color.White;
        close.GameObject.AddComponent<Button>().OnClick.AddListener(Close);

        // The picture column hangs from the top and ends at 170 + 746 = 916, level with the text
        // box (290 + 626). That leaves 324 of the panel's 1240 for the status line and buttons,
        // which are measured from the bottom.
        var frame = Place("PictureFrame", panel, new Vector2(0f, 1f), new Vector2(50f, -170f), new Vector2(420f, 746f));
        frame.GameObject.AddComponent<Image>().Color = FrameColour;
        var shot = Place("Picture", frame, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400f, 711f), pivot: new Vector2(0.5f, 0.5f));
        var shotImage = shot.GameObject.AddComponent<Image>();
        shotImage.Sprite = picture;
        shotImage.PreserveAspect = true;
        shotImage.RaycastTarget = false;
        // An image without a sprite paints a plain rectangle, so it is switched off when there is
        // no picture and only the frame shows.
        shotImage.Enabled = picture is not null;

        var subject = Place("Subject", panel, new Vector2(0f, 1f), new Vector2(510f, -170f), new Vector2(440f, 110f));
        Label(subject, "Label", content.Subject, 46f, Ink, TextAlign.TopLeft, bold: true);
        var body = Place("Text", panel, new Vector2(0f, 1f), new Vector2(510f, -290f), new Vector2(440f, 626f));
        Label(body, "Label", content.Text, 36f, Ink, TextAlign.TopLeft);

        var status = Place("Status", panel, new Vector2(0.5f, 0f), new Vector2(0f, 220f), new Vector2(900f, 70f));
        _status = Label(status, "Label", "", 36f, Ink, TextAlign.Center);

        var actions = new List<(string Name, string Caption, Action Run)>
        {
            ("CopyText", "Copy text", CopyText),
            ("ShowFolder", "Show folder", ShowFolder),
        };
        if (_shell.CanSendMail) actions.Add(("Email", "E-mail", SendMail));
        const float width = 290f, gap = 25f;
        // Centres the row for either count: three buttons leave (1000 - 870 - 50) / 2 = 40 on each
        // side, two leave (1000 - 580 - 25) / 2 = 197.5.
        float left = (PanelWidth - actions.Count * width - (actions.Count - 1) * gap) / 2f;
        for (int i = 0; i < actions.Count; i++)
        {
            var (name, caption, run) = actions[i];
            var rect = Place(name, panel, Vector2.Zero, new Vector2(left + i * (width + gap), 70f), new Vector2(width, 116f));
            var image = rect.GameObject.AddComponent<Image>();
            image.Sprite = Picture(runtime, ButtonPicture);
            image.Color = image.Sprite is null ? ButtonColour : Color.White;
            rect.GameObject.AddComponent<Button>().OnClick.AddListener(run);
            Label(rect, "Label", caption, 40f, Color.White, TextAlign.Center, bold: true);
        }

        // Takes the key hook only when it is free; an interceptor that is already set stays in
        // place.
        runtime.Input.ReleaseInterceptor ??= OnKeyReleased;
    }

    private void TearDown()
    {
        // Delegates compare by target and method, so this matches the hook set in Build and leaves
        // another holder's interceptor alone.
        if (_runtime is { } runtime && runtime.Input.ReleaseInterceptor == OnKeyReleased) runtime.Input.ReleaseInterceptor = null;
        _canvas?.GameObject.Destroy();
        _canvas = null;
        _status = null;
    }

    private void SetStatus(string line)
    {
        // Does nothing once the label is gone, so an action may report after the sheet has closed.
        if (_status is { IsDestroyed: false } s) s.Value = line;
    }

    /// <summary>A pack picture when the pack has it; plain colour otherwise, without a complaint.</summary>
    private static Sprite? Picture(Runtime runtime, string path)
    {
        var resources = runtime.Services.Resources;
        // The path is looked up first so that Load is never asked for a picture the pack lacks;
        // callers take null as the cue for a plain fill.
        return resources.PicturePaths.Contains(path) ? resources.Load(path) : null;
    }

    private static RectTransform Stretch(string name, RectTransform parent)
    {
        var rt = RectTransform.Create(name, parent);
        // Anchors on opposite corners with a zero size delta make the rectangle follow its
        // parent's size.
        rt.SetAnchors(Vector2.Zero, Vector2.One);
        rt.SizeDelta = Vector2.Zero;
        return rt;
    }

    /// <summary>A rectangle anchored at a point of its parent; by default its pivot sits at that same point.</summary>
    private static RectTransform Place(string name, RectTransform parent, Vector2 anchor, Vector2 position, Vector2 size,
        Vector2? pivot = null)
    {
        var rt = RectTransform.Create(name, parent);
        // Both anchors are the same point, so the size delta is the actual size and does not vary
        // with the parent.
        rt.SetAnchors(anchor, anchor);
        rt.Pivot = pivot ?? anchor;
        rt.AnchoredPosition = position;
        rt.SizeDelta = size;
        return rt;
    }

    private static Text Label(RectTransform parent, string name, string value, float size, Color colour, TextAlign align, bool bold = false)
    {
        var rt = Stretch(name, parent);
        var text = rt.GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = size;
        text.Color = colour;
        text.Alignment = align;
        text.Bold = bold;
        text.RaycastTarget = false;
        return text;
    }
}
