using System.Diagnostics;
using BrideDressUp.Platform.Services;

namespace BrideDressUp.Attacks;

/// <summary>
/// A saver process writes an ever-growing unlock list and says "ACK n" after each save returns; it is
/// killed with SIGKILL at a random moment, again and again, in the same data folder. After each kill a
/// fresh store must read back at least every acknowledged unlock, with no damage.
/// </summary>
public static class KillDuringSaves
{
    public static int Saver(string folder)
    {
        var store = new FileSettingsStore(folder, new RecordingErrors { Echo = true });
        int n = store.GetInt("Count");
        var unlocks = store.GetString("DORK");
        while (true)
        {
            n++;
            // a list of the size the game keeps (a few KB), ending with this save's number
            unlocks += $"{n % 17}_{n}&";
            if (unlocks.Length > 4000) unlocks = unlocks[(unlocks.IndexOf('&', 1000) + 1)..];
            store.SetString("DORK", unlocks);
            store.SetInt("Count", n);
            store.Save();
            Console.Out.WriteLine($"ACK {n}");
            Console.Out.Flush();
        }
    }

    public static int Run(int rounds)
    {
        var folder = Directory.CreateTempSubdirectory("bdu-kill-").FullName;
        var self = Environment.ProcessPath!;
        var dll = typeof(KillDuringSaves).Assembly.Location;
        var rng = new Random(9);
        int acknowledged = 0, lost = 0, damaged = 0, unreadable = 0;
        long unlocksChecked = 0;
        var clock = Stopwatch.StartNew();
        for (int round = 1; round <= rounds; round++)
        {
            var psi = new ProcessStartInfo(self.EndsWith("dotnet", StringComparison.Ordinal) ? self : "dotnet")
            { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            psi.ArgumentList.Add(dll);
            psi.ArgumentList.Add("saver");
            psi.ArgumentList.Add(folder);
            using var p = Process.Start(psi)!;
            int lastAck = acknowledged;
            var errors = new System.Text.StringBuilder();
            p.ErrorDataReceived += (_, e) => { if (e.Data is not null) lock (errors) errors.AppendLine(e.Data); };
            p.BeginErrorReadLine();
            var reader = Task.Run(() =>
            {
                string? line;
                while ((line = p.StandardOutput.ReadLine()) is not null)
                    if (line.StartsWith("ACK ", StringComparison.Ordinal)) Volatile.Write(ref lastAck, int.Parse(line[4..]));
            });
            Thread.Sleep(60 + rng.Next(120));
            p.Kill();          // SIGKILL
            p.WaitForExit();
            reader.Wait(5000);
            acknowledged = Math.Max(acknowledged, Volatile.Read(ref lastAck));

            var log = new RecordingErrors();
            var check = new FileSettingsStore(folder, log);
            int count = check.GetInt("Count");
            var list = check.GetString("DORK");
            unlocksChecked += list.Count(c => c == '&');
            // the two values come from the same save, and that save is no older than the last acknowledged one
            int lastUnlock = list.Length > 1 && int.TryParse(list.TrimEnd('&').Split('&')[^1].Split('_')[^1], out var u) ? u : -1;
            if (count < acknowledged || lastUnlock != count) lost++;
            if (log.Errors.Count > 0)
            {
                damaged++;
                Console.WriteLine($"round {round}: {string.Join(" | ", log.Errors)}");
            }
            if (errors.Length > 0 && errors.ToString().Contains("could not be saved", StringComparison.Ordinal)) unreadable++;
            if (round % 100 == 0)
                Console.WriteLine($"{round} kills, {acknowledged} saves acknowledged, {clock.Elapsed.TotalSeconds:0} s");
        }
        var leftovers = Directory.GetFiles(folder).Select(Path.GetFileName).Where(f => f != FileSettingsStore.FileName).ToList();
        Console.WriteLine($"kill -9 during saves: {rounds} kills, {acknowledged} acknowledged saves ({unlocksChecked} unlocks read back "
                          + $"over all checks), rounds losing an acknowledged save or mixing two: {lost}, damaged reads: {damaged}, saves that failed: {unreadable}, "
                          + $"files left besides settings.json: {leftovers.Count} [{string.Join(", ", leftovers.Take(5))}]");
        Directory.Delete(folder, recursive: true);
        return lost == 0 && damaged == 0 ? 0 : 1;
    }
}
