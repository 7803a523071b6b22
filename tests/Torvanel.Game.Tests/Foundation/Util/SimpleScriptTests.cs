/*
 * Pins down small helpers for numbers, random ranges, text, waiting times and mail links. Fixed
 * conversions are compared directly, while random ones go through AssertChances, which draws many
 * times and compares frequencies. Tests that need a clock, a record or a device set up a Play
 * first; the pure text and number tests do without.
 */
namespace Torvanel.Game.Tests;

public class SimpleScriptTests
{
    /// <summary>
    /// The float and double overloads differ: -1.5 gives -2 from a float but -1 from a double. A
    /// value just under a whole number, 2.99995, becomes 3 in both, and one too large stops at
    /// int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(2.99995, 3, 3)]
    [InlineData(-1.5, -2, -1)]
    [InlineData(1e30, int.MaxValue, int.MaxValue)]
    public void Reals_become_whole_numbers_by_their_precision(double value, int fromSingle, int fromDouble) =>
        Assert.Equal((fromSingle, fromDouble), (SimpleScript.ConvertInt((float)value), SimpleScript.ConvertInt(value)));

    [Fact]
    public void Range_cells_give_their_values_with_the_right_chances()
    {
        using var game = Play.Bare();

        // An empty cell is a valid input and gives 0.
        AssertChances(() => SimpleScript.RangeConvertToInt(""), (0, 1));
        AssertChances(() => SimpleScript.RangeConvertToInt("1~1"), (1, 1));
        AssertChances(() => SimpleScript.RangeConvertToInt("3 ~ 5"), (3, 0.33), (4, 0.33), (5, 0.33));
        // The ends come up half as often as the middle, as when an even draw between 1 and 1.2 is
        // rounded to tenths.
        AssertChances(() => SimpleScript.RangeConvertToValue("1~1.2"), (1, 0.25), (1.1f, 0.5), (1.2f, 0.25));
        // Chances fall in steps: the weights 3, 2 and 1 out of 6 give 0.5, 0.33 and 0.17.
        AssertChances(() => SimpleScript.GetStairStyleRandomValueFromRange("1~3", false), (1, 0.5), (2, 0.33), (3, 0.17));
        // The bounds may be given in reverse. A step of 3 leaves 3, 6 and 9, and true makes the
        // largest the likeliest.
        AssertChances(() => SimpleScript.GetStairStyleRandomValueFromRange("10~1", 3, true), (3, 0.17), (6, 0.33), (9, 0.5));
        // A range with a negative start gives 0 every time.
        AssertChances(() => SimpleScript.GetStairStyleRandomValueFromRange("-1~3", false), (0, 1));
        AssertChances(() => SimpleScript.CheckProbability(30), (false, 0.7), (true, 0.3));
        AssertChances(() => SimpleScript.CheckProbability(12.5f), (false, 0.875), (true, 0.125));
        // The upper bound is excluded, since 3 is odd and yet must not appear.
        AssertChances(() => SimpleScript.GetOddNum(-2, 3), (-1, 0.5), (1, 0.5));
    }

    [Fact]
    public void Times_colours_and_names_read_and_write_as_expected()
    {
        // 3,725 seconds are 1 hour, 2 minutes and 5 seconds; the hour is left out. Negative times
        // show as zero.
        Assert.Equal(["02:05", "00:00"], new long[] { 3_725, -4 }.Select(SimpleScript.ConvertToTime));
        Assert.Equal(new Color(1, 0, 0, 128 / 255f), SimpleScript.hexToColor("#FF000080"));
        Assert.Equal(new Color(0, 1, 0), SimpleScript.hexToColor("[00FF00]"));
        // A Korean name with a plain space passes, while a slash, a full-width space and a
        // quotation mark are refused.
        Assert.Equal(["팽이 1"], new[] { "팽이 1", "a/b", "a\u3000b", "a\"" }.Where(SimpleScript.CheckWebVertionString));
        Assert.Equal("spin, spin, spin", Zipper.UnzipString(Zipper.ZipString("spin, spin, spin")));
    }

    [Fact]
    public void A_korean_object_particle_follows_the_sound_that_ends_the_word_before_it()
    {
        string[] words = ["바이킹 브란", "마법사 루마", "72", "13", "Rival"];
        // A final consonant takes 을 and a final vowel takes 를. Digits go by their Korean reading:
        // 2 is 이 and ends in a vowel, 3 is 삼 and ends in a consonant. After Latin letters both
        // forms are kept.
        Assert.Equal(["바이킹 브란을 올려요", "마법사 루마를 올려요", "72를 올려요", "13을 올려요", "Rival을(를) 올려요"],
            words.Select(word => MyUtilty.ChooseObjectParticle(word + "을(를) 올려요")));
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(150, 3)]
    [InlineData(300, 0)]
    [InlineData(-60, 0)]
    public void An_action_waits_whole_minutes_unless_the_clock_went_back(int secondsLater, int minutesLeft)
    {
        using var game = Play.Bare();
        // An action that was never saved has nothing to wait for.
        Assert.Equal(0, SimpleScript.CheckActionTime("Ad", 5));

        SimpleScript.SaveActionTime("Ad");
        game.Clock.Now += TimeSpan.FromSeconds(secondsLater);

        // Part minutes round up: after 150 seconds 2.5 minutes remain, reported as 3. A clock set
        // back by a minute gives 0, so the player is not locked out.
        Assert.Equal(minutesLeft, SimpleScript.CheckActionTime("Ad", 5));
    }

    [Fact]
    public void A_nickname_cannot_add_fields_to_the_support_mail()
    {
        using var game = RuleBench.Start();
        // An unescaped & would end the body and begin a cc field in the link.
        game.Record.KomaList[0].Nick = "A&cc=b c";

        SimpleScript.SendEmail();

        string link = Assert.Single(game.Device.OpenedAddresses);
        // The nickname's &, = and space must arrive as %26, %3D and %20, which keeps the whole
        // name inside the body.
        Assert.Contains("?subject=Torvanel%20%EB%AC%B8%EC%9D%98&body=%0A%0A________Nick%20%3A%20A%26cc%3Db%20c%0A", link);
    }

    /// <summary>
    /// Draws 10,000 times, counts each result and compares its share with the expected chance.
    /// </summary>
    private static void AssertChances<T>(Func<T> draw, params (T Value, double Chance)[] expected) where T : notnull
    {
        const int Draws = 10_000;
        var counts = Enumerable.Range(0, Draws).CountBy(_ => draw()).ToDictionary();

        // The distinct results must match the expected values exactly, so an extra or missing one
        // fails. They are sorted first, so callers list their values in ascending order, false
        // before true.
        Assert.Equal(expected.Select(outcome => outcome.Value), counts.Keys.Order());
        // At a chance of 0.5 the share typically strays by about 0.005, so 0.02 leaves four times
        // that before a test fails by bad luck.
        Assert.All(expected, outcome => Assert.Equal(outcome.Chance, counts[outcome.Value] / (double)Draws, tolerance: 0.02));
    }
}
