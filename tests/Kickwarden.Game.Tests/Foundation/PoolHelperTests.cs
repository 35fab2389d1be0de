/*
 * Checks the life of pooled nodes: filling a pool, handing instances out, parking them again, and
 * clearing or dropping a pool. A template node identifies its pool, so two calls of Template give
 * two separate pools even though the nodes look alike. CardPart counts the reuse and release
 * messages that reach a component below the instance's root. Parked instances are inactive roots
 * of the active scene, which is how Cards finds them.
 */
using System.Numerics;
using Kickwarden.Engine.Headless;
using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Foundation.ObjectPool;

namespace Kickwarden.Game.Tests.Foundation;

public sealed class PoolHelperTests
{
    /// <summary>
    /// Sits on the child "Face" rather than on the card, so the counts also show that messages
    /// reach below the top node.
    /// </summary>
    private sealed class CardPart : Component, IPoolable
    {
        public int Reused { get; private set; }
        public int Released { get; private set; }

        public void OnReuse() => Reused++;

        public void OnRelease() => Released++;
    }

    /// <summary>
    /// Rotation and scale differ from the defaults so that a test can see whether parking restores
    /// the template's values.
    /// </summary>
    private static Node Template() =>
        new Node("Card") { LocalEuler = new Vector3(0, 0, 30), LocalScale = new Vector3(0.8f) }
            .With(new Node("Face").With(new CardPart()));

    /// <summary>
    /// Parked cards are inactive, so the search has to include inactive nodes.
    /// </summary>
    private static CardPart Part(Node card) => card.GetComponentInChildren<CardPart>(includeInactive: true)!;

    /// <summary>
    /// Relies on instances keeping the template's name, and on the order of the scene's roots,
    /// which here is the order of creation.
    /// </summary>
    private static Node[] Cards(HeadlessPlayer player) => [.. player.App.Scenes.Active.Roots.Where(root => root.Name == "Card")];

    [Fact]
    public void Parked_instances_come_back_last_first_before_new_ones_and_only_collected_parts_hear_a_reuse()
    {
        using var player = TestApps.Start();
        using var scope = player.App.Enter();
        var template = Template();

        var fresh = PoolHelper.Reuse(Template());
        Assert.True(fresh.ActiveInHierarchy);
        Assert.Equal(0, Part(fresh).Reused);

        PoolHelper.Populate(template, 3);
        // Skips the first card, which came from the other template's pool and is in use.
        var parked = Cards(player)[1..];
        Assert.All(parked, card => Assert.False(card.ActiveSelf));
        // Four requests against three parked cards: the first three empty the pool from the end,
        // and the fourth makes a new instance.
        Node[] handedOut = [.. Enumerable.Range(0, 4).Select(_ => PoolHelper.Reuse(template))];

        Assert.Equal([parked[2], parked[1], parked[0]], handedOut[..3]);
        Assert.DoesNotContain(handedOut[3], parked);
        // Neither a populated card on its first hand-out nor a new one gets OnReuse. The message
        // comes after a Release, as the count of 1 below shows.
        Assert.All(handedOut, card => Assert.Equal(0, Part(card).Reused));
        PoolHelper.Release(handedOut[0]);
        Assert.Equal(1, Part(handedOut[0]).Released);
        Assert.Same(handedOut[0], PoolHelper.Reuse(template));
        Assert.Equal(1, Part(handedOut[0]).Reused);
    }

    [Fact]
    public void A_released_instance_is_parked_at_the_root_with_the_template_rotation_and_scale()
    {
        using var player = TestApps.Start();
        using var scope = player.App.Enter();
        var template = Template();
        var hand = player.App.Scenes.Active.Add(new Node("Hand") { AnchoredPosition = new Vector2(100, -300) });
        var card = PoolHelper.Reuse(template, hand);
        // Simulates a card changed while in use; Release must undo both changes and still keep its
        // place in the world.
        card.LocalEuler = new Vector3(0, 0, 75);
        card.LocalScale = Vector3.One * 1.4f;
        var world = card.Position;

        PoolHelper.Release(card);

        Assert.Null(card.Parent);
        Assert.False(card.ActiveSelf);
        Assert.Equal(30, card.LocalEuler.Z, 3);
        Assert.Equal(new Vector3(0.8f), card.LocalScale);
        Assert.Equal(world.X, card.Position.X, 2);
        // The position given is a world position: the card ends at (200, 400) although its parent
        // stands at (100, -300).
        var again = PoolHelper.Reuse(template, new Vector3(200, 400, 0), Quaternion.Identity, hand);
        Assert.Same(card, again);
        Assert.Same(hand, again.Parent);
        Assert.Equal(new Vector3(200, 400, 0), again.Position);
    }

    [Fact]
    public void Clearing_keeps_handed_out_instances_which_are_destroyed_when_given_back()
    {
        using var player = TestApps.Start();
        using var scope = player.App.Enter();
        var template = Template();
        PoolHelper.Populate(template, 2);
        var parked = Cards(player);
        // The pool gives out its last card, parked[1], so parked[0] is the one still inside when
        // the pool is cleared.
        var outside = PoolHelper.Reuse(template);

        PoolHelper.Clear(template, destroyActive: false);

        Assert.False(outside.IsDestroyed);
        Assert.True(parked[0].IsDestroyed);
        // The pool no longer knows this instance, so giving it back destroys it. A node that never
        // came from a pool is treated the same way.
        PoolHelper.Release(outside);
        Assert.True(outside.IsDestroyed);
        var stranger = player.App.Scenes.Active.Add(new Node("Stranger"));
        PoolHelper.Release(stranger);
        Assert.True(stranger.IsDestroyed);
        Assert.DoesNotContain(PoolHelper.Reuse(template), parked);
    }

    [Fact]
    public void A_pool_whose_template_went_with_its_scene_is_let_go_when_the_next_pool_is_made()
    {
        using var player = TestApps.Start();
        using var scope = player.App.Enter();
        // Here the template belongs to the scene and is a root named "Card" itself, so it must be
        // filtered out of the parked cards.
        var template = player.App.Scenes.Active.Add(Template());
        PoolHelper.Populate(template, 2);
        var parked = Cards(player).Where(card => card != template).ToArray();
        var lookup = PoolRegistry.Of(player.App)._prefabLookup;

        template.Destroy();
        // Destroying the template does not touch the lookup. The stale entry and its parked cards
        // go when Populate makes the next pool.
        Assert.True(lookup.ContainsKey(template));
        var next = Template();
        PoolHelper.Populate(next, 1);

        Assert.False(lookup.ContainsKey(template));
        Assert.True(lookup.ContainsKey(next));
        Assert.All(parked, card => Assert.True(card.IsDestroyed));
    }
}
