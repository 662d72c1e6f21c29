using System.Diagnostics.CodeAnalysis;

namespace Tarvix.Engine;

/// <summary>Anything that lives in a scene and can be destroyed: an object or one of its components.</summary>
public abstract class SceneEntity
{
    private static int _lastId;

    /// <summary>Above 0, and never given out twice in a process.</summary>
    public int InstanceId { get; } = Interlocked.Increment(ref _lastId);

    internal bool IsDestroyed { get; set; }
}

/// <summary>The one way to ask whether a scene reference still leads anywhere.</summary>
public static class SceneEntityExtensions
{
    /// <summary>False for null and for anything that has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneEntity? entity) => entity is { IsDestroyed: false };
}
