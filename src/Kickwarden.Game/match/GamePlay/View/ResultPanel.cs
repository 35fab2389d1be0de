using System.Globalization;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Api.Kickwarden.Model;
using Kickwarden.Game.Api.Profile.Model;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Foundation.SingletonSystem;
using Kickwarden.Game.Foundation.Sound;
using Kickwarden.Game.Foundation.Splash;

namespace Kickwarden.Game.Match.GamePlay.View;

/// <summary>
/// The end-of-match popup: the player's name, level, avatar and totals, with the result and what the match
/// credited kept for a reveal. The reveal control (which also shows a rewarded video) and every report of the
/// ad network show them; the back button returns to the menu.
/// </summary>
public sealed partial class ResultPanel : Component
{
    /// <summary>The tutorial's own win: five coins, nothing else.</summary>
    public static readonly MatchReward TutorialReward = new(5, 0, 0, 0, 0);

    /// <summary>The three result views.</summary>
    public required Node win { get; init; }

    public required Node loss { get; init; }
    public required Node draw { get; init; }

    /// <summary>The reward part, hidden until a reveal.</summary>
    public required Node ActualPanel { get; init; }

    public required Image imageAvatar { get; init; }
    public required Label txtUsername { get; init; }
    public required Label txtLevel { get; init; }
    public required Label txtTotalCup { get; init; }
    public required Label txtTotalCoin { get; init; }
    public required Label txtCupUp { get; init; }
    public required Label txtCoin { get; init; }
    public required Label txtXp { get; init; }

    /// <summary>Played on a win.</summary>
    public required ParticleSystem WinPar { get; init; }

    /// <summary>Back to the menu.</summary>
    public required Button btnCancel { get; init; }

    /// <summary>Shown on a win.</summary>
    public required Node WinEffect { get; init; }

    public required CoinSurger coinSurger { get; init; }

    /// <summary>The pieces that slide in at a reveal.</summary>
    public required PanelElementsAnimation elementsAnimation { get; init; }

    /// <summary>What the badge shows until the first reveal, if anything.</summary>
    public Node? Waiting { get; init; }

    /// <summary>
    /// What the popup says of the result until the first reveal, one for each result in its order, if any: the
    /// result's own shows as the popup opens, and all give way to the result's view at the reveal.
    /// </summary>
    public IReadOnlyList<Node>? Verdicts { get; init; }

    /// <summary>The stored profile and the selected arena when the popup opened.</summary>
    public ProfileModel? profileModel { get; private set; }

    public ArenaModel? arenaModel { get; private set; }

    /// <summary>The result kept for the reveal.</summary>
    public Result CaschedRes { get; private set; }

    /// <summary>What the match credited, kept for the reveal: nothing when the server did not take it.</summary>
    public MatchReward CreditedReward { get; private set; }

    /// <summary>Set by the reveal control; nothing reads it.</summary>
    public bool ShowAnimations { get; private set; }

    /// <summary>Opens the popup for the result, with no gains to show.</summary>
    public void ShowResult(Result result) => ShowResult(result, MatchReward.None);

    /// <summary>Opens the popup for the result and what the match credited.</summary>
    public void ShowResult(Result result, MatchReward credited)
    {
        try
        {
            MatchHooks.Of(App).RequestRewardedVideo?.Invoke();
        }
        catch (Exception error)
        {
            App.Log.Warning($"Asking for a rewarded video: {error.Message}");
        }

        CaschedRes = result;
        CreditedReward = credited;
        ShowVerdict(result);
        Init().Forget();
    }

    /// <summary>Fills the popup from the stored profile and shows it; a missing avatar leaves the frame's own.</summary>
    public async Task Init()
    {
        App.Preferences.SetInt(SplashCanvas.FirstMatchAfterTutorialKey, 0);
        App.Preferences.Save();
        var data = DataHolder.Instance.GameData;
        profileModel = data.GetPlayerProfileData();
        arenaModel = data.GetSelectedArena();
        txtUsername.Text = profileModel?.tblProfile_ProfileName ?? "";
        txtLevel.Text = Digits(profileModel?.tblProfile_Level ?? 0);
        txtTotalCup.Text = Digits(profileModel?.tblProfile_Cup ?? 0);
        txtTotalCoin.Text = Digits(profileModel?.tblProfile_Coin ?? 0);
        if (profileModel is not null)
        {
            try
            {
                imageAvatar.Sprite = await profileModel.GetAvatarImages();
            }
            catch (ImageLoadException error)
            {
                App.Log.Warning(error.Message);
            }
        }

        Node.SetActive(true);
    }

    /// <summary>The tutorial's win: its own numbers, which a reveal then shows.</summary>
    public void TutorialWin()
    {
        CreditedReward = TutorialReward;
        txtXp.Text = Digits(TutorialReward.Xp);
        txtCupUp.Text = Digits(TutorialReward.Cups);
        txtCoin.Text = Digits(TutorialReward.Coins);
    }

    /// <summary>The back button: sound on again, back to the menu.</summary>
    public void ParDi()
    {
        try
        {
            SoundManager.instance?.UnMuteLis();
        }
        catch (Exception error)
        {
            App.Log.Warning($"Unmuting: {error.Message}");
        }

        App.Scenes.LoadAsync(DataAndSettings.Instance.MainMenuSceneName).Forget();
        loss.SetActive(false);
    }

    protected override void Start() => btnCancel.OnClick += ParDi;

    protected override void OnEnable() => MatchHooks.Of(App).AdManagerAction += ShowRes;

    protected override void OnDisable() => MatchHooks.Of(App).AdManagerAction -= ShowRes;

    private void ShowVerdict(Result? result)
    {
        if (Verdicts is null)
            return;
        for (var each = 0; each < Verdicts.Count; each++)
            Verdicts[each].SetActive(result is { } shown && (int)shown == each);
    }

    private static string Digits(int value) => value.ToString(CultureInfo.InvariantCulture);
}
