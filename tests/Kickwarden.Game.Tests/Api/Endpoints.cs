using Kickwarden.Game.Api.AvatarProfile;
using Kickwarden.Game.Api.Card;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Api.Kickwarden;
using Kickwarden.Game.Api.Profile;
using Kickwarden.Game.Api.TransactionPackage;

namespace Kickwarden.Game.Tests.Api;

/// <summary>The five endpoint classes over one request layer.</summary>
internal sealed class Endpoints(ApiControllerScriptable api)
{
    public ProfileApi Profile { get; } = new(api);
    public KickwardenApi Game { get; } = new(api);
    public CardApi Cards { get; } = new(api);
    public AvatarProfileApi Avatars { get; } = new(api);
    public CoinPackageApi Packages { get; } = new(api);
}
