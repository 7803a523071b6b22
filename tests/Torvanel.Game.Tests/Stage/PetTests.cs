/*
 * Plays short stages in the simulated game to check what the pets do when touched, while cooling
 * and under the automatic setting, and where they stand on screen. A test builds a record with
 * WithPets, starts a game from it, taps nodes by name and lets game time pass before reading the
 * result. Fights first go through Nearby, which pins a monster in reach, so damage or a changed
 * state can be put down to the pet. PetsOnButtons is the measuring side of the layout test and
 * runs inside the game once a frame.
 */
using static Torvanel.Game.Tests.Fight;

namespace Torvanel.Game.Tests;

public class PetTests
{
    private static MyUserData WithPets(bool ready)
    {
        var record = Squad(1);
        foreach (string pet in PetMgr.Codes)
        {
            record.UpgradeList[pet + "_Level"] = 3;
            // The stored cool time is the time elapsed since the last use, so 1000 means long
            // recovered. A pet without an entry starts out cooling.
            if (ready)
                record.CoolTimeMgr.Add(new MyCoolTimeData { SkillCode = pet, CoolTime = 1000 });
        }

        return record;
    }

    /// <summary>
    /// Waits for the gap along X to fall below 10, then stops the top and switches off its attack
    /// trigger. The order matters: a top stopped earlier would no longer close the gap.
    /// </summary>
    private static MyMonsterUnit Nearby(Play game)
    {
        var monster = game.NextMonster(Top).Unbreakable();
        game.WaitUntil(() => monster.Node.Position.X - Top.Node.Position.X < 10);
        Top.speedLevel = 0;
        Top.attackTrigger!.Active = false;
        return monster;
    }

