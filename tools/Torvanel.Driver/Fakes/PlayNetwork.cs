namespace Torvanel.Driver;

/// <summary>The real probe, waited for on the spot, so that no request races the simulated clock.</summary>
public sealed class PlayNetwork(IConnectivity real) : IConnectivity
{
    /// <summary>Pulls the cable: every probe fails.</summary>
    public bool IsDown { get; set; }

    public Task<bool> Probe() => Task.FromResult(!IsDown && real.Probe().GetAwaiter().GetResult());
}
