namespace Torvello.Content;

/// <summary>The template of a traffic car.</summary>
public static class TrafficCars
{
    /// <summary>A crashed car rests on its box, so the box reaches almost to the ground.</summary>
    private const float GroundGap = 0.02f;

    private const float FeelerSize = 0.1f;
    private const float VisibleWithin = 220;

    public static LayerMask SensedLayers => LayerMask.Of(Layers.Traffic, Layers.Car, Layers.Crossing);

    public static SceneObject Build(TrafficLook look, Colour paint, bool isBillsCar = false)
    {
        var measures = look.Measures;
        var (model, frontWheels, rearWheels) = look.Build(paint);
        var size = new Vector3(measures.Width, measures.Height - GroundGap, measures.Length);
        var hull = new SceneObject("Hull", measures.BodyCentre with { Y = GroundGap + size.Y / 2 }) { Tag = Tags.AI }.With(new BoxCollider(size));

        var driver = new AICarScript
        {
            TrafficLightsLayer = SensedLayers,
            Collisionador = hull.Add(new Collisionador()),
            WheelF = frontWheels.Transform,
            WheelR = rearWheels.Transform,
            AngularDrag = 0.8f,
            IsBillsCar = isBillsCar,
        };
        Lighten(model, frontWheels, rearWheels);
        model.Add(new TrafficGlide { Car = driver });
        return new SceneObject(look.Name) { Tag = Tags.AI, Layer = Layers.Traffic }.With(driver, Feeler()).With(hull, model);
    }

    /// <summary>Saves the draws that nobody would miss: cars that are mere specks, and the shadows of wheels.</summary>
    private static void Lighten(SceneObject model, params SceneObject[] axles)
    {
        foreach (var form in model.AllBelow<Model>())
        {
            form.Range = form.Range with { To = Math.Min(form.Range.To, VisibleWithin) };
            form.CastsShadow &= !axles.Contains(form.Object);
        }
    }

    /// <summary>The forward check counts on hitting its own car first, and a ray does not hit the box that it starts in.</summary>
    private static BoxCollider Feeler() =>
        new(new Vector3(FeelerSize)) { IsTrigger = true, Centre = new(0, CarSensors.EyeHeight, CarSensors.ForwardStart + FeelerSize) };
}
