using Kickwarden.Game.Match;
using Kickwarden.Game.Match.GamePlay.View;
using Kickwarden.Game.Online.NewSocket;

namespace Kickwarden.Game.Tests.Online;

/// <summary>
/// Plays a player's turns as a person might: after a moment's thought a card is tapped and an ability or Go pressed;
/// now and then an ability is pressed before any card, Go twice, or the clock is left to run out.
/// </summary>
internal sealed class Hands(OnlinePair.Side side, int seed)
{
    private readonly Random random = new(seed);
    private double actAt = -1;
    private bool early;
    private bool idle;

    public void Act()
    {
        if (!side.Running || side.Session is not { } session)
            return;
        using var scope = side.Player.App.Enter();
        if (!session.PlayerMayPlay)
        {
            actAt = -1;
            return;
        }

        var now = side.Player.Elapsed;
        if (actAt < 0)
        {
            actAt = now + 0.6 + random.NextDouble() * 4;
            early = random.Next(8) == 0;
            idle = random.Next(6) == 0;
            if (early)
                Press(session, AbilityType.Attack);
            return;
        }

        if (idle || now < actAt)
            return;
        var view = session.playerView!;
        var hand = view.GetPlayerCard();
        view.CardSelect(hand[random.Next(hand.Count)]);
        if (session.CurrentAbilityType == AbilityType.None)
        {
            var left = Abilities.All.Where(ability => session.cardAbility[ability]).ToList();
            Press(session, left[random.Next(left.Count)]);
        }
        else
        {
            session.OnGoClick(session.CurrentAbilityType);
            if (random.Next(4) == 0)
                session.OnGoClick(session.CurrentAbilityType);
        }

        actAt = double.MaxValue;
    }

    /// <summary>An ability button pressed as the player half passes it on.</summary>
    public static void Press(NS_GameSocket session, AbilityType ability)
    {
        var view = session.playerView!;
        var button = ability switch
        {
            AbilityType.Attack => view.attackButton,
            AbilityType.Defence => view.defenceButton,
            AbilityType.Skill => view.skillButton,
            _ => view.overallButton,
        };
        if (button.Interactable)
            view.RetuenAbility(button.GetComponent<AbilityButton>()!);
    }
}
