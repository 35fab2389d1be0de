/*
 * Carries the login through its two server calls and runs the code countdown. SendNumber stores
 * the attempt's token and the number, then sets AuthState to Step2, whose SetState starts
 * CountDown. SendCode reads both values back, marks the login complete and passes the number to
 * SendNumberToProfile, which reloads the start-up scene. The tasks are started without being
 * awaited and meet through authState, timerIsRunning and the stored keys, so values must be stored
 * before the state that shows them is set.
 */
using Kickwarden.Engine.Timing;
using Kickwarden.Game.Api.Profile.Model;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Foundation.SingletonSystem;
using Kickwarden.Game.Menus.Panels;

namespace Kickwarden.Game.Menus.Profile;

public sealed partial class PhoneNumberPopUp
{
    private const int SettleMs = 100;
    private const float ToastSeconds = 3;

    /// <summary>Starts the code countdown from <paramref name="num"/> seconds, unless one is running.</summary>
    public void SetTimer(int num) => CountDown(num).Forget();

    /// <summary>The retry button: the stored number again, for a new code.</summary>
    public void RetrySending()
    {
        retryButton2.Node.SetActive(false);
        PhoneNumberEntered(App.Secrets.Get(LoginKeys.UserPhone));
    }

    /// <summary>Login step 1: asks the server to send a code to the number.</summary>
    public void PhoneNumberEntered(string phoneNumber) => SendNumber(phoneNumber).Forget();

    /// <summary>Login step 2: the typed code, then the number into the profile and a fresh start.</summary>
    public void CodeEntered(string code) => SendCode(code).Forget();

    private async Task CountDown(int num)
    {
        // SetState asks for a countdown each time it shows step 2; while one runs, the request is
        // dropped and the remaining time is kept.
        if (timerIsRunning)
            return;
        timerIsRunning = true;
        timerTextField2.Node.SetActive(true);
        retryButton2.Node.SetActive(false);
        // Out-of-range values are pulled in: 200 starts at 120, while -5 becomes 0, skips the loop
        // and offers the retry button at once.
        var start = Math.Clamp(num, 0, LoginRules.CodeSeconds);
        App.Preferences.SetInt(LoginKeys.CodeTimer, start);
        float remaining = start;
        while (remaining > 0)
        {
            remaining -= DeltaTime;
            // Rounding down makes the first frame after 120 already show 119, as "01:59"; the
            // Math.Max stops a long last frame from going below zero.
            var seconds = (int)Math.Floor(Math.Max(0, remaining));
            App.Preferences.SetInt(LoginKeys.CodeTimer, seconds);
            timerTextField2.Text = LoginRules.TimerText(seconds);
            await NextFrame();
            // Leaving step 2 ends the loop early, yet the lines below still run, so timerIsRunning
            // is cleared and a later step 2 can count again.
            if (authState != AuthenticationState.Step2)
                break;
        }

        timerTextField2.Node.SetActive(false);
        retryButton2.Node.SetActive(true);
        // Each finished countdown passes here, so removing the handler first keeps one tap from
        // sending several requests.
        retryButton2.OnClick -= RetrySending;
        retryButton2.OnClick += RetrySending;
        timerIsRunning = false;
    }

    private async Task SendNumber(string number)
    {
        if (!LoginRules.IsPhoneNumber(number))
        {
            Toast(LoginTexts.InvalidNumber);
            return;
        }

        Veil(true);
        try
        {
            await Delay(SettleMs);
            var reply = await profileApi!.AuthenticationStep1(new Step1RequestModel(number));
            if (reply is null)
            {
                Toast(MenuTexts.ServerUnreachable);
                await Delay(SettleMs);
                return;
            }

            // Token and number go in before the state changes: SetState reads the number for its
            // text, and SendCode gives up if either is empty.
            App.Secrets.Set(LoginKeys.Step1Token, reply.token ?? "");
            App.Secrets.Set(LoginKeys.UserPhone, number);
            App.Preferences.SetInt(LoginKeys.CodeTimer, LoginRules.CodeSeconds);
            App.Preferences.DeleteKey(MenuPrefs.ExitTime);
            // On a retry the state is already Step2, but the setter still calls SetState, which
            // starts the new countdown.
            AuthState = AuthenticationState.Step2;
            await Delay(SettleMs);
        }
        finally
        {
            Veil(false);
        }
    }

    private async Task SendCode(string code)
    {
        var attempt = App.Secrets.Get(LoginKeys.Step1Token);
        var phone = App.Secrets.Get(LoginKeys.UserPhone);
        // Without a stored attempt there is nothing to confirm, so no request is sent.
        if (attempt.Length == 0 || phone.Length == 0)
            return;
        Veil(true);
        try
        {
            await Delay(SettleMs);
            var reply = await profileApi!.AuthenticationStep2(
                new Step2RequestModel(attempt, code, phone, LoginAppId, DataHolder.Instance.DeviceID));
            // The state and stored attempt are left as they were, so another code can be entered
            // for the same token.
            if (reply is null)
            {
                App.Log.Info("Failed authentication");
                return;
            }

            // This also ends a running countdown, which checks authState after its next frame.
            AuthState = AuthenticationState.Done;
            App.Secrets.Set(LoginKeys.Token, reply.TokenValue ?? "");
            App.Preferences.SetInt(LoginKeys.LoginComplete, 1);
            App.Preferences.Save();
            await Delay(SettleMs);
            App.Preferences.SetInt(LoginKeys.CodeTimer, LoginRules.CodeSeconds);
            await SendNumberToProfile(phone);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            App.Log.Error("The phone login stopped: " + error.Message);
        }
        finally
        {
            Veil(false);
        }
    }

    /// <summary>The number goes into the profile; then the start-up runs again with the login's token.</summary>
    private async Task SendNumberToProfile(string phone)
    {
        // The login is already saved by now, so returning here skips only the profile update and
        // the reload.
        if (DataHolder.Instance.PlayerResources is null)
        {
            App.Log.Error("The profile is not loaded; the login takes effect at the next start.");
            return;
        }

        var updated = await DataHolder.Instance.GameData.SendProfileUpdate(profileApi!, fresh => ProfileRecords.WithMobile(fresh, phone));
        if (updated is null)
        {
            App.Log.Error("The profile did not take the phone number; the login takes effect at the next start.");
            return;
        }

        // The request layer takes the token from the updated profile, not the step 2 reply's
        // TokenValue, and has it before the scene load begins.
        Api.apiData.token = updated.tblProfile_ProfileToken;
        App.Scenes.LoadAsync(DataAndSettings.Instance.SlashSceneName).Forget();
    }

    private void Toast(string text) => ToastCanvas.Instance?.ShowToast(text, ToastSeconds, isError: true);

    private static void Veil(bool shown) => FakeLoading.instance?.ToggleScreen(shown, true);
}
