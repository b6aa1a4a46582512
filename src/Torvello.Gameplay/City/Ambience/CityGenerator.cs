namespace Torvello.Gameplay.City;

/// <summary>Lays out a city of equal blocks. With an even number of blocks each way, the middle four are a park.</summary>
public sealed class CityGenerator : Component
{
    public required int MatrixX { get; init; }
    public required int MatrixZ { get; init; }

    /// <summary>Metres.</summary>
    public required int BlockSize { get; init; }

    public required Func<SceneObject> CityBlock { get; init; }
    public required Func<SceneObject> ParkBlock { get; init; }

    /// <summary>The outer walls of a city of one block.</summary>
    public required Func<SceneObject> EndColliders { get; init; }

    public SceneObject CreateCity()
    {
        var city = new SceneObject("City");
        for (int i = 0; i < MatrixX; i++)
        {
            for (int j = 0; j < MatrixZ; j++)
            {
                var block = IsMiddle(i, MatrixX) && IsMiddle(j, MatrixZ) ? ParkBlock() : CityBlock();
                city.AddChild(block).Transform.LocalPosition = new Vector3(i, 0, j) * BlockSize;
            }
        }

        city.AddChild(EndColliders()).Transform.LocalScale = new Vector3(MatrixX, 1, MatrixZ);
        return World.Spawn(city);
    }

    private static bool IsMiddle(int index, int count) => count % 2 == 0 && (index == count / 2 || index == count / 2 - 1);
}
