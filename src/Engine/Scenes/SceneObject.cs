namespace Dromoria.Engine;

/// <summary>A thing in the current scene: a name, a place, and the components that make it behave.</summary>
public sealed class SceneObject
{
    private readonly List<Component> components = [];
    private bool active = true;

    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Transform = new Transform(this);
        Transform.SetParent(parent?.Transform);
        Scenes.Enlist(this);
    }

    public string Name { get; set; }

    /// <summary>The physics layer.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent => Transform.Parent?.Owner;

    /// <summary>This object's own switch. Its components run only while every parent is active too.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    public IReadOnlyList<Component> Components => components;

    internal bool IsKept { get; private set; }

    /// <summary>Attaches a component. While a scene or prefab is being built, its first passes wait for the whole.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        components.Add(component);
        Passes.Admit(component);
        return component;
    }

    /// <summary>Places the object relative to its parent.</summary>
    public SceneObject At(Vector3 position, Quaternion? rotation = null)
    {
        Transform.LocalPosition = position;
        Transform.LocalRotation = rotation ?? Quaternion.Identity;
        return this;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>The first match on this object or below it, active or not.</summary>
    public T? FindInChildren<T>() where T : class => AllInChildren<T>().FirstOrDefault();

    /// <summary>Every match on this object and below it, active or not.</summary>
    public IEnumerable<T> AllInChildren<T>() where T : class =>
        components.OfType<T>().Concat(Transform.Children.SelectMany(child => child.Owner.AllInChildren<T>()));

    /// <summary>Lets a top-level object and its children outlive scene loads.</summary>
    public void KeepAcrossLoads() => IsKept = true;

    /// <summary>Removes the object and its children at the end of the frame.</summary>
    public void Destroy() => Scenes.Doom(this);

    public override string ToString() => Name;

    internal void RefreshActivity()
    {
        var isActive = active && !IsDestroyed && (Parent?.IsActiveInScene ?? true);
        if (isActive == IsActiveInScene)
        {
            return;
        }

        IsActiveInScene = isActive;

        // By index: a component may add components or children while it is told.
        for (var i = 0; i < components.Count; i++)
        {
            components[i].RefreshActivity();
        }

        for (var i = 0; i < Transform.Children.Count; i++)
        {
            Transform.Children[i].Owner.RefreshActivity();
        }
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        RefreshActivity();
        foreach (var component in components.ToArray())
        {
            component.Retire();
        }

        foreach (var child in Transform.Children.Reverse().ToArray())
        {
            child.Owner.DestroyNow();
        }

        Transform.Detach();
    }
}
