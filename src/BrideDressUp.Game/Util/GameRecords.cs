using System.Reflection;
using System.Runtime.CompilerServices;
using BrideDressUp.Game.Ads;
using BrideDressUp.Platform.Core;

namespace BrideDressUp.Game.Util;

/// <summary>
/// Set-up of the two shared records. In the game it runs once, from the static constructor of
/// <see cref="GameInfo"/>, whichever record is touched first; tests run it again for a fresh process.
/// </summary>
internal static class GameRecords
{
    /// <summary>How often the set-up has run in this process (kept here: reading it must not touch the records).</summary>
    internal static int SetUpRuns;

    /// <summary>Points the records at a new runtime and sets both up again, as on a fresh start of the app.</summary>
    internal static void ResetForTests(Runtime runtime)
    {
        GameContext.Runtime = runtime;
        ReklamManager.ResetInstanceForTests();
        GlobalSingleton.ResetForTests();
        bool firstUse = SetUpRuns == 0;
        // the first touch sets both records up through the static constructor; later resets run it again
        RuntimeHelpers.RunClassConstructor(typeof(GameInfo).TypeHandle);
        if (firstUse) return;
        // a new process starts with every field at its default; the set-up leaves some of them alone
        ClearStaticFields(typeof(GameInfo));
        ClearStaticFields(typeof(GlobalFunctions));
        GameInfo.RunSetUp();
    }

    private static void ClearStaticFields(Type record)
    {
        foreach (var f in record.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static))
            if (!f.IsLiteral && !f.IsInitOnly) f.SetValue(null, f.FieldType.IsValueType ? Activator.CreateInstance(f.FieldType) : null);
    }
}
