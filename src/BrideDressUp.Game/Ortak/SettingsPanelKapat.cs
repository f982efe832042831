using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Input;

namespace BrideDressUp.Game.Ortak;

/// <summary>A close control: a press switches its panel off, with no sound and no connection check.</summary>
public class SettingsPanelKapat : Behaviour, IPointerDownHandler
{
    public GameObject? SettingsPanel;

    public void OnPointerDown(PointerEvent e)
    {
        HandleTouchup();
    }

    public void HandleTouchup()
    {
        SettingsPanel?.SetActive(false);
    }
}
