namespace Rumbleton.Game.Services;

/// <summary>Calls into any class beyond the Java bridge. Handles are released even when a call throws.</summary>
public sealed class PluginInterfaceAndroid : PluginInterface
{
    /// <summary>Calls a method of the object that the class's own "instance" method answers.</summary>
    public T CallNativeCode<T>(string javaClass, string functionName, params object[] args)
    {
        using var instance = CallStaticNativeCode<IJavaObject>(javaClass, "instance");
        return (T)instance.Call(functionName, args)!;
    }

    public void CallNativeCode(string javaClass, string functionName, params object[] args) =>
        CallNativeCode<object?>(javaClass, functionName, args);

    public T CallStaticNativeCode<T>(string javaClass, string functionName, params object[] args)
    {
        using var handle = App.Current.Service<IJavaBridge>().Class(javaClass);
        return (T)handle.Call(functionName, args)!;
    }

    public void CallStaticNativeCode(string javaClass, string functionName, params object[] args) =>
        CallStaticNativeCode<object?>(javaClass, functionName, args);
}

/// <summary>iOS has no calls of its own.</summary>
public sealed class PluginInterfaceIOS : PluginInterface;
