namespace Torvello.Content;

/// <summary>What a checkpoint stands for, which decides its look.</summary>
internal enum GateKind
{
    /// <summary>There is more to come after it.</summary>
    Next,

    Finish,

    /// <summary>The way into the lot where the bay is.</summary>
    Parking,

    /// <summary>One of the many round a race course, which are all in view at once.</summary>
    Split,
}
