/*
 * Components enter one list when they start running, get Start once and then Update in each pass.
 * Those that stop running stay listed for a while: the passes skip them, and DestroyDoomed sweeps
 * them out after it has destroyed the queued nodes.
 */
namespace Solitaire.Engine.Objects;

/// <summary>Calls the hooks of the running components, in the order they were enabled, and destroys doomed nodes.</summary>
internal sealed class Lifecycle
{
    private readonly List<Component> _components = [];
    private readonly Queue<Node> _doomed = new();

    public void Enlist(Component component)
    {
        // A component disabled and enabled again before the sweep is still listed; a second entry
        // would update it twice per pass.
        if (!component.IsListed)
        {
            component.IsListed = true;
            _components.Add(component);
        }
    }

    public void Doom(Node node) => _doomed.Enqueue(node);

    public void RunFirstFrames()
    {
        var application = Application.Current;

        // The list may grow on the way: what a first-frame hook shows starts in the same pass.
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i] is { IsStarted: false, IsRunning: true } component && application.Runs(component.Node))
            {
                // Set before the call, so that a Start that fails is not tried again.
                component.IsStarted = true;
                Application.Guard(component, static started => started.Start());
            }
        }
    }

    public void RunUpdates()
    {
        var application = Application.Current;
        // The count is taken first, so components enlisted during this pass wait for the next.
        for (int i = 0, count = _components.Count; i < count; i++)
        {
            if (_components[i] is { IsStarted: true, IsRunning: true } component && application.Runs(component.Node))
            {
                Application.Guard(component, static running => running.Update());
            }
        }
    }

    public void Broadcast(Action<Component> hook)
    {
        // Loops over a copy, since a hook may enlist components and a list must not change during
        // its enumeration.
        foreach (var component in _components.ToArray())
        {
            if (component.IsRunning)
            {
                Application.Guard(component, hook);
            }
        }
    }

    public void DestroyDoomed()
    {
        while (_doomed.TryDequeue(out var node))
        {
            node.DestroyNow();
        }

        _components.RemoveAll(static component =>
        {
            // Clearing the flag as the entry goes lets Enlist add the component again later.
            component.IsListed = component.IsRunning;
            return !component.IsListed;
        });
    }
}
