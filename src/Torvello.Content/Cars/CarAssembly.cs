/*
 * Assembles a car from two sources: the sheet gives its look, engine and dashboard, the template
 * its specification, prices and accessories. The constructor makes the model and an empty car
 * object, and Build fills that object and returns it. Wheels come first, because the vehicle is
 * built from them, and the vehicle comes before the driver and the gadget, which refer to it. Call
 * Build once for each instance, since a second call would add the parts again to the same car.
 */
namespace Torvello.Content;

/// <summary>Puts one drivable car together: its model on a chassis, with its driver, sounds, camera markers and gadget.</summary>
internal sealed class CarAssembly(CarSheet sheet, CarTemplate template)
{
    /// <summary>The body box ends this far above the bodywork's lower edge, so that ramps and landings do not catch it.</summary>
    private const float Skirt = 0.1f;

    /// <summary>How far the box that notices traffic reaches beyond the body, on both sides together.</summary>
    private static readonly Vector3 DetectorMargin = new(2.6f, 0, 2);

    private readonly CarLook _look = sheet.Look;
    /// <summary>
    /// Goes through the sheet and not through _look, because a field's initial value may not refer
    /// to another instance field.
    /// </summary>
    private readonly CarModel _model = sheet.Look.Build();
    private readonly SceneObject _car = new(sheet.Car.ToString()) { Tag = Tags.Car, Layer = Layers.Car };

    public SceneObject Build()
    {
        _car.AddChild(_model.Root);
        // FitWheels runs before the constructor it feeds, so the hubs already hang on the car when
        // the vehicle is made.
        var vehicle = new Vehicle(template.Spec, FitWheels());
        _car.With(
            vehicle.Body,
            Driver(vehicle),
            vehicle,
            new CarCollision(),
            new CarMultiplayer(),
            new CarUpgrades { Upgrades = template.Upgrades },
            Accessories(),
            new CarLight { Backlights = _model.BrakeLamps, ReverseLights = _model.ReverseLamps },
            new CarShadow { Ground = template.Spec.Ground },
            new EngineSound { Clips = CarEffects.SoundsOf(sheet.Engine) });
        AddBoxes();
        AddCameraMarkers();
        AddGadget(vehicle);
        // Trucks smoke from the first and the last exhaust point. With a single point both
        // emitters sit on the same pipe, and the model must supply at least one.
        if (_look.IsTruck)
        {
            _car.With(
                new TruckExhaustSmoke { Exhaust1 = Stack(_model.ExhaustPoints[0]), Exhaust2 = Stack(_model.ExhaustPoints[^1]) },
                new SimpleVelocityLimiter(1.25f * sheet.TopSpeed, 1.6f * sheet.TopSpeed, 1.7f * sheet.TopSpeed));
        }
        return _car;
    }

    private Wheel[] FitWheels()
    {
        var holder = _car.AddChild("Wheels");
        // The list is turned into an array at once, so the objects added along the way are added
        // exactly once.
        return [.. _model.Wheels.Select((model, index) =>
        {
            // The hub sits at the wheel's centre and the model is set to zero within it, so both
            // share one centre. The model's wheels must be in the order that WheelCentre counts
            // them.
            var hub = holder.AddChild("Hub", _look.WheelCentre(index));
            hub.AddChild(model).Transform.LocalPosition = Vector3.Zero;
            var wheel = hub.Add(new Wheel { Model = model });
            // The place in the list decides which wheels smoke: the first two do not, the rest do.
            if (index >= 2)
            {
                hub.AddChild(CarEffects.TyreSmoke(wheel, _look.WheelRadius));
            }
            return wheel;
        })];
    }

    private CarController Driver(Vehicle vehicle) => new()
    {
        Vehicle = vehicle,
        CarType = template.CarType,
        CarClass = template.CarClass,
        IsTruck = template.IsTruck,
        StorePrices = template.StorePrices,
        Acceleration = template.Acceleration,
        AutoReverse = !template.IsTruck,
        Settings = CarEngineering.Driver(sheet, template.Spec),
        AngularForceFactor = CarEngineering.YawGain(sheet),
        LayerCollidable = LayerMask.Of(Layers.Default, Layers.Car, Layers.Traffic),
    };

