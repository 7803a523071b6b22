/*
 * Repeats two nested rhythms for as long as the effect runs: IE_Flash sets off a flash at random
 * intervals and a shell with every second one, and IE_LightOn fades each flash out. Both write to
 * the one material that Layout takes from the glow.
 */
namespace Torvanel.Game;

/// <summary>A place in the sky where fireworks burst, and the light that flickers there.</summary>
public sealed class FirecrackEffect(Color color, float delay) : MyClass
{
    private const int FlashesPerShell = 2;

    private Material light = null!;
    private Node shell = null!;

    protected override Node Layout()
    {
        var glow = Effects.Glow(color.WithAlpha(0.55f), 46);
        light = glow.GetBelow<MeshRenderer>().Material;
        return new Node("Firecrack", glow, shell = StadiumEffects.Firework(color).Hidden());
    }

    protected override void OnEnable() => StartRoutine(IE_Flash());

    private IEnumerator<Wait> IE_Flash()
    {
        light.SetFloat(MaterialProperty.Black, 0);
        yield return Wait.Seconds(delay);
        for (int flash = 0; ; flash++)
        {
            // Flashes 0, 2, 4 and so on launch the shell; those between only light the sky.
            if (flash % FlashesPerShell == 0)
                shell.Replay();

            // A fade takes about 50 to 100 frames and can outlast the pause, so the old one is
            // stopped before two of them write to the light.
            RestartRoutine(IE_LightOn());
            yield return Wait.Seconds(Rng.Cosmetic.Range(0.5f, 1f));
        }
    }

    private IEnumerator<Wait> IE_LightOn()
    {
        float step = Rng.Cosmetic.Range(0.01f, 0.02f);
        for (float value = 1; value > 0; value -= step)
        {
            light.SetFloat(MaterialProperty.Black, value);
            yield return Wait.Frame;
        }

        light.SetFloat(MaterialProperty.Black, 0);
    }
}
