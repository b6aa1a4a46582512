/*
 * Builds the models of player cars, traffic and people and checks that their geometry is sound,
 * fits the stated measures and stays within a triangle budget. The budgets are counted by
 * TrianglesShownBy, which walks a model's object tree for a given viewing distance. One test also
 * checks what two cars of the same model share.
 */
using Torvello.Content;

namespace Torvello.Tests;

public class CarLookTests
{
    public static TheoryData<eCar> Cars => [.. CarCatalogue.All.Select(car => car.CarType)];

    [Theory]
    [MemberData(nameof(Cars))]
    public void AModelIsWholeAndMatchesItsMeasures(eCar car)
    {
        const float Tolerance = 0.3f;
        var look = CarLooks.Of(car);
        var model = look.Build();

        // Adding position and normal tests both at once: a NaN or infinity in either one makes the
        // length non-finite.
        Assert.All(model.Root.AllBelow<Model>().SelectMany(part => part.Mesh.Vertices), vertex =>
            Assert.True(float.IsFinite((vertex.Position + vertex.Normal).Length())));
        Assert.InRange(model.Body.Mesh.Bounds.Max.Z, look.Nose - Tolerance, look.Nose + Tolerance);
        Assert.InRange(model.Body.Mesh.Bounds.Min.Z, look.Tail - Tolerance, look.Tail + Tolerance);
        Assert.True(model.Body.Mesh.Bounds.Min.Y > 0.05f);
        Assert.InRange(TrianglesShownBy(model.Root, distance: 0), 3000, 7500);
        Assert.All([model.BrakeLamps, model.ReverseLamps], lamp => Assert.NotEmpty(lamp.Require<Model>().Mesh.Indices));
        // Z grows towards the nose, so a smaller Z than the rear axle means behind it. Trucks are
        // exempt.
        Assert.True(look.IsTruck || model.ExhaustPoints.All(point => point.Z < look.RearAxle));
        // Parts refer to their pictures by name, so a misspelt name would show up here.
        Assert.All([.. look.Spoilers, .. look.Exhausts, .. look.WheelSkins.Select(skin => skin.Name)], name =>
            Assert.Contains(name, CarPictures.Items));

        using var atlas = model.Paint.Picture!.Paint();
        Assert.Contains(atlas.Pixels, pixel => pixel is { Red: > 200, Green: < 80, Alpha: 255 });
    }

    [Fact]
    public void TwoCarsOfAModelShareMeshesButNotPaintOrWheelSkin()
    {
        var look = CarLooks.Of(eCar.carGolf);
        // Both cars are built before the first is changed, so the second shows whether the change
        // leaks through a shared material.
        CarModel first = look.Build(), second = look.Build();

        (first.Paint.Colour, first.WheelMaterial.Picture) = (look.Paints[3], look.WheelSkins[2].Skin);

        Assert.Same(first.Body.Mesh, second.Body.Mesh);
        Assert.Equal(look.StockPaint, second.Body.Material.Colour);
        Assert.Same(look.StockRim.Skin, second.WheelMaterial.Picture);
    }

    [Fact]
    public void TrafficAndPeopleStayLight()
    {
        foreach (var kind in TrafficLooks.All)
        {
            var (car, _, _) = kind.Build(Colour.White);
            // The same car must become cheaper with distance: at most 950 triangles at 10, and at
            // most 180 at 100.
            Assert.InRange(TrianglesShownBy(car, distance: 10), 400, 950);
            Assert.InRange(TrianglesShownBy(car, distance: 100), 60, 180);
        }
        Assert.All(PersonLooks.All, person => Assert.InRange(TrianglesShownBy(person.Build().Root, distance: 10), 100, 250));
    }

    /// <summary>
    /// An inactive object counts as zero together with everything below it. Otherwise the models
    /// whose range contains the distance are added up, three indices to a triangle, and the
    /// children are visited in the same way.
    /// </summary>
    private static int TrianglesShownBy(SceneObject thing, float distance) => !thing.Active ? 0
        : thing.Components.OfType<Model>().Where(model => model.Range.Contains(distance)).Sum(model => model.Mesh.Indices.Length / 3)
            + thing.Children.Sum(child => TrianglesShownBy(child, distance));
}
