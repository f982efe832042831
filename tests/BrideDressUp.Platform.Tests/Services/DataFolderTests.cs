/*
 * Checks where the data folder is placed when HOME is set, missing or unusable. The environment,
 * the account's home and the temporary folder are passed in, so each case runs on scratch folders
 * without touching the real ones. A separate test asks the system for the real account home.
 */
using BrideDressUp.Platform.Services;

namespace BrideDressUp.Platform.Tests.Services;

public sealed class DataFolderTests : IDisposable
{
    private static readonly DataFolder Folder = new("BrideDressUp", "BRIDEDRESSUP_DATA_DIR");

    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    public static TheoryData<string?, bool, string> Homes => new()
    {
        // HOME, whether the account has a home, where the data folder goes ("home", "account", "temp")
        { "home", true, "home" },
        { null, true, "account" },
        { "", true, "account" },
        { "/no/such/home", true, "account" },
        { "relative/home", true, "account" },
        { null, false, "temp" },
        { "/no/such/home", false, "temp" },
    };

    [Theory]
    [MemberData(nameof(Homes))]
    public void Without_a_usable_HOME_the_data_folder_is_under_the_account_home_or_a_temporary_folder_never_the_current_one(
        string? home, bool accountHasHome, string expected)
    {
        // On other systems the test returns here and passes without checking anything.
        if (!OperatingSystem.IsLinux()) return;
        var realHome = Directory.CreateDirectory(_temp.File("home")).FullName;
        var account = Directory.CreateDirectory(_temp.File("account")).FullName;
        var temp = Directory.CreateDirectory(_temp.File("temp")).FullName;
        // The scratch folder's path is not known when the static cases are built, so the word
        // "home" stands for it and is swapped in here; other values go through as written.
        string? homeValue = home == "home" ? realHome : home;

        // The lookup answers for HOME alone and gives null for any other variable.
        var resolved = Folder.Resolve([], n => n == "HOME" ? homeValue : null, () => accountHasHome ? account : null, temp, out var warning);

        var root = expected switch { "home" => realHome, "account" => account, _ => temp };
        // The separator keeps a sibling such as "home2" from passing as a folder inside "home".
        Assert.StartsWith(root + Path.DirectorySeparatorChar, resolved, StringComparison.Ordinal);
        Assert.Contains(Folder.FolderName, Path.GetFileName(resolved), StringComparison.Ordinal);
        Assert.False(resolved.StartsWith(Environment.CurrentDirectory + Path.DirectorySeparatorChar, StringComparison.Ordinal));
        // A warning is expected exactly when the temporary folder is used; falling back to the
        // account home stays silent.
        Assert.Equal(expected == "temp", warning is not null);
    }

    [Fact]
    public void The_account_home_comes_from_the_system_account_data()
    {
        if (!OperatingSystem.IsLinux()) return;
        var home = DataFolder.AccountHome();
        Assert.NotNull(home);
        Assert.True(Path.IsPathFullyQualified(home));
    }
}
