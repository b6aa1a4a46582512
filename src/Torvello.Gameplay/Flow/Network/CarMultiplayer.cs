using System.Globalization;

namespace Torvello.Gameplay.Flow;

/// <summary>A car's half of a network game: a client reports its controls, and shows the car where the host says it is.</summary>
public sealed class CarMultiplayer : Component, IMultiplayerSync
{
    private const string ControlsKind = "Cc";
    private const string StateKind = "Ct";
    private const float SendInterval = 0.15f;
    private const int ControlNumbers = 3;
    private const int StateNumbers = 13;

    // Far beyond any place or speed in the game, and small enough that no sum of such numbers overflows.
    private const float LargestNumber = 1e6f;

    // A rotation has the length 1, give or take its rounding; one near 0 would normalise to no number.
    private const float ShortestRotation = 0.5f;

    // No car of the city is ever further out, faster or spinning faster than this: the island spans about 2 km, the
    // fastest car is held below 120 m/s, and one tumbling from a crash turns a few times a second. A state beyond them
    // would fling the car out of the world, so it is dropped like any malformed one, and what a state is followed with
    // is held within them too.
    private const float FarthestPlace = 10_000;
    private const float FastestSpeed = 1_000;
    private const float FastestSpin = 100;

    private MultiplayerController? _network;
    private CarControls? _controls;
    private bool _sendControls;
    private bool _sendTransforms;
    private float _sendTimer;
    private int _tick;
    private int _lastReceivedTick;
    private float _sinceMessage;
    private float _betweenMessages = 1;
    private bool _hasTarget;
    private Vector3 _targetPosition;
    private Quaternion _targetRotation;

    private Body Body => Object.Require<Body>();

    public string GetID() => Object.Require<CarController>().Id;

    public string CreateMessageControls() =>
        $"{ControlsKind}/{GetID()}/{Write(_controls?.steerInput ?? 0, _controls?.throttleInput ?? 0, _controls?.brakeInput ?? 0)}";

    public string CreateMessageTransform()
    {
        var (place, turn, velocity, spin) = (Transform.Position, Transform.Rotation, Body.Velocity, Body.AngularVelocity);
        string numbers = Write(place.X, place.Y, place.Z, turn.X, turn.Y, turn.Z, turn.W, velocity.X, velocity.Y, velocity.Z, spin.X, spin.Y, spin.Z);
        return $"{StateKind}/{GetID()}/{numbers}{StoredNumber.Write(_tick)}/";
    }

    /// <summary>Every message marks the time between messages, whatever its kind or car, unless it is a malformed one.</summary>
    public void OnMessageReceived(string[] fields)
    {
        float[]? pedals = fields is [ControlsKind, _, ..] ? Read(fields[2..], ControlNumbers) : null;
        CarState? state = fields is [StateKind, _, ..] ? ReadState(fields[2..]) : null;
        if (fields is [ControlsKind or StateKind, ..] && pedals is null && state is null)
        {
            return;
        }
        if (_sinceMessage > 0)
        {
            _betweenMessages = _sinceMessage;
        }
        _sinceMessage = 0;
        if (fields is not [_, var carId, ..] || carId != GetID() || _network is null)
        {
            return;
        }
        if (_network.IsServer && _controls is not null && pedals is [var steer, var throttle, var brake])
        {
            _controls.steerInput = Math.Clamp(steer, -1, 1);
            (_controls.throttleInput, _controls.brakeInput) = (Maths.Clamp01(throttle), Maths.Clamp01(brake));
        }
        else if (!_network.IsServer && state?.Tick > _lastReceivedTick)
        {
            _lastReceivedTick = state.Tick;
            Follow(state);
        }
    }

    /// <summary>Turns towards the last state, and catches up with it if that is more than a metre ahead.</summary>
    public void LerpTransform() => Ease(moves: Vector3.Dot(_targetPosition - Transform.Position, Transform.Forward) > 1);

