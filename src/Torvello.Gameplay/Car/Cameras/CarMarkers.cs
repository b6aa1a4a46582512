namespace Torvello.Gameplay.Car;

/// <summary>Finds the points that a car template marks for the cameras.</summary>
internal static class CarMarkers
{
    /// <summary>The last object with that name or tag among a car's object and its active descendants.</summary>
    public static Transform? Find(SceneObject root, string name)
    {
        for (int i = root.Children.Count - 1; i >= 0; i--)
        {
            if (root.Children[i].Active && Find(root.Children[i], name) is { } marker)
            {
                return marker;
            }
        }
        return root.Name == name || root.Tag == name ? root.Transform : null;
    }
}
