/*
 * Draws the backdrop of the build screen from grey pictures and colours it to suit the top on
 * show. The pictures are static, so all halls share them, while the sprites belong to one hall and
 * are made in Layout. Light then tints those sprites and replays the motes, wave and flash, so it
 * can run only once Layout has filled the fields. The plinth, rim, shade and wave share
 * PlinthHeight as their centre and must move together.
 */
using static Torvanel.Engine.Paths;

namespace Torvanel.Game;

/// <summary>The lit hall and plinth behind the top on show. It is drawn in greys, so that it can take any colour.</summary>
public sealed class ShowHall : Component
{
    public const float Height = 660;

    /// <summary>Where the middle of the plinth's face is, from the middle of the hall.</summary>
    public const float PlinthHeight = -186;

    /// <summary>How flat a circle on the floor looks.</summary>
    public const float Foreshortening = 0.27f;

    /// <summary>How far under the middle of the plinth the spotlight ends, so that it takes in the whole plinth.</summary>
    private const float BeamPastPlinth = 74;

    private static readonly Picture Wall = DrawWall();

    /// <summary>
    /// A trapezoid that widens from 44 at the top to 172 at the foot and fades out downwards.
    /// </summary>
    private static readonly Picture Beam = new Picture(200, 200).Fill("M78 -20H122L186 190H14Z",
        Paint.Down(Color.White.WithAlpha(0.75f), Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0)), blur: 5);

    /// <summary>
    /// Painted from back to front: shadow, side and top of the lower step, then side and top of the
    /// upper step. The upper face is centred at y 120, half the picture's height, so placing the
    /// sprite at PlinthHeight puts that face there. Its radii, 49 / 180, give about 0.27, which
    /// matches Foreshortening.
    /// </summary>
    private static readonly Picture Plinth = new Picture(480, 240)
        .Fill(Ellipse(240, 158, 226, 60), Color.Black.WithAlpha(0.55f), blur: 8)
        .Fill("M30 138V152A210 57 0 0 0 450 152V138Z", Paint.Across(Grey(0.2f), Grey(0.55f), Grey(0.3f), Grey(0.15f)))
        .Fill(Ellipse(240, 138, 210, 57), Paint.Down(Grey(0.4f), Grey(0.62f)))
        .Fill("M60 120V138A180 49 0 0 0 420 138V120Z", Paint.Across(Grey(0.3f), Grey(0.9f), Grey(0.5f), Grey(0.22f)))
        .Fill(Ellipse(240, 120, 180, 49), Paint.Down(Grey(0.6f), Grey(1)));

    /// <summary>
    /// Repeats the plinth's upper ellipse and the front curve of its lower step, so a change to
    /// either shape must be made in both pictures.
    /// </summary>
    private static readonly Picture Rim = new Picture(480, 240)
        .Stroke(Ellipse(240, 120, 180, 49), Color.White, 10, blur: 6)
        .Stroke(Ellipse(240, 120, 180, 49), Color.White, 3)
        .Stroke("M30 138A210 57 0 0 0 450 138", Color.White.WithAlpha(0.7f), 2);

    private Sprite wall = null!, beam = null!, wave = null!, floor = null!, plinth = null!;
    private Sprite flash = null!, rim = null!, shade = null!;
    private Node motes = null!;

    /// <summary>The spotlight shines from the ceiling to just past the plinth.</summary>
    private readonly Node beamTop = new Node("BeamTop").At(0, Height / 2);
    /// <summary>
    /// Lies at -186 - 74 = -260. Layout gives both end nodes to AutoPanelSize, which fits the beam
    /// between them.
    /// </summary>
    private readonly Node beamFoot = new Node("BeamFoot").At(0, PlinthHeight - BeamPastPlinth);

    /// <summary>A ring of marks that turns on the plinth.</summary>
    public static Picture Runes { get; } = new Picture(200)
        .Stroke(Circle(100, 100, 94), Color.White, 2)
        .Stroke(Circle(100, 100, 78), Color.White, 1.2f)
        .Stroke(Regular(100, 100, 78, 4) + Regular(100, 100, 78, 4, 45), Color.White, 1.2f)
        .Stroke(Circle(100, 100, 36), Color.White, 1.6f)
        .Stroke(string.Concat(Enumerable.Range(0, 12).Select(i => Arc(100, 100, 86, i * 30, i * 30 + 16))), Color.White, 5);

    /// <summary>
    /// Darker shades go to the surfaces and lighter ones to the lights. Each call also replays the
    /// burst of light, even when the colour is the same as before.
    /// </summary>
    public void Light(Color color)
    {
        wall.Color = color.Darker(0.25f);
        plinth.Color = color.Darker(0.5f);
        floor.Color = shade.Color = color.Darker(0.75f);
        beam.Color = wave.Color = flash.Color = rim.Color = color.Lighter(0.45f);
        motes.Tuned(emitter => emitter.Color = color.Lighter(0.6f)).Replay();
        wave.Node.Replay();
        flash.Node.Replay();
    }

    /// <summary>
    /// Later children are drawn in front, so the shade, wave and flash must follow the plinth. The
    /// wave is 700 wide and 700 * 0.27 = 189 high, which makes its ring seem to lie on the floor.
    /// </summary>
    protected override Node Layout() =>
        Layer("Hall",
            wall = new Sprite(Wall).Filling(),
            floor = new Sprite(EffectPictures.Blob).Sized(1100, 330).At(0, PlinthHeight - 50),
            new Sprite(Skin.Fade).Tinted(Palette.Inset).Sized(Length.Fill, 130).Turned(0, 0, 180).Pinned(Anchor.Bottom),
            beamTop, beamFoot,
            beam = new Sprite(Beam).Named("Beam").Wide(600).With(new AutoPanelSize(beamTop, beamFoot)),
            motes = Effects.Twinkles(Color.White, 560, 12).Tuned(emitter => emitter.Size = (14, 44)).OnRealClock(),
            plinth = new Sprite(Plinth).At(0, PlinthHeight),
            rim = new Sprite(Rim).At(0, PlinthHeight),
            shade = new Sprite(EffectPictures.Glow).Sized(230, 70).At(0, PlinthHeight),
            wave = new Sprite(EffectPictures.Ring).Sized(700, 700 * Foreshortening).At(0, PlinthHeight)
                .With(new ScaleTween(0.4f, 1.3f, 0.8f) { Ease = Ease.OutQuad }, new AlphaTween(1, 0, 0.8f)),
            flash = new Sprite(EffectPictures.Glow).Sized(800).With(new AlphaTween(0.8f, 0, 0.6f)));

    private static Color Grey(float level) => new(level, level, level);

    private static Picture DrawWall()
    {
        // Six-sided tiles 46 in radius would fit with about 1.73 radii between columns and 1.5
        // between rows. They are drawn at 42, which leaves thin gaps.
        const float Cell = 46, ColumnStep = Cell * 1.74f, RowStep = Cell * 1.5f;
        // The remainder is taken before the division, so odd rows move right by half a column. Row
        // 1, column 0 is at x 40.02, y 69.
        var tiles = from row in Enumerable.Range(0, 9)
                    from column in Enumerable.Range(0, 9)
                    select Regular((column + row % 2 / 2f) * ColumnStep, row * RowStep, Cell - 4, 6);
        return new Picture(Screen.Width, Height)
            .Fill(Box(0, 0, Screen.Width, Height), Paint.Down(Grey(0.2f), Grey(0.42f), Grey(0.5f), Grey(0.2f)))
            .Fill(string.Concat(tiles),
                Paint.Down(Color.White.WithAlpha(0.03f), Color.White.WithAlpha(0.1f), Color.White.WithAlpha(0)))
            .Fill(Circle(320, 350, 300),
                Paint.Radial(Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0.25f), Color.White.WithAlpha(0)));
    }
}
