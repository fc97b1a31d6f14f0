namespace Solitaire.Engine.Objects;

/// <summary>
/// An object of a scene: a place in the tree that carries components. A tree is built first and comes alive, parents
/// before children, when it is added below the application's root.
/// </summary>
public partial class Node(string name = "")
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _isRoot;

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    /// <summary>The node's own switch. It is shown and running only while <see cref="IsActiveInHierarchy"/>.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    public void SetActive(bool isActive)
    {
        if (IsActive != isActive)
        {
            IsActive = isActive;
            Parent?.InvalidateLayout();
            RefreshActivation();
        }
    }

    /// <summary>Makes a node the last child of this one, keeping its local position.</summary>
    public T Add<T>(T child)
        where T : Node
    {
        child.Detach();
        child.Parent = this;
        _children.Add(child);
        InvalidateLayout();
        child.RefreshActivation();
        return child;
    }

    /// <summary>Moves this node under another, keeping its place in the world.</summary>
    public void SetParent(Node parent)
    {
        var position = WorldPosition;
        parent.Add(this);
        WorldPosition = position;
    }

    public int SiblingIndex => Parent?._children.IndexOf(this) ?? 0;

    public void SetSiblingIndex(int index)
    {
        var parent = Parent ?? throw new InvalidOperationException($"\"{Name}\" has no parent.");
        parent._children.Remove(this);
        parent._children.Insert(index, this);
        parent.InvalidateLayout();
    }

    /// <summary>Takes this node out of its scene, so that it lives until the application ends.</summary>
    public void KeepAcrossScenes() => SetParent(Application.Current.Root);

    public T Attach<T>(T component)
        where T : Component
    {
        component.Node = this;
        _components.Add(component);
        component.RefreshRunning();
        return component;
    }

    /// <summary>The first component of that type on this node.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Hides the node at once and destroys it, with all below it, at the end of the frame.</summary>
    public void Destroy()
    {
        SetActive(false);
        Application.Current.Lifecycle.Doom(this);
    }

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;

    internal static Node CreateRoot() => new("Root") { _isRoot = true, IsActiveInHierarchy = true };

    internal void DestroyNow()
    {
        if (!IsDestroyed)
        {
            SetActive(false);
            Release();
            Detach();
        }
    }

    internal void Remove(Component component) => _components.Remove(component);

    /// <summary>Something that the layout of the enclosing canvas depends on has changed.</summary>
    internal virtual void InvalidateLayout()
    {
    }

    private protected virtual void OnActivationChanged()
    {
    }

    private protected virtual void OnDestroyed()
    {
    }

    private void Detach()
    {
        Parent?._children.Remove(this);
        Parent?.InvalidateLayout();
        Parent = null;
    }

    private void RefreshActivation()
    {
        var isLive = IsActive && !IsDestroyed && (_isRoot || Parent is { IsActiveInHierarchy: true });
        if (isLive == IsActiveInHierarchy)
        {
            return;
        }

        IsActiveInHierarchy = isLive;
        OnActivationChanged();

        // Hooks may add, move and remove what is being walked, hence the copies.
        foreach (var component in _components.ToArray())
        {
            component.RefreshRunning();
        }

        foreach (var child in _children.ToArray())
        {
            child.RefreshActivation();
        }
    }

    private void Release()
    {
        IsDestroyed = true;
        foreach (var child in _children.ToArray())
        {
            child.Release();
        }

        foreach (var component in _components.ToArray())
        {
            component.Release();
        }

        OnDestroyed();
    }
}
