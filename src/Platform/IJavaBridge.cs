namespace Platform;

/// <summary>Reaches the system's classes by name. Every call may raise a <see cref="JavaException"/>.</summary>
public interface IJavaBridge
{
    /// <summary>The class whose static field <see cref="CurrentActivityField"/> holds the current activity.</summary>
    const string PlayerClassName = "engine.Player";

    const string CurrentActivityField = "currentActivity";

    IJavaHandle FindClass(string className);

    IJavaHandle NewObject(string className, params object[] arguments);
}

/// <summary>A handle on a class, whose calls are static, or on an object. Disposing releases only the handle.</summary>
public interface IJavaHandle : IDisposable
{
    object? Call(string method, params object[] arguments);

    T Call<T>(string method, params object[] arguments) => (T)Call(method, arguments)!;

    T GetStatic<T>(string field);
}

/// <summary>A failure on the far side of the bridge. Its message starts with the name of that failure's class.</summary>
public sealed class JavaException(string message, Exception? cause = null) : Exception(message, cause);
