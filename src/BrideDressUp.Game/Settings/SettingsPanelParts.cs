using BrideDressUp.Platform.Core;

namespace BrideDressUp.Game.Settings;

/// <summary>A settings panel as laid out on a screen: the panel, the two halves of each switch and the close control.</summary>
public sealed record SettingsPanelParts(GameObject Panel, MuzikAcKapa MusicOn, MuzikAcKapa MusicOff, SesAcKapa SoundOn,
    SesAcKapa SoundOff, GameObject Close, GameObject Dim);
