/*
 * Keeps sample arenas, a profile and a wallet, and InitDic puts them in a new MockDataMap by type;
 * the arenas go in as a whole List under the element type, ArenaModel.
 */
using Kickwarden.Game.Api.Kickwarden.Model;
using Kickwarden.Game.Api.Profile.Model;

namespace Kickwarden.Game.Store.Test;

/// <summary>A sample profile with its arenas and wallet.</summary>
public class ProfileMockData : BaseMockData
{
    public List<ArenaModel> arenaModel = [];
    public ProfileModel profileModel = new();
    public RemainingWalletModel remainingWalletModel = new();

    public override void InitDic() => MockDataMap = new()
    {
        [typeof(ArenaModel)] = arenaModel,
        [typeof(ProfileModel)] = profileModel,
        [typeof(RemainingWalletModel)] = remainingWalletModel,
    };
}
