/*
 * Runs the menu's tour over its first five steps and records where each highlighted window stands,
 * then checks that the windows follow reading order. Every step is left by tapping its window,
 * which brings the next one.
 */
using System.Numerics;
using Kickwarden.Game.Tests.Fixtures;
using Kickwarden.Game.Tests.Menus;

namespace Kickwarden.Game.Tests.Tutorial;

public sealed class TourOrderTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    /// <summary>
    /// On the profile the tour frames the name, then the counters as a Persian reader meets them: row by row from the
    /// top, and along each row from the right.
    /// </summary>
    [Fact]
    public async Task The_tour_reads_the_profile_from_the_top_and_each_row_from_the_right()
    {
        using var menu = await MenuPlayer.Open(server);
        menu.On(() =>
        {
            menu.Menu.tour!.Run();
            return true;
        });
        var framed = new List<(string Step, Vector3 Centre, float Height)>();
        // Step 0 is only tapped through; steps 1 to 4 are measured, which makes three neighbouring
        // pairs.
        for (var step = 0; step <= 4; step++)
        {
            var path = $"Tour/Tour{step}";
            await menu.Player.WaitUntil(() => menu.Player.Sees(path));
            // Gives the window time to settle before it is measured.
            await menu.Player.Run(0.6);
            if (step > 0)
            {
                menu.Player.Screenshot($"tour-profile-{step}");
                framed.Add(menu.On(() =>
                {
                    var hole = menu.Player.Find(path + "/Hole")!;
                    return (path, hole.WorldCenter, hole.Height);
                }));
            }

            await menu.Player.Tap(path + "/Hole");
        }

        foreach (var (earlier, later) in framed.Zip(framed.Skip(1)))
        {
            // With an earlier centre at Y 500 and a height of 80, a later one at 440 is a row
            // below, as it lies under 460. One at 480 counts as the same row and must lie further
            // left.
            var rowBelow = later.Centre.Y < earlier.Centre.Y - earlier.Height / 2;
            var sameRowLeftward = MathF.Abs(later.Centre.Y - earlier.Centre.Y) < earlier.Height / 2 && later.Centre.X < earlier.Centre.X;
            Assert.True(rowBelow || sameRowLeftward, $"{earlier.Step} at {earlier.Centre}, then {later.Step} at {later.Centre}");
        }
    }
}
