/*
 * Runs the stress test named by the first argument and returns its result as the exit code;
 * unknown names return 2.
 */
using BrideDressUp.Attacks;

// usage: dotnet run -c Release --project tools/attacks -- kill|monkey|environments [count] [--load K]
var what = args.Length > 0 ? args[0] : "";
// Zero means "use the run's default", so `monkey --load 4` still plays 10,000 events.
int count = args.Length > 1 && int.TryParse(args[1], out var n) ? n : 0;
int load = Array.IndexOf(args, "--load") is >= 0 and var li && li + 1 < args.Length && int.TryParse(args[li + 1], out var k) ? k : 0;
// Disposed only after the switch below has its result, so it spans the whole run.
using var busy = new BusyLoad(load);
return what switch
{
    "kill" => KillDuringSaves.Run(count > 0 ? count : 1000),
    "saver" => KillDuringSaves.Saver(args[1]),
    "monkey" => Monkey.Run(count > 0 ? count : 10_000),
    "environments" when !OperatingSystem.IsWindows() => HostileEnvironments.Run(),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("usage: Attacks kill [ROUNDS] | monkey [EVENTS] [--load THREADS] | environments");
    return 2;
}
