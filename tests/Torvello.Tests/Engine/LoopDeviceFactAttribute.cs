namespace Torvello.Tests;

/// <summary>A test that needs a loop device. Where none can be made, it is skipped and says why.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class LoopDeviceFactAttribute : FactAttribute
{
    public LoopDeviceFactAttribute()
    {
        if (LoopDevice.WhyNot is { } reason)
        {
            Skip = $"It needs a loop device, and none can be made here: {reason}";
        }
    }
}
