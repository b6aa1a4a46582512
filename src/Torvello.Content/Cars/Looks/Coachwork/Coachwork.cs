namespace Torvello.Content;

/// <summary>
/// The bench on which a design builds one car. Designs work like a blueprint, in "design space": centimetres, with x out
/// from the centre line, y up from the ground and z back from the nose. They describe the right half; the left mirrors it.
/// </summary>
internal sealed partial class Coachwork
{
    public const float Centimetres = 100;

    private readonly List<Facet> _facets = [];
    private ShellLoft? _loft;

    public Coachwork(CarLook look, BodyDetail detail, Action<Coachwork> design)
    {
        (Look, Detail) = (look, detail);
        ToCarSpace = Matrix4x4.CreateScale(new Vector3(1, 1, -1) / Centimetres) * Matrix4x4.CreateTranslation(0, 0, look.Nose);
        Parts = new PartsMesh(ToCarSpace, detail);
        Decals = new BodyDecals(Length, HalfWidth, Height);
        SpoilerBack = Length - 26;
        Tailpipe = new(HalfWidth * 0.58f, Clearance + 11);
        design(this);
    }

    public CarLook Look { get; }
    public BodyDetail Detail { get; }
    public Matrix4x4 ToCarSpace { get; }
    public IReadOnlyList<Facet> Facets => _facets;
    public PartsMesh Parts { get; }
    public BodyDecals Decals { get; }

    public DecalSheet Side => Decals.Side;
    public DecalSheet Top => Decals.Top;
    public DecalSheet Nose => Decals.Nose;
    public DecalSheet Tail => Decals.Tail;

    public float Length => Look.Length * Centimetres;
    public float HalfWidth => Look.Width * Centimetres / 2;
    public float Height => Look.Height * Centimetres;
    public float Clearance => Look.Clearance * Centimetres;
    public float WheelRadius => Look.WheelRadius * Centimetres;
    public float FrontAxle => Look.FrontOverhang * Centimetres;
    public float RearAxle => FrontAxle + Look.Wheelbase * Centimetres;

    /// <summary>The main shell, once it has been added.</summary>
    public BodyShell Hull { get; private set; } = null!;

    /// <summary>How far back the spoilers stand, on the boot or on the roof.</summary>
    public float SpoilerBack { get; set; }

    public Action<SpoilerMount>? StockSpoiler { get; set; }

    /// <summary>Where the right tailpipe leaves the tail, as seen from behind.</summary>
    public Vector2 Tailpipe { get; set; }

    /// <summary>The foot of a truck's right exhaust stack.</summary>
    public Vector3 Stack { get; set; }

    public Vector3 GadgetMount { get; set; }

    /// <summary>A shell of the car's full size under the given side profile, for a design to refine and hand to <see cref="Body"/>.</summary>
    public BodyShell Profile(params (float Back, float Height)[] top) =>
        new(0, Length, HalfWidth, new Curve((0, Clearance + 2), (FrontAxle, Clearance), (RearAxle, Clearance), (Length, Clearance + 8)),
            new Curve(top))
        {
            Waist = Taper(8, 2, 7),
        };

    /// <summary>A waist that is widest over the axles.</summary>
    public Curve Taper(float nose, float middle, float tail) =>
        new((0, nose), (FrontAxle, 0), ((FrontAxle + RearAxle) / 2, middle), (RearAxle, 0), (Length, tail));

    /// <summary>Adds the main shell, with arches for those wheels that reach into it unless <paramref name="arches"/> has none.</summary>
    public void Body(BodyShell shell, WheelArches? arches = null)
    {
        Hull = shell;
        arches ??= new WheelArches();
        var openings = arches.Openings(this);
        _loft = new ShellLoft(shell, Detail, isCabin: false, openings.SelectMany(opening => opening.Stations));
        _facets.AddRange(Detail == BodyDetail.Far ? _loft.Facets : _loft.Facets.SelectMany(facet => WheelOpening.Cut(facet, openings, _loft.Facets)));
        foreach (var opening in openings)
        {
            arches.Line(this, opening, _loft.Facets);
        }
        AddUnderside(openings);
    }

    /// <summary>Adds a further shell, such as a bonnet scoop or a lorry's sleeper.</summary>
    public void Shell(BodyShell shell, bool isCabin = false) =>
        _facets.AddRange(new ShellLoft(shell, isCabin || Detail == BodyDetail.Far ? Detail : BodyDetail.Traffic, isCabin, []).Facets);

    /// <summary>The bodywork's outermost point behind a point of one of the drawings.</summary>
    public Vector3? Surface(BodyView view, float right, float up) => view.Probe(_facets, new(right, up));

    public float HeightAt(float x, float back) => Surface(BodyView.Top, back, Math.Abs(x))?.Y ?? Hull.Top.At(back);

    /// <summary>Opens a pickup's bed between two places along the car.</summary>
    public void Bed(float from, float to, float floor)
    {
        Top.Fill(Decal.Box(from + 8, -70, to - 8, 70), Trim.Plastic);
        float inner = Hull.TopAt(1 - Hull.Corner / Hull.HalfWidth, (from + to) / 2).X + 1;
        bool IsLid(Facet facet) =>
            !facet.OnCabin
            && facet.Corners.All(corner => corner is { Normal.Y: > 0.8f, Position: var at } && at.X < inner && at.Z > from - 25 && at.Z < to);
        var lid = _facets.Where(IsLid).SelectMany(facet => facet.Corners)
            .Aggregate(Bounds.Empty, (bounds, corner) => bounds.Including(corner.Position));
        if (Detail == BodyDetail.Far || _facets.RemoveAll(IsLid) == 0)
        {
            return;
        }
        Top.Erase(Decal.Box(from, -HalfWidth, to + 8, HalfWidth));
        Parts.Tub(new Bounds(new(-lid.Max.X, floor, lid.Min.Z), lid.Max));
    }

    private void AddUnderside(IReadOnlyList<WheelOpening> openings)
    {
        if (Detail == BodyDetail.Far || openings.Count == 0)
        {
            return;
        }
        float halfWidth = Hull.HalfWidth - WheelArches.WellDepth;
        var outline = _loft!.Ring(0).ToArray();
        foreach (var (here, next) in outline.Zip(outline.Skip(1)))
        {
            float limit = openings.Any(opening =>
                Math.Abs((here.Z + next.Z) / 2 - opening.Centre.X) < opening.Radius + Math.Abs(here.Z - next.Z) + 6) ? halfWidth : HalfWidth;
            float hereX = Math.Min(here.X, limit), nextX = Math.Min(next.X, limit);
            Parts.Bare(Trim.Cavity).Face(here with { X = -hereX }, here with { X = hereX }, next with { X = nextX }, next with { X = -nextX });
        }
    }
}
