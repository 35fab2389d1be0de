using Kickwarden.Engine.Rendering;

namespace Kickwarden.Game.Online.MatchMaking.View;

/// <summary>The matchmaking screen as a flow drives it: the search, the two players, the found moment and the exit.</summary>
public interface IMatchMakingView
{
    void StartedAnimation();

    void AnimationMatchFinding(bool IsBot);

    void AnimationOpponentFinding(bool isActive);

    void PlayersDataUpdate(Sprite? Avatar, string Name, int Level);

    void ClientDataUpdate(Sprite? ClientAvatar, string ClientName, int ClientLevel);

    void AnimationOpponentFound();

    void PlaySpinSound();

    void StopSpinSound();

    void BackgroundSound();

    void NextScene(string sceneName);

    void SidesGoAway();

    void DestroyThis();
}
