namespace Torvanel.Driver;

/// <summary>A button seen in a real window: where to click, and a point on its face beside its words, where its colour shows.</summary>
public readonly record struct Spot(Vector2 Middle, Vector2 Face);

/// <summary>
/// Where the buttons of a new player's first run are, and the currency bar's coin that shows the stage, learnt by playing the
/// same way in a game without a window, for whatever clicks through the real one.
/// </summary>
public sealed record FirstRunWay(
    Spot Agree, Vector2 Sky, Spot Single, Spot No, Spot Yes, Spot Ok, Vector2 Field, Spot Confirm, Spot Sure, Vector2 Coin, Spot Quit)
{
    /// <summary>How far in from a button's left end its face shows its own colour, in canvas units.</summary>
    private const float FaceInset = 14;

    /// <summary>A point of the title's sky, away from every button, where a click lets the thanks go.</summary>
    private static readonly Vector2 OpenSky = new(0, 400);

    public static FirstRunWay Plan()
    {
        using var twin = Play.Launch();
        var agree = SpotOf(twin, "Privacy_Agree");
        twin.Tap("Privacy_Agree").Wait(1).Tap("Dismiss");
        var single = SpotOf(twin, "Single");
        twin.Tap("Single");
        var no = SpotOf(twin, "No_1");
        var yes = SpotOf(twin, "Yes_1");
        twin.Tap("Yes_1");
        var ok = SpotOf(twin, "OK");
        twin.Tap("OK");
        var confirm = SpotOf(twin, "Nick_Confirm");
        var field = twin.Reach("Nick");
        twin.Tap("Nick").Type("Spinner").Tap("Nick_Confirm");
        var sure = SpotOf(twin, "Yes");
        twin.Tap("Yes").WaitForScene("MainScene").Wait(1);
        // The coin of the currency bar, just left of its middle, where it shines gold.
        var coinIcon = twin.Read(() => twin.Find<TopUI>().Node.GetAll<Sprite>().First(sprite => sprite.Node.Name == "Icon").Node);
        var coin = twin.PointOf(coinIcon) - new Vector2(10, 0);
        twin.Back();
        return new FirstRunWay(agree, OpenSky, single, no, yes, ok, field, confirm, sure, coin, SpotOf(twin, "Exit_Quit"));
    }

    private static Spot SpotOf(Play twin, string name)
    {
        // Windows slide in: the place counts once they have stood still.
        twin.Reach(name);
        var middle = twin.Wait(2).Reach(name);
        var button = twin.OpenControls().First(open => open.Point == middle).Control;
        float halfWidth = twin.Read(() => button.Node.Widget!.WorldBounds.Width) / Canvas.Unit / 2;
        return new Spot(middle, middle with { X = middle.X - halfWidth + FaceInset });
    }
}
