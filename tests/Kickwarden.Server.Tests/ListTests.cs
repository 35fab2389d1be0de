/*
 * Checks the list endpoints over HTTP: the order of arenas, the shape of the coin packages, and
 * how the number at the end of a path caps a reply. The tests share one TestServer through the
 * class fixture, and each makes its own guest first. They only read the catalogue, so they can run
 * in any order.
 */
using System.Net;
using Kickwarden.Server.Tests.Support;

namespace Kickwarden.Server.Tests;

public sealed class ListTests(TestServer server) : IClassFixture<TestServer>
{
    [Fact]
    public async Task The_arena_list_runs_by_order_index_and_ends_with_the_free_first_arena()
    {
        var guest = await server.NewGuestAsync();

        var arenas = (await guest.JsonAsync("KickwardePlanet/List/20")).EnumerateArray().ToList();

        Assert.Equal([1, 2, 3, 4, 5, 6], arenas.Select(arena => arena.Int("tblKickwardePlanet_OrderIndex")));
        // The arena with ID 1 comes last, with order index 6, so sorting by ID would fail here.
        Assert.Equal(1, arenas[^1].Int("tblKickwardePlanet_ID"));
        Assert.Equal(0, arenas[^1].Int("tblKickwardePlanet_JoinCostCoin"));
        Assert.All(arenas, arena => Assert.True(arena.TryGetProperty("blKickwardePlanet_XPPerHands", out _)));
    }

    [Fact]
    public async Task The_coin_packages_open_with_the_special_one_and_close_with_the_free_one()
    {
        var guest = await server.NewGuestAsync();

        var packages = (await guest.JsonAsync("CoinPackage/List/150")).EnumerateArray().ToList();

        Assert.Equal(8, packages.Count);
        Assert.Equal("PromotionSpecial", packages[0].Text("tblCoinPackage_DesignMode"));
        Assert.True(packages[^1].Int("tblCoinPackage_AmountFinal") <= 0);
        // The range leaves out the last package, whose amount must be zero or less.
        Assert.All(packages[..^1], package => Assert.True(package.Int("tblCoinPackage_AmountFinal") > 0));
    }

    /// <summary>
    /// A count of -1 marks a size that must be refused: zero, negative or not a number.
    /// </summary>
    [Theory]
    [InlineData("KickwardePlanet/List/2", false, 2)]
    [InlineData("KickwardeGameCard/List/5", true, 5)]
    [InlineData("KickwardeGameCard/List/0", true, -1)]
    [InlineData("KickwardeGameCard/List/-3", true, -1)]
    [InlineData("Avatar/List/many", true, -1)]
    public async Task A_list_holds_at_most_its_page_size(string path, bool byProfileId, int count)
    {
        var guest = await server.NewGuestAsync();

        using var reply = await guest.GetAsync(path, byProfileId);

        if (count < 0)
            Assert.Equal(HttpStatusCode.BadRequest, reply.StatusCode);
        else
            Assert.Equal(count, (await guest.JsonAsync(path, byProfileId)).GetArrayLength());
    }
}
