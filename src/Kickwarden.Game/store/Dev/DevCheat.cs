using Kickwarden.Game.Api.Profile.Model;
using Kickwarden.Game.Menus.Panels;

namespace Kickwarden.Game.Store.Dev;

public static class DevCheat
{
    /// <summary>
    /// The stored profile with more coins, as the coin cheat sends it. The level stays the player's own: the cheat
    /// must not move anyone down to level 2.
    /// </summary>
    public static ProfileModel WithCoins(ProfileModel stored, int coins)
    {
        var update = LevelRules.LevelUp(stored, stored.tblProfile_Level);
        update.tblProfile_Coin = stored.tblProfile_Coin + coins;
        return update;
    }
}
