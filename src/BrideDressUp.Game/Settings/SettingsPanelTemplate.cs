using System.Numerics;
using BrideDressUp.Game.Ortak;
using BrideDressUp.Game.UI.Kit;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Rendering;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.Settings;

/// <summary>
/// The settings panel, laid out afresh on each screen that has one (game and intro): a card over a dimmed
/// screen with the music and sound switches, each a pair of pictures of which the one for the current
/// state shows, and a close control. A tap on the dimmed screen closes it too.
/// </summary>
public static class SettingsPanelTemplate
{
    public const string Title = "Settings";
    public const string MusicOnCaption = "Music on";
    public const string MusicOffCaption = "Music off";
    public const string SoundOnCaption = "Sound on";
    public const string SoundOffCaption = "Sound off";
    public const string Hint = "Tap a picture to switch it";
    public const string CardArt = "UI/settings-panel";
    public const string MusicOnIcon = "UI/icon-music-on";
    public const string MusicOffIcon = "UI/icon-music-off";
    public const string SoundOnIcon = "UI/icon-sound-on";
    public const string SoundOffIcon = "UI/icon-sound-off";

    /// <summary>The card drawn 1.1 times its picture's size, centred on the screen.</summary>
    public static readonly Vector2 CardSize = new(836f, 990f);
    private const float SwitchSize = 250f;
    private const float SwitchApart = 190f;
    private const float SwitchRise = 10f;

    /// <summary>Where the music and sound switches sit, from the screen's centre (layout units, y up).</summary>
    public static readonly Vector2 MusicSwitchOffset = new(-SwitchApart, SwitchRise);
    public static readonly Vector2 SoundSwitchOffset = new(SwitchApart, SwitchRise);

    /// <summary>Lays the panel out under <paramref name="parent"/> (a full-screen rectangle), switched off.</summary>
    public static SettingsPanelParts Build(UiKit kit, RectTransform parent, GameObject? music)
    {
        var panel = UiKit.Fill(UiKit.Rect(parent, "SettingsPanel"));
        var dim = UiKit.Scrim(panel, "Dim");
        var card = kit.Panel(panel, "Card", CardArt);
        UiKit.Place(card, new Vector2(0.5f, 0.5f), Vector2.Zero, CardSize);

        var title = UiKit.Label(card, "Title", Title, 56f, "bold", KitArt.PlateTitle);
        UiKit.Place(title.RectTransform!, new Vector2(0.5f, 1f), new Vector2(0f, -44f), new Vector2(520f, 99f));

        var musicOn = Picture(kit, card, "MusicOn", MusicOnIcon, MusicOnCaption, -SwitchApart);
        var musicOff = Picture(kit, card, "MusicOff", MusicOffIcon, MusicOffCaption, -SwitchApart);
        var soundOn = Picture(kit, card, "SoundOn", SoundOnIcon, SoundOnCaption, SwitchApart);
        var soundOff = Picture(kit, card, "SoundOff", SoundOffIcon, SoundOffCaption, SwitchApart);

        var hint = UiKit.Label(card, "Hint", Hint, 38f);
        UiKit.Place(hint.RectTransform!, new Vector2(0.5f, 0f), new Vector2(0f, 170f), new Vector2(640f, 60f));

        var close = kit.RoundIconButton(card, "Close", KitArt.IconClose, 120f);
        UiKit.Place(close.Rect, new Vector2(1f, 1f), new Vector2(-6f, -20f));

        // each half shows its own picture and, when pressed, hands over to its partner
        var mOn = musicOn.AddComponent<MuzikAcKapa>();
        (mOn.kendisi, mOn.digeri, mOn.musicManager) = (musicOn, musicOff, music);
        var mOff = musicOff.AddComponent<MuzikAcKapa>();
        (mOff.kendisi, mOff.digeri, mOff.musicManager) = (musicOff, musicOn, music);
        var sOn = soundOn.AddComponent<SesAcKapa>();
        (sOn.kendisi, sOn.digeri) = (soundOn, soundOff);
        var sOff = soundOff.AddComponent<SesAcKapa>();
        (sOff.kendisi, sOff.digeri) = (soundOff, soundOn);

        dim.GameObject.AddComponent<SettingsPanelKapat>().SettingsPanel = panel.GameObject;
        close.GameObject.AddComponent<SettingsPanelKapat>().SettingsPanel = panel.GameObject;

        panel.GameObject.SetActive(false);
        return new SettingsPanelParts(panel.GameObject, mOn, mOff, sOn, sOff, close.GameObject, dim.GameObject);
    }

    /// <summary>
    /// Makes <paramref name="button"/> the screen's settings button: it opens the panel and, when it is
    /// created, shows the switch pictures of the stored settings and starts the music if it is on.
    /// </summary>
    public static SettingsController Attach(GameObject button, SettingsPanelParts parts, GameObject? music)
    {
        var controller = button.AddComponent<SettingsController>();
        controller.Panel = parts.Panel;
        controller.muzikAcik = parts.MusicOn;
        controller.muzikKapali = parts.MusicOff;
        controller.sesAcik = parts.SoundOn;
        controller.sesKapali = parts.SoundOff;
        controller.musicManager = music;
        return controller;
    }

    /// <summary>One state's picture: a round plate with the pictogram and the state written under it.</summary>
    private static GameObject Picture(UiKit kit, RectTransform card, string name, string icon, string caption, float x)
    {
        var picture = kit.RoundIconButton(card, name, icon, SwitchSize);
        UiKit.Place(picture.Rect, new Vector2(0.5f, 0.5f), new Vector2(x, SwitchRise));
        var label = UiKit.Label(picture.Rect, "Caption", caption, 44f, "bold");
        UiKit.Place(label.RectTransform!, new Vector2(0.5f, 0f), new Vector2(0f, -78f), new Vector2(330f, 66f));
        return picture.GameObject;
    }
}
