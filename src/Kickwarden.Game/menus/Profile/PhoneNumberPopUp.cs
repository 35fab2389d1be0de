using System.Numerics;
using Kickwarden.Engine;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Api.Profile;
using Kickwarden.Game.Foundation;

namespace Kickwarden.Game.Menus.Profile;

/// <summary>
/// The phone login: a number, then the one-time code the server sent to it, then the logged-in view. The step
/// survives closing and restarts; a login reloads the start-up scene, which then runs with the new token.
/// </summary>
public sealed partial class PhoneNumberPopUp : Panel
{
    /// <summary>The App ID login step 2 is sent with.</summary>
    public const int LoginAppId = 30;

    private const float StatePunch = 0.1f;
    private const float StatePunchSeconds = 0.1f;
    private const int DrawDelayMs = 50;

    private ProfileApi? profileApi;
    private Vector3 restingScale = Vector3.One;

    public static PhoneNumberPopUp? Instance => App.CurrentOrNull?.Singletons.Get<PhoneNumberPopUp>();

    /// <summary>The request layer; the app's own when the scene sets none.</summary>
    public ApiControllerScriptable? apiController { get; init; }

    /// <summary>Punched at every change of step.</summary>
    public required Node popUpParent { get; init; }

    public required Button exitButton { get; init; }
    public required Button bgButton { get; init; }

    public required Node Phase1 { get; init; }
    public required Button acceptButton1 { get; init; }
    public required InputField phoneNumber1 { get; init; }

    /// <summary>Why the login is asked, set by whoever opened the pop-up.</summary>
    public required Label promptText { get; init; }

    public required Node Phase2 { get; init; }
    public required Label topTextField2 { get; init; }
    public required Label timerTextField2 { get; init; }
    public required InputField codeNumber2 { get; init; }
    public required Button acceptButton2 { get; init; }
    public required Button retryButton2 { get; init; }
    public required Button backButton2 { get; init; }

    public required Node Phase3 { get; init; }

    /// <summary>The stored number, read-only.</summary>
    public required InputField phoneNumber3 { get; init; }

    public PanelElementsAnimation? panelElementsAnimation { get; init; }

    public AuthenticationState authState { get; private set; }

    /// <summary>Stores the state and shows it.</summary>
    public AuthenticationState AuthState
    {
        get => authState;
        set
        {
            authState = value;
            SetState(value);
        }
    }

    /// <summary>True while the code countdown runs; one runs at a time.</summary>
    public bool timerIsRunning { get; private set; }

    public override void Init()
    {
        App.Singletons.Set(this);
        profileApi = new ProfileApi(Api);
        restingScale = popUpParent.LocalScale;
    }

    public void SetInitialText(string text) => promptText.Text = text;

    /// <summary>Shows the group of the state and wires its buttons.</summary>
    public void SetState(AuthenticationState state)
    {
        popUpParent.KillTweens(complete: false);
        // Back to rest first: a punch cut short must not leave the pop-up grown.
        popUpParent.LocalScale = restingScale;
        popUpParent.PunchScale(restingScale * StatePunch, StatePunchSeconds, vibrato: 10, elasticity: 1);
        Phase1.SetActive(state == AuthenticationState.Step1);
        Phase2.SetActive(state == AuthenticationState.Step2);
        Phase3.SetActive(state == AuthenticationState.Done);
        App.Preferences.SetInt(LoginKeys.AuthenticationState, (int)authState);
        switch (state)
        {
            case AuthenticationState.Done:
                phoneNumber3.Interactable = false;
                phoneNumber3.Text = App.Secrets.Get(LoginKeys.UserPhone);
                break;
            case AuthenticationState.Step2:
                topTextField2.Text = LoginTexts.CodeSentBefore + App.Secrets.Get(LoginKeys.UserPhone) + LoginTexts.CodeSentAfter;
                SetTimer(LoginRules.CodeSeconds);
                Rewire(backButton2, BackToNumber);
                Rewire(acceptButton2, AcceptCode);
                break;
            default:
                Rewire(acceptButton1, AcceptNumber);
                break;
        }
    }

    protected override void OnOpenStarted()
    {
        panelElementsAnimation?.Draw(DrawDelayMs);
        Node.SetActive(true);
        authState = (AuthenticationState)App.Preferences.GetInt(LoginKeys.AuthenticationState);
        if (!Enum.IsDefined(authState))
            authState = AuthenticationState.Step1;
        SetState(authState);
    }

    protected override void OnOpenFinished()
    {
        Rewire(exitButton, Close);
        Rewire(bgButton, Close);
    }

    protected override void OnCloseStarted()
    {
        exitButton.OnClick -= Close;
        bgButton.OnClick -= Close;
    }

    protected override void OnCloseFinished()
    {
        panelElementsAnimation?.UnDraw();
        Node.SetActive(false);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        App.Singletons.Clear(this);
    }

    private ApiControllerScriptable Api => apiController ?? ApiControllerScriptable.Instance;

    private void AcceptNumber()
    {
        PhoneNumberEntered(phoneNumber1.Text);
        phoneNumber1.Text = "";
    }

    private void AcceptCode()
    {
        CodeEntered(codeNumber2.Text);
        codeNumber2.Text = "";
    }

    private void BackToNumber() => AuthState = AuthenticationState.Step1;

    private static void Rewire(Button button, Action action)
    {
        button.OnClick -= action;
        button.OnClick += action;
    }
}
