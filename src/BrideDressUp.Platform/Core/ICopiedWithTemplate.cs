namespace BrideDressUp.Platform.Core;

/// <summary>
/// A read-only member (a listener list, say) that a template copy fills from the original's instead of
/// leaving empty; <paramref name="map"/> rebinds what pointed into the template.
/// </summary>
public interface ICopiedWithTemplate
{
    void CopyFrom(object original, ObjectMap map);
}
