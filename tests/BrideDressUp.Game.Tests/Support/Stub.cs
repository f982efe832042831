using System.Reflection;

namespace BrideDressUp.Game.Tests.Support;

/// <summary>A stand-in for a service these tests barely use: calls go to a handler, or fail loudly.</summary>
public class Stub : DispatchProxy
{
    private Func<MethodInfo, object?[]?, object?> _handler = (m, _) => throw new NotSupportedException("stubbed service: " + m.Name);

    public static T Of<T>(Func<MethodInfo, object?[]?, object?>? handler = null) where T : class
    {
        var proxy = DispatchProxy.Create<T, Stub>();
        if (handler is not null) ((Stub)(object)proxy)._handler = handler;
        return proxy;
    }

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) => _handler(targetMethod!, args);
}
