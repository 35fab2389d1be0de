/*
 * Draws a football from geometry rather than from a picture. Draw asks Corners for the twelve
 * turned corners of an icosahedron, cuts each edge into thirds to get pentagons and seams, and has
 * Curve bend them over the sphere and flatten them. Positive Z faces the viewer. Patches and
 * shading are clipped to the disc; the ink ring comes after the clip is lifted.
 */
using System.Numerics;
using SkiaSharp;

namespace Kickwarden.Assets.Figures;

/// <summary>
/// A real football: the twelve pentagons and the seams of a truncated icosahedron, turned by
/// <paramref name="Turn"/> and projected onto the disc, then shaded like the rest of the game.
/// </summary>
internal sealed record Ball(Quaternion Turn)
{
    private const int Subdivisions = 6;
    /// <summary>
    /// A patch reaches about 20 degrees from its corner, so one centred below Z = -0.34 lies wholly
    /// behind the ball. This limit is past that, and skipping such corners loses nothing visible.
    /// </summary>
    private const float HiddenBehind = -0.45f;
    private static readonly float Phi = (1 + MathF.Sqrt(5)) / 2;

    public SKColor Patch { get; init; } = SKColor.Parse("#1A2650");
    public SKColor Leather { get; init; } = SKColors.White;
    /// <summary>
    /// Share of the radius that the ring covers on each side of the rim. At radius 100 the stroke
    /// is 9 wide and reaches 104.5, so the caller must leave that room.
    /// </summary>
    public float Ink { get; init; } = 0.045f;

    /// <summary>
    /// Angles are in radians: yaw turns about Y, pitch about X and roll about Z.
    /// </summary>
    public static Ball Turned(float yaw, float pitch, float roll) =>
        new(Quaternion.CreateFromYawPitchRoll(yaw, pitch, roll));

    public void Draw(SKCanvas canvas, SKPoint centre, float radius)
    {
        var corners = Corners();
        canvas.Save();
        canvas.ClipRoundRect(new SKRoundRect(SKRect.Create(centre.X - radius, centre.Y - radius, radius * 2, radius * 2), radius),
            antialias: true);
        using (var leather = Shapes.Radial(new SKPoint(centre.X - radius * 0.3f, centre.Y - radius * 0.35f), radius * 1.5f,
                   Leather, Leather.Mix(SKColor.Parse("#AEB9D3"), 0.8f)))
            canvas.DrawCircle(centre, radius, leather);

        using var patch = Shapes.Fill(Patch);
        using var seam = Shapes.Stroke(Patch.WithAlpha(170), radius * 0.022f);
        foreach (var (corner, neighbours) in corners)
        {
            if (Vector3.Normalize(corner).Z < HiddenBehind)
                continue;
            // Cutting every edge a third of the way from the corner turns the corner into a
            // pentagon; the sorted neighbours give its points in outline order.
            var outline = neighbours.Select(neighbour => Vector3.Lerp(corner, neighbour, 1 / 3f)).ToList();
            using var pentagon = Curve(outline, centre, radius, closed: true);
            canvas.DrawPath(pentagon, patch);
            foreach (var neighbour in neighbours)
            {
                // The middle third of the edge is the seam. Its other end draws it too when that
                // corner is not skipped, so a seam still shows if only one of its corners passes
                // the test.
                using var line = Curve([Vector3.Lerp(corner, neighbour, 1 / 3f), Vector3.Lerp(corner, neighbour, 2 / 3f)],
                    centre, radius, closed: false);
                canvas.DrawPath(line, seam);
            }
        }

        using var shade = Shapes.Radial(new SKPoint(centre.X - radius * 0.35f, centre.Y - radius * 0.4f), radius * 1.7f,
            SKColors.Black.WithAlpha(0), SKColors.Black.WithAlpha(0), SKColors.Black.WithAlpha(110));
        canvas.DrawCircle(centre, radius, shade);
        using var shine = Shapes.Radial(new SKPoint(centre.X - radius * 0.38f, centre.Y - radius * 0.45f), radius * 0.42f,
            SKColors.White.WithAlpha(210), SKColors.White.WithAlpha(0));
        canvas.DrawCircle(centre.X - radius * 0.38f, centre.Y - radius * 0.45f, radius * 0.42f, shine);
        // The ring straddles the rim, so the clip must go first or its outer half would be cut
        // off.
        canvas.Restore();

        using var ink = Shapes.Stroke(Palette.Ink, radius * Ink * 2);
        canvas.DrawCircle(centre, radius, ink);
    }

    /// <summary>The icosahedron's corners, each with its five neighbours, turned.</summary>
    private List<(Vector3 Corner, List<Vector3> Neighbours)> Corners()
    {
        // The corners are (0, ±1, ±Phi) and the same values shifted round the axes, which makes
        // every edge 2 long.
        var points = new List<Vector3>();
        foreach (var a in new[] { -1f, 1f })
            foreach (var b in new[] { -Phi, Phi })
            {
                points.Add(new Vector3(0, a, b));
                points.Add(new Vector3(a, b, 0));
                points.Add(new Vector3(b, 0, a));
            }
        points = points.Select(point => Vector3.Transform(point, Turn)).ToList();
        return points.Select(corner =>
        {
            // Neighbours are 2 apart and the next nearest corners about 3.24, so 2.1 picks exactly
            // five and leaves room for rounding.
            var neighbours = points.Where(other => other != corner && Vector3.Distance(corner, other) < 2.1f).ToList();
            // Order the neighbours around the corner so that the pentagon's outline does not cross itself.
            var axis = Vector3.Normalize(corner);
            var reference = Vector3.Normalize(neighbours[0] - corner);
            var side = Vector3.Cross(axis, reference);
            neighbours = neighbours.OrderBy(n => MathF.Atan2(Vector3.Dot(n - corner, side), Vector3.Dot(n - corner, reference)))
                .ToList();
            return (corner, neighbours);
        }).ToList();
    }

    /// <summary>Follows the sphere between points; what lies behind the ball is pressed onto its rim.</summary>
    private static SKPath Curve(IReadOnlyList<Vector3> points, SKPoint centre, float radius, bool closed)
    {
        using var builder = new SKPathBuilder();
        // A closed outline has one segment more than an open one, leading from the last point back
        // to the first.
        var count = closed ? points.Count : points.Count - 1;
        for (var index = 0; index < count; index++)
        {
            var from = points[index];
            var to = points[(index + 1) % points.Count];
            for (var step = 0; step <= Subdivisions; step++)
            {
                // This point is the end of the segment before, already added.
                if (step == 0 && index > 0)
                    continue;
                // Normalizing lifts the point of the straight edge onto the unit sphere, which
                // gives the line its bulge.
                var onSphere = Vector3.Normalize(Vector3.Lerp(from, to, step / (float)Subdivisions));
                var flat = new Vector2(onSphere.X, onSphere.Y);
                // A point straight behind the centre has no direction to the rim; it stays at
                // zero, as normalizing it would give NaN.
                if (onSphere.Z < 0)
                    flat = flat.Length() > 0 ? Vector2.Normalize(flat) : flat;
                // Y is flipped because the canvas counts downwards.
                var point = new SKPoint(centre.X + flat.X * radius, centre.Y - flat.Y * radius);
                if (index == 0 && step == 0)
                    builder.MoveTo(point);
                else
                    builder.LineTo(point);
            }
        }
        if (closed)
            builder.Close();
        return builder.Detach();
    }
}
