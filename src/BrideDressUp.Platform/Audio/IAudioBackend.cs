namespace BrideDressUp.Platform.Audio;

/// <summary>Plays decoded sounds; silent (and says so once) when there is no device.</summary>
public interface IAudioBackend
{
}
