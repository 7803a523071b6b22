using System.Diagnostics.CodeAnalysis;

namespace Torvanel.Engine;

/// <summary>A behaviour on a node. It sleeps until its node is first active in a scene.</summary>
public abstract partial class Component : SceneObject
{
    private Node? node;
    private bool isLayingOut;

    public override bool IsDestroyed => node is { IsDestroyed: true };

    /// <summary>A disabled component gets no recurring calls. Its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    private protected bool IsAttached => node is not null;

    [return: NotNullIfNotNull(nameof(component))]
    public static implicit operator Node?(Component? component) => component?.Node;

    /// <summary>The tree that this component sits on when it is used alone or as a template.</summary>
    protected virtual Node Layout() => new(GetType().Name);

    /// <summary>Once, on being put on a node, which is usually still dormant.</summary>
    protected internal virtual void OnAttach() { }

    /// <summary>Once, when the node is first active: inside instantiation, with the whole template in place.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first recurring call.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>Every frame, after routines and tweens.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateUpdate() { }

    /// <summary>On being disabled, deactivated or destroyed.</summary>
    protected virtual void OnDisable() { }

    /// <summary>At the end of the frame of the destruction, if the component was ever created.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool isPaused) { }

    protected virtual void OnQuit() { }

    /// <summary>A copy for <see cref="Node.Clone"/>. Only components that make a picture give one.</summary>
    internal virtual Component? CopyLook() => null;

    internal virtual void AttachTo(Node owner)
    {
        if (node is not null)
            throw new InvalidOperationException($"{GetType().Name} is already on {node.Path}.");

        node = owner;
    }

    private protected override Node FindNode()
    {
        if (node is null)
        {
            if (isLayingOut)
                throw new InvalidOperationException($"{GetType().Name} has no node until its layout is built: use a lambda.");

            isLayingOut = true;
            Layout().AddFirst(this);
        }

        return node!;
    }
}
