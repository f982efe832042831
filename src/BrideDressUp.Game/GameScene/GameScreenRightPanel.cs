using System.Numerics;
using BrideDressUp.Game.UI.Kit;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.GameScene;

/// <summary>
/// The column of round buttons at the right: restart, hide everything, backgrounds, share, rate, settings
/// and home, and the show-again button that stands alone while everything else is hidden.
/// Share, rate and settings carry no action of their own: the screen's popups part gives them theirs.
/// </summary>
public sealed class GameScreenRightPanel
{
    public const float ButtonSize = 118f;
    public const float Spacing = 16f;
    public const float Inset = 22f;

    public required RectTransform Column { get; init; }
    public required KitButton RestartButton { get; init; }
    public required KitButton HideButton { get; init; }
    public required KitButton BackgroundsButton { get; init; }

    /// <summary>Hook: the share control goes on this button.</summary>
    public required KitButton ShareButton { get; init; }

    /// <summary>Hook: the rate action goes on this button.</summary>
    public required KitButton RateButton { get; init; }

    /// <summary>Hook: the settings control goes on this button.</summary>
    public required KitButton SettingsButton { get; init; }

    public required KitButton HomeButton { get; init; }
    public required KitButton ShowButton { get; init; }
    public required Restart Restart { get; init; }
    public required HideAndShow Hide { get; init; }
    public required HideAndShow Show { get; init; }

    public static GameScreenRightPanel Build(UiKit kit, RectTransform root, GameScreenFigure figure, GameScreenRows rows)
    {
        var column = UiKit.Column(root, "RightPanel", Spacing);
        float height = 7 * ButtonSize + 6 * Spacing;
        UiKit.Place(column, new Vector2(1f, 1f), new Vector2(-Inset, -GameScreenTopBar.Height - Inset), new Vector2(ButtonSize, height));

        var restartButton = kit.RoundIconButton(column, "Restart", KitArt.IconRestart, ButtonSize);
        var hideButton = kit.RoundIconButton(column, "HideEverything", KitArt.IconHide, ButtonSize);
        var backgrounds = kit.RoundIconButton(column, "Backgrounds", CategoryTree.IconFolder + "background", ButtonSize);
        var share = kit.RoundIconButton(column, "Share", KitArt.IconShare, ButtonSize);
        var rate = kit.RoundIconButton(column, "Rate", KitArt.IconRate, ButtonSize);
        var settings = kit.RoundIconButton(column, "Settings", KitArt.IconSettings, ButtonSize);
        var home = kit.RoundIconButton(column, "Home", KitArt.IconHome, ButtonSize);

        var showButton = kit.RoundIconButton(root, "ShowAgain", KitArt.IconShow, ButtonSize);
        UiKit.Place(showButton.Rect, new Vector2(1f, 1f), new Vector2(-Inset, -GameScreenTopBar.Height - Inset));
        showButton.GameObject.SetActive(false);

        var restart = restartButton.GameObject.AddComponent<Restart>();
        restart.bodyParts = figure.RestartLayers();
        restart.KiyafetKategorisi = rows.MainButtons[0].GameObject;
        restartButton.Button.OnClick.AddListener(restart.ButtonClick);

        var hide = hideButton.GameObject.AddComponent<HideAndShow>();
        hide.HerseyiGizle = true;
        hide.fullBody = figure.FullBody;
        hide.Gizlenecekler.Add(rows.Panel.GameObject);
        hide.Gizlenecekler.Add(column.GameObject);
        hide.Gosterilecekler.Add(showButton.GameObject);
        hideButton.Button.OnClick.AddListener(hide.ButtonClick);

        var show = showButton.GameObject.AddComponent<HideAndShow>();
        show.fullBody = figure.FullBody;
        // position n is the main category numbered n, so the show-again button can open the last one
        foreach (var main in rows.MainButtons) show.Gosterilecekler.Add(main.GameObject);
        show.Gosterilecekler.Add(rows.Panel.GameObject);
        show.Gosterilecekler.Add(column.GameObject);
        show.Gosterilecekler.Add(hideButton.GameObject);
        showButton.Button.OnClick.AddListener(show.ButtonClick);

        backgrounds.Button.OnClick.AddListener(rows.MainButtons[3].ButtonClick);
        home.Button.OnClick.AddListener(home.GameObject.AddComponent<SceneShanger>().IntroScene);

        return new GameScreenRightPanel
        {
            Column = column, RestartButton = restartButton, HideButton = hideButton, BackgroundsButton = backgrounds,
            ShareButton = share, RateButton = rate, SettingsButton = settings, HomeButton = home, ShowButton = showButton,
            Restart = restart, Hide = hide, Show = show,
        };
    }

    /// <summary>Makes a control that is added to the screen later go away with everything else and come back with it.</summary>
    public void HideWithEverything(Platform.Core.GameObject control)
    {
        Hide.Gizlenecekler.Add(control);
        // after the main categories, which the show-again button finds by position
        Show.Gosterilecekler.Add(control);
    }
}