    protected override void OnStart()
    {
        if (MultiplayerController.Instance is not { IsMultiplayerGame: true } network)
        {
            Enabled = false;
            return;
        }
        _network = network;
        network.AddListener(this);
        _controls = ControlsManager.Instance.GetControls(GetID());
        _sendTransforms = network.IsServer;
        _sendControls = !network.IsServer && GetID() == network.GetSelfID();
    }

    protected override void OnFrame()
    {
        _sendTimer += Clock.RealDelta;
        if (_sendTimer > SendInterval)
        {
            _sendTimer = 0;
            if (_sendControls)
            {
                _network?.SendPacketToServer(CreateMessageControls());
            }
            if (_sendTransforms)
            {
                _tick++;
                _network?.SendPacket(CreateMessageTransform());
            }
        }
        if (_hasTarget && _network is { IsServer: false })
        {
            LerpTransform();
        }
        _sinceMessage += Clock.Delta;
    }

    protected override void OnDestroy() => _network?.RemoveListener(this);

    private static string Write(params float[] numbers) =>
        string.Concat(numbers.Select(number => number.ToString("n2", CultureInfo.InvariantCulture) + Datagram.FieldSeparator));

    /// <summary>The first numbers of a message; nothing unless all are there and sane.</summary>
    private static float[]? Read(string[] fields, int count)
    {
        float[] numbers = [.. fields.Take(count).Select(field => float.TryParse(field, CultureInfo.InvariantCulture, out float number) ? number : float.NaN)];
        return numbers.Length == count && numbers.All(number => Math.Abs(number) <= LargestNumber) ? numbers : null;
    }

    private static CarState? ReadState(string[] fields)
    {
        if (fields.Length <= StateNumbers || Read(fields, StateNumbers) is not { } numbers || !StoredNumber.TryRead(fields[StateNumbers], out int tick))
        {
            return null;
        }
        var (place, rotation) = (new Vector3(numbers), new Quaternion(numbers[3], numbers[4], numbers[5], numbers[6]));
        var (velocity, spin) = (new Vector3(numbers.AsSpan(7)), new Vector3(numbers.AsSpan(10)));
        bool isPossible = place.Length() <= FarthestPlace && velocity.Length() <= FastestSpeed && spin.Length() <= FastestSpin;
        return rotation.Length() < ShortestRotation || !isPossible ? null : new CarState(place, Quaternion.Normalize(rotation), velocity, spin, tick);
    }

    /// <summary>Guesses where the host's car will be by the next message, if it goes on speeding up as it did since the last.</summary>
    private void Follow(CarState state)
    {
        Vector3 velocityGain = state.Velocity - Body.Velocity, spinGain = state.Spin - Body.AngularVelocity;
        Vector3 velocity = AtMost(state.Velocity + velocityGain, FastestSpeed), spin = AtMost(state.Spin + spinGain, FastestSpin);
        (Body.Velocity, Body.AngularVelocity) = (velocity, spin);
        _targetPosition = AtMost(state.Position + (velocity + velocityGain / 2) * _betweenMessages, FarthestPlace);
        _targetRotation = Turn.Angles(state.Rotation.ToAngles() + (spin + spinGain / 2) * _betweenMessages);
        _hasTarget = true;
        Ease(moves: true);
    }

    /// <summary>The vector as it is, or shortened to the length if it is longer.</summary>
    private static Vector3 AtMost(Vector3 vector, float length) => vector.Length() > length ? vector * (length / vector.Length()) : vector;

    private void Ease(bool moves)
    {
        if (moves)
        {
            Transform.Position = Maths.Lerp(Transform.Position, _targetPosition, Vector3.Distance(Transform.Position, _targetPosition) * Clock.Delta);
        }
        Transform.Rotation = Maths.Lerp(Transform.Rotation, _targetRotation, Clock.Delta);
    }

    private sealed record CarState(Vector3 Position, Quaternion Rotation, Vector3 Velocity, Vector3 Spin, int Tick);
}