    /// <summary>
    /// Spoilers and exhausts are matched with the model's parts by position, so both lists must be
    /// in the same order, and Zip drops whatever one list has beyond the other. The with expression
    /// makes a new item, which leaves the template's own untouched.
    /// </summary>
    private CarAccesories Accessories() => new()
    {
        PaintMaterial = _model.Paint,
        WheelMaterial = _model.WheelMaterial,
        DashboardType = sheet.Dashboard,
        SteeringWheel = SteeringWheelArt.Of(sheet.Dashboard),
        Paints = template.Paints,
        Wheels = template.Wheels,
        Spoilers = [.. template.Spoilers.Zip(_model.Spoilers, (item, part) => item with { Accesory = part })],
        Exhausts = [.. template.Exhausts.Zip(_model.Exhausts, (item, part) => item with { Accesory = part })],
    };

    private void AddBoxes()
    {
        // The lower edge becomes the lesser of the bodywork's edge plus Skirt and 0.8 of the
        // wheel's radius. For a radius of 0.5, bodywork at 0.25 gives 0.35, and bodywork at 0.6
        // gives 0.4.
        var box = Bounds.Around(_look.BodyCentre, _look.BodySize);

        // However high the body rides, its box must reach down to the bonnets of other cars.
        box = box with { Min = box.Min with { Y = Math.Min(box.Min.Y + Skirt, _look.WheelRadius * 0.8f) } };
        _car.AddChild(new SceneObject("Body") { Tag = Tags.Car }.With(BoxCollider.Filling(box)));
        // Shares the body box's centre and height, and reaches 1.3 beyond it on each side and 1 at
        // the front and the back. As a trigger it notices traffic without pushing it.
        _car.AddChild(new SceneObject("TrafficDetector") { Layer = Layers.Trigger }.With(
            new BoxCollider(box.Size + DetectorMargin) { Centre = box.Centre, IsTrigger = true },
            new AICarDetector { AiCarsLayer = LayerMask.Of(Layers.Traffic) }));
    }

    private void AddCameraMarkers()
    {
        // Length decides for low cars and height for tall ones. A car 4.5 long and 1.4 high gets
        // 5.27 from its length; a truck 6 long and 3.2 high gets 8.7 from its height.
        float behind = Math.Max(1.17f * _look.Length, 2 * _look.Height + 2.3f);
        _car.AddChild("Fixed_Camera_1", new(0, 0, -behind));
        _car.AddChild("Fixed_Camera_2", new(0, 0, -1.45f * behind));
        _car.AddChild("Fixed_Camera_3", _look.CockpitEye with { X = 0 } + new Vector3(0, 0.16f, 0.58f));
        // Stands just behind the tail and is turned to look backwards, so the car's own body is
        // not in its view.
        _car.AddChild("Retrovisor_Camera", new(0, 0.85f * _look.Height, _look.Tail - 0.1f)).Transform.LocalRotation = Turn.Yaw(180);
    }

    private void AddGadget(Vehicle vehicle)
    {
        // Only the parts of the gadget that the look names are read, and the model must have made
        // them. A look with none of the gadgets below adds nothing.
        var parts = _model.Gadget;
        switch (_look.Gadget)
        {
            case CarGadget.Siren:
                _car.Add(new PoliceLights { BlueLight = parts.BlueLight!, RedLight = parts.RedLight!, Siren = Sounds.Siren });
                break;
            case CarGadget.MixerDrum:
                _car.Add(new Mezcladora { Drum = parts.Drum!.Transform });
                break;
            case CarGadget.Missile:
                _car.Add(new ScudMissile { Base = parts.MissileRamp!.Transform });
                break;
            case CarGadget.TowHook:
                // The trigger is a child of the hook, so it goes wherever the hook moves.
                parts.TowHook!.AddChild(new SceneObject("Grab") { Layer = Layers.Trigger })
                    .With(new BoxCollider(new(0.5f, 1, 0.7f)) { IsTrigger = true }, new TowController());
                break;
            case CarGadget.Thruster:
                // The sound loops from the start at volume 0, unheard until the volume is raised.
                // The same speaker is handed to the control below.
                var roar = parts.Flame!.Add(new Speaker { Clip = Sounds.Thruster, Volume = 0, Reach = 60, Loops = true, PlaysByItself = true });
                _car.Add(new ThrusterMaterialControl { Material = parts.FlameMaterial!, Audio = roar, Vehicle = vehicle });
                break;
        }
    }

    private ParticleEmitter Stack(Vector3 mouth) => _car.AddChild(CarEffects.DieselSmoke(mouth)).Require<ParticleEmitter>();
}
