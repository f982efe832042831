/*
 * Parses the command line and runs the window until it closes. Unusable options return exit code 2
 * with a hint on the error stream; help and a normal run return 0.
 */
using System.Diagnostics;
using BrideDressUp.Desktop;
using BrideDressUp.Desktop.Hosting;

// Started before parsing, so the first-frame time includes it.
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
using var window = new DressUpWindow(options, sinceStart);
window.Run();
return 0;
