namespace Torvanel.Game;

/// <summary>The third pet's gas. It rolls over the track ahead and freezes every enemy in it until it clears.</summary>
public sealed class IceGas : MyClass, ITriggerEnter
{
    private const float SpreadSeconds = 0.7f, ClearSeconds = 1;

    /// <summary>From the pet, which floats at the left of the screen, over the whole track that shows.</summary>
    private static readonly Vector3 Cloud = new(30, 8, 30), CloudCentre = new(16, -2, 0);

    private BoxCollider col = null!;
    private Node[] ps = [];

    /// <summary>The gas has cleared, and what it froze thaws.</summary>
    public bool isDone { get; private set; }

    public static Node Build()
    {
        var gas = new IceGas();
        gas.col = new BoxCollider(Cloud.X, Cloud.Y, Cloud.Z) { IsTrigger = true, Centre = CloudCentre, Enabled = false };
        gas.ps =
        [
            Effects.Smoke(StageEffects.Ice.WithAlpha(0.38f), 9, rate: 12).Tuned(Rolling).At(0, -1, 0),
            Effects.Smoke(Color.White.WithAlpha(0.25f), 7, rate: 8).Tuned(Rolling).At(0, -0.5f, 0),
            Effects.Twinkles(StageEffects.Ice, 14, 10).At(CloudCentre),
        ];
        return new Node("IceGas", gas.ps).With(gas.col, gas).Hidden();
    }

    /// <summary>The gas pours out ahead and down over the track, and lingers.</summary>
    private static void Rolling(ParticleEmitter smoke)
    {
        smoke.Axis = Vector3.Normalize(new Vector3(1, -0.25f, 0));
        smoke.ConeAngle = 35;
        smoke.Life = (2.2f, 3);
        smoke.Drag = 0.4f;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == MyUnit.EnemyTag && MyUtilty.GetLiveEnemy(other) is { } enemy)
            enemy.SetIceMode(() => isDone);
    }

    protected override void OnEnable() => RestartRoutine(StartIceGas());

    private IEnumerator<Wait> StartIceGas()
    {
        isDone = false;
        float seconds = (float)MyUtilty.GetMyUpgradeListValue("Pet_3_Level");
        foreach (var smoke in ps)
            smoke.Tuned(emitter => (emitter.Duration, emitter.PlaysOnEnable) = (seconds, true)).Replay();

        yield return Wait.Seconds(SpreadSeconds);
        col.Enabled = true;
        yield return Wait.Seconds(seconds);
        col.Enabled = false;
        isDone = true;
        yield return Wait.Seconds(ClearSeconds);
        Node.Active = false;
    }
}
