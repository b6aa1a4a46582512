namespace Torvello.Content;

/// <summary>Where accessories go on a truck, in design space: its flat roof, and the height of its front bumper.</summary>
internal sealed record CabMount(float RoofFront, float RoofRear, float RoofHeight, float HalfWidth, float Bumper)
{
    public static CabMount On(Coachwork car)
    {
        Vector3 front = car.Roof.TopAt(0, car.Roof.Front), rear = car.Roof.TopAt(0, car.Roof.Rear);
        return new(front.Z, rear.Z, front.Y - 2, car.Roof.TopAt(1, (front.Z + rear.Z) / 2).X, car.Clearance + 20);
    }
}
