/*
 * Runs small node components in a bare game and checks what they have done after simulated time or
 * frames. Each test builds its own game, hangs the nodes it needs under the scene root, lets the
 * clock run and only then reads their state. The waits matter, because timers, positions and sizes
 * settle as the game steps and not when the components are created.
 */
namespace Torvanel.Game.Tests;

public class SmallBehaviourTests
{
    [Fact]
    public void Timers_start_again_with_each_use()
    {
        using var game = Play.Bare();
        var pool = Scenes.Root.AddChild(new Pool("Pool"));
        var blinker = Scenes.Root.AddChild(new Node("Blinker").With(new AutoHideObject(0.4f)));
        var (brief, lasting) = (Scenes.Root.AddChild(new AutoDestroy(0.4f)), Scenes.Root.AddChild(new AutoDestroy(0)));

        // The second pass shows that a timer starts afresh. With a life of 0.4 s, both things must
        // live at 0.3 s and be gone at 0.5 s; time carried over from the first use would end them
        // too early.
        for (int use = 0; use < 2; use++)
        {
            var spark = pool.Spawn("Effect/AttackEffect_01");
            blinker.Active = true;
            game.Wait(0.3f);
            Assert.True(pool.IsSpawned(spark) && blinker.Active);
            game.Wait(0.2f);
            Assert.False(pool.IsSpawned(spark) || blinker.Active);
        }

        // Two spawns leaving one child means that the second reused the first instance. A lifetime
        // of 0 means no timed end, so only the 0.4 s node has gone after a second.
        Assert.Single(pool.Node.Children);
        Assert.Equal((false, true), (brief.Exists(), lasting.Exists()));
    }

    [Fact]
    public void A_pinned_widget_stays_over_its_target()
    {
        using var game = Play.Bare();
        var pin = new SetWorldPosToScreenPos { autoSetPosition = true, AddPos = new Vector3(0, 50, 0) };
        var target = new Node("Target").At(0, 0, 10);
        Scenes.Root.AddChild(new Node("Scene",
            new Camera { IsMain = true, OrthographicSize = 1 }, target, new Canvas().Holding(pin)));

        pin.SetTarget(target);
        // The target moves after it was set, so the pin has to follow it and not keep its first
        // place. Moving 100 canvas units right, with AddPos lifting the pin by 50, gives (100,
        // 50).
        target.At(100 * Canvas.Unit, 0, 10);
        game.Frames(2);

        Assert.True(Vector3.Distance(new Vector3(100, 50, 0), pin.Node.LocalPosition) < 0.01f);
    }

    [Fact]
    public void A_label_gets_one_shadow_and_a_panel_its_span()
    {
        using var game = Play.Bare();
        var label = new Label("Hello").With(new MakeShadowUILabel());
        var (upper, lower) = (new Node("Top").At(0, 300), new Node("Bottom").At(0, -100));
        var panel = new Widget().With(new AutoPanelSize(upper, lower));
        Scenes.Root.AddChild(new Canvas().Holding(label, upper, lower, panel));

        game.Frames(3);

        // Exactly two labels, white then black, after three frames: the shadow is made once and
        // not once a frame.
        Assert.Equal([Color.White, Color.Black], label.Node.GetAll<Label>().Select(copy => copy.Color));
        // The span is 300 - (-100) = 400 and its middle is (300 - 100) / 2 = 100.
        Assert.Equal((400, 100), (panel.Size.Y, panel.Node.LocalPosition.Y));
    }
}