    [Fact]
    public void Each_pet_does_its_deed_on_the_monsters_when_it_is_touched()
    {
        using var game = Play.From(WithPets(ready: true)).RunningAt(2);
        var monster = Nearby(game);
        Assert.Equal(3, PetMgr.Instance!.PetList.Count);

        game.Tap("Pet_3").Wait(1.5f);
        Assert.True(monster.isIceMode, "The ice gas froze nothing.");

        game.Tap("Pet_2").Wait(6);
        // The top's own attack is off, so any HP missing from Endless was taken by the pet's
        // swords.
        Assert.True(monster.Stats().HP < Endless, "No sword hit.");

        game.Tap("Pet_1").Wait(2);
        Assert.True(monster.isGoldMode, "The gold bomb gilded nothing.");
        Assert.All(PetMgr.Instance.PetList.Values, pet => Assert.False(pet.IsReady));
        // The waits add up to 1.5 + 6 + 2 = 9.5 seconds, so even Pet_3, touched first, reads below
        // 10. A clock that had not restarted would still stand above 1000.
        Assert.All(PetMgr.Codes, code => Assert.InRange(MyUtilty.GetCoolTimeData(code), 0, 10));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void In_super_mode_as_before_it_no_pet_nor_its_clock_lies_on_a_button_of_the_stage_or_on_the_element_advice(bool ready)
    {
        // Tips of the element of the stage's own monsters, so that the advice shows under the stage's title.
        var record = WithPets(ready);
        record.OriginPartsList.ForEach(part => part.attribute = MyAttribute.B);
        using var game = Play.From(record).WaitForStart().Wait(1.5f);
        // Advice() finds hidden widgets too, so without this check the overlap test could pass
        // against advice that was not on display.
        Assert.True(game.Read(() => Advice().Node.IsActiveInScene));
        int framesOnButtons = 0;
        void Watch(float seconds)
        {
            // Looks after each single frame, because a moving pet may cross a button only briefly.
            // A frame adds at most one, however many pets overlap, and both calls of Watch add to
            // the same total.
            for (int frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
                framesOnButtons += game.Frames(1).Read(PetsOnButtons) > 0 ? 1 : 0;
        }

        Watch(1);
        game.SpinUpTo(SpinPowerBtn.superModeLevel);
        Watch(3);

        // Read after the watch, this proves that super mode had been reached and still lasted when
        // the three seconds ended.
        Assert.Equal(MyKomaState.SuperMode, Top.komaState);
        Assert.Equal(0, framesOnButtons);
    }

    private static Widget Advice() =>
        MainSceneUI.Current.Node.GetAll<Widget>(includeInactive: true).Single(widget => widget.Node.Name == "AttributeAlert");

    /// <summary>How many pets' touch targets and clocks meet a button in the stage's title row or its side columns, or the
    /// element advice.</summary>
    private static int PetsOnButtons()
    {
        var hud = MainSceneUI.Current;
        // Brings world bounds into the HUD's local space, since rectangles can be compared only in
        // one common space.
        Rect InCanvas(Rect world) => Rect.Between(hud.Node.ToLocal(new(world.Min, 0)).XY(), hud.Node.ToLocal(new(world.Max, 0)).XY());
        var buttons = new[] { hud.sideUI, hud.mainUI.Find("SideMenu"), hud.mainUI.Find("TitleRow") }
            .SelectMany(row => row.GetAll<Button>()).Select(button => InCanvas(button.Node.Widget!.WorldBounds)).ToList();
        // The advice counts as one more button, so a pet over it is reported the same way.
        buttons.Add(InCanvas(Advice().WorldBounds));

        // A clock stands in the world over its pet: its corners are carried onto the screen one by one.
        Vector2 OnCanvas(Vector3 world) => hud.Node.ToLocal(Canvas.ViewportToWorld(Camera.Main!.WorldToViewport(world).XY())).XY();
        var clocks = Stage.UIPool_3D.Node.Children.Where(clock => clock.IsActiveInScene && clock.Name == "PetCoolTime")
            .SelectMany(clock => clock.GetAll<Label>()).Select(label =>
            {
                // The unit corners times half the size give the label's corners around its node: a
                // 40 by 20 label yields (±20, ±10).
                var corners = ((Vector2[])[new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)])
                    .Select(corner => OnCanvas(Vector3.Transform(new Vector3(corner * label.Size / 2, 0), label.Node.WorldMatrix))).ToList();
                // Folding the corners by minimum and maximum gives the upright box around them,
                // even if the projected label is tilted.
                return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
            });

        return hud.petTouchUI.Children.Where(pet => pet.IsActiveInScene)
            .Select(pet => InCanvas(pet.Widget!.WorldBounds)).Concat(clocks)
            .Count(pet => buttons.Any(button => button.Intersect(pet) is { Width: > 0, Height: > 0 }));
    }

    [Fact]
    public void A_cooling_pet_ignores_touches_and_acts_by_itself_when_the_setting_says_so()
    {
        var record = WithPets(ready: false);
        record.Config.AutoPetAction = true;
        // Only Pet_3 gets a recovered clock, so it alone can act, while Pet_1 is still cooling
        // when touched.
        record.CoolTimeMgr.Add(new MyCoolTimeData { SkillCode = "Pet_3", CoolTime = 1000 });
        using var game = Play.From(record).RunningAt(2);
        var monster = Nearby(game);

        game.Tap("Pet_1").Wait(2.5f);
        Assert.False(monster.isGoldMode);
        // A small value shows that the clock restarted from 1000, so Pet_3 acted without a touch.
        Assert.InRange(MyUtilty.GetCoolTimeData("Pet_3"), 0.5f, 30);
        Assert.False(PetMgr.Instance!.PetList["Pet_3"].IsReady);
    }

    [Fact]
    public void The_pet_shop_switches_the_automatic_deeds()
    {
        using var game = Play.From(WithPets(ready: false)).WaitForStart();
        Assert.False(game.Record.Config.AutoPetAction);

        game.Tap("Hud_Pets").Tap("Setting_AutoPet");
        Assert.True(game.Record.Config.AutoPetAction);
        // The second tap proves that the switch works both ways and writes to the record while the
        // window is open.
        game.Tap("Setting_AutoPet");
        Assert.False(game.Record.Config.AutoPetAction);
    }

    [Fact]
    public void A_stage_clear_sends_the_dragon_off_and_stops_the_sword_rain()
    {
        var record = WithPets(ready: true);
        record.UpgradeList["Skill_Dragon_Level"] = 3;
        using var game = Play.From(record).RunningAt(1);

        game.Tap(SkillMgr.Dragon).Tap("Pet_2").Wait(1);
        // Both must be present first, or their absence later would prove nothing.
        Assert.True(game.Has<SwordMgr>() && game.Has<DragonSkill>());
        Stage.isStageClear = true;
        game.Wait(0.5f);
        Assert.False(game.Has<SwordMgr>());

        // The swords must be gone after half a second, whereas the dragon has five seconds in all
        // to leave.
        game.Wait(4.5f);
        Assert.False(game.Has<DragonSkill>());
    }
}
