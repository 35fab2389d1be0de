/*
 * Paints a goal as the upper one, with the back of the net at the top and the goal line near the
 * bottom; the lower goal takes the same steps on a flipped canvas. The look's Goal name picks the
 * post colours, and "brick" also leaves out the net and swaps the posts for larger piers. The
 * posts come last, so that they cover the ends of the crossbar.
 */
using SkiaSharp;

namespace Kickwarden.Assets.Arenas;

/// <summary>A goal seen from above: posts, crossbar and net; the lower goal is the upper one turned over.</summary>
internal static class Goal
{
    public const int Width = 640;
    public const int Height = 230;

    public static SKImage Paint(ArenaLook look, bool upper) => Pictures.Paint(Width, Height, canvas =>
    {
        if (!upper)
        {
            // Together these turn y into 230 - y, so the goal line moves from 200 to 30. Shadow
            // and shading are turned over as well.
            canvas.Translate(0, Height);
            canvas.Scale(1, -1);
        }
        var (post, postDark) = look.Goal switch
        {
            "rusty" => (SKColor.Parse("#D9823B"), SKColor.Parse("#7A3E16")),
            "wood" => (SKColor.Parse("#E8C48A"), SKColor.Parse("#8C5A2E")),
            "brick" => (SKColor.Parse("#C65A3A"), SKColor.Parse("#6E2A18")),
            _ => (SKColors.White, SKColor.Parse("#9AA6C0")),
        };
        const float back = 40, front = 200, left = 70, right = Width - 70;
        using var shadow = Shapes.Blurred(SKColors.Black.WithAlpha(110), 10);
        canvas.DrawRect(new SKRect(left + 20, back + 16, right + 16, front + 14), shadow);
        if (look.Goal != "brick")
        {
            using var netFill = Shapes.Fill(SKColors.White.WithAlpha(30));
            // The net narrows by 40 on each side towards the back, from 70 to 570 at the front to
            // 110 to 530 behind.
            using var net = SKPath.ParseSvgPathData(
                $"M{left} {front} L{left + 40} {back} L{right - 40} {back} L{right} {front} Z");
            canvas.DrawPath(net, netFill);
            canvas.Save();
            canvas.ClipPath(net, antialias: true);
            using var mesh = Shapes.Stroke(SKColors.White.WithAlpha(150), 2.5f);
            // Lines leaning both ways cross into diamonds. Each runs 160 sideways, so they start
            // 200 outside the posts to fill the edges, and the clip cuts the rest.
            for (var x = left - 200; x < right + 200; x += 22)
            {
                canvas.DrawLine(x, front, x + 160, back, mesh);
                canvas.DrawLine(x, front, x - 160, back, mesh);
            }
            canvas.Restore();
            using var frame = Shapes.Stroke(postDark, 6);
            canvas.DrawPath(net, frame);
        }
        // Ink 22 wide under a colour 12 wide leaves an outline of 5 on either side.
        using var bar = Shapes.Stroke(Palette.Ink, 22);
        canvas.DrawLine(left, front, right, front, bar);
        using var barFill = Shapes.Stroke(post, 12);
        canvas.DrawLine(left, front, right, front, barFill);
        foreach (var x in new[] { left, right })
        {
            // A brick pier reaches from 40 behind the goal line to 20 in front of it; other posts
            // are centred on the line.
            var pillar = look.Goal == "brick"
                ? SKRect.Create(x - 30, front - 40, 60, 60)
                : SKRect.Create(x - 17, front - 17, 34, 34);
            using var fill = Shapes.Vertical(pillar.Top, pillar.Bottom, post.Lighter(0.3f), postDark);
            canvas.DrawRoundRect(pillar, 8, 8, fill);
            using var ink = Shapes.Stroke(Palette.Ink, 6);
            canvas.DrawRoundRect(pillar, 8, 8, ink);
            if (look.Goal == "brick")
            {
                using var mortar = Shapes.Stroke(postDark.Darker(0.3f), 3);
                // One joint across and one upright in the upper half show three bricks.
                canvas.DrawLine(pillar.Left, pillar.MidY, pillar.Right, pillar.MidY, mortar);
                canvas.DrawLine(pillar.MidX, pillar.Top, pillar.MidX, pillar.MidY, mortar);
            }
        }
    });
}
