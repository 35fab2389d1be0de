/*
 * Checks how singletons are found, set up and kept apart per app. The nested types cover an asset
 * read from a settings file, one whose file is absent, one that needs no file, and a scene
 * component. Player builds an app around in-memory resources, and Instance is read inside an
 * entered scope because that scope decides which app's instance is returned.
 */
using System.Text;
using Kickwarden.Engine;
using Kickwarden.Engine.Headless;
using Kickwarden.Engine.Resources;
using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Foundation.SingletonSystem;

namespace Kickwarden.Game.Tests.Foundation;

public sealed class SingletonTests
{
    /// <summary>
    /// Label shows which settings file was loaded, and Setups shows how often OnSetup really ran.
    /// </summary>
    public sealed class CountingAsset : SingletonScriptableObject<CountingAsset, ICreationMethodLocated>
    {
        public string Label = "";
        public int Setups;

        protected override void OnSetup() => Setups++;
    }

    /// <summary>
    /// Player supplies no settings file under this name, so locating it has to fail.
    /// </summary>
    public sealed class MissingAsset : SingletonScriptableObject<MissingAsset, ICreationMethodLocated>;

    /// <summary>
    /// Has no settings file either, but its realtime creation method means Instance still yields an
    /// object.
    /// </summary>
    public sealed class MemoryAsset : SingletonScriptableObject<MemoryAsset, ICreationMethodRealtime>;

    private sealed class Root : SingletonBehaviour<Root>;

    /// <summary>
    /// Two files match CountingAsset, so the choice between them can be tested. A fresh temporary
    /// directory per call keeps the apps from sharing stored data.
    /// </summary>
    private static HeadlessPlayer Player() => new(new AppOptions
    {
        DataDirectory = Directory.CreateTempSubdirectory("kickwarden-singletons-").FullName,
        Resources = new MemoryResources(new Dictionary<string, byte[]>
        {
            ["settings/CountingAsset.json"] = Encoding.UTF8.GetBytes("""{ "Label": "first" }"""),
            ["settings/CountingAsset.second.json"] = Encoding.UTF8.GetBytes("""{ "Label": "second" }"""),
        }),
    });

    [Fact]
    public void The_first_located_asset_serves_and_sets_up_once_until_initialised_again()
    {
        using var player = Player();
        using var scope = player.App.Enter();

        var asset = CountingAsset.Instance;
        Assert.Equal("first", asset.Label);
        Assert.Same(asset, CountingAsset.Instance);
        // A repeated Setup is ignored once the asset is set up, so the count stays at 1;
        // Initialize runs OnSetup again and brings it to 2.
        asset.Setup();
        Assert.Equal(1, asset.Setups);
        asset.Initialize();
        Assert.Equal(2, asset.Setups);
        Assert.NotNull(MemoryAsset.Instance);
    }

    [Fact]
    public void A_missing_located_asset_is_logged_and_the_access_fails()
    {
        using var player = Player();
        // Announced before the access that logs it. The plus sign is how .NET writes the name of a
        // nested type.
        player.ExpectError("No Kickwarden.Game.Tests.Foundation.SingletonTests+MissingAsset Manager Found in Resources/Manager");
        using var scope = player.App.Enter();

        Assert.Throws<InvalidOperationException>(() => MissingAsset.Instance);
    }

    [Fact]
    public void A_second_component_takes_over_the_instance_and_the_first_keeps_working()
    {
        using var player = Player();
        using var scope = player.App.Enter();
        var first = new Root();
        var second = new Root();
        player.App.Scenes.Active.Add(new Node("First").With(first));
        Assert.Same(first, Root.Instance);
        player.App.Scenes.Active.Add(new Node("Second").With(second));
        // The later component replaces the instance, but the earlier one is neither destroyed nor
        // disabled. Code holding the first reference keeps working with it.
        Assert.Same(second, Root.Instance);
        Assert.True(first.IsActiveAndEnabled);
    }

    [Fact]
    public void Each_app_has_its_own_instances()
    {
        // Both apps are alive at once and hold the same resources, so a shared static instance
        // would show up as the same object.
        using var left = Player();
        using var right = Player();
        CountingAsset leftAsset, rightAsset;
        using (left.App.Enter())
            leftAsset = CountingAsset.Instance;
        using (right.App.Enter())
            rightAsset = CountingAsset.Instance;
        Assert.NotSame(leftAsset, rightAsset);
    }
}
