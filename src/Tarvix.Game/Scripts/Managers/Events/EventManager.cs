/*
 * Lets game code announce an event without knowing who reacts to it. Registering files a delegate
 * under a key made of the event and a type, unregistering takes it out, and executing calls the
 * delegates under that key one after another on the caller's stack. The public overloads differ in
 * the key and the delegate shape they pass on, while Add and Remove keep the lists and Listeners
 * looks them up. Both sides must name the same event and key type, or the raise finds nobody. The
 * table is static, so a listener stays reachable until it is unregistered.
 */
namespace Tarvix.Game;

/// <summary>The synchronous event bus. Listeners are filed under the event and the operation's first type argument.</summary>
/// <remarks>An error in a listener ends the raise and reaches the code that raised it.</remarks>
public static class EventManager
{
    public delegate void EventCallback();

    public delegate void EventCallback<T>(T value);

    public delegate void EventCallback<T1, T2>(T1 first, T2 second);

    public delegate void EventCallback<T1, T2, T3>(T1 first, T2 second, T3 third);

    // A change replaces the array, so a raise that is under way keeps the listeners it began with.
    private static readonly Dictionary<(EventManagerEnum, Type?), Delegate[]> _events = [];

    public static void RegisterEvent(EventManagerEnum eventName, EventCallback listener) => Add(eventName, null, listener);

    public static void UnregisterEvent(EventManagerEnum eventName, EventCallback listener) => Remove(eventName, null, listener);

    public static void ExecuteEvent(EventManagerEnum eventName) => Raise(eventName, null);

    public static void RegisterEvent<T>(EventManagerEnum eventName, EventCallback<T> listener) =>
        Add(eventName, typeof(T), listener);

    public static void UnregisterEvent<T>(EventManagerEnum eventName, EventCallback<T> listener) =>
        Remove(eventName, typeof(T), listener);

    /// <summary>
    /// Resolves to the form with K and one value, with T as its own key. T is the compile-time
    /// type: a value passed as its base type reaches the base type's list, not the one of its
    /// runtime type.
    /// </summary>
    public static void ExecuteEvent<T>(EventManagerEnum eventName, T value) => ExecuteEvent<T, T>(eventName, value);

    public static void RegisterEvent<T1, T2>(EventManagerEnum eventName, EventCallback<T1, T2> listener) =>
        Add(eventName, typeof(T1), listener);

    public static void UnregisterEvent<T1, T2>(EventManagerEnum eventName, EventCallback<T1, T2> listener) =>
        Remove(eventName, typeof(T1), listener);

    public static void ExecuteEvent<T1, T2>(EventManagerEnum eventName, T1 first, T2 second)
    {
        // The key holds T1 alone, so listeners under one event and first type must share one
        // delegate shape; the cast throws InvalidCastException on any other.
        foreach (var listener in Listeners(eventName, typeof(T1)))
            ((EventCallback<T1, T2>)listener)(first, second);
    }

    public static void RegisterEvent<T1, T2, T3>(EventManagerEnum eventName, EventCallback<T1, T2, T3> listener) =>
        Add(eventName, typeof(T1), listener);

    public static void UnregisterEvent<T1, T2, T3>(EventManagerEnum eventName, EventCallback<T1, T2, T3> listener) =>
        Remove(eventName, typeof(T1), listener);

    public static void ExecuteEvent<T1, T2, T3>(EventManagerEnum eventName, T1 first, T2 second, T3 third)
    {
        foreach (var listener in Listeners(eventName, typeof(T1)))
            ((EventCallback<T1, T2, T3>)listener)(first, second, third);
    }

    // In the remaining forms K only tags the list.
    public static void RegisterEvent<K>(EventManagerEnum eventName, EventCallback listener) =>
        Add(eventName, typeof(K), listener);

    public static void UnregisterEvent<K>(EventManagerEnum eventName, EventCallback listener) =>
        Remove(eventName, typeof(K), listener);

    public static void ExecuteEvent<K>(EventManagerEnum eventName) => Raise(eventName, typeof(K));

    public static void RegisterEvent<K, T>(EventManagerEnum eventName, EventCallback<T> listener) =>
        Add(eventName, typeof(K), listener);

    public static void UnregisterEvent<K, T>(EventManagerEnum eventName, EventCallback<T> listener) =>
        Remove(eventName, typeof(K), listener);

    public static void ExecuteEvent<K, T>(EventManagerEnum eventName, T value)
    {
        foreach (var listener in Listeners(eventName, typeof(K)))
            ((EventCallback<T>)listener)(value);
    }

    /// <summary>
    /// An event without listeners yields an empty array, so raising it does nothing and Add can
    /// build on the result.
    /// </summary>
    private static Delegate[] Listeners(EventManagerEnum eventName, Type? key) => _events.GetValueOrDefault((eventName, key), []);

    private static void Add(EventManagerEnum eventName, Type? key, Delegate listener)
    {
        var listeners = Listeners(eventName, key);
        // Delegates are equal when their target and method are, so registering the same method of
        // the same object twice still gives one call per raise.
        if (Array.IndexOf(listeners, listener) < 0)
            _events[(eventName, key)] = [.. listeners, listener];
    }

    private static void Remove(EventManagerEnum eventName, Type? key, Delegate listener)
    {
        var listeners = Listeners(eventName, key);
        // The same equality lets a newly made delegate match the stored one. Taking index 1 from
        // [a, b, c] joins [a] and [c] in a new array; an unknown listener changes nothing.
        if (Array.IndexOf(listeners, listener) is var index and >= 0)
            _events[(eventName, key)] = [.. listeners.AsSpan(..index), .. listeners.AsSpan((index + 1)..)];
    }

    /// <summary>
    /// Serves the forms without a value. A null key is the untyped list, which is separate from the
    /// lists tagged with a K.
    /// </summary>
    private static void Raise(EventManagerEnum eventName, Type? key)
    {
        foreach (var listener in Listeners(eventName, key))
            ((EventCallback)listener)();
    }
}
