/*
 * Follows the spin gauge from single taps up to super mode, through burn-out and back to normal,
 * along with the timing game that lengthens super mode. Games come from StageBench, whose stage
 * does not end by itself, so long waits are not cut short by a clear. Spin and Top look up the
 * current objects at each read, and therefore need a loaded stage. Most tests use SpinUpTo to
 * reach a level, then compare the gauge or the remaining super mode time before and after a tap or
 * a wait.
 */
namespace Torvanel.Game.Tests;

public class SpinPowerTests
{
    private static SpinPowerBtn Spin => SpinPowerBtn.Current;

    private static MyKomaUnit Top => MainSceneMgr.Current.MainTop!;

    [Fact]
    public void A_tap_fills_the_gauge_unless_it_is_held_or_too_soon_and_the_level_falls_with_an_empty_gauge()
    {
        using var game = StageBench.Start().WaitForStart().Wait(1.5f);
        Spin.isHold = true;
        game.TapField();
        Assert.Equal(0, Spin.currentSpinPower);

        Spin.isHold = false;
        // The two taps follow each other without a wait, and the range allows for the gain of one,
        // as the second comes too soon.
        game.TapField().TapField();
        Assert.InRange(Spin.currentSpinPower, 6.7f, 8.8f);

        game.SpinUpTo(3).Wait(0.2f);
        Assert.Equal(3, Top.speedLevel);
        Assert.Contains("LEVEL 3", game.Texts());

        game.Wait(5);
        // An empty gauge takes the level from 3 back to 1, not to 0.
        Assert.Equal((1, 0), (Top.speedLevel, Spin.currentSpinPower));
        Assert.True(game.Shows("Hud_TapToSpin"));
    }

    [Fact]
    public void Super_mode_ends_in_burn_out_in_which_the_next_one_is_shorter_and_weaker()
    {
        // The value 10 keeps burn-out going long enough to spin up again within it.
        var longBurnOut = StageBench.Tables().Cell("Upgrade_DB", "BurnOut_CoolTime_Level", "Value_Expression", 10);
        using var game = StageBench.Start(tables: longBurnOut).SpinUpTo(5);
        // Kept from the first super mode, because maxSuperModeTime changes when the shorter one
        // begins.
        float fullLength = Spin.maxSuperModeTime;
        Assert.Equal(MyKomaState.SuperMode, Top.komaState);
        Assert.True(BackGroundMgr.Current.isHideBG && SpeedLineMgr.Current.isOn && !Lighting.Current.HasPlanarShadows);

        game.WaitUntil(() => Top.komaState == MyKomaState.BurnOutMode, within: fullLength + 1);
        Assert.Equal(3, Top.speedLevel);
        // Negates the whole group: the background is back, the speed lines are off and the planar
        // shadows are on.
        Assert.False(BackGroundMgr.Current.isHideBG || SpeedLineMgr.Current.isOn || !Lighting.Current.HasPlanarShadows);

        game.SpinUpTo(5);
        Assert.True(Spin.isBurnOutSuperMode);
        Assert.Equal(fullLength * 0.7f, Spin.maxSuperModeTime, 0.001f);
        // Super mode out of burn-out stays at level 4 and adds no damage, although the gauge was
        // spun up to 5. A full length of 10 seconds would become 7.
        Assert.Equal((4, 0), (Top.speedLevel, Top.myUnitData.statData.SuperMode_Damage));
        // Still 1, as only the full super mode enters the statistics.
        Assert.Equal(1, game.Record.StatisticList.StartSuperMode);
        game.Frames(2);
        var dial = Spin.superModeUI.Node.Find("Dial").Widget!.WorldBounds;
        var burnOut = Below(MainSceneUI.Current.Node).Single(node => node.Name == "BurnOut").Widget!.WorldBounds;
        Assert.True(game.Shows("Hud_BurnOutInfo") && game.Shows("BurnOut_01"));
        // Only the height of the overlap matters, so the notice and the dial may share columns but
        // not rows.
        Assert.True(burnOut.Intersect(dial).Size.Y <= 0, $"the burn-out notice {burnOut} over the dial {dial}");

        game.WaitUntil(() => Top.komaState == MyKomaState.Normal && !Spin.isBurnOutSuperMode);
    }

