/*
 * Checks triggers, contacts, rays and the smoothing of bodies. Ears count what the colliders on
 * their node meet, and Ball builds a sphere with a body and Ears. Physics makes 50 steps a second
 * against 45 frames, so at normal speed a frame holds one step or two, and several expected
 * numbers come from that mismatch. Ball adds to Scenes.Root, so the world it is meant for must be
 * the current one.
 */
namespace Torvanel.Engine.Tests;

public class PhysicsTests
{
    private readonly TestWorld game = new();

    [Fact]
    public void A_trigger_enters_once_stays_each_step_and_enters_again_after_being_switched()
    {
        var (ears, trigger) = (new Ears(), new BoxCollider(2, 2, 2) { IsTrigger = true });
        // Turned by 45 degrees, the trigger reaches 1.41 along x, past the first box's side at
        // 1.3. The second box has its nearest corner 1.41 out along the diagonal, where the
        // trigger ends at 1, so it must not count, although the upright bounds of the two overlap.
        game.Add(new Node("Trigger").With(trigger, ears).Turned(0, 45, 0));
        game.Add(new BoxCollider(1, 1, 1).At(1.8f, 0, 0));
        game.Add(new BoxCollider(1, 1, 1).At(1.5f, 0, 1.5f));

        game.Wait(1);
        Assert.Equal((1, 50), (ears.Entries, ears.Stays));

        // Off and on with no step in between still has to count as leaving, so that the next step
        // enters afresh.
        trigger.Enabled = false;
        trigger.Enabled = true;
        game.Frames(1);
        Assert.Equal(2, ears.Entries);
    }

    [Fact]
    public void A_trigger_that_is_on_for_one_frame_is_tested_even_in_slow_motion()
    {
        var (ears, trigger) = (new Ears(), new SphereCollider(1) { IsTrigger = true, Enabled = false });
        game.Add(new Node("Strike").With(trigger, ears));
        game.Add(new SphereCollider(1));
        // A frame now lasts 0.005 / 45 seconds of game time, far less than a step, so by the clock
        // alone no step would be due.
        Time.Scale = 0.005f;

        trigger.Enabled = true;
        game.Frames(1);

        Assert.Equal(1, ears.Entries);
    }

    [Fact]
    public void Layers_that_do_not_meet_notice_nothing_and_a_ray_finds_the_nearest()
    {
        var ears = new Ears();
        game.Add(new Node("Trigger").With(new SphereCollider(5) { IsTrigger = true }, ears).OnLayer(3).At(0, 4, 0));
        // Lies in the ray's way, nearer than the box, and has to be passed over.
        game.Add(new SphereCollider(1).OnLayer(Canvas.Layer).At(0, 0, -3));
        game.Add(new SphereCollider(1).OnLayer(4).At(0, 0, 3));
        var near = game.Add(new BoxCollider(1, 1, 1).OnLayer(4));
        Physics.SetLayersMeet(3, 4, false);

        game.Frames(2);

        Assert.Equal(0, ears.Entries);
        Assert.Same(near, Physics.Raycast(new Ray(new Vector3(0, 0, -20), Vector3.UnitZ), layers: ~LayerMask.Of(3)));
        Assert.Null(Physics.Raycast(new Ray(new Vector3(9, 0, -20), Vector3.UnitZ)));
    }

    [Fact]
    public void Fast_balls_bounce_and_both_hear_the_speed_they_met_at()
    {
        // The gap of 10 closes at 120 a second, so they meet after about 0.08 seconds. With
        // bounciness 0.5 they part at 60, which is 30 for each.
        var (left, right) = (Ball(-6, 0, 60, hasGravity: false), Ball(6, 0, -60, hasGravity: false));

        game.Wait(0.4f);

        var contact = Assert.Single(left.Get<Ears>().Contacts);
        Assert.Single(right.Get<Ears>().Contacts);
        Assert.Equal(-120, contact.RelativeVelocity.X, 0.1);
        Assert.InRange(contact.Point.X, -0.7f, 0.7f);
        Assert.Equal(-30, left.Get<RigidBody>().Velocity.X, 2.0);
    }

