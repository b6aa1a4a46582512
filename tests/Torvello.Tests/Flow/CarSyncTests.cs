using Torvello.Content;

namespace Torvello.Tests;

public class CarSyncTests : WorldTest
{
    private const float Tolerance = 0.01f;

    private World _world = null!;
    private MultiplayerController _network = null!;
    private CarController _car = null!;

    [Fact]
    public void TheHostTakesTheControlsOfItsCarAndFollowsNoState()
    {
        Start(host: true);

        Hand("Cc/7/-0.50/1.00/0.25/", "Cc/8/1.00/0.00/1.00/", State(z: 50, speed: 20, tick: 1));
        Hand("Cc/7/0.10/0.10", "Cc/7/0.10/x/0.10/", "Cc/7/NaN/0.10/0.10/", "Cc/7/0.10/0.10/1e99/", "Cc/7", "Cc");

        Assert.Equal("Cc/7/-0.50/1.00/0.25/", _car.Object.Require<CarMultiplayer>().CreateMessageControls());
        Assert.Equal(Vector3.Zero, _car.CarRigidbody.Velocity);
    }

    [Fact]
    public void AStateThatTheHostWritesMovesTheClientsCarThere()
    {
        Start(host: true);
        _world.RunSeconds(0.2f);
        _car.Transform.SetPose(new(0, 0, 1234.5f), Turn.Yaw(90));
        string state = _car.Object.Require<CarMultiplayer>().CreateMessageTransform();
        Assert.Equal("Ct/7/0.00/0.00/1,234.50/0.00/0.71/0.00/0.71/0.00/0.00/0.00/0.00/0.00/0.00/1/", state);

        Start(host: false);
        Hand(state, "Cc/7/1.00/1.00/1.00/");
        _world.RunSeconds(8);

        Assert.Equal(1234.5f, _car.Transform.Position.Z, 1f);
        Assert.Equal(90, _car.Transform.Angles.Y, 1f);
        Assert.Equal(0, _car.Controls!.throttleInput);
    }

    [Fact]
    public void AClientExtrapolatesFromTheTimeSinceTheLastSoundMessageAndIgnoresOldStates()
    {
        Start(host: false);
        Hand("Cc/8/0.00/0.00/0.00/");
        _world.Step(0.05f);
        Hand("Ct/7/nonsense/");
        _world.Step(0.05f);
        _car.CarRigidbody.Velocity = new(0, 0, 10);

        Hand(State(z: 2, speed: 12, tick: 7), State(z: 9, speed: 50, tick: 5), State(z: 9, speed: 50, tick: 7));

        // The target is 2 + 1.4 + 0.1 m away, and the car covers distance x frame time of the way.
        Assert.Equal(14, _car.CarRigidbody.Velocity.Z, Tolerance);
        Assert.Equal(3.5f * 3.5f * 0.05f, _car.Transform.Position.Z, Tolerance);
    }

    [Fact]
    public void BetweenMessagesAStateBehindTheCarDoesNotPullItBack()
    {
        Start(host: false);
        Hand(State(z: -5, speed: 0, tick: 1));
        float afterMessage = _car.Transform.Position.Z;

        _world.RunSeconds(1);

        Assert.Equal(afterMessage, _car.Transform.Position.Z, Tolerance);
    }

    [Fact]
    public void AMalformedOrImpossibleStateLeavesTheCarAndItsTickAsTheyWere()
    {
        Start(host: false);
        string[] sound = State(z: 30, speed: 5, tick: 9).Split('/');
        for (int field = 2; field < sound.Length - 1; field++)
        {
            _network.OnMessageReceived(sound[..field]);
            foreach (string bad in (string[])["", "x", "NaN", "Infinity", "-1e30"])
            {
                _network.OnMessageReceived([.. sound[..field], bad, .. sound[(field + 1)..]]);
            }
        }
        Hand("Ct/7/0/0/30/0/0/0/0/0/0/5/0/0/0/9/", "Ct/7/0/0/30/0/0/0/1e-30/0/0/5/0/0/0/9/");

        // Speeds, spins and places that no car of the city has, each of which once flung the car out of the world for good.
        foreach (string far in (string[])["100000", "1000000", "-1000000"])
        {
            Hand($"Ct/7/0/0/0/0/0/0/1/{far}/0/0/0/0/0/9/", $"Ct/7/0/0/0/0/0/0/1/0/0/0/0/{far}/0/9/", $"Ct/7/{far}/0/0/0/0/0/1/0/0/0/0/0/0/9/");
        }
        Hand("Ct/7/0/0/0/0/0/0/1/1,000,000.00/0/0/0/0/0/9/", "Ct/7/0/0/0/0/0/0/1/0/0/100,000.00/0/0/0/9/");
        StepWithoutStalling(seconds: 0.5f);
        Assert.Equal(Vector3.Zero, _car.Transform.Position);
        Assert.Equal(Quaternion.Identity, _car.Transform.Rotation);

        Hand(State(z: 30, speed: 5, tick: 1));
        Assert.Equal(10, _car.CarRigidbody.Velocity.Z, Tolerance);
    }

