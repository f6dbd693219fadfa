using System.Numerics;
using QuibVillage.Platform.Hosting;

namespace QuibVillage.Platform.Scene;

/// <summary>A loaded scene: a tree of objects under a root that covers the logical canvas, plus templates.</summary>
public sealed class GameScene
{
    public const float CanvasWidth = 1080f;
    public const float CanvasHeight = 1920f;

    // Reused by every copy: scenes run on one thread, and a copy never starts another.
    private readonly Dictionary<object, object> copyMap = new(ReferenceEqualityComparer.Instance);

    public GameScene(string name, Runtime runtime)
    {
        Name = name;
        Runtime = runtime;
        Root = new SceneObject(this, name, isRoot: true)
        {
            Size = new Vector2(CanvasWidth, CanvasHeight),
            Pivot = Vector2.Zero,
        };
    }

    public string Name { get; }
    public Runtime Runtime { get; }
    public SceneObject Root { get; }

    /// <summary>How many copies of templates and how many destroys this scene has seen (for measurements).</summary>
    public long CopiesMade { get; private set; }
    public long DestroysDone { get; internal set; }

    /// <summary>A new object at the end of the parent's children (the root's when none is given).</summary>
    public SceneObject Create(string name, SceneObject? parent = null) => (parent ?? Root).AddChild(name);

    /// <summary>An object outside the tree, to be copied: never drawn, never run.</summary>
    public SceneObject CreateTemplate(string name) => new(this, name);

    /// <summary>
    /// Copies a template with the given rotation to a point on screen, under the root.
    /// References inside the copy to objects and components of the template point to their copies.
    /// </summary>
    public SceneObject Copy(SceneObject template, Vector3 at, Vector3 eulerAngles)
    {
        CopiesMade++;
        var map = copyMap;
        map.Clear();
        var copy = template.CloneTree(map);
        ReferenceRemapper.Remap(map);
        map.Clear();
        copy.GatherAhead();
        copy.SetActive(template.ActiveSelf);
        copy.SetParent(Root, keepPlaceOnScreen: false);
        copy.LocalPosition = at;
        copy.LocalEulerAngles = eulerAngles;
        return copy;
    }

    public SceneObject? Find(string name) => Root.Find(name);
}
