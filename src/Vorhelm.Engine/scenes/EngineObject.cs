using System.Runtime.CompilerServices;

namespace Vorhelm.Engine;

/// <summary>A scene object or a component. Once destroyed it equals null, through every old reference.</summary>
public abstract class EngineObject
{
    public bool IsDestroyed { get; private protected set; }

    public static bool operator ==(EngineObject? a, EngineObject? b) =>
        ReferenceEquals(a, b) || (a is null ? b!.IsDestroyed : b is null && a.IsDestroyed);

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public sealed override bool Equals(object? other) => ReferenceEquals(this, other);

    public sealed override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    /// <summary>Destroys it at once.</summary>
    public abstract void Destroy();

    /// <summary>Destroys it at the end of the frame, or of the frame in which the delay runs out.</summary>
    public void DestroyLater(float seconds = 0)
    {
        if (seconds > 0)
            Delay.Call(seconds, () => DestroyLater());
        else
            HookLists.Current.Doom(this);
    }
}

public static class EngineObjectExtensions
{
    /// <summary>Null for a destroyed object, for use before <c>?.</c> and <c>??</c>, which do not see destruction.</summary>
    public static T? OrNull<T>(this T? candidate)
        where T : EngineObject => candidate is { IsDestroyed: false } ? candidate : null;

    /// <summary>A copy of the object and its descendants in the active scene, or under a parent, with the same local pose.</summary>
    public static T Copy<T>(this T original, SceneObject? parent = null)
        where T : EngineObject => Copier.Copy(original, parent, null);

    /// <summary>A copy that stands at a world pose before any of its hooks run.</summary>
    public static T Copy<T>(this T original, Vector3 position, Quaternion rotation, SceneObject? parent = null)
        where T : EngineObject => Copier.Copy(original, parent, (position, rotation));
}
