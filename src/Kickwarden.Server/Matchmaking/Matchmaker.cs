/*
 * Keeps a list of waiting searches and turns each new one into either a match or another waiting
 * ticket. A search ends by finding a partner, by cancellation or by its timer, and whichever
 * removes the ticket from the list under the gate decides the outcome. Messages to players are
 * sent after the gate is released, because a lock cannot be held across an await.
 */
using System.Security.Cryptography;
using Kickwarden.Server.Accounts;
using Kickwarden.Server.Storage;
using Microsoft.AspNetCore.SignalR;

namespace Kickwarden.Server.Matchmaking;

/// <summary>
/// Pairs two different players who search the same game id, exactly one of them the leader. A player left alone for
/// the search time gets a room of one, which the game plays against its bot.
/// </summary>
internal sealed class Matchmaker(
    IHubContext<MatchMakingHub> hub,
    RoomRegistry rooms,
    Database database,
    GameClock clock,
    MatchmakingSettings settings,
    ILogger<Matchmaker> logger)
{
    private readonly Lock gate = new();
    private readonly List<SearchTicket> waiting = [];

    public int WaitingCount
    {
        get
        {
            lock (gate)
                return waiting.Count;
        }
    }

    public async Task JoinAsync(string connectionId, JoinMatchmakingBody body)
    {
        if (body.ProfileID <= 0 || database.Read(db => Profiles.Find(db, body.ProfileID)) is null)
            throw new HubException("unknown profile");
        var ticket = new SearchTicket(connectionId, body, clock.Now);
        SearchTicket? partner;
        lock (gate)
        {
            // A connection has one search at a time, so a new one replaces the old. Cancel takes
            // the same gate again, which Lock allows on the thread that holds it.
            Cancel(connectionId);
            // Tickets are added at the end, so the longest-waiting match is taken first. A player
            // searching from two connections is not paired with themselves.
            partner = waiting.FirstOrDefault(other => other.Body.GameID == body.GameID && other.Body.ProfileID != body.ProfileID);
            if (partner is null)
            {
                // Started under the gate, so even a timer that fires at once waits until the
                // ticket is in the list.
                ticket.TimeOut = clock.StartTimer(_ => SearchEnded(ticket), SearchTime(body));
                waiting.Add(ticket);
                return;
            }
            waiting.Remove(partner);
            partner.TimeOut?.Dispose();
        }

        // One coin toss sets both flags, the second being the opposite of the first, so there is
        // exactly one leader.
        var partnerLeads = RandomNumberGenerator.GetInt32(2) == 0;
        var members = new[]
        {
            new RoomMember(partner.AsSender(partnerLeads), partner.ConnectionId),
            new RoomMember(ticket.AsSender(!partnerLeads), ticket.ConnectionId),
        };
        // The idle limit comes from the player who waited, within bounds: 5 seconds becomes 10,
        // and 7200 becomes 3600.
        var idle = HubLimits.Clamp(partner.Body.RoomTimeOut, HubLimits.ShortestRoomIdle, HubLimits.LongestRoomIdle);
        var room = rooms.Open(members, idle);
        var list = HubJson.Write(members.Select(member => member.Sender));
        foreach (var member in members)
            await hub.Clients.Client(member.ConnectionId!).SendAsync(ClientCalls.MatchFound, room.Name, list);
    }

    /// <summary>Ends the connection's search, if it has one, without an answer.</summary>
    public void Cancel(string connectionId)
    {
        lock (gate)
        {
            // Copied to a list first, because removing from waiting while enumerating it would
            // throw.
            foreach (var ticket in waiting.Where(ticket => ticket.ConnectionId == connectionId).ToList())
            {
                waiting.Remove(ticket);
                ticket.TimeOut?.Dispose();
            }
        }
    }

    private TimeSpan SearchTime(JoinMatchmakingBody body) =>
        settings.SearchTime ?? HubLimits.Clamp(body.MatchmakingTimeout, HubLimits.ShortestSearch, HubLimits.LongestSearch);

    private void SearchEnded(SearchTicket ticket)
    {
        lock (gate)
        {
            // False means a match or a cancellation took the ticket first, so no lone answer may
            // follow.
            if (!waiting.Remove(ticket))
                return;
            ticket.TimeOut?.Dispose();
        }
        // The timer callback cannot await, so the task runs by itself and logs its own failures.
        _ = AnswerAloneAsync(ticket);
    }

    private async Task AnswerAloneAsync(SearchTicket ticket)
    {
        try
        {
            var alone = HubJson.Write(new[] { ticket.AsSender(isLeader: true) });
            // The name is newly made and no room is opened in the registry, since the player meets
            // only the game's bot.
            await hub.Clients.Client(ticket.ConnectionId).SendAsync(ClientCalls.MatchFound, RoomRegistry.NewName(), alone);
        }
        catch (Exception error)
        {
            logger.LogWarning("A lone search could not be answered: {ErrorType}.", error.GetType().Name);
        }
    }
}
