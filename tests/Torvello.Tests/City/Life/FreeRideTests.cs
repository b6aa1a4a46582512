/*
 * Plays through free ride by placing the car, pressing controls and letting the world run until a
 * score, message or state appears. The helpers of the base class clear the streets, so what
 * happens comes from the car and the traffic a test sets down. Results are read from the running
 * Game, from QuestManager and from message listeners, which must be attached before the event they
 * count. Silver is noted beforehand and compared afterwards. Most waits have a time limit in
 * simulated seconds, which is part of what is tested.
 */
using Torvello.Content;

namespace Torvello.Tests;

public sealed class FreeRideTests : CityDriveTest
{
    [Fact]
    public void An_overtake_a_drift_and_a_jump_are_scored_and_paid_on_leaving()
    {
        StartInEmptyStreets(eCar.carMustang);
        var game = Game.Instance;
        float silver = Silver;

        var (lane, along) = CityLanes.Nearest(new(-3, 175));
        // The car starts 2.7 m right of the lane's centre line, 20 m behind the traffic car, so it
        // passes beside it without touching.
        PutCar(lane.Line.PointAt(along, toTheRight: 2.7f), Vector2.UnitY, speed: 20);
        PutTraffic(lane, along + 20);
        Press(throttle: 0.6f);
        Assert.True(City.RunUntil(() => game.getOvertakesScore() > 0, 4), "no overtake");

        var pad = CityPlaces.OfKind(LotKind.DriftPad).Last();
        PutCar(pad.At(-30, -60), pad.Inward, speed: 22);
        Press(throttle: 1);
        City.RunSeconds(1);
        // The button is held for 0.4 s under full throttle and full steering to break the car
        // loose, and the slide then goes on for two seconds.
        City.Input.Feed.KeyDown(Key.PadSouth);
        Press(throttle: 1, steer: 1);
        City.RunSeconds(0.4f);
        City.Input.Feed.KeyUp(Key.PadSouth);
        City.RunSeconds(2);
        Press();
        // Setting the car down at rest ends the slide; the drift score is awaited after that, not
        // during it.
        PutCar(pad.Centre, pad.Inward);
        Assert.True(City.RunUntil(() => game.getDriftScore() > 0, 4), "no drift");

        var ramp = CityRamps.PlainSites[3];
        PutCar(ramp.Foot - ramp.Direction * 30, ramp.Direction, speed: 24);
        Press(throttle: 1);
        Assert.True(City.RunUntil(() => game.getHangTimeScore() > 0, 5), "no jump");

        // The scores are read before leaving, while the ride that holds them is still running.
        int earned = game.getOvertakesScore() + game.getDriftScore() + game.getHangTimeScore();
        // Scoring alone pays nothing; the sum arrives in one go with GoMenu.
        Assert.Equal(silver, Silver);
        game.GoMenu();
        Assert.Equal(silver + earned, Silver);
    }

    [Fact]
    public void Ramming_a_traffic_car_throws_it_and_is_no_overtake_and_it_drives_on_afterwards()
    {
        StartInEmptyStreets();
        var (lane, along) = CityLanes.Nearest(new(-3, 175));
        // Half a metre beside the lane's centre line and 12 m behind, the car is sure to strike
        // the one ahead.
        PutCar(lane.Line.PointAt(along, toTheRight: 0.5f), Vector2.UnitY, speed: 20);
        var victim = PutTraffic(lane, along + 12);
        Press(throttle: 0.5f);

        Assert.True(City.RunUntil(() => Game.Instance.CarCollision!.IaCarsCollided == 1, 3));
        Press();
        City.RunSeconds(0.2f);
        // While thrown, the victim has a physics body; its speed along Z is the direction in which
        // it was rammed.
        Assert.True(victim.Body!.Velocity.Z > 5);

        // The player's car is moved 20 m back and stands still, out of the victim's way.
        PutCar(lane.Line.PointAt(along - 20), Vector2.UnitY);
        // The body disappearing and the speed factor rising above one half together mean that the
        // car is back on its lane and driving.
        Assert.True(City.RunUntil(() => victim is { Body: null, SpeedFactor: > 0.5f }, 8));
        Assert.Equal(0, Game.Instance.getOvertakesScore());
    }

