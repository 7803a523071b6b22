namespace Torvanel.Engine;

public sealed partial class Node
{
    private bool isGone;

    internal void FinishDestruction()
    {
        NotifyDestroyed();
        Parent?.children.Remove(this);
    }

    private void NotifyDestroyed()
    {
        if (isGone || !isDestroyed)
            return;

        isGone = true;
        for (int i = 0; i < components.Count; i++)
            components[i].Call(Calls.Destroy);
        for (int i = 0; i < children.Count; i++)
            children[i].NotifyDestroyed();
    }

    private void MarkDestroyed()
    {
        isDestroyed = true;
        foreach (var child in children)
            child.MarkDestroyed();
    }

    /// <summary>The whole tree changes state before any component hears of it, so that a parent can use its children.</summary>
    private void RefreshActivity()
    {
        if (!UpdateActiveInScene())
            return;

        // A window knows its places by the time its behaviours wake. Rows of a list wait, and are laid out all at once.
        if (IsActiveInScene && Widget is { AffectsParent: false } widget)
            widget.LayOutNow();

        RefreshComponents();
    }

    private bool UpdateActiveInScene()
    {
        bool isLive = Active && !isDestroyed && (isRoot || Parent is { IsActiveInScene: true });
        if (isLive == IsActiveInScene)
            return false;

        IsActiveInScene = isLive;
        if (!isLive)
        {
            foreach (var component in components)
                component.StopAllRoutines();
        }

        foreach (var child in children)
            child.UpdateActiveInScene();

        return true;
    }

    private void RefreshComponents()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].Refresh();

        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.Active)
                child.RefreshComponents();

            // A child that moved itself elsewhere has left its place to the next one.
            if (child.Parent != this)
                i--;
        }
    }
}
