namespace BrideDressUp.Platform.Rendering;

/// <summary>
/// The host's way of drawing the running screen's world (its camera's view, without any canvas) into a
/// picture file of any size, straight from the full pictures. Drawing happens at once on the main
/// thread; encoding and writing may finish later on another thread.
/// </summary>
public interface IScenePictureWriter
{
    /// <summary>
    /// Draws the world at <paramref name="width"/> × <paramref name="height"/> and writes it as a PNG.
    /// With <paramref name="transparent"/> the camera's colour is left out and uncovered pixels stay clear.
    /// <paramref name="done"/> gets null once the file is whole on disk, else why it is not; it is called
    /// on the main thread.
    /// </summary>
    void WriteWorld(string file, int width, int height, bool transparent, Action<string?> done);
}