    [Fact]
    public void A_top_without_an_element_coasts_and_burns_out_instead()
    {
        using var game = StageBench.Start(StageBench.Player(MyAttribute.None)).SpinUpTo(5).Wait(1);
        float power = Spin.currentSpinPower;

        game.TapField();

        // The gauge may have drained a little since it was read, so the tap is refused if the
        // power has not risen.
        Assert.True(game.Shows("Hud_NoElement") && Spin.currentSpinPower <= power);
        Assert.Equal((4, MyKomaState.Normal), (Top.speedLevel, Top.komaState));
        game.WaitUntil(() => Top.komaState == MyKomaState.BurnOutMode, within: 20);
        Assert.Equal(0, game.Record.StatisticList.StartSuperMode);
    }

    [Theory]
    [InlineData(127, 134, 1, "Hud_Perfect")]
    [InlineData(114, 119, 0.75f, "Hud_Good")]
    [InlineData(70, 100, -1, null)]
    public void The_timing_game_pays_by_where_the_needle_is_and_then_rests(float from, float to, float seconds, string? badge)
    {
        using var game = StageBench.Start().SpinUpTo(5);
        game.TapField().Wait(0.8f);
        // The first tap brings no bonus: from a maximum of 10 seconds about 9.18 are left.
        Assert.Equal(Spin.maxSuperModeTime - 0.82f, Spin.currentSuperModeTime, 0.1f);

        game.WaitUntil(() => Spin.superModeUI.NeedleAngle > from && Spin.superModeUI.NeedleAngle < to);
        float before = Spin.currentSuperModeTime;
        // The second tap comes at once and must not pay. Two perfect hits would add 2 seconds
        // instead of 1.
        game.TapField().TapField();

        Assert.Equal(before + seconds, Spin.currentSuperModeTime, 0.06f);
        // Yields null when neither badge shows, as the missed case expects, and throws if both do.
        Assert.Equal(badge, new[] { "Hud_Perfect", "Hud_Good" }.SingleOrDefault(game.Shows));
    }

    [Theory]
    [InlineData("Settings")]
    [InlineData("Hud_Stages")]
    public void A_tap_on_a_button_in_super_mode_is_the_button_s_and_not_a_star_tap(string button)
    {
        using var game = StageBench.Start().SpinUpTo(5);
        game.TapField().Wait(0.8f);
        // Waits for the needle to be where a star tap pays a full second, so a tap leaking through
        // the button would show.
        game.WaitUntil(() => Spin.superModeUI.NeedleAngle > 127 && Spin.superModeUI.NeedleAngle < 134);
        float before = Spin.currentSuperModeTime;
        game.Tap(button);

        Assert.True(Spin.currentSuperModeTime <= before, $"A tap on {button} stretched super mode from {before} to {Spin.currentSuperModeTime} s.");
        Assert.False(game.Shows("Hud_Perfect"));
    }

    [Fact]
    public void Automatic_play_reaches_super_mode_and_stretches_it_but_rests_while_the_tops_are_stopped()
    {
        var record = StageBench.Player();
        record.BuffList.Buff_03 = 600;
        using var game = StageBench.Start(record).WaitUntil(() => Top.komaState == MyKomaState.SuperMode, within: 40).Wait(3);
        // Three seconds of plain running would leave the maximum less 3. Having more than the
        // maximum less 2.1 proves that automatic taps gained time.
        Assert.True(Spin.currentSuperModeTime > Spin.maxSuperModeTime - 2.1f);

        MainSceneMgr.Current.AllKomaStop();
        float left = Spin.currentSuperModeTime;
        game.Wait(3);

        // Exact equality: while the tops are stopped the clock must neither run down nor be
        // stretched.
        Assert.Equal(left, Spin.currentSuperModeTime);
    }

    /// <summary>
    /// Lists all descendants depth first, a parent before its children, without the starting node
    /// itself.
    /// </summary>
    private static IEnumerable<Node> Below(Node node) => node.Children.SelectMany(child => Below(child).Prepend(child));
}