    [Fact]
    public void A_pedestrian_who_is_hit_falls_in_one_piece_and_leaves_the_slot_empty()
    {
        StartInEmptyStreets();
        var hits = Hear(GameMessageType.pedestrian);
        var walker = Every<Peaton>().MinBy(walker => Vector3.Distance(walker.Transform.Position, Car.Transform.Position))!;
        // The slot is found through the walker's parents, so it has to be fetched before the
        // walker is removed.
        var slot = walker.Object.GetAbove<People>()!;
        // At 10 m/s the car covers the five metres in half a second, well inside the limit of two.
        AimAt(walker.Transform.Position, Vector3.UnitZ, distance: 5, speed: 10);

        Assert.True(City.RunUntil(() => hits.Count > 0, 2));
        Assert.Equal([1], hits);
        // The car is stopped so that it does not push the fallen body along while it settles.
        Car.CarRigidbody.Stop();
        City.RunSeconds(4);
        Vector3[] limbs = [.. walker.Object.AllBelow<Body>().Select(limb => limb.WorldCentreOfMass)];
        // The order of the bodies below the walker matters here: the first is taken as the torso,
        // the second as the head.
        var (torso, head) = (limbs[0], limbs[1]);
        Assert.All([torso, head], part => Assert.InRange(part.Y, 0, 0.5f));
        // Limbs that came off would lie farther than 1.1 m from the torso.
        Assert.All(limbs, limb => Assert.InRange(Vector3.Distance(limb, torso), 0, 1.1f));

        City.RunSeconds(1.5f);
        Assert.False(walker.IsAlive());
        // The slot stays active with no body in it, so the walker is gone but the place for one
        // remains.
        Assert.True(slot is { BodyActive: null, Object.Active: true });
    }

    [Fact]
    public void A_walker_who_comes_up_against_the_car_turns_back()
    {
        StartInEmptyStreets();
        var walker = Every<Peaton>().MinBy(walker => Vector3.Distance(walker.Transform.Position, Car.Transform.Position))!.Transform;
        var ahead = walker.Forward.OnMap().Unit();
        // The car stands 1.6 m ahead, turned a quarter circle to the walker's path, so its long
        // side bars the way.
        PutCar((walker.Position + ahead.AtHeight() * 1.6f).OnMap(), new(-ahead.Y, ahead.X));
        var car = Car.Transform.Position;
        City.RunSeconds(3);

        Assert.True(walker.Object.IsAlive());
        // The car's position from the start is used; a negative product means that the walker now
        // looks away from it.
        Assert.True(Vector3.Dot(walker.Forward, car - walker.Position) < 0, "The walker still faces the car.");
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(6, false)]
    public void A_lamp_post_falls_only_before_a_fast_car(float speed, bool falls)
    {
        StartInEmptyStreets();
        var felled = Hear(GameMessageType.lamppost);
        var post = Every<LampPostController>().MinBy(post => Vector3.Distance(post.Transform.Position, Car.Transform.Position))!;
        // Standing posts share one mesh on the parent object, so a felled post shows as a drop in
        // its number of vertices.
        var standingPosts = post.Object.Parent!.Require<Model>();
        // The count is taken before the impact, as the mesh changes when a post falls.
        int corners = standingPosts.Mesh.Vertices.Length;
        var (place, direction) = (post.Transform.Position, post.Transform.Forward);
        AimAt(place, direction, distance: 4, speed);

        City.RunSeconds(1);
        Car.CarRigidbody.Stop();
        City.RunSeconds(2);
        Assert.Equal(falls ? [1] : [], felled);
        // An up vector with Y below 0.5 means a tilt of more than 60 degrees.
        Assert.Equal(falls, post.Transform.Up.Y < 0.5f);
        // A positive product puts the car beyond the post: the fast car drives through, the slow
        // one is stopped in front.
        Assert.Equal(falls, Vector3.Dot(Car.Transform.Position - place, direction) > 0);
        Assert.Equal(falls, standingPosts.Mesh.Vertices.Length < corners);

        City.RunSeconds(2.5f);
        // A felled post lies for a while and is then removed, whereas one that stood firm stays.
        Assert.Equal(falls, !post.IsAlive());
    }

