namespace Torvanel.Engine;

/// <summary>One picture in flight. Its age runs from 0 to 1.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Tint;
    public float Age;
    public float Life;
    public float Size;
    public float Angle;
    public float Spin;
}

/// <summary>The directions in which an emitter throws.</summary>
public enum EmitShape { Sphere, Cone, Ring }

/// <summary>How a particle is turned: to the camera, along its flight, or flat in the node's x-z plane.</summary>
public enum ParticleFacing { Camera, Velocity, Ground }
