/*
 * Carries components through waking, enabling, disabling and destruction as their node gains or
 * loses its place in a live tree. A node is live when it and its ancestors are active and the root
 * has an app. SetParent, SetActive and AttachAsRoot change one of these, and RefreshActive then
 * compares the state before and after to choose Activate or Deactivate. The activation and
 * teardown loops run over array copies, so callbacks may add or remove nodes and components.
 */
namespace Kickwarden.Engine.Scenes;

public sealed partial class Node
{
    public T Add<T>(T component) where T : Component
    {
        if (component.Node is not null && component.Node != this)
            throw new InvalidOperationException($"The component is already on '{component.Node.Path}'.");
        component.Node = this;
        components.Add(component);
        // Off a live tree the component only waits in the list; Activate wakes it when the node
        // goes live.
        if (ActiveInHierarchy)
            Activate(component);
        return component;
    }

    public T AddComponent<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds components and returns the node, for building trees in one expression.</summary>
    public Node With(params Component[] newComponents)
    {
        foreach (var component in newComponents)
            Add(component);
        return this;
    }

    public Node With(params Node[] newChildren)
    {
        foreach (var child in newChildren)
            Add(child);
        return this;
    }

    internal void RemoveComponent(Component component)
    {
        if (!components.Remove(component))
            return;
        component.Disable();
        component.RunDestroy();
        App?.Tweens.Kill(component);
    }

    /// <summary>Destroys the node, its children and their components; routines and tweens tied to them stop.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        // Disabling runs over the whole live subtree before anything in it is destroyed, and the
        // node leaves its parent only after that, so callbacks still find Parent and siblings in
        // place.
        if (ActiveInHierarchy)
            Deactivate();
        TearDown();
        if (Parent is { } parent)
            parent.children.Remove(this);
        else
            App?.Scenes.RemoveRoot(this);
        Parent = null;
    }

    private void TearDown()
    {
        foreach (var child in children.ToArray())
            child.TearDown();
        foreach (var component in components.ToArray())
        {
            component.RunDestroy();
            App?.Tweens.Kill(component);
        }

        App?.Tweens.Kill(this);
        // The flag is set before the cancel, since cancelling runs registered callbacks at once
        // and they can read IsDestroyed.
        IsDestroyed = true;
        destroyedSource.Cancel();
    }

    /// <summary>Joins the node's subtree to an app's live tree, or takes it out.</summary>
    internal void Attach(App? app)
    {
        if (App == app)
            return;
        // SetParent has already stored the new parent by now, so ActiveInHierarchy would read
        // false under one without an app; this check leaves the app out.
        var wasLive = App is not null && ActiveInHierarchyIgnoringApp();
        if (wasLive && app is null)
            Deactivate();
        foreach (var node in SelfAndDescendants())
            node.App = app;
    }

    internal void AttachAsRoot(App app, bool wasActive)
    {
        Attach(app);
        RefreshActive(wasActive);
    }

    private bool ActiveInHierarchyIgnoringApp() => activeSelf && (Parent?.ActiveInHierarchyIgnoringApp() ?? true);

    private void RefreshActive(bool wasActive)
    {
        var now = ActiveInHierarchy;
        if (now == wasActive)
            return;
        if (now)
            Activate();
        else
            Deactivate();
    }

    private void Activate()
    {
        foreach (var component in components.ToArray())
            Activate(component);
        foreach (var child in children.ToArray())
        {
            if (child.activeSelf && !child.IsDestroyed)
                child.Activate();
        }
    }

    private static void Activate(Component component)
    {
        component.Wake();
        // Read only after Wake, in case Wake turned the component or its node off.
        if (component.Enabled && component.Node.ActiveInHierarchy)
            component.Enable();
    }

    private void Deactivate()
    {
        foreach (var component in components.ToArray())
            component.Disable();
        foreach (var child in children.ToArray())
        {
            if (child.activeSelf)
                child.Deactivate();
        }
    }
}
