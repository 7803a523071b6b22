/*
 * Draws a jagged path between two fixed ends through a single point array. OnCreate gives that
 * array to the lines, and Reshape writes only into it. Enabling resets both ages and shows a shape
 * at once; each late update then adds to the age, sets the alpha and bends the path again when
 * due.
 */
namespace Torvanel.Art;

/// <summary>Bends the lines on its node into a bolt that keeps changing shape, and fades them out.</summary>
public sealed class LightningBolt(Vector3 from, Vector3 to, float seconds) : Component
{
    private const int Kinks = 8;
    private const float SecondsPerShape = 0.06f;
    private const float Wander = 0.06f;
    private const float FadeSeconds = 0.15f;

    private readonly Vector3[] points = new Vector3[Kinks + 2];
    private List<Line> lines = [];
    private float age;
    private float nextShapeAge;

    protected override void OnCreate()
    {
        lines = Node.GetAll<Line>(includeInactive: true);
        lines.ForEach(line => line.Points = points);
    }

    protected override void OnEnable()
    {
        (age, nextShapeAge) = (0, 0);
        Show();
    }

    protected override void OnLateUpdate()
    {
        age += Time.Delta;
        Show();
    }

    private void Show()
    {
        // An infinite duration clamps to 1, so such a bolt never fades. With 0.3 seconds, fading
        // starts at 0.15.
        float alpha = Math.Clamp((seconds - age) / FadeSeconds, 0, 1);
        foreach (var line in lines)
        {
            line.Enabled = alpha > 0;
            line.Material.SetFloat(MaterialProperty.MyAlpha, alpha);
        }

        if (alpha > 0 && age >= nextShapeAge)
            Reshape();
    }

    private void Reshape()
    {
        nextShapeAge = age + SecondsPerShape;
        float reach = Vector3.Distance(from, to) * Wander;
        (points[0], points[^1]) = (from, to);
        for (int i = 1; i <= Kinks; i++)
            points[i] = Vector3.Lerp(from, to, i / (Kinks + 1f)) + Rng.Cosmetic.Direction() * reach;
    }
}
