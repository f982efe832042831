namespace BrideDressUp.Platform.Ads.Testing;

/// <summary>When the scripted SDK completes a load.</summary>
public enum ScriptedLoadMode
{
    /// <summary>Loads wait until the test completes them.</summary>
    Manual,

    /// <summary>Every load succeeds inside the call that asked for it.</summary>
    Succeed,

    /// <summary>Every load fails inside the call that asked for it.</summary>
    Fail,
}
