/*
 * Starts the real executable with a short option line and a temporary data folder, then checks
 * that it ends with 0 for help or 2 for a refused line and says why.
 */
namespace BrideDressUp.Desktop.Tests;

/// <summary>The executable's answers that come before any window opens.</summary>
public sealed class CommandLineTests
{
    [Theory]
    [InlineData("--help", 0, "Usage")]
    [InlineData("--window 800", 2, "WIDTHxHEIGHT")]
    [InlineData("--fullscreen", 2, "unknown option")]
    public void The_executable_helps_or_refuses_before_opening_a_window(string line, int expectedExit, string expectedText)
    {
        var dir = Directory.CreateTempSubdirectory("bdu-cli-");
        try
        {
            var (exit, output, errors) = GameProcess.RunToEnd(dir.FullName, TimeSpan.FromSeconds(60), line.Split(' '));
            Assert.Equal(expectedExit, exit);
            // Both streams are searched, so either may carry the message.
            Assert.Contains(expectedText, output + errors, StringComparison.Ordinal);
        }
        finally
        {
            dir.Delete(recursive: true);
        }
    }
}
