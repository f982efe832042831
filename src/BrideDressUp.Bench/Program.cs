/*
 * Reads the options into one settings record, then runs the chosen measurements in list order and
 * prints their figures as aligned columns. The exit code tells a script the outcome: 0 when
 * nothing failed, 1 when a measurement did, 2 for arguments it does not understand.
 */
using System.Globalization;
using BrideDressUp.Bench;

// later measurements (catalogue loads and the like) are added to this list
var measurements = new List<IMeasurement>
{
    new FirstFrameMeasurement(),
    new WindowAllocationMeasurement(),
    new HeadlessAllocationMeasurement(),
    new CatalogueMeasurement(),
    new ReachabilityMeasurement(),
    new DressingRoomMeasurement(),
    new IntroAllocationMeasurement(),
    new TapAllocationMeasurement(),
};

var settings = new BenchSettings();
var only = new List<string>();
for (int i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        // The guard asks for a following value, which ++i then consumes; an option left last
        // without one falls through to the usage text. Repeating this option adds names, while the
        // others keep the last value given.
        case "--only" when i + 1 < args.Length: only.Add(args[++i]); break;
        case "--repeats" when i + 1 < args.Length: settings = settings with { Repeats = int.Parse(args[++i], CultureInfo.InvariantCulture) }; break;
        case "--frames" when i + 1 < args.Length: settings = settings with { Frames = int.Parse(args[++i], CultureInfo.InvariantCulture) }; break;
        case "--scene" when i + 1 < args.Length: settings = settings with { Scene = args[++i] }; break;
        case "--warmup" when i + 1 < args.Length: settings = settings with { WarmupFrames = int.Parse(args[++i], CultureInfo.InvariantCulture) }; break;
        // Acts as soon as it is reached, so arguments after it are not looked at.
        case "--list":
            foreach (var m in measurements) Console.WriteLine($"{m.Name,-16} {m.Description}");
            return 0;
        default:
            Console.Error.WriteLine("usage: BrideDressUp.Bench [--only NAME]... [--repeats N] [--frames N] [--warmup N] [--scene NAME] [--list]");
            return 2;
    }
}

int failed = 0;
foreach (var m in measurements)
{
    // An empty list means no filter; names must match exactly, case included.
    if (only.Count > 0 && !only.Contains(m.Name)) continue;
    Console.WriteLine($"== {m.Name}: {m.Description}");
    try
    {
        foreach (var f in m.Run(settings))
            Console.WriteLine($"   {f.Name,-44} {f.Value.ToString("0.##", CultureInfo.InvariantCulture),12} {f.Unit,-10} {f.Note}");
    }
    catch (Exception ex) when (ex is InvalidOperationException or TimeoutException or IOException
                                   or System.ComponentModel.Win32Exception)
    {
        // A failure of these kinds costs only its own measurement and the loop goes on; any other
        // exception ends the program.
        failed++;
        Console.WriteLine("   failed: " + ex.Message);
    }
}
return failed == 0 ? 0 : 1;