    [Fact]
    public void An_armed_camera_pays_once_and_only_above_200()
    {
        // The camera is armed in the prepare step, before the ride starts, and the other cameras
        // are left as they are.
        StartInEmptyStreets(eCar.carFerrari, _ => QuestManager.SetRadarActive(0, true));
        var passes = Hear(GameMessageType.radar);
        var cameras = City.Require<SpeedRadarController>().getRadares();
        float silver = Silver;

        // Too slow a pass still opens the popup but leaves the camera armed.
        Pass(cameras[0], kmh: 150);
        Assert.NotNull(City.Find<GuiSpeedRadar>());
        Assert.True(cameras[0].isActive());
        // The second camera was not armed here, so even 240 earns nothing.
        Pass(cameras[1], kmh: 240);
        Assert.Equal(silver, Silver);

        // Two fast passes must bring one reward and one message, since the first pass disarms the
        // camera.
        Pass(cameras[0], kmh: 240);
        Pass(cameras[0], kmh: 240);
        Assert.Equal(silver + cameras[0].Reward, Silver);
        Assert.Equal([1], passes);
        Assert.False(QuestManager.GetRadarActive(0) || cameras[0].Lights.Active);

        void Pass(RadarController camera, float kmh)
        {
            AimThrough(camera, kmh, distance: 10);
            City.RunSeconds(0.7f);
        }
    }

    [Fact]
    public void A_camera_shows_199_in_red_and_at_201_pays_flashes_shows_the_reward_and_leaves_the_map()
    {
        StartInEmptyStreets(eCar.carFerrari, _ => QuestManager.SetRadarActive(0, true));
        var camera = City.Require<SpeedRadarController>().getRadares()[0];
        var (flash, map) = (City.Require<FadeScreen>().WhiteScreen, City.Require<GuiMinimap>().Object);
        float silver = Silver;
        // The ride opens with a fade from white on the same screen that the flash uses, so it must
        // be over before the flash's alpha means anything.
        Assert.True(City.RunUntil(() => flash.Colour.A == 0 && CameraPins() == 1, seconds: 2), "No end to the fade from white, or no camera on the map");

        var missed = PassClose(199);
        Assert.Equal(["199 Km/h"], missed.Object.ShownTexts());
        Assert.Equal((missed.TooSlowColour, 0f), (missed.Velocity.Colour, flash.Colour.A));
        // A miss at 199 leaves silver, the camera, its lights and its pin on the map as they were.
        Assert.Equal((silver, true, true, 1), (Silver, camera.isActive(), camera.Lights.Active, CameraPins()));
        // The first popup has to be gone, or the next pass would find it instead of its own.
        Assert.True(City.RunUntil(() => !missed.IsAlive(), seconds: 3.5f));

        var beaten = PassClose(201);
        Assert.Equal(["201 Km/h", $"+{camera.Reward}"], beaten.Object.ShownTexts());
        Assert.NotEqual(beaten.TooSlowColour, beaten.Velocity.Colour);
        // The flash is caught soon after it starts, so its alpha need not be exactly 1.
        Assert.InRange(flash.Colour.A, 0.5f, 1);
        Assert.Equal((silver + camera.Reward, false, 0), (Silver, camera.isActive(), CameraPins()));

        // From two metres out the car meets the camera at the speed it was given.
        GuiSpeedRadar PassClose(float kmh)
        {
            AimThrough(camera, kmh, distance: 2);
            City.Await(() => City.Find<GuiSpeedRadar>() is not null, "The camera opened no popup");
            return City.Require<GuiSpeedRadar>();
        }

        // Pins are recognised by their picture; with one camera armed the count goes from 1 to 0
        // when it pays.
        int CameraPins() => map.AllBelow<Sprite>().Count(sprite => sprite.Picture == Icons.Radar);
    }

    [Fact]
    public void A_quest_ramp_counts_a_jump_but_not_a_drive_past_and_is_gone_afterwards()
    {
        StartInEmptyStreets(prepare: _ => QuestManager.SetRampActive(3, true));
        var jumps = Hear(GameMessageType.ramp);
        var ramp = Assert.Single(Every<RampController>());
        var site = CityRamps.QuestSites[3];

        // Starting 15 m beyond the foot and driving on, the car is near the ramp without having
        // gone up it.
        PutCar(site.Foot + site.Direction * 15, site.Direction, speed: 10);
        City.RunSeconds(1.5f);
        Assert.Empty(jumps);

        // From 20 m before the foot, under full throttle, the car takes the ramp itself.
        PutCar(site.Foot - site.Direction * 20, site.Direction, speed: 20);
        Press(throttle: 1);
        Assert.True(City.RunUntil(() => jumps.Count > 0, 4));
        // The message comes while the car is still in the air, not on landing.
        Assert.True(Car.InAir);
        Assert.False(ramp.Object.Active || QuestManager.GetRampActive(3));
    }

