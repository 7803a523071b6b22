namespace Torvanel.Game;

/// <summary>Tells whether the network can be reached.</summary>
public interface IConnectivity
{
    /// <summary>Asks once. The task never fails: no answer is false.</summary>
    Task<bool> Probe();
}
