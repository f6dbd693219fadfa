using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace QuibVillage.Platform.Scene;

/// <summary>
/// After a template is copied, a copied component's fields that point into the template
/// (its own objects and components) are pointed at the corresponding copies, as a scene editor would.
/// References to anything outside the template are kept as they are.
/// </summary>
internal static class ReferenceRemapper
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = new();

    public static void Remap(Dictionary<object, object> originalToCopy)
    {
        foreach (var (original, copy) in originalToCopy)
        {
            if (original is not Component) continue;
            foreach (var field in ReferenceFields(((Component)copy).GetType()))
            {
                var value = field.GetValue(copy);
                if (value != null && originalToCopy.TryGetValue(value, out var mapped))
                    field.SetValue(copy, mapped);
            }
        }
    }

    // Component asks the trimmer to keep the fields of every class derived from it, so each class walked here, down to
    // Component, keeps its fields in a trimmed build although the walk itself cannot show it.
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "Every class walked derives from Component, whose fields are kept.")]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "Every class walked derives from Component, whose fields are kept.")]
    private static FieldInfo[] ReferenceFields(Type type) => FieldsByType.GetOrAdd(type, static t =>
    {
        var fields = new List<FieldInfo>();
        for (var k = t; k != null && k != typeof(Component); k = k.BaseType)
            foreach (var f in k.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (typeof(SceneObject).IsAssignableFrom(f.FieldType) || typeof(Component).IsAssignableFrom(f.FieldType))
                    fields.Add(f);
        return fields.ToArray();
    });
}
