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

    public void OnMessageReceived(string[] fields)
    {
        if (_sinceMessage > 0)
        {
            _betweenMessages = _sinceMessage;
        }
        _sinceMessage = 0;
        if (fields is not [var kind, var carId, .. var values] || carId != GetID() || _network is null)
        {
            return;
        }
        if (kind == ControlsKind && _network.IsServer && _controls is not null && Read(values, ControlNumbers) is [var steer, var throttle, var brake])
        {
            (_controls.steerInput, _controls.throttleInput, _controls.brakeInput) = (Math.Clamp(steer, -1, 1), Maths.Clamp01(throttle), Maths.Clamp01(brake));
        }
        else if (kind == StateKind && !_network.IsServer && values.Length > StateNumbers && Read(values, StateNumbers) is { } state
            && StoredNumber.TryRead(values[StateNumbers], out int tick) && tick > _lastReceivedTick && new Vector4(state.AsSpan(3)) != Vector4.Zero)
        {
            _lastReceivedTick = tick;
            Follow(new(state), Quaternion.Normalize(new Vector4(state.AsSpan(3)).AsQuaternion()), new(state.AsSpan(7)), new(state.AsSpan(10)));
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

    /// <summary>Guesses where the host's car will be by the next message, if it goes on speeding up as it did since the last.</summary>
    private void Follow(Vector3 position, Quaternion rotation, Vector3 velocity, Vector3 spin)
    {
        Vector3 velocityGain = velocity - Body.Velocity, spinGain = spin - Body.AngularVelocity;
        velocity += velocityGain;
        spin += spinGain;
        (Body.Velocity, Body.AngularVelocity) = (velocity, spin);
        _targetPosition = position + (velocity + velocityGain / 2) * _betweenMessages;
        _targetRotation = Turn.Angles(rotation.ToAngles() + (spin + spinGain / 2) * _betweenMessages);
        _hasTarget = true;
        Ease(moves: true);
    }

    private void Ease(bool moves)
    {
        if (moves)
        {
            Transform.Position = Maths.Lerp(Transform.Position, _targetPosition, Vector3.Distance(Transform.Position, _targetPosition) * Clock.Delta);
        }
        Transform.Rotation = Maths.Lerp(Transform.Rotation, _targetRotation, Clock.Delta);
    }
}