    [Fact]
    public void The_police_chase_a_car_that_passes_in_front_and_give_up_when_it_gets_away()
    {
        StartInEmptyStreets(eCar.carFerrari);
        var police = City.Require<Police>();
        var (lane, along) = CityLanes.Nearest(new(660, 306));
        PutCar(lane.Line.PointAt(along), -Vector2.UnitX, speed: 15);
        // After one second at about 15 m/s the car has not yet come in front of the police, so no
        // chase may have started.
        City.RunSeconds(1);
        Assert.False(police.IsChasing);

        Press(throttle: 0.25f);
        Assert.True(City.RunUntil(() => police.IsChasing, 4));
        // Eight seconds at light throttle show that the chase lasts: the police are then at least
        // 80 m from their post and within 60 m of the car.
        City.RunSeconds(8);
        Assert.True(police.IsChasing);
        Assert.InRange(Vector3.Distance(police.Transform.Position, PoliceCar.Post), 80, 400);
        Assert.InRange(Vector3.Distance(police.Transform.Position, Car.Transform.Position), 0, 60);

        Press(throttle: 1);
        Assert.True(City.RunUntil(() => !police.IsChasing, 15), "the police cannot be shaken off");
        City.RunSeconds(0.5f);
        // Half a second after giving up, the police stand at their post again, far too soon to
        // have driven back.
        Assert.InRange(Vector3.Distance(police.Transform.Position, PoliceCar.Post), 0, 0.3f);
    }

    /// <summary>
    /// The rows vary the sideways offset and the side of the post. With 5 m the car is within the
    /// line, with 11 m outside it, and with ahead at -1 it is behind the police.
    /// </summary>
    [Theory]
    [InlineData(5, 1, true)]
    [InlineData(-5, 1, true)]
    [InlineData(11, 1, false)]
    [InlineData(-11, 1, false)]
    [InlineData(5, -1, false)]
    public void The_police_chase_a_car_at_89_m_only_when_it_is_ahead_and_within_10_m_of_their_line(float side, int ahead, bool chased)
    {
        StartInEmptyStreets();
        var police = City.Require<Police>();
        var post = PoliceCar.Post;
        // Z follows from Pythagoras, so the distance is 89 m in all rows: for a side of 5, the
        // root of 7921 - 25 is about 88.9.
        PutCar(new(post.X + side, post.Z + ahead * MathF.Sqrt(89 * 89 - side * side)), Vector2.UnitX);

        // A car launched away from a player behind it is out of range at once, so the chase is watched for, not looked at after.
        Assert.Equal(chased, City.RunUntil(() => police.IsChasing, 1));
        // The waypoint of the police sits on the player's car in all rows, chased or not.
        Assert.InRange(Vector3.Distance(police.ObjetiveWayPoint!.Position, Car.Transform.Position), 0, 0.05f);
    }

    [Fact]
    public void The_police_car_stays_put_at_its_post_while_it_waits()
    {
        StartInEmptyStreets();
        var police = City.Require<Police>().Transform;
        PutCar(PlayerSpawnPoint.Home.OnMap(), Vector2.UnitY);

        // Two minutes are enough for a slow creep or turn to add up to something measurable.
        City.RunSeconds(120);
        Assert.InRange(Vector3.Distance(police.Position, PoliceCar.Post), 0, 0.05f);
        Assert.InRange(Maths.AngleBetween(police.Angles.Y, 0), -0.5f, 0.5f);
    }

    [Fact]
    public void The_police_give_up_a_chase_in_which_they_stand_wedged_and_chase_again_only_once_the_player_got_away()
    {
        StartInEmptyStreets();
        var police = City.Require<Police>();
        var post = PoliceCar.Post;
        // A solid block six metres wide is set six metres in front of the post, between the police
        // and the car.
        City.Spawn(new SceneObject("Bollards").With(new BoxCollider(new(6, 2, 1))), post + new Vector3(0, 1, 6), Quaternion.Identity);
        var avenue = new Vector2(post.X, post.Z + 26);
        PutCar(avenue, -Vector2.UnitX);

        Assert.True(City.RunUntil(() => police.IsChasing, 2));
        // The car never moves away here, so the chase must end because the police make no headway.
        Assert.True(City.RunUntil(() => !police.IsChasing, 15), "the police push against the bollards for good");
        City.RunSeconds(3);
        // The player still stands in the same place that set off the first chase, and three
        // seconds later there is no second one.
        Assert.False(police.IsChasing);
        Assert.InRange(Vector3.Distance(police.Transform.Position, post), 0, 0.3f);

        // Taking the car 150 m away for half a second counts as getting away; back on the same
        // spot it is chased again.
        PutCar(avenue + new Vector2(-150, 0), -Vector2.UnitX);
        City.RunSeconds(0.5f);
        PutCar(avenue, -Vector2.UnitX);
        Assert.True(City.RunUntil(() => police.IsChasing, 2));
    }