    [Fact]
    public void ACarFlungAtAMillionMetresASecondStepsOn()
    {
        Start(host: false);
        _car.CarRigidbody.Velocity = new(1e6f, 0, 1e6f);
        StepWithoutStalling(seconds: 0.5f);
    }

    [Fact]
    public void WhatAStateAtTheEdgeIsFollowedWithStaysWithinTheBoundsOfAState()
    {
        Start(host: false);
        Hand("Ct/7/9990/0/0/0/0/0/1/999/0/0/0/99/0/1/");

        Assert.InRange(_car.Transform.Position.Length(), 9990, 10_000);
        Assert.InRange(_car.CarRigidbody.Velocity.Length(), 999, 1_000);
        Assert.InRange(_car.CarRigidbody.AngularVelocity.Length(), 99, 100);
    }

    [Theory]
    [InlineData(120, 120)]
    [InlineData(150, 150)]
    [InlineData(999, 999)]
    [InlineData(999, -999)]
    public void AClientHandedStatesFasterThanAnyCarDrivesOnWithinTheBoundsOfAState(float speed, float nextSpeed)
    {
        Transport? hostile = null;
        var world = Watch(Outing.Start(prepare: game =>
        {
            hostile = new Transport(game.Log);
            Assert.True(hostile.Listen(0));
            (LANMultiplayer.Instance.Ip, LANMultiplayer.Instance.Port) = ("127.0.0.1", hostile.Port);
            MultiplayerController.Instance!.JoinToMatch(null);
        }));
        using var host = hostile!;
        // The city takes longer to load than a host waits for the first word of a client, so it calls again once in.
        MultiplayerController.Instance!.JoinToMatch(null);

        var (due, fastest) = (Datagram.KeepAlive, 0f);
        for (int frame = 0, tick = 1; frame < 600; frame++)
        {
            // The host says the car is where the client has it, only much faster along its nose. A car that leaves
            // the world is put back as a new one, and the host goes on with that.
            if (frame % 9 == 0 && Game.Instance.CarController is { Transform: var car, Id: var id })
            {
                var (place, turn, velocity) = (car.Position, car.Rotation, car.Forward * (tick % 2 == 1 ? speed : nextSpeed));
                due = FormattableString.Invariant(
                    $"Ct/{id}/{place.X}/{place.Y}/{place.Z}/{turn.X}/{turn.Y}/{turn.Z}/{turn.W}/{velocity.X}/{velocity.Y}/{velocity.Z}/0/0/0/{tick++}/");
            }
            while (host.Receive() is { } heard)
            {
                if (heard.Kind != TransportEventKind.Disconnect)
                {
                    heard.Connection.Send(Datagram.Encode(due));
                    due = Datagram.KeepAlive;
                }
            }
            world.RunFrames(1);
            Thread.Sleep(1);
            // What the window draws with.
            foreach (var camera in world.All<Camera>())
            {
                _ = camera.Projection;
            }
            fastest = Math.Max(fastest, Game.Instance.CarController?.CarRigidbody.Velocity.Length() ?? 0);
        }
        // At least the speed of a state, so the states came through, and at most the fastest a state may be, give or
        // take the rounding of a float.
        Assert.InRange(fastest, speed, 1_000.01f);
    }

    private static string State(int z, int speed, int tick) => $"Ct/7/0/0/{z}/0/0/0/1/0/0/{speed}/0/0/0/{tick}/";

    /// <summary>A network game with car "7" afloat at the origin, so that only messages move it.</summary>
    private void Start(bool host)
    {
        _world = EmptyWorld();
        var lan = new LANMultiplayer { Ip = "127.0.0.1", Port = 0 };
        _network = new MultiplayerController { Handler = lan };
        _world.Spawn(new SceneObject("Rules").With(lan, _network, new ControlsManager()));
        _network.JoinToMatch(null);
        _network.IsServer = host;
        lan.LeaveRoom();
        _car = _world.Spawn(CarCatalogue.Of(eCar.carGolf).Build()).Require<CarController>();
        _car.Id = ControlsManager.Instance.CreateControl("7").id;
        _car.CarRigidbody.HasGravity = false;
        _world.RunFrames(1);
    }

    /// <summary>Steps the world, and fails if it hangs: a stuck physics step never returns.</summary>
    private void StepWithoutStalling(float seconds)
    {
        var stepping = Task.Run(() => _world.RunSeconds(seconds));
        Assert.True(stepping.Wait(TimeSpan.FromSeconds(20)), "A step of the world hangs.");
    }

    private void Hand(params string[] messages) => Array.ForEach(messages, message => _network.OnMessageReceived(message.Split('/')));
}
