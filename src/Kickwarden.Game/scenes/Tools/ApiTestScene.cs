/*
 * Lays out a developer screen whose buttons each run one server operation, with the app's log
 * below to show what came of it. Build first makes a separate request layer from the game's
 * current settings, then gives that one layer to five test objects, binds their methods to buttons
 * and adds them to the scene as components. Since they share the layer, a change one operation
 * makes to its settings holds for the others, but not for the game.
 */
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Scenes.Kit;
using Kickwarden.Game.Store.Test;

namespace Kickwarden.Game.Scenes.Tools;

/// <summary>
/// The developer's endpoint tryout: a button for each test operation and their log on screen. The scene's calls go
/// through a request layer of their own, so a profile it creates never takes over the game's own session.
/// </summary>
public static class ApiTestScene
{
    public const string Name = "ApiTest";
    private const int ShopAvatarId = 112;
    private const int DefaultAvatarId = 101;
    private const int Columns = 2;

    public static void Build(Scene scene)
    {
        var api = OwnRequestLayer(scene);
        // Made before the game tests, which take this object as well as the request layer. The
        // guest mail domain comes from the server's own address.
        var profile = new ProfileApiTest { apiScript = api, guestEmailDomain = api.ServerHost() };
        var game = new KickwardenApiTest { apiScript = api, profileApiTest = profile, giftCode = "TRY-ME" };
        var avatars = new AvatarProfileTest { scriptable = api, avatarBuyId = ShopAvatarId, changeAvatarId = DefaultAvatarId };
        var cards = new KickwardenGameCardApiTest { apiScript = api, pageSize = 50 };
        var packages = new TransactionPackageTest { scriptable = api };
        Node[] buttons =
        [
            ToolParts.Bound("پروفایل تازه", "ProfileInsert", profile.ProfileInsert),
            ToolParts.Bound("اطلاعات پروفایل", "ProfileInfo", profile.ProfileInfo),
            ToolParts.Bound("ثبت پروفایل", "ProfileUpdate", profile.ProfileUpdate),
            ToolParts.Bound("مانده‌ی کیف", "GetRemaining", profile.GetRemaining),
            ToolParts.Bound("شروع بازی", "InitGame", game.InitGame),
            ToolParts.Bound("زمین‌ها", "GetArena", game.GetArena),
            ToolParts.Bound("کد هدیه", "GiftCode", game.GiftCode),
            ToolParts.Bound("کد هدیه‌ی پروفایل", "ProfileGiftCode", profile.GiftCode),
            ToolParts.Bound("سکه بالا", "CoinUp", game.CoinUp),
            ToolParts.Bound("سکه پایین", "CoinDown", game.CoinDown),
            ToolParts.Bound("کارت‌های من", "Cards", cards.List),
            ToolParts.Bound("بسته‌های سکه", "Packages", packages.GetList),
            ToolParts.Bound("آواتارهای فروشگاه", "ShopAvatars", avatars.GetListShop),
            ToolParts.Bound("آواتارهای من", "MyAvatars", avatars.GetListProfile),
            ToolParts.Bound("خرید آواتار", "BuyAvatar", avatars.AvatarBuy),
            ToolParts.Bound("تغییر آواتار", "ChangeAvatar", avatars.ChangeAvatar),
        ];
        // Sixteen buttons in two columns make eight rows. Seven gaps of 16 take 112 of the 1250,
        // leaving about 142 for each row, so more buttons or taller ones need a higher grid.
        // Filling starts at the upper right, as Persian reads.
        var grid = new Node("Buttons").Sized(Theme.ContentWidth, 1250)
            .With(new GridLayout
            {
                CellSize = Theme.ButtonSize,
                Spacing = new(Theme.Gap, 16),
                StartCorner = GridCorner.UpperRight,
                Constraint = GridConstraint.FixedColumnCount,
                ConstraintCount = Columns,
                ChildAlignment = ChildAlignment.UpperCenter,
            })
            .With(buttons)
            .Anchored(0, -200, anchorY: 1);
        scene.Add(new Node("ApiTest").Stretch().With(UiKit.Backdrop("menu"))
            .With(UiKit.Heading("آزمایش سرور").Anchored(0, -Theme.Margin, anchorY: 1), grid,
                ToolParts.LogPanel(Theme.ContentWidth, 400, 9).Anchored(0, Theme.Margin, anchorY: 0))
            .With(profile, game, avatars, cards, packages));
    }

    /// <summary>A copy of the game's request settings, carrying the player's token at the time the scene opens.</summary>
    private static ApiControllerScriptable OwnRequestLayer(Scene scene)
    {
        var game = ApiControllerScriptable.Instance.apiData;
        // A new object, because passing the game's own would let a token written by a test land in
        // the player's session. A setting not copied here keeps its default, so one added to
        // BaseApiData must be listed too if the tests depend on it.
        return new ApiControllerScriptable(new BaseApiData
        {
            url = game.url,
            token = game.token,
            profileID = game.profileID,
            timeOut = game.timeOut,
        });
    }

    /// <summary>
    /// Gives the host alone, without scheme, port or path. A url that is null or does not parse as
    /// absolute gives "localhost" and does not throw.
    /// </summary>
    private static string ServerHost(this ApiControllerScriptable api) =>
        Uri.TryCreate(api.apiData.url, UriKind.Absolute, out var address) ? address.Host : "localhost";
}
