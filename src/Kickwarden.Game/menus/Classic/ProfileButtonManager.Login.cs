using Kickwarden.Game.Api.Profile.Model;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Foundation.SingletonSystem;
using Kickwarden.Game.Foundation.Splash;

namespace Kickwarden.Game.Menus.Classic;

public sealed partial class ProfileButtonManager
{
    /// <summary>The app id the login's second step is sent with.</summary>
    public const int LoginAppId = 30;

    /// <summary>Step one: the server texts a code to the number typed.</summary>
    public async Task SubmitNumber()
    {
        var request = new Step1RequestModel(inputData);
        var veil = FakeLoading.instance;
        veil?.ToggleScreen(true, false);
        step1ResponseModel = null;
        try
        {
            step1ResponseModel = await profileApi!.AuthenticationStep1(request);
            if (step1ResponseModel is not null)
            {
                phoneNumber = inputData;
                inputPlaceholder.Text = ClassicTexts.CodePlaceholder;
                Toast(ClassicTexts.EnterCode, false);
            }
            else
            {
                Toast(ClassicTexts.WrongNumber, true);
            }
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            App.Log.Warning("The login's first step failed: " + error.Message);
            Toast(ClassicTexts.WrongNumber, true);
        }
        finally
        {
            inputPhoneNumber.Text = "";
            veil?.ToggleScreen(false, false);
        }
    }

    /// <summary>
    /// Step two: the code typed against the first step's token. A good code is stored as the live login stores it,
    /// then the start-up runs again with the new token. A wrong code leaves step two open for another try.
    /// </summary>
    public async Task SubmitCodeNumber()
    {
        var request = new Step2RequestModel(step1ResponseModel?.token ?? "", inputData, phoneNumber, LoginAppId,
            DataHolder.Instance.DeviceID);
        var veil = FakeLoading.instance;
        veil?.ToggleScreen(true, false);
        try
        {
            var reply = await profileApi!.AuthenticationStep2(request);
            if (reply?.TokenValue is not { Length: > 0 } token)
            {
                Toast(ClassicTexts.WrongCode, true);
                return;
            }

            PhoneNumberExist(phoneNumber);
            StoreLogin(token);
            var profile = await profileApi.ProfileInfo();
            if (profile is null)
            {
                Toast(ClassicTexts.ServerError, true);
                return;
            }

            Toast(ClassicTexts.LoggedIn, false);
            if (profile.tblProfile_ProfileToken is { Length: > 0 } profileToken)
                Api.apiData.token = profileToken;
            veil?.ToggleScreen(false, false);
            await App.Scenes.LoadAsync(DataAndSettings.Instance.SlashSceneName);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            App.Log.Warning("The login's second step failed: " + error.Message);
            Toast(ClassicTexts.WrongCode, true);
        }
        finally
        {
            veil?.ToggleScreen(false, false);
        }
    }

    /// <summary>The keys the start-up and the login gates read: the token, the number, and the login's state.</summary>
    private void StoreLogin(string token)
    {
        App.Secrets.Set(ProfileController.TokenKey, token);
        App.Secrets.Set(ClassicKeys.UserPhone, phoneNumber);
        App.Preferences.SetInt(ClassicKeys.LoginComplete, 1);
        App.Preferences.SetInt(ClassicKeys.AuthenticationState, ClassicKeys.LoggedInState);
        Api.apiData.token = token;
    }

    private static void Toast(string text, bool isError) =>
        ToastCanvas.Instance?.ShowToast(text, ClassicTexts.ToastSeconds, isError);
}
