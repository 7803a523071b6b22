/*
 * Lets the player pick a star count and acts on it when Done is tapped. Layout creates the stars
 * and keeps their filled icons in a list, TouchStar lights them up to the tapped one, and
 * TouchDone reads the count to choose between the store page and a thank-you alert. Closing
 * destroys the window, so the choice is lost with it.
 */
namespace Torvanel.Game;

/// <summary>Asks for one to five stars, and sends a happy player to the store page. The rating goes nowhere.</summary>
[Template("UI/CheckReviewUI")]
public sealed class ReviewUI : MyClass
{
    private const int MostStars = 5, HappyStars = 4;

    /// <summary>
    /// Filled by Star from left to right, so index 0 is the first star.
    /// </summary>
    private readonly List<Node> stars = [];
    private int selectStar;

    public void TouchStar(int count)
    {
        MyAudioMgr.Play("OPEN_UI");
        selectStar = count;
        // The index starts at 0: a tap on star 3 lights 0, 1 and 2 and darkens 3 and 4, so a lower
        // choice also takes stars back.
        foreach (var (index, star) in stars.Index())
            star.Active = index < count;
    }

    /// <summary>
    /// With no star tapped the count is still 0, which takes the thank-you branch, as 1 to 3 do.
    /// </summary>
    public void TouchDone()
    {
        if (selectStar >= HappyStars)
            GotoSite();
        else
            MyUtilty.ShowAlertWithLocalizeKey(AlertType.White, false, "게임을 플레이 해주셔서 감사합니다!");

        HideUI();
    }

    public void GotoSite() => Platform.Device.OpenAddress(ConfigScript.StorePage);

    public void HideUI() => Node.Destroy();

    protected override void OnStart() => MyAudioMgr.Play("GET_FREECASH");

    protected override Node Layout() =>
        Dialog(Ribbon(Text("Review_Title", TextStyle.Title), Skin.GoldRibbon), HideUI,
            Stack(Effects.Rays(Palette.Gold, 280).OnRealClock(), Icon(Logo.AppIcon, 136), Effects.Confetti(520).OnRealClock())
                .High(176),
            Paragraph("Review_Question", TextStyle.Heading),
            Inset(Enumerable.Range(1, MostStars).Select(Star)).Flowing(Flow.Row).Wide(Length.Fill),
            ButtonRow(TextButton("Review_Done", TouchDone, Tone.Confirm)));

    /// <summary>
    /// The filled icon lies hidden over the empty one, and the tap sits on the whole stack, so a
    /// star can be tapped in either state.
    /// </summary>
    private Widget Star(int count)
    {
        stars.Add(Icon(Icons.Star, 88).PopsIn().Hidden());
        return Stack(Icon(Icons.StarEmpty, 88), stars[^1]).Named($"{count}").OnTap(() => TouchStar(count));
    }
}
