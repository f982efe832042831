namespace BrideDressUp.Game.Util;

/// <summary>The game's screens by name: the one place these names are written.</summary>
public static class SceneNames
{
    public const string Intro = "IntroScene";
    public const string Loading = "LoadingScene";
    public const string Game = "GameScene";
    public const string OtherApps = "DigerUygulamalar";

    /// <summary>The back-to-home step switches to this name; no screen has it, so it opens the intro.</summary>
    public const string IntroAlias = "Intro";

    /// <summary>The other-apps screen's home step switches to this name; it opens the intro as well.</summary>
    public const string MainModAlias = "MainMod";

    /// <summary>Every screen, in the order the game meets them.</summary>
    public static IReadOnlyList<string> Screens { get; } = [Intro, Loading, Game, OtherApps];

    /// <summary>Names that are taken as another screen: alias → screen.</summary>
    public static IReadOnlyList<(string Alias, string Screen)> Aliases { get; } = [(IntroAlias, Intro), (MainModAlias, Intro)];
}
