using System.Numerics;

namespace QuibVillage.Platform.Scene;

/// <summary>
/// An object of a scene: a rectangle in its parent's layout with components, children in drawing order,
/// and an active flag. Positions are in canvas units (1080 x 1920, y down), relative to the parent's position.
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = new();
    private readonly List<Component> components = new();
    private readonly bool isRoot;
    private bool activeSelf = true;
    private float opacity = 1f;

    internal SceneObject(GameScene scene, string name, bool isRoot = false)
    {
        Scene = scene;
        Name = name;
        this.isRoot = isRoot;
        activeInHierarchy = isRoot;
    }

    public GameScene Scene { get; }
    public string Name { get; set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public int ChildCount => children.Count;
    public IReadOnlyList<Component> Components => components;
    public bool IsDestroyed { get; private set; }

    public Vector3 LocalPosition { get; set; }
    /// <summary>Rotation as Euler angles in degrees, read back exactly as set.</summary>
    public Vector3 LocalEulerAngles { get; set; }
    public Vector3 LocalScale { get; set; } = Vector3.One;
    /// <summary>Width and height of the object's rectangle.</summary>
    public Vector2 Size { get; set; }
    /// <summary>Where the position sits inside the rectangle: (0, 0) top left, (0.5, 0.5) centre.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>How opaque the object and its subtree are drawn, from 0 (invisible) to 1; it multiplies down the tree.</summary>
    public float Opacity
    {
        get => opacity;
        set => opacity = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f;
    }

    /// <summary>The position within the parent's layout, as user-interface code reads it.</summary>
    public Vector2 AnchoredPosition
    {
        get => new(LocalPosition.X, LocalPosition.Y);
        set => LocalPosition = new Vector3(value.X, value.Y, LocalPosition.Z);
    }

    public bool ActiveSelf => activeSelf;
    public bool IsRoot => isRoot;

    public SceneObject this[int childIndex] => children[childIndex];

    public SceneObject GetChild(int index) => children[index];

    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        AttachComponent(component);
        return component;
    }

    internal void AttachComponent(Component component)
    {
        component.Attach(this);
        components.Add(component);
        if (component is Behaviour) BehavioursChanged();
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T match) return match;
        return null;
    }

    public T Get<T>() where T : class =>
        GetComponent<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>A new child at the end of the drawing order.</summary>
    public SceneObject AddChild(string name)
    {
        var child = new SceneObject(Scene, name) { activeInHierarchy = activeInHierarchy };
        child.Parent = this;
        AddToChildren(child);
        return child;
    }

    /// <summary>
    /// Moves this object under another parent (or out of the tree with null), either keeping its numbers
    /// as local coordinates or keeping its place on screen.
    /// </summary>
    public void SetParent(SceneObject? parent, bool keepPlaceOnScreen)
    {
        if (parent != null && parent.IsInSubtreeOf(this))
            throw new InvalidOperationException("An object cannot become a child of itself or its descendants.");
        var world = WorldPosition;
        Parent?.RemoveFromChildren(this);
        Parent = parent;
        parent?.AddToChildren(this);
        if (keepPlaceOnScreen) WorldPosition = world;
        RefreshActiveInHierarchy();
    }

    /// <summary>Whether this object is the given one or lies somewhere below it.</summary>
    public bool IsInSubtreeOf(SceneObject ancestor)
    {
        for (var o = this; o != null; o = o.Parent)
            if (ReferenceEquals(o, ancestor)) return true;
        return false;
    }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent == null) return;
            var list = Parent.children;
            int index = Math.Clamp(value, 0, list.Count - 1);
            if (ReferenceEquals(list[index], this)) return;
            list.Remove(this);
            list.Insert(index, this);
            Parent.ChildListChanged(this);
        }
    }

    public void SetAsFirstSibling() => SiblingIndex = 0;
    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Moves the object along its own right/down axes, which its rotation turns.</summary>
    public void MoveAlongOwnAxes(Vector3 delta) =>
        LocalPosition += Transform2D.Rotate(delta, LocalEulerAngles);

    public Matrix3x2 LocalMatrix => Transform2D.Local(LocalPosition, LocalEulerAngles, LocalScale);

    public Matrix3x2 WorldMatrix => Parent == null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>The place on screen, in canvas units.</summary>
    public Vector3 WorldPosition
    {
        get
        {
            var p = Parent == null ? new Vector2(LocalPosition.X, LocalPosition.Y)
                                   : Vector2.Transform(new Vector2(LocalPosition.X, LocalPosition.Y), Parent.WorldMatrix);
            return new Vector3(p, LocalPosition.Z);
        }
        set
        {
            var p = new Vector2(value.X, value.Y);
            if (Parent != null && Matrix3x2.Invert(Parent.WorldMatrix, out var inverse))
                p = Vector2.Transform(p, inverse);
            LocalPosition = new Vector3(p, value.Z);
        }
    }

    /// <summary>The first active object of this name in the subtree, depth first.</summary>
    public SceneObject? Find(string name)
    {
        if (!activeSelf) return null;
        if (Name == name) return this;
        foreach (var child in children)
            if (child.Find(name) is { } found) return found;
        return null;
    }

    /// <summary>
    /// Destroys this object and its subtree now. Behaviours that were active hear that they are disabled, while
    /// the objects still stand where they were; then their schedules and sequences end and they hear nothing more.
    /// </summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        Scene.DestroysDone++;
        // Marked first, so a handler of the notices below cannot switch anything of the subtree back on.
        MarkDestroyed();
        RefreshActiveInHierarchy();
        EndBehaviours();
        Parent?.RemoveFromChildren(this);
        Parent = null;
    }

    /// <summary>Destroys this object after a delay in seconds.</summary>
    public void Destroy(float delay) => Scene.Runtime.DestroyLater(this, delay);

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in children) child.MarkDestroyed();
    }

    private void EndBehaviours()
    {
        foreach (var c in components)
            if (c is Behaviour b) b.OnDestroyed();
        foreach (var child in children) child.EndBehaviours();
    }

    private void AddToChildren(SceneObject child)
    {
        children.Add(child);
        ChildListChanged(child);
    }

    private void RemoveFromChildren(SceneObject child)
    {
        children.Remove(child);
        ChildListChanged(child);
    }

    private void ChildListChanged(SceneObject child)
    {
        childListVersion++;
        // A destroyed subtree's behaviours may stay in the gathered lists until the next change along its path:
        // the runtime passes over destroyed behaviours, and a gatherer's arrival home no longer gathers the village.
        if (child.MayHoldBehaviours && !child.IsDestroyed) BehavioursChanged();
    }

    /// <summary>A deep copy of this object, its components and subtree, not attached to anything.</summary>
    internal SceneObject CloneTree(Dictionary<object, object> map)
    {
        var copy = new SceneObject(Scene, Name)
        {
            activeSelf = activeSelf,
            LocalPosition = LocalPosition,
            LocalEulerAngles = LocalEulerAngles,
            LocalScale = LocalScale,
            Size = Size,
            Pivot = Pivot,
            opacity = opacity,
        };
        map[this] = copy;
        foreach (var c in components)
        {
            var cc = c.CloneShallow();
            cc.OnCopied();
            map[c] = cc;
            copy.AttachComponent(cc);
        }
        foreach (var child in children)
        {
            var cc = child.CloneTree(map);
            cc.Parent = copy;
            copy.AddToChildren(cc);
        }
        return copy;
    }

    public override string ToString() => Name;
}
