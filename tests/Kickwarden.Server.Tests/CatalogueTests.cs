/*
 * Checks the shipped catalogue against the numbers and ids that other parts of the game depend on,
 * such as the tutorial card, the gift card and the layout of the store. The catalogue is loaded
 * once into a static field that the tests only read. If it fails to load, every test here fails
 * with it.
 */
using Kickwarden.Server.Catalogue;

namespace Kickwarden.Server.Tests;

/// <summary>The shipped catalogue keeps what the tutorial, the store and the menus count on.</summary>
public sealed class CatalogueTests
{
    private static readonly GameCatalogue Shipped =
        CatalogueLoader.LoadFile(Path.Combine(AppContext.BaseDirectory, "Content", CatalogueLoader.FileName));

    [Fact]
    public void The_footballers_are_varied_and_priced_by_strength()
    {
        var cards = Shipped.Cards;

        Assert.InRange(cards.Count, 55, 65);
        Assert.True(cards.Count(card => card.Overall < 87) >= 40);
        // A name needs at least one character of the Arabic Unicode block, which also holds the
        // Persian letters.
        Assert.All(cards, card => Assert.Contains(card.Name, name => name is >= '\u0600' and <= '\u06FF'));
        // Each card is compared with the next stronger one, and equal prices pass. The sort is
        // stable, so cards of equal strength keep their catalogue order and must not fall in price
        // along it either.
        var byStrength = cards.OrderBy(card => card.Overall).ToList();
        Assert.All(byStrength.Zip(byStrength.Skip(1)), pair => Assert.True(pair.First.Price <= pair.Second.Price,
            $"card {pair.Second.Id} is stronger than card {pair.First.Id} but cheaper"));
        // Starter cards are left out because a guest owns them already; 55 coins is what a new
        // guest holds.
        Assert.True(cards.Count(card => !Shipped.StarterCards.Contains(card.Id) && card.Price <= 55) >= 3,
            "a new guest can afford a few cards");
    }

    [Fact]
    public void The_tutorial_and_onboarding_cards_exist_and_the_tutorial_card_beats_the_starters()
    {
        var tutorialCard = Shipped.FindCard(522);

        Assert.NotNull(tutorialCard);
        Assert.NotNull(Shipped.FindCard(618));
        Assert.Equal(618, Shipped.OnboardingGiftCard);
        Assert.Equal(2, Shipped.StarterCards.Count);
        Assert.DoesNotContain(522, Shipped.StarterCards);
        Assert.DoesNotContain(618, Shipped.StarterCards);
        // Strictly stronger: a starter that equals the tutorial card fails.
        Assert.All(Shipped.StarterCards, id => Assert.True(tutorialCard.Overall > Shipped.FindCard(id)!.Overall));
    }

    [Fact]
    public void Six_arenas_raise_the_stakes_from_a_free_first_one()
    {
        var arenas = Shipped.Arenas.OrderBy(arena => arena.Id).ToList();

        Assert.Equal([1, 2, 3, 4, 5, 6], arenas.Select(arena => arena.Id));
        Assert.All(arenas, arena => Assert.Equal(3, arena.CardsPerMatch));
        Assert.Equal(0, arenas[0].JoinCost);
        // The order index does not follow the id: the first arena carries the highest index, 6.
        Assert.Equal(arenas.Count, arenas[0].OrderIndex);
        // Both the cost and the prize must rise strictly from each arena to the next.
        Assert.All(arenas.Zip(arenas.Skip(1)), pair =>
        {
            Assert.True(pair.First.JoinCost < pair.Second.JoinCost);
            Assert.True(pair.First.WinnerCoins < pair.Second.WinnerCoins);
        });
    }

    [Fact]
    public void The_avatars_and_coin_packages_fill_the_store()
    {
        var onSale = Shipped.Avatars.Where(avatar => avatar.OnSale).ToList();
        var packages = Shipped.CoinPackages;

        Assert.True(Shipped.Avatars.Count >= 16);
        // The loader enforces the same lower bound of 112 for avatars on sale.
        Assert.All(onSale, avatar => Assert.True(avatar.Id >= 112));
        Assert.Contains(onSale, avatar => avatar.Price == 0);
        Assert.False(Shipped.FindAvatar(Shipped.DefaultAvatar)!.OnSale);
        Assert.Equal(8, packages.Count);
        Assert.Equal("PromotionSpecial", packages[0].DesignMode);
        // The order matters: one promotion, six boxed packages, then the free one at the end, 1 +
        // 6 + 1 = 8.
        Assert.All(packages.Skip(1).Take(6), package => Assert.Equal("Boxed", package.DesignMode));
        Assert.True(packages[^1].IsFree);
        Assert.Single(packages, package => package.IsFree);
    }

    [Fact]
    public void Pictures_come_in_all_three_formats()
    {
        var extensions = Shipped.PicturePaths().Select(Path.GetExtension).Distinct().Order();

        // The list is exact, so a fourth extension, or one in capitals, fails as well as a missing
        // one.
        Assert.Equal([".jpg", ".png", ".webp"], extensions);
    }
}
