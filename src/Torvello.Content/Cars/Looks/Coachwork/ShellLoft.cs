/*
 * Builds the right half of a body or cabin as a grid of shared corners and turns it into facets,
 * all within the constructor. The detail level picks the fractions across, the places along and
 * the levels up, and Rim strings the outermost columns into one path. LoftWall raises quads along
 * that path and LoftTop closes the grid above, both taking corners from At. Normals add up over
 * both passes, so the finished points can only be made after them.
 */
namespace Torvello.Content;

/// <summary>Turns the right half of a <see cref="BodyShell"/> into smoothly shaded facets.</summary>
internal sealed class ShellLoft
{
    private const float FineSpacing = 17;
    private const int StationsWithoutArches = 12;

    private readonly BodyShell _shell;
    /// <summary>
    /// Across holds fractions of the half width and levels fractions of the wall's height, but back
    /// holds actual positions along the shell.
    /// </summary>
    private readonly float[] _across, _back, _levels, _turns;
    private readonly Dictionary<(int Across, int Back, int Row), int> _indices = [];
    private readonly List<Vector3> _positions = [], _normals = [];
    private readonly List<(int A, int B, int C, bool OnWall)> _triangles = [];

    /// <param name="stations">Places along the car that get a row of corners even in a coarse mesh.</param>
    public ShellLoft(BodyShell shell, BodyDetail detail, bool isCabin, IEnumerable<float> stations)
    {
        _shell = shell;
        // The share of the half width before the corner begins: a half width of 90 with a corner
        // of 18 gives 0.8.
        float flat = 1 - shell.Corner / shell.HalfWidth;
        (_across, _levels, _turns) = detail switch
        {
            BodyDetail.Full =>
                ([0, flat / 3, flat * 2 / 3, flat, float.Lerp(flat, 1, 0.45f), 1], isCabin ? [0, 0.34f, 0.7f, 1]
                : WallProfile.Levels, [0.33f, 0.67f]),
            BodyDetail.Traffic => ([0, flat, 1], isCabin ? [0, 1] : [0, 0.45f, 1], isCabin ? [0.5f] : []),
            _ => ((float[])[0, 1], (float[])[0, 1], (float[])[]),
        };
        _back = Stations(detail, isCabin, stations);
        Rim = [.. RimOfPlan()];
        LoftWall();
        LoftTop();
        // Corners on the centre line have summed only right-hand quads. Their sideways part would
        // cancel against the left half, so it is dropped to avoid a crease where the halves meet.
        var points = _positions.Select((position, i) => new ShellPoint(position, (position.X == 0 ? _normals[i] with { X = 0 } : _normals[i]).Unit()))
            .ToArray();
        Facets = [.. _triangles.Select(triangle => new Facet(points[triangle.A], points[triangle.B], points[triangle.C], isCabin, triangle.OnWall))];
    }

    public IReadOnlyList<Facet> Facets { get; }

    /// <summary>The wall's columns, from the middle of the nose round the right side to the middle of the tail.</summary>
    private (int Across, int Back)[] Rim { get; }

    /// <summary>
    /// Rows count up through the levels, then the turns, then the top: three levels and no turns
    /// put the top at row 3.
    /// </summary>
    private int TopRow => _levels.Length + _turns.Length;

    /// <summary>The line round the wall at one level, from the middle of the nose to the middle of the tail.</summary>
    public IEnumerable<Vector3> Ring(float level) => Rim.Select(column => _shell.WallAt(_across[column.Across], _back[column.Back], level));

    private float[] Stations(BodyDetail detail, bool isCabin, IEnumerable<float> wanted)
    {
        float first = _shell.Front + _shell.Corner, last = _shell.Rear - _shell.Corner;
        int fine = (int)MathF.Ceiling((last - first) / FineSpacing);
        // A straight part of 400 gives 24 fine steps, which a full body with stations uses; one
        // without gets 12, and so does a full cabin. Full detail only asks whether there are
        // stations, while traffic uses their places.
        int count = detail != BodyDetail.Full ? (isCabin ? 2 : 3) : isCabin ? (fine + 1) / 2 : wanted.Any() ? fine
            : Math.Min(fine, StationsWithoutArches);
        var even = Enumerable.Range(0, count + 1).Select(i => float.Lerp(first, last, (float)i / count));
        IEnumerable<float> inner = detail switch
        {
            BodyDetail.Full => [first - 0.45f * _shell.Corner, .. even, last + 0.45f * _shell.Corner],
            BodyDetail.Traffic => wanted.Any() ? [first, .. wanted.Where(back => back > first && back < last).Order(), last] : even,
            _ => isCabin ? [] : even,
        };
        return [_shell.Front, .. inner, _shell.Rear];
    }

    private IEnumerable<(int, int)> RimOfPlan()
    {
        // Each run stops short of the column that starts the next, so none comes twice. Side 1 and
        // tail 2 give (0, 0), (1, 0), (1, 1), (1, 2), (0, 2).
        int side = _across.Length - 1, tail = _back.Length - 1;
        return Enumerable.Range(0, side).Select(across => (across, 0))
            .Concat(Enumerable.Range(0, tail).Select(back => (side, back)))
            .Concat(Enumerable.Range(0, side + 1).Reverse().Select(across => (across, tail)));
    }

    private void LoftWall()
    {
        foreach (var (here, next) in Rim.Zip(Rim.Skip(1)))
        {
            for (int row = 0; row < TopRow; row++)
            {
                int a = At(here.Across, here.Back, row), b = At(here.Across, here.Back, row + 1);
                AddQuad(a, b, At(next.Across, next.Back, row + 1), At(next.Across, next.Back, row), onWall: row < _levels.Length - 1);
            }
        }
    }

    private void LoftTop()
    {
        for (int across = 0; across < _across.Length - 1; across++)
        {
            for (int back = 0; back < _back.Length - 1; back++)
            {
                // On the rim these are the very corners that the wall ended with, so the shading
                // runs on across the join.
                AddQuad(At(across, back, TopRow), At(across, back + 1, TopRow), At(across + 1, back + 1, TopRow), At(across + 1, back, TopRow),
                    onWall: false);
            }
        }
    }

    private int At(int across, int back, int row)
    {
        if (!_indices.TryGetValue((across, back, row), out int index))
        {
            _indices[(across, back, row)] = index = _positions.Count;
            _normals.Add(Vector3.Zero);
            _positions.Add(row < _levels.Length ? _shell.WallAt(_across[across], _back[back], _levels[row])
                : row < TopRow ? _shell.RollAt(_across[across], _back[back], _turns[row - _levels.Length])
                : _shell.TopAt(_across[across], _back[back]));
        }
        return index;
    }

    /// <summary>Normals are weighted by area, so a wide panel stays flat right up to a narrow crease. A skewed quad is split the short way.</summary>
    private void AddQuad(int a, int b, int c, int d, bool onWall)
    {
        // The order of the corners decides which way this points; both lofts pass them so that it
        // faces outwards.
        var normal = Vector3.Cross(_positions[c] - _positions[a], _positions[d] - _positions[b]);
        foreach (int corner in (ReadOnlySpan<int>)[a, b, c, d])
        {
            _normals[corner] += normal;
        }
        // The split runs from a to c. Shifting the names by one moves it to the other diagonal and
        // keeps the winding; with a to c at 10, the other must be under 9.
        if (Vector3.Distance(_positions[b], _positions[d]) < 0.9f * Vector3.Distance(_positions[a], _positions[c]))
        {
            (a, b, c, d) = (b, c, d, a);
        }
        _triangles.Add((a, b, c, onWall));
        _triangles.Add((a, c, d, onWall));
    }
}
