/*
 * Tells at which screen edge a banner sits; Top is the default value.
 */
namespace BrideDressUp.Platform.Ads;

public enum AdPosition
{
    Top,
    Bottom,
}
