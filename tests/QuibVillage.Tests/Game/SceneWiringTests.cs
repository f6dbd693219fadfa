/*
 * Searches a started scene by reflection for public component fields that should point at scene
 * parts but don't. GameComponents walks the object tree, IsSceneReference picks the fields by
 * type, and Unset turns a field's value into a reason or null. The reasons are gathered before the
 * assertion, so one failure names all the gaps found in that scene.
 */
using System.Collections;
using System.Reflection;
using QuibVillage.Game;
using QuibVillage.Platform.Audio;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Tests.Game;

/// <summary>
/// A scene reference left unset shows only as a crash on the path that uses it; this finds it at once.
/// A reference declared nullable may be absent; start-up may fill a reference from another component.
/// </summary>
public class SceneWiringTests
{
    [Theory]
    [InlineData(GameScenes.Main)]
    [InlineData(GameScenes.Menu)]
    public void Every_scene_reference_of_every_game_component_is_set_once_the_scene_has_started(string scene)
    {
        var v = new VillageHost(scene: scene);
        v.Step();

        var unset = UnsetReferences(v.Host.Scene.Root).ToList();

        Assert.True(unset.Count == 0, string.Join("\n", unset.Select(u => $"{u.Field} {u.Why}")));
    }

    private static IEnumerable<(string Field, string Why)> UnsetReferences(SceneObject root)
    {
        // Reads the nullable annotations of a field, which its runtime type alone doesn't show:
        // SoundSource and SoundSource? are the same Type.
        var nullability = new NullabilityInfoContext();
        foreach (var component in GameComponents(root))
            foreach (var field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                if (!IsSceneReference(field.FieldType)) continue;
                var declared = nullability.Create(field);
                if (declared.ReadState == NullabilityState.Nullable) continue;
                // ElementType is null for a field that isn't an array, which makes this false. For
                // an array declared with nullable entries it is true, and gaps in it are accepted.
                bool entriesMayBeNull = declared.ElementType?.ReadState == NullabilityState.Nullable;
                if (Unset(field.GetValue(component), entriesMayBeNull) is { } why)
                    yield return ($"{component.GetType().Name}.{field.Name}", why);
            }
    }

    private static bool IsSceneReference(Type t)
    {
        // Unwraps arrays down to their element, so Sprite[] counts as Sprite does, while string[]
        // ends at string and is passed over.
        if (t.IsArray) return IsSceneReference(t.GetElementType()!);
        return t == typeof(SceneObject) || typeof(Component).IsAssignableFrom(t) || t == typeof(Sprite);
    }

    /// <summary>
    /// The order of the cases matters: null and empty are settled before the entries are looked at.
    /// An empty list is reported even where null entries are allowed, and a single object falls
    /// through to null, meaning it is set.
    /// </summary>
    private static string? Unset(object? value, bool entriesMayBeNull) => value switch
    {
        null => "is null",
        IList { Count: 0 } => "is empty",
        IList list when !entriesMayBeNull && list.Cast<object?>().Any(e => e == null) => "has a null entry",
        _ => null,
    };

    private static IEnumerable<Component> GameComponents(SceneObject o)
    {
        foreach (var c in o.Components)
            if (c.GetType().Assembly == typeof(GameScenes).Assembly) yield return c;
        foreach (var child in o.Children)
            foreach (var c in GameComponents(child)) yield return c;
    }
}