    [Fact]
    public void A_ball_pressed_into_a_bowl_swings_through_it_and_does_so_the_same_way_every_time()
    {
        Assert.Equal(Swing(game), Swing(new TestWorld()));

        static Vector3 Swing(TestWorld world)
        {
            world.World.Enter();
            // Positive above the bowl and negative below it. At x = 10 the floor is 2 high, so the
            // ball of radius 1 starts about 0.2 clear of it.
            Scenes.Root.AddChild(new SurfaceCollider(point => point.Y - (point.X * point.X + point.Z * point.Z) / 50));
            var ball = Ball(10, 3.2f, 0, hasGravity: true, bounciness: 0).With(new Weight());
            float leftmost = 0;
            world.Frames(90, () =>
            {
                leftmost = Math.Min(leftmost, ball.Position.X);
                Assert.InRange(ball.Position.Y - ball.Position.X * ball.Position.X / 50, 0.9f, 1.4f);
            });
            Assert.InRange(leftmost, -11, -8);
            // A single contact means that the ball did not leave the floor and land again.
            Assert.Single(ball.Get<Ears>().Contacts);
            return ball.Position;
        }
    }

    [Fact]
    public void A_smooth_body_moves_the_same_distance_in_every_frame()
    {
        // 45 units a second make 1 a frame but 0.9 a step, so without smoothing a frame would show
        // 0.9 or 1.8.
        var ball = game.Add(new RigidBody { IsSmooth = true, UsesGravity = false, Velocity = new Vector3(45, 0, 0) }).Node;
        game.Frames(2);

        for (int frame = 0; frame < 20; frame++)
        {
            float before = ball.Position.X;
            game.Frames(1);
            Assert.Equal(1, ball.Position.X - before, 0.001);
        }
    }

    [Fact]
    public void A_body_carried_past_its_last_step_stays_one_step_ahead_and_goes_back_to_it_when_smoothing_stops()
    {
        var velocity = new Vector3(45, 0, 0);
        var (plain, between, ahead) = (Body(Smoothing.None), Body(Smoothing.Interpolate), Body(Smoothing.Extrapolate));
        game.Frames(2);

        for (int frame = 0; frame < 20; frame++)
        {
            float before = ahead.Position.X;
            game.Frames(1);
            Assert.Equal(1, ahead.Position.X - before, 0.001);
            // The two smoothed bodies stay one step of 0.9 apart, with the plain one, at its last
            // step, somewhere between them.
            Assert.Equal(velocity.X * Time.PhysicsStep, ahead.Position.X - between.Position.X, 0.001);
            Assert.InRange(plain.Position.X, between.Position.X - 0.001f, ahead.Position.X + 0.001f);
        }

        // Switching smoothing off puts the node back to the place of the last step at once, with
        // no frame in between.
        ahead.Get<RigidBody>().Smoothing = between.Get<RigidBody>().Smoothing = Smoothing.None;
        Assert.Equal(plain.Position, ahead.Position);
        Assert.Equal(plain.Position, between.Position);

        Node Body(Smoothing smoothing)
        {
            var body = game.Add(new RigidBody { UsesGravity = false, Velocity = velocity });
            body.Smoothing = smoothing;
            return body.Node;
        }
    }

    private static Node Ball(float x, float y, float speed, bool hasGravity, float bounciness = 0.5f) =>
        Scenes.Root.AddChild(new Node("Ball").At(x, y, 0).With(
            new SphereCollider(1) { Bounciness = bounciness },
            new RigidBody { UsesGravity = hasGravity, Velocity = new Vector3(speed, 0, 0), Freeze = Freeze.Rotation },
            new Ears()));

    private sealed class Weight : Component
    {
        protected override void OnPhysicsStep() => Node.Get<RigidBody>().AddForce(new Vector3(0, -250, 0));
    }

    private sealed class Ears : Component, ITriggerEnter, ITriggerStay, IContactEnter
    {
        public int Entries { get; private set; }
        public int Stays { get; private set; }
        public List<Contact> Contacts { get; } = [];

        public void OnTriggerEnter(Collider other) => Entries++;

        public void OnTriggerStay(Collider other) => Stays++;

        public void OnContactEnter(Contact contact) => Contacts.Add(contact);
    }
}
