namespace BrideDressUp.Desktop.Tests;

/// <summary>A test that opens the real game window: skipped, saying why, when there is no display.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "No DISPLAY: the window tests need a display; run them as `xvfb-run -a dotnet test`.";
    }
}
