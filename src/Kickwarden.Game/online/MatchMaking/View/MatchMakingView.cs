using System.Globalization;
using System.Numerics;
using Kickwarden.Engine.Audio;
using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation.Sound;

namespace Kickwarden.Game.Online.MatchMaking.View;

/// <summary>
/// The matchmaking screen: the player's and the opponent's side panels, the searching animation, music and hints, the
/// countdown, the found moment, and an exit that plays over the match scene once it has loaded.
/// </summary>
public sealed partial class MatchMakingView : Component, IMatchMakingView
{
    public required MM_FakeTimer mM_FakeTimer { get; init; }
    public required Node PlayerFrame { get; init; }
    public required Node OpponentFrame { get; init; }
    public required Label username { get; init; }
    public required Label playerLevel { get; init; }
    public required Label opponentUsername { get; init; }
    public required Label opponentLevel { get; init; }

    /// <summary>The opponent's picture; its node's animator plays the searching animation.</summary>
    public required Image imageClientAvatar { get; init; }

    public required Image imagePlayerAvatar { get; init; }

    /// <summary>The opponent's name and level, hidden until the opponent is known.</summary>
    public required Node OpponentInfo { get; init; }

    /// <summary>The card that searches, and the sign that stands in its place once the opponent is found.</summary>
    public required Node cartSearchin { get; init; }

    public required Node cartFound { get; init; }

    /// <summary>The searching music, and the music once the opponent is found.</summary>
    public AudioClip? spin { get; init; }

    public AudioClip? backGround { get; init; }

    // Where the side panels and the centre card stand and go.
    public required Node CenterRightSide { get; init; }
    public required Node CenterLeftSide { get; init; }
    public required Node OutRightSide { get; init; }
    public required Node OutLeftSide { get; init; }
    public required Node OutCarti { get; init; }
    public required Node RightSide { get; init; }
    public required Node LeftSide { get; init; }
    public required Node Carti { get; init; }
    public required Image Glow { get; init; }
    public required Image Glow2 { get; init; }

    /// <summary>The words that say an opponent is being looked for.</summary>
    public required Node FindingEnemyObject { get; init; }

    /// <summary>Made empty; nothing uses it.</summary>
    public List<Sprite> AvatarRnd { get; } = [];

    // Nothing reads or writes these three.
    public Sprite? clientSprite { get; set; }
    public string? Clintusername { get; set; }
    public string? ClintLvel { get; set; }

    public required Label txtHint { get; init; }
    public List<string> hintList { get; init; } = [];

    /// <summary>Seconds each hint stays.</summary>
    public int hintTime { get; init; } = 4;

    public void StartedAnimation()
    {
        RightSide.MoveTo(OutRightSide.Position, SnapSeconds);
        LeftSide.MoveTo(OutLeftSide.Position, SnapSeconds);
        HintRotation().Forget();
    }

    /// <summary>The glow breathes and the panels come in; <paramref name="IsBot"/> makes no difference.</summary>
    public void AnimationMatchFinding(bool IsBot)
    {
        Glow.FadeTo(1, GlowBreathSeconds).SetLoops(-1, LoopType.Yoyo);
        RightSide.MoveTo(CenterRightSide.Position, SideSeconds);
        LeftSide.MoveTo(CenterLeftSide.Position, SideSeconds).OnComplete(Arrived);
    }

    public void AnimationOpponentFinding(bool isActive)
    {
        if (SearchingAnimator is { } animator)
            animator.Enabled = isActive;
    }

    public void PlayersDataUpdate(Sprite? Avatar, string Name, int Level)
    {
        playerLevel.Text = Level.ToString(CultureInfo.InvariantCulture);
        if (Avatar is not null)
            imagePlayerAvatar.Sprite = Avatar;
        Reshow(imagePlayerAvatar.Node);
        username.Text = Name;
        App.Log.Info(Name);
        Reshow(username.Node);
    }

    /// <summary>The opponent is known: the countdown stops, the searching ends and the opponent's face and name show.</summary>
    public void ClientDataUpdate(Sprite? ClientAvatar, string ClientName, int ClientLevel)
    {
        mM_FakeTimer.StopCount = true;
        AnimationOpponentFinding(false);
        imageClientAvatar.Node.LocalEuler = Vector3.Zero;
        if (ClientAvatar is not null)
            imageClientAvatar.Sprite = ClientAvatar;
        OpponentInfo.SetActive(true);
        OpponentInfo.PunchScale(new Vector3(PunchSize), PunchSeconds, PunchVibrato, 1);
        opponentLevel.Text = ClientLevel.ToString(CultureInfo.InvariantCulture);
        opponentUsername.Text = ClientName;
    }

    public void PlaySpinSound() => SoundManager.instance?.PlayBackGround(spin);

    public void StopSpinSound() => SoundManager.instance?.background.Stop();

    public void BackgroundSound() => SoundManager.instance?.PlayBackGround(backGround);

    /// <summary>Keeps the screen across the load of the next scene, which replaces the current one.</summary>
    public void NextScene(string sceneName)
    {
        App.Scenes.KeepAcrossLoads(Node);
        App.Scenes.LoadAsync(sceneName).Forget();
    }

    public void DisableTexts()
    {
        FindingEnemyObject.SetActive(false);
        txtHint.Node.SetActive(false);
    }

    public void SidesGoAway()
    {
        RightSide.MoveTo(OutRightSide.Position, SideSeconds);
        LeftSide.MoveTo(OutLeftSide.Position, SideSeconds);
        Carti.MoveTo(OutCarti.Position, CardAwaySeconds);
    }

    public void ShowHint(string txt) => txtHint.Text = txt;

    public void DestroyThis() => Node.Destroy();

    private Animator? SearchingAnimator => imageClientAvatar.Node.GetComponent<Animator>();

    /// <summary>Shows a node afresh, so what plays as it appears plays again.</summary>
    private static void Reshow(Node node)
    {
        node.SetActive(false);
        node.SetActive(true);
    }
}
