using System.Globalization;

namespace Kickwarden.Game.Online.NewSocket;

/// <summary>Who a found room sets the player against.</summary>
public static class OpponentChoice
{
    /// <summary>The last member whose profile id is not the player's own, or none when every member is the player.</summary>
    public static Sender? Of(IReadOnlyList<Sender> members, int ownProfileId)
    {
        var own = ownProfileId.ToString(CultureInfo.InvariantCulture);
        return members.LastOrDefault(member => member.ProfileID != own);
    }
}
