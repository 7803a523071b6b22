/*
 * Stands fixed as an obstacle until a top runs into it, then flies off once. StartPush frees the
 * body, throws it and sets isCheckPosition, which is never cleared, so later contacts do nothing.
 * From then on OnUpdate watches the height and fixes the body again far below the arena.
 */
namespace Torvanel.Game;

/// <summary>A prop that flies out of the arena when a top runs into it.</summary>
public sealed class HitObj(Node model) : MyClass, IContactEnter
{
    /// <summary>The layer of props in flight, which touch nothing.</summary>
    public const int FlyingLayer = 18;

    private const float Radius = 1.1f, PushSpeed = 15, RestingHeight = -50, TumbleSpeed = 9;

    private readonly RigidBody body = new() { IsKinematic = true, IsSmooth = true };
    private Node shadow = null!;
    private bool isCheckPosition;

    public void OnContactEnter(Contact contact)
    {
        if (contact.Other.Node.Tag == RealBattleUnit.Tag && !isCheckPosition)
            StartPush(contact);
    }

    protected override void OnUpdate()
    {
        // Without this the prop would go on falling for as long as it exists.
        if (isCheckPosition && Node.Position.Y <= RestingHeight)
            body.IsKinematic = true;
    }

    protected override Node Layout() => new Node("Prop", model, shadow = Effects.BlobShadow(Radius * 3))
        .With(new SphereCollider(Radius) { Centre = Vector3.UnitY * Radius }, body);

    private void StartPush(Contact collision)
    {
        var top = collision.Other.Node;
        body.IsKinematic = false;
        // It flies the way the top is heading at 15, and upwards at 30 to 60.
        body.AddVelocity((top.Forward + Vector3.UnitY * Rng.Game.Range(2f, 4f)) * PushSpeed);
        body.AngularVelocity = top.Right * TumbleSpeed;
        Node.Layer = FlyingLayer;
        shadow.Active = false;
        isCheckPosition = true;
    }
}