    [Fact]
    public void Each_fall_into_the_sea_is_one_restart_on_the_shore_however_often_the_car_touches_the_water()
    {
        StartInEmptyStreets();
        int splashes = 0;
        GameMessenger.AddListener(GameMessageType.swimmingCar, () => splashes++);
        for (int fall = 1; fall <= 2; fall++)
        {
            // The car that fell in is held on to, because Car may give another object after the
            // restart.
            var drowned = Car;
            PutCar(new(600, -850), -Vector2.UnitY, speed: 15);
            Press(throttle: 1);
            Assert.True(City.RunUntil(() => splashes == fall, 5));
            Press();

            // Bobs up and falls in again.
            drowned.Transform.Position = drowned.Transform.Position with { Y = Island.SeaLevel + 1 };
            // Thrown back from one metre above the sea at 5 m/s, the same car touches the water a
            // second time within the same fall.
            drowned.CarRigidbody.Velocity = -5 * Vector3.UnitY;
            City.RunSeconds(2.5f);
            // Splashes and restarts must both equal the number of falls, so the second touch adds
            // to neither.
            Assert.Equal((fall, fall), (splashes, Game.Instance.MissionManager.RestartedTimes));
            Assert.Contains(Game.Instance.WaterSpawnPoints, point => Vector3.Distance(point.Position, Car.Transform.Position) < 1);
        }
    }

    [Fact]
    public void The_lake_brakes_a_car_to_a_crawl_and_lets_it_drive_out_again()
    {
        StartInEmptyStreets();
        var car = Car;
        // PutCar gives heading and speed at ground level; the position is then overwritten to put
        // the car on the lake bed, still moving at 25.
        PutCar(new(520, -10), -Vector2.UnitY, speed: 25);
        car.Transform.Position = new(520, Island.LakeBed, 20);
        Press(throttle: 1);

        City.RunSeconds(1.5f);
        // Despite full throttle, 1.5 s in the water bring the speed from 25 down to between 2 and
        // 7.
        Assert.InRange(car.Velocity, 2, 7);
        Assert.True(City.RunUntil(() => car.Velocity > 9, 15));
        // The same car object shows that the lake, unlike the sea, causes no restart.
        Assert.Same(car, Car);
        Assert.InRange(car.Transform.Position.Y, Island.LakeLevel, 0.5f);
    }

    [Fact]
    public void The_ball_is_pushed_into_a_goal_or_over_a_line_and_comes_back_to_the_centre_spot()
    {
        StartInEmptyStreets();
        var pitch = City.Require<Football>();
        var ball = Assert.Single(City.Tagged(Tags.Ball)).Transform;

        // Along Z the ball leaves over a line and no goal counts; along +X it scores for GoalsTwo
        // and along -X for GoalsOne.
        Kick(Vector3.UnitZ);
        Assert.Equal((0, 0), (pitch.GoalsOne, pitch.GoalsTwo));
        Kick(Vector3.UnitX);
        Assert.Equal((0, 1), (pitch.GoalsOne, pitch.GoalsTwo));
        Kick(-Vector3.UnitX);
        Assert.Equal((1, 1), (pitch.GoalsOne, pitch.GoalsTwo));
        // Sparks are grouped by their root object, so an explosion with several emitters counts
        // once, and just one may be left after the two goals.
        Assert.Single(Every<ParticleEmitter>().Select(sparks => sparks.Object.Root).Distinct(), root => root.Name == "GoalExplosion");

        void Kick(Vector3 direction)
        {
            AimAt(ball.Position, direction, distance: 8, speed: 16);
            // The ball's local position is its offset from the centre spot: beyond 20 m it is out
            // of play, and under 0.1 m it has been put back.
            Assert.True(City.RunUntil(() => ball.LocalPosition.Length() > 20, 5));
            Assert.True(City.RunUntil(() => ball.LocalPosition.Length() < 0.1f, 10));
            City.RunFrames(3);
            // The ball must also have lost its speed, or it would roll off again before the next
            // kick.
            Assert.InRange(ball.Object.Require<Body>().Velocity.Length(), 0, 0.5f);
        }
    }

    /// <summary>Sets the car rolling through a camera, so many metres before it, at so many of the game's km/h.</summary>
    private static void AimThrough(RadarController camera, float kmh, float distance) =>
        AimAt(camera.Transform.ToWorld(new(2, 0, 0)), camera.Transform.Forward, distance, kmh / CarController.KmhPerMetreASecond);
}
