using Kickwarden.Game.Foundation.SingletonSystem;

namespace Kickwarden.Game.Store.Plugin;

/// <summary>Shares a text through the device's sharing: on the desktop, the clipboard.</summary>
public sealed class AndroidShare : SingletonBehaviour<AndroidShare>
{
    public void ShareText(string message)
    {
        try
        {
            DeviceServices.IntentsOf(App).ShareText(message);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            App.Log.Warning("Error sharing text: " + error.Message);
        }
    }
}
