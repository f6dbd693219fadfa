using System.Diagnostics.CodeAnalysis;

namespace QuibVillage.Platform.Scene;

/// <summary>
/// Something attached to a scene object: a widget, a sound source, a behaviour. A copied template's references are
/// pointed at the copies through its fields, so a trimmed build keeps every field of every component.
/// </summary>
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields | DynamicallyAccessedMemberTypes.NonPublicFields)]
public abstract class Component
{
    private SceneObject? owner;

    /// <summary>The object this component is attached to.</summary>
    public SceneObject Owner => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");

    internal void Attach(SceneObject target) => owner = target;

    /// <summary>Called on the copy right after a template was copied, before any references are remapped.</summary>
    internal virtual void OnCopied() { }

    internal Component CloneShallow() => (Component)MemberwiseClone();
}
