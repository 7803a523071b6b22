namespace Torvanel.Engine;

/// <summary>Hears when another collider starts to overlap this node's, if either is a trigger.</summary>
public interface ITriggerEnter
{
    void OnTriggerEnter(Collider other);
}

/// <summary>Hears of every overlap of this node's collider once in each physics step, if either is a trigger.</summary>
public interface ITriggerStay
{
    void OnTriggerStay(Collider other);
}

/// <summary>Hears when this node's solid collider starts to touch another, if either is on a moving body.</summary>
public interface IContactEnter
{
    void OnContactEnter(Contact contact);
}

/// <summary>The start of a touch. The normal points away from the other; the velocity is the other's less this one's, before the bounce.</summary>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity);
