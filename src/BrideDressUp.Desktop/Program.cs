using System.Diagnostics;
using BrideDressUp.Desktop;
using BrideDressUp.Desktop.Hosting;

var sinceStart = Stopwatch.StartNew();
DesktopOptions options;
try
{
    options = DesktopOptions.Parse(args);
}
catch (OptionException ex)
{
    Console.Error.WriteLine("BrideDressUp.Desktop: " + ex.Message);
    Console.Error.WriteLine("Try --help.");
    return 2;
}
if (options.ShowHelp)
{
    Console.WriteLine(DesktopOptions.HelpText);
    return 0;
}
if (options.WriteIconFile is { } iconFile)
{
    try
    {
        BrideDressUp.Desktop.Rendering.PngFile.Write(iconFile, AppIcon.Draw(options.WriteIconSize),
            options.WriteIconSize, options.WriteIconSize, keepAlpha: true);
        return 0;
    }
    catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
    {
        Console.Error.WriteLine("BrideDressUp.Desktop: the icon could not be written to " + iconFile + ": " + ex.Message);
        return 1;
    }
}
// a display without working OpenGL ends the process from inside Xlib; this makes it say why
XErrorGuard.Install();
if (options.EmptyWindow)
{
    using var empty = new EmptyWindow(options, sinceStart);
    empty.Run();
    return 0;
}
try
{
    using var window = new DressUpWindow(options, sinceStart);
    // with no display SDL falls back to drawing nowhere: the game would run unseen for ever
    if (StartupChecks.NoDisplay(SdlLibrary.CurrentVideoDriver(), options.AllowOffscreen, Environment.GetEnvironmentVariable) is { } noDisplay)
    {
        Console.Error.WriteLine(noDisplay);
        return StartupChecks.NoDisplayExit;
    }
    window.Run();
}
catch (Exception ex) when (StartupChecks.NoGraphics(ex) is { } noGraphics)
{
    Console.Error.WriteLine(noGraphics);
    return StartupChecks.NoGraphicsExit;
}
return 0;
